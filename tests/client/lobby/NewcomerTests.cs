/*
 * Takes one account from sign-up to deletion in a single test, through the same screens a user
 * would touch. The private helpers each play one episode and depend on the state left by the one
 * before: the picture uploaded early is the one counted after signing in again. The launches share
 * one World and one data folder, so whatever the account leaves on the server or the machine is
 * still there for the last launch, which must not get in.
 */
using Velm.Gallery.Editor;
using Velm.Lobby.Home;
using Velm.Lobby.Inventory;
using Velm.Lobby.Other;

namespace Velm.Tests.Lobby;

public sealed class NewcomerTests : IDisposable
{
    private const string Email = "new@velm.test", Password = "a long walk", Nickname = "새봄", Machine = "newcomer";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_newcomer_signs_up_makes_the_space_their_own_and_finally_deletes_the_account()
    {
        var visitor = world.Launch(dataFolder: Machine).ReachSignIn();
        visitor.SignUp(Email, Password, Nickname);

        DressTheAvatar(visitor);
        UploadAPicture(visitor);
        NameTheSpace(visitor);

        // Signing out and in again makes the next checks read what was stored for the account, not
        // what the running client still remembers.
        visitor.ClickNamed("key_1458");
        visitor.ReachSignIn().SignIn(Email, Password);
        visitor.WaitForScene(SceneNames.Lobby);
        Assert.Equal(2, visitor.User.hairIndex);
        Assert.Single(visitor.OpenTab<InventoryTapController>().allArtWorkDataList);

        DeleteTheAccount(visitor);
        // The keyring is handed to the next launch, so a password left behind by the deletion
        // would show up there as an automatic sign-in request.
        var keyring = visitor.Device.Keyring;
        visitor.Dispose();

        var next = world.Launch(dataFolder: Machine);
        next.Device.Keyring = keyring;
        next.ReachSignIn();
        Assert.Empty(next.Network.SentTo("user/login"));
        // The right password no longer helps: the attempt ends in a dialog and the scene stays
        // Login.
        next.SignIn(Email, Password);
        next.AnswerDialog();
        Assert.Equal(SceneNames.Login, next.SceneName);
    }

    private static void DressTheAvatar(Visitor visitor)
    {
        visitor.OpenTab<HomeTapController>();
        visitor.ClickNamed("key_1375");
        visitor.ClickNamed("Hair 2");
        visitor.ClickNamed("key_1709");
        visitor.AnswerDialog();
        // Waits until the editor is gone, so the next helper does not open a tab while it is still
        // closing.
        visitor.Until(() => visitor.Find<AppEditChaController>() is null);
    }

    private static void NameTheSpace(Visitor visitor)
    {
        var tab = visitor.OpenTab<OtherTabController>();
        visitor.ClickNamed("key_1372");
        visitor.ClickNamed("key_1464");
        visitor.Fill(tab.roomTitleInput, "첫 전시");
        visitor.Press(Key.Return);
        visitor.Until(() => tab.roomTitleText.Value == "첫 전시");

        // A separate guest asks the server for the title, which proves that the new name was
        // stored and is visible to others, not just shown on the owner's own tab.
        var neighbour = visitor.World.NewGuest();
        var listed = neighbour.Fetch<VelmListRespons>(new VelmListRequest { query = "첫 전시" }).result;
        Assert.Contains(listed, space => space.userName == Nickname);
    }

    private static void DeleteTheAccount(Visitor visitor)
    {
        visitor.OpenTab<OtherTabController>();
        // The refusal holds only inside this block. A refused deletion must leave the user in the
        // lobby with automatic sign-in intact, and the same button must then work once the rule is
        // gone.
        using (visitor.Network.Fail("signOutUser", Fault.Refused))
        {
            visitor.ClickNamed("key_1459");
            visitor.AnswerDialog();
            Assert.Equal(FaultyNetwork.RefusalMessage, visitor.WaitForToast());
            Assert.Equal((SceneNames.Lobby, true), (visitor.SceneName, visitor.Data.AutoLoginCheck()));
        }

        visitor.ClickNamed("key_1459");
        Assert.Equal(visitor.Text("key_122"), visitor.AnswerDialog());
        visitor.ReachSignIn();
        Assert.Empty(visitor.Data.allArtWorkDataList);
    }

    private void UploadAPicture(Visitor visitor)
    {
        var tab = visitor.OpenTab<InventoryTapController>();
        Assert.True(visitor.Shows(visitor.Text("key_1429")));
        visitor.SaveLobbyScreens("lobby-inventory-empty");

        var file = world.PathOf("First light.png");
        // The picture is twice as wide as it is high, and the size text checked below keeps that
        // ratio: 102 to 51.
        File.WriteAllBytes(file, Picture.Generate(2048, 1024, (x, y) => new(x / 2048f, 0.4f, y / 1024f)).EncodePng());
        visitor.Device.NextFile = new(file);
        visitor.ClickNamed("key_1426");
        Assert.Equal(visitor.Text("key_1431"), visitor.WaitForToast());

        visitor.ClickText("First light");
        var shown = tab.invenItemDetaliPopup;
        // The popup opens before its texture has arrived, so the test waits for the image before
        // reading on.
        visitor.Until(() => shown.image.Image.Texture is not null);
        Assert.Equal("102 x 51 cm", shown.sizeText.Value);
        visitor.Press(Key.Escape);

        visitor.ClickNamed("key_1425");
        visitor.ClickNamed("More key_1440");
        visitor.ClickNamed("key_1445");
        visitor.Until(() => (tab.currentInvenCntText.Value, tab.maxInvenCntText.Value) == ("1", "30"));
    }
}
