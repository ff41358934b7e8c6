/*
 * Covers the avatar editor as a scene of its own, during a visit to a room and over the lobby. The
 * tests put a look together by clicking named controls, save it, and follow it to DataManager, to
 * the user data of another visitor, to the avatars in the room or, for a guest, no further than
 * the client. A refused save is staged with a network rule that holds until it is disposed, and
 * the two ways of opening the editor report that failure at different moments.
 */
using Velm.Gallery.Avatar;
using Velm.Gallery.Editor;
using Velm.Gallery.Player;
using Velm.Presence.Avatars;

namespace Velm.Tests.Gallery.Editor;

public sealed class AvatarEditorTests : IDisposable
{
    private const string SavePath = "updateChaData", Save = "key_1709", SaveFailed = "key_1712";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_look_put_together_in_the_editor_scene_is_saved_and_leads_back_to_the_room()
    {
        var owner = world.NewVisitor();
        owner.OpenScene(SceneNames.AvatarEditor);
        var editor = owner.WaitFor<AnimTestContoller>();
        owner.ClickNamed("Hair 3");
        owner.Advance(3);
        owner.SaveScreen("avatar-editor");

        owner.ClickNamed("key_1702");
        owner.ClickNamed("Mask 1");
        owner.Advance(1);
        owner.SaveScreen("avatar-editor-masks");
        Assert.Equal("동그란 안경", editor.maskName.Value);

        owner.ClickNamed("key_1703");
        owner.ClickNamed("Dress 7");
        // Outfit 7 is the last, so one step on wraps round to outfit 0.
        owner.ClickNamed("Next");
        Assert.Equal((0, "화이트 세미정장"), (editor.playerChaChange.dressIndex, editor.dressName.Value));
        owner.Advance(1);
        owner.SaveScreen("avatar-editor-outfits");

        owner.ClickNamed("key_1704");
        owner.ClickNamed("#B5622F");
        owner.ClickNamed("key_1706");
        owner.Fill("#RRGGBB", "#F3C9A8");
        // A drag of 40 to the right turns the model by -40 degrees, which reads as 320.
        owner.Drag(new(400, 300), new(440, 300));
        Assert.Equal(320, editor.modelParant.LocalEulerAngles.Y, 0.1f);
        owner.SaveScreen("avatar-editor-colours");

        // Gathers the outcome of the steps above: hair 3, mask 1, outfit 0 by way of the wrap, one
        // colour from a swatch and one typed in.
        var chosen = new ChaCustomizingSaveData(3, 1, 0, "#B5622F", "#F3C9A8");
        using (owner.Network.Fail(SavePath, Fault.Refused))
        {
            owner.ClickNamed(Save);
            Assert.Equal(owner.Text(SaveFailed), owner.WaitForToast());
            // In this scene the dialog belongs to a successful save. A refusal shows just the
            // toast and keeps the editor usable, so the same button can be pressed again below.
            Assert.Null(owner.Dialog);
            Assert.NotEqual(chosen, DataManager.Instance.chaCustomizingSaveData);
        }

        owner.ClickNamed(Save);
        Assert.Equal(owner.Text("key_251"), owner.AnswerDialog());
        owner.Until(() => owner.App.Scenes.IsLoaded(SceneNames.Gallery));
        Assert.Equal(chosen, DataManager.Instance.chaCustomizingSaveData);
        // A newly made visitor reads the look from its own user data, which shows that the save
        // went beyond this client's memory.
        Assert.Equal(chosen, ChaCustomizingSaveData.Of(world.NewVisitor().User));
    }

    [Fact]
    public void A_look_changed_during_a_visit_is_worn_in_the_room_and_seen_by_the_others()
    {
        var (owner, other) = (world.NewVisitor(), world.NewGuest());
        other.EnterRoom(Accounts.OwnerRoom);
        owner.EnterRoom(Accounts.OwnerRoom);
        owner.ClickNamed("Avatar");
        owner.ClickNamed("Hair 5");
        owner.ClickNamed(Save);
        owner.AnswerDialog();
        owner.Until(() => owner.Find<LocalPlayerMove>() is not null);

        Assert.Equal(5, owner.Find<LocalPlayerMove>()!.Node.GetBelow<PlayerChaChange>()!.hairIndex);
        // The other visitor learns of the new look over the connection, so this waits, whereas the
        // owner's own avatar was checked at once.
        other.Until(() => other.Find<RemotePlayerController>()?.playerChaChange.hairIndex == 5);
    }

    [Fact]
    public void Under_a_hosting_page_the_way_home_is_a_call_to_the_page()
    {
        var owner = world.NewVisitor(adjust: settings => settings with { IsHosted = true });
        var lines = owner.ListenAsPage();
        owner.OpenScene(SceneNames.AvatarEditor);
        owner.ClickNamed("Back");
        // Leaves time for a scene change that should not happen; without it the last check could
        // pass too early.
        owner.Settle();

        // Single fails on no line as well as on two, so one press of Back makes exactly one call
        // to the page.
        Assert.Contains("CloseCharacterEdit", Assert.Single(lines));
        Assert.Equal(SceneNames.AvatarEditor, owner.SceneName);
    }

    [Fact]
    public void The_lobbys_editor_reverts_asks_before_it_discards_and_reports_a_failed_save_after_it_has_closed()
    {
        var owner = world.NewVisitor();
        (owner.ScreenSize, var before) = (new(560, 900), DataManager.Instance.chaCustomizingSaveData);
        owner.SetLanguage("en");
        var editor = OpenOverLobby(owner);
        owner.ClickNamed("key_1707");
        owner.Advance(3);
        owner.SaveScreen("avatar-editor-portrait");
        owner.ClickNamed("key_1704");
        owner.Advance(1);
        owner.SaveScreen("avatar-editor-portrait-colours");

        owner.Press(Key.Escape);
        // Declining keeps the editor open with the changed look still in tempData.
        owner.AnswerDialog(ok: false);
        Assert.NotEqual(before, editor.tempData);
        owner.ClickNamed("key_1708");
        Assert.Equal(before, editor.tempData);
        // Reverting has to reach the colour picker too, or its field would go on showing the
        // discarded colour.
        Assert.Equal(editor.playerChaChange.hairColor.ToHex(), editor.hairPick.fColorPick.HexField.Value);

        using var refusal = owner.Network.Fail(SavePath, Fault.Refused);
        owner.ClickNamed("key_1707");
        owner.ClickNamed(Save);
        owner.AnswerDialog();
        // Over the lobby the dialog is answered and the editor closed although the save is
        // refused. The toast therefore has to appear without the editor, and the stored look must
        // be the earlier one.
        Assert.True(editor.IsDestroyed);
        Assert.Equal(owner.Text(SaveFailed), owner.WaitForToast());
        Assert.Equal(before, DataManager.Instance.chaCustomizingSaveData);
    }

    [Fact]
    public void A_guests_look_is_kept_without_being_sent()
    {
        var guest = world.NewGuest();
        OpenOverLobby(guest);
        guest.ClickNamed("Hair 4");
        guest.ClickNamed(Save);
        guest.AnswerDialog();
        // Gives a request time to go out, so that finding none below means something.
        guest.Settle();

        Assert.Empty(guest.Network.SentTo(SavePath));
        Assert.Equal(4, guest.User.hairIndex);
        Assert.Equal(guest.Text("key_134"), OpenOverLobby(guest).hairName.Value);
    }

    /// <summary>
    /// Goes to the lobby only when the visitor is elsewhere, so a second call reopens the editor
    /// over the lobby already shown and reveals which look it starts from.
    /// </summary>
    private static AppEditChaController OpenOverLobby(Visitor visitor)
    {
        if (visitor.SceneName != SceneNames.Lobby) visitor.OpenScene(SceneNames.Lobby);
        visitor.LobbyFrame.GoChaEditClick();
        visitor.Step();
        return visitor.WaitFor<AppEditChaController>();
    }
}
