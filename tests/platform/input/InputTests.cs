/*
 * Feeds input to a test host and checks how it is spread over frames and handlers. One test queues
 * mouse events and collects touches step by step; the other presses Escape twice.
 */
namespace Velm.Platform.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void A_drag_that_arrives_within_one_frame_is_seen_as_a_press_a_move_and_a_release()
    {
        using var host = new TestHost();
        var input = host.App.Input;
        InputEvent[] burst =
        [
            InputEvent.MouseMove(new(10, 10)), InputEvent.MouseDown(MouseButton.Left),
            InputEvent.MouseMove(new(40, 10)), InputEvent.MouseUp(MouseButton.Left), InputEvent.MouseMove(new(99, 99)),
        ];
        foreach (var inputEvent in burst) input.Enqueue(inputEvent);

        var seen = new List<Touch>();
        // Six frames leave room for the burst to be spread out. The move from 10 to 40 gives a
        // delta of 30, and the later move to 99 must not shift the release at 40.
        for (var frame = 0; frame < 6; frame++)
        {
            host.Step();
            seen.AddRange(input.Touches);
        }

        Assert.Equal(
            [(TouchPhase.Began, 10, 0), (TouchPhase.Moved, 40, 30), (TouchPhase.Ended, 40, 0)],
            seen.Select(touch => (touch.Phase, (int)touch.Position.X, (int)touch.Delta.X)));
    }

    [Fact]
    public void Each_press_of_Escape_goes_to_the_topmost_handler_only()
    {
        using var host = new TestHost();
        var calls = new List<string>();
        var popup = host.App.Scenes.Add(new Node());
        popup.Add(new BackKeyHandler(() =>
        {
            // The popup destroys itself on the first press, which leaves the second to the handler
            // of last resort.
            calls.Add("popup");
            popup.Destroy();
        }));
        host.App.Scenes.Add(new Node().With(new BackKeyHandler(() => calls.Add("exit")) { IsLastResort = true }));

        host.Press(Key.Escape);
        host.Press(Key.Escape);

        Assert.Equal(["popup", "exit"], calls);
    }
}
