/*
 * Takes a guest sent by the page through the whole tutorial: the messages, walking, turning, and
 * the closing dialog that leads into the room asked for. TutorialController's tutorialEnum tells
 * which step is reached, and TapThroughTo taps past messages until a given step begins. Time moves
 * through Advance and the frames of a drag, so the durations decide whether a check has been
 * passed.
 */
using Velm.Gallery.Player;
using Velm.Lobby.Tutorial;
using Velm.Presence.Connection;

namespace Velm.Tests.Hosted;

public sealed class TutorialTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_guest_learns_to_walk_and_to_turn_and_is_led_into_the_room_that_the_page_asked_for()
    {
        var guest = world.LaunchHosted();
        guest.AskAsPage(ServerDataManager.GuestAccountId, Accounts.MuseumRoom, SetLoadingSceneEnum.관람);
        guest.WaitUntilIn(SceneNames.Tutorial);
        guest.WaitForWorks();
        var tutorial = guest.WaitFor<TutorialController>();
        // Both are kept for later: `body` to see the tutorial's player destroyed at the end,
        // `middle` to restore the window's size.
        var (body, middle) = (guest.WaitFor<LocalPlayerMove>().Node, guest.ScreenSize / 2);

        // A message moves on by itself; a tap completes the next one, and another, anywhere, leaves it.
        guest.Until(() => guest.Shows(guest.Text("key_278")[..3]));
        guest.Click(guest.FindNamed("Dialog")!.ScreenArea.Center);
        guest.Advance(0.4f);
        Assert.True(guest.Shows(guest.Text("key_278")));
        guest.SaveScreen("tutorial-welcome");
        guest.Click(middle);
        guest.Advance(0.1f);
        Assert.False(guest.Shows(guest.Text("key_278")));

        TapThroughTo(TutorialEnum.Step_0_Check);
        guest.Until(() => guest.Shows(guest.Text("key_283")));
        // Holding the button walks. After 0.7 seconds it is released, and three idle seconds must
        // not complete the step; the second, longer hold does.
        guest.Send(InputEvent.MouseMove(middle), InputEvent.MouseDown(MouseButton.Left));
        guest.Advance(0.7f);
        guest.SaveScreen("tutorial");
        guest.Send(InputEvent.MouseUp(MouseButton.Left));
        guest.Advance(3);
        Assert.Equal(TutorialEnum.Step_0_Check, tutorial.tutorialEnum);
        guest.Send(InputEvent.MouseDown(MouseButton.Left));
        guest.Advance(3);
        guest.Send(InputEvent.MouseUp(MouseButton.Left));
        // The distance is held to a narrow band just above 5, so walking well past that point
        // would fail too.
        Assert.InRange(Vector3.Distance(body.Position, tutorial.moveCheckObj.Position), 5, 5.2f);
        Assert.True(guest.Shows(guest.Text("key_284")));

        // Far enough, but too quickly; holding on makes up for it.
        TapThroughTo(TutorialEnum.Step_1_Check);
        // The drag covers 600 pixels in 30 frames and the step stays open. The next one does not
        // move at all, yet its 40 frames of holding complete the step.
        guest.Drag(middle with { X = 300 }, middle with { X = 900 }, frames: 30);
        Assert.Equal(TutorialEnum.Step_1_Check, tutorial.tutorialEnum);
        guest.ScreenSize = new(560, 900);
        guest.SaveScreen("tutorial-portrait");
        guest.ScreenSize = middle * 2;
        guest.Drag(middle, middle, frames: 40);
        Assert.Equal(TutorialEnum.Step_1_End, tutorial.tutorialEnum);

        TapThroughTo(TutorialEnum.Ending);
        guest.Until(() => guest.Dialog is { clickOn: true });
        // Neither a click beside the dialog nor Escape may close it, as the answer below still
        // needs it.
        guest.Click(new Vector2(20, 400));
        guest.Press(Key.Escape);
        // With the guest account refused, the answer brings a toast and the dialog stays
        // available, so the same answer works once the network is back.
        using (guest.Network.Fail("nodeApi/user", Fault.Refused))
        {
            Assert.Equal(guest.Text("key_289"), guest.AnswerDialog());
            guest.WaitForToast();
        }

        guest.AnswerDialog();
        guest.WaitUntilIn(SceneNames.Gallery);
        guest.Until(() => guest.Manager<WebSocketManager>().connectOn);
        Assert.Equal(Accounts.MuseumRoom, guest.Server.currentRoomInfo!.id);
        // The guest now has an account of its own in place of the shared guest id, and the token
        // must belong to that same account.
        Assert.True(guest.User is { is_guest: true, user_id: > 100000 });
        Assert.Equal(guest.User.user_id, guest.Server.GetToken());
        Assert.True(body.IsDestroyed);

        // The step is checked before each tap, so no tap is spent once it has been reached; an
        // extra one could dismiss that step's own message.
        void TapThroughTo(TutorialEnum step) => guest.Until(() =>
        {
            if (tutorial.tutorialEnum != step) guest.Click(middle);
            return tutorial.tutorialEnum == step;
        });
    }
}
