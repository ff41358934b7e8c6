/*
 * Drives dialogs, toasts and drag locks as a visitor would, by clicks, keys and the passing of
 * time. The constructor opens a page and gives the popup manager its canvas, which has to happen
 * before a popup is asked for. Ask then creates a dialog whose two callbacks write to the shared
 * answers list, so a test can see which one ran and how often. A fresh dialog ignores input for a
 * short guard time, so the tests wait for it or advance past it before they answer.
 */
using Velm.Gallery.Screen;
using Velm.Platform.Net;

namespace Velm.Tests.Core;

public sealed class PopupTests : IDisposable
{
    private readonly World world = new();
    private readonly Visitor visitor;
    private readonly List<string> answers = [];

    public PopupTests()
    {
        visitor = world.NewGuest();
        visitor.App.Scenes.Register("Page", () => Ui.Page(Ui.Row(0, Ui.Wordmark()).Padded(Theme.Margin)));
        visitor.OpenScene("Page");
        // The node can be found only once the scene is open, so this comes last.
        visitor.Popups.SetCanvasParant(visitor.App.Scenes.FindNode("Page")!);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_dialog_ignores_a_hasty_click_and_then_takes_one_answer()
    {
        // One label is a text key and is shown translated; the other matches no key and is shown
        // as written.
        var dialog = Ask(ok: "key_8", cancel: "나중에");
        visitor.Step();
        // A single step after opening is still within the guard time, so this click on the button
        // itself must change nothing.
        visitor.Click(dialog.okBtn.Rect.ScreenArea.Center);
        Assert.Empty(answers);
        Assert.Equal((visitor.Text("key_8"), "나중에"), (dialog.okBtnText.Value, dialog.cancelBtnText.Value));
        Assert.True(visitor.Popups.PopupOnCheck());

        visitor.AnswerDialog();
        Assert.Equal(["ok"], answers);
        Assert.False(visitor.Popups.PopupOnCheck());
    }

    /// <summary>
    /// A click beside the dialog and the Escape key both count as cancel. With onlyCloses the
    /// dialog goes away without calling back, so the joined answers are empty.
    /// </summary>
    [Theory]
    [InlineData(false, false, "cancel")]
    [InlineData(false, true, "cancel")]
    [InlineData(true, false, "")]
    public void A_click_beside_a_dialog_or_escape_closes_it(bool onlyCloses, bool byKey, string expected)
    {
        var dialog = Ask(onlyCloses);
        // Input sent before clickOn is set would be swallowed and the dialog would stay open.
        visitor.Until(() => dialog.clickOn);
        if (byKey) visitor.Press(Key.Escape);
        else visitor.Click(new Vector2(5, 5));

        Assert.Equal((true, expected), (dialog.IsDestroyed, string.Concat(answers)));
    }

    [Fact]
    public void A_dialog_with_one_button_keeps_it_on_screen_however_long_its_text()
    {
        var text = string.Concat(Enumerable.Repeat("<b>A notice</b> that goes on and on. ", 200));
        // With okBtnOnly the caller's label is not used: the button shows the text of key_5, and
        // the cancel button is inactive.
        var dialog = visitor.Popups.OkPopupCreate(text, okBtnOnly: true, okBtnStr: "ignored");
        visitor.Advance(OkPopup.GuardSeconds);
        visitor.SaveScreen("dialog-long");

        Assert.Equal((visitor.Text("key_5"), false), (dialog.okBtnText.Value, dialog.cancelBtn.Rect.Active));
        Assert.Equal(text, dialog.contensText.PlainValue);
        visitor.AnswerDialog();
    }

    [Fact]
    public void Without_a_network_requests_are_answered_with_nothing_behind_one_dialog_that_can_quit()
    {
        // The reachability check comes before sending, which is why no request reaches the network
        // in this test.
        visitor.App.Get<Web>().Reachability = _ => false;
        Assert.False(visitor.Await(new SplashRequest().SubmitOrWarn));
        Assert.Null(visitor.Await(new RoomRequest().Send));
        visitor.Advance(OkPopup.GuardSeconds);
        visitor.SaveScreen("dialog");

        // Two requests failed, yet one answer leaves no dialog behind, so the second failure did
        // not open another. Declining does not quit.
        Assert.Equal(visitor.Text("key_7"), visitor.AnswerDialog(ok: false));
        Assert.Equal((null, null, false), (visitor.Dialog, visitor.Toast, visitor.App.IsQuitting));
        Assert.Empty(visitor.Network.Requests);

        // A failure after the dialog was closed raises it again, and accepting it this time quits.
        new SplashRequest().RequestOn();
        visitor.AnswerDialog();
        Assert.True(visitor.App.IsQuitting);
    }

    [Fact]
    public void A_failure_is_toasted_in_the_servers_words_or_ours_for_two_seconds()
    {
        visitor.Network.Fail("splash", Fault.Refused);
        visitor.Await(new SplashRequest().SubmitOrWarn);
        Assert.Equal(FaultyNetwork.RefusalMessage, visitor.Toast);

        // This fault brings no message of the server's that could be shown, so the client's own
        // text for key_1090 is used.
        visitor.Network.Fail("splash", Fault.ServerError);
        visitor.Await(new SplashRequest().SubmitOrWarn);
        Assert.Equal(visitor.Text("key_1090"), visitor.Toast);
        visitor.SaveScreen("toast");

        // At 1.8 seconds the bubble has almost faded, and at 2.1 it is gone.
        visitor.Advance(1.8f);
        Assert.InRange(visitor.Find<WarningPopup>()!.bubble.Opacity, 0, 0.1f);
        visitor.Advance(0.3f);
        Assert.Null(visitor.Toast);
    }

    [Fact]
    public void Popups_leave_with_their_scene_and_still_show_in_the_next()
    {
        var dialog = Ask();
        // Opening the page again replaces the scene and everything in it. SetCanvasParant is not
        // called a second time, so the next dialog has to find a place on its own.
        visitor.OpenScene("Page");

        Assert.True(dialog.IsDestroyed);
        Assert.False(visitor.Popups.PopupOnCheck());
        Ask();
        visitor.AnswerDialog();
    }

    [Fact]
    public void Dragging_locks_the_camera_until_the_drag_or_its_panel_ends()
    {
        var list = Ui.Scroll(new Box().Sized(height: 5000)).With(new ScrollRectDragCheck()).Stretched();
        visitor.Popups.PopupParent.AddChild(list.Rect);
        // Presses and moves 100 units without letting go, which leaves a drag in progress.
        void Grab() => visitor.Send(
            InputEvent.MouseMove(new(600, 300)), InputEvent.MouseDown(MouseButton.Left), InputEvent.MouseMove(new(600, 400)));

        Grab();
        // A scrolled list sets notDragOn alone, while a slider sets dragOff too.
        Assert.Equal((true, false), (DataManager.Instance.notDragOn, GalleryDataManager.Instance.dragOff));
        visitor.Send(InputEvent.MouseUp(MouseButton.Left));
        Assert.False(DataManager.Instance.notDragOn);

        list.Destroy();
        var slider = visitor.Popups.PopupParent.AddChild(new Button().With(new SliderDragCheck()).Stretched().Rect);
        Grab();
        Assert.Equal((true, true), (DataManager.Instance.notDragOn, GalleryDataManager.Instance.dragOff));
        // The button is still held down here, so destroying the slider has to clear both flags
        // itself; otherwise the camera would stay locked.
        slider.Destroy();
        Assert.Equal((false, false), (DataManager.Instance.notDragOn, GalleryDataManager.Instance.dragOff));
    }

    private OkPopup Ask(bool onlyCloses = false, string ok = "", string cancel = "") =>
        visitor.Popups.OkPopupCreate("?", () => answers.Add("ok"), () => answers.Add("cancel"), onlyCloses, false, ok, cancel);
}
