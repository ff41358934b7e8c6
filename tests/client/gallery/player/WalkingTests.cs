/*
 * Measures how keys, buttons, mouse and fingers move the avatar and its camera in a plain yard.
 * The constructor opens that scene for every test, and a test places the avatar with StandAt,
 * sends input, lets frames pass and reads Position, Yaw or Distance. The speeds found in the first
 * test, 2.4 m/s walking, 5.1 running and 4 flying, explain the distances expected elsewhere. Frame
 * length is set by the tests, so results do not hang on the machine's speed.
 */
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Player.Diagnostics;

namespace Velm.Tests.Gallery.Player;

public sealed class WalkingTests : IDisposable
{
    private const float ShoulderHeight = 1.4f;

    private readonly World world = new();
    private readonly Visitor visitor;

    public WalkingTests()
    {
        visitor = world.NewVisitor();
        visitor.OpenScene(PlayerYardScene.Name);
    }

    /// <summary>
    /// Signed turn from zero, so 350 degrees reads as -10.
    /// </summary>
    private float Yaw => Rotations.Delta(0, visitor.View.cameraPivot.EulerAngles.Y);
    /// <summary>
    /// The camera sits behind its pivot at a negative Z; the sign is turned to give metres.
    /// </summary>
    private float Distance => -visitor.View.GetPosZ();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(10)]
    [InlineData(40)]
    [InlineData(240)]
    public void Walking_running_jumping_flying_and_turning_go_as_far_at_any_frame_rate(int framesPerSecond)
    {
        visitor.FrameSeconds = 1f / framesPerSecond;
        visitor.StandAt(default, yaw: 90);
        AssertMoves(new(2.4f, 0, 0), Key.W);
        AssertMoves(new(-5.1f, 0, 0), Key.LeftShift, Key.Down);
        // Facing +X, D leads to -Z. On the diagonal each axis gets 0.74 of the walking speed, 1.78
        // m, which makes about 2.5 m in all.
        AssertMoves(new Vector3(1, 0, -1) * 2.4f * 0.74f, Key.W, Key.D);
        Assert.Equal(0.9f, HighestAfter(() => visitor.Press(Key.Space)), 0.02f);
        Assert.Equal(0, visitor.Position.Y, 0.02f);

        HoldOneSecond(Key.Right);
        // One second of turning adds 40 degrees to the starting 90.
        Assert.Equal(130, Yaw, 0.5f);
        AssertMoves(new(0, 4, 0), Key.E);

        void AssertMoves(Vector3 expected, params Key[] keys)
        {
            var from = visitor.Position;
            HoldOneSecond(keys);
            Assert.True(Vector3.Distance(expected, visitor.Position - from) < 0.03f, $"{keys[^1]}: {visitor.Position - from}");
        }

        // Asks for one frame less than a second, 0.9 s at 10 frames per second, while the expected
        // distances are those of a full second. Without this, low frame rates would overshoot the
        // most.
        void HoldOneSecond(params Key[] keys) => visitor.Hold(1 - visitor.FrameSeconds, keys);
    }

    [Fact]
    public void The_fly_buttons_hold_a_height_until_landing_and_a_roof_stops_both_flight_and_jump()
    {
        // Half a second at 4 m/s gives 2 m, and the second of waiting afterwards shows that the
        // height is held.
        HoldButton("Fly up", 0.5f);
        visitor.Advance(1);
        Assert.Equal(2, visitor.Position.Y, 0.15f);
        visitor.ClickText(visitor.Text(FlyController.LandKey));
        visitor.Until(() => visitor.Position.Y < 0.02f);

        // After touching down by the button, a jump comes down again.
        HoldButton("Fly up", 0.3f);
        HoldButton("Fly down", 1);
        Assert.Equal(0.9f, HighestAfter(() => visitor.ClickNamed("Jump")), 0.02f);

        // Under the roof there is room for a rise of 0.4 m, less than half of a free jump, and
        // flying up has to end at the same height.
        visitor.StandAt(PlayerYardScene.Roof.Center with { Y = 0 }, 0);
        Assert.Equal(0.4f, HighestAfter(() => visitor.Press(Key.Space)), 0.03f);
        HoldButton("Fly up", 1);
        Assert.Equal(0.4f, visitor.Position.Y, 0.03f);

        void HoldButton(string name, float seconds)
        {
            visitor.MoveMouse(visitor.FindNamed(name)!.ScreenArea.Center);
            visitor.Send(InputEvent.MouseDown(MouseButton.Left));
            visitor.Advance(seconds);
            visitor.Send(InputEvent.MouseUp(MouseButton.Left));
        }
    }

    [Theory]
    [InlineData(false, 2.4f)]
    [InlineData(true, 5.1f)]
    public void The_stick_walks_or_runs_while_a_second_finger_turns_the_view(bool mayRun, float speed)
    {
        // Set before the stick is pushed, as it decides between walking and running for the same
        // push.
        DataManager.Instance.runOn = mayRun;
        var stick = visitor.FindNamed("Stick")!.ScreenArea.Center;
        visitor.Send(InputEvent.FingerDown(1, stick), InputEvent.FingerMove(1, stick + new Vector2(0, 200)));
        visitor.Step();
        // Read one step after the push, so the measured second holds movement from its first
        // frame.
        var from = visitor.Position;
        visitor.Advance(1);
        Assert.Equal(speed, visitor.Position.Z - from.Z, 0.03f);

        // The finger lifts 160 pixels from where it went down, with no move event between, and
        // this still turns the view: 8 pixels to a degree.
        visitor.Send(InputEvent.FingerDown(2, new(600, 400)), InputEvent.FingerUp(2, new(760, 400)));
        Assert.Equal(20, Yaw, 0.1f);

        visitor.Send(InputEvent.FingerMove(1, stick + new Vector2(-3000, 200)));
        visitor.Advance(1);
        // Pushed far to the left, the stick turns the view by about 30 degrees in a second, from
        // 20 to -10.
        Assert.Equal(-10, Yaw, 2f);

        visitor.Send(InputEvent.FingerUp(1, stick));
        visitor.Advance(0.5f);
        Assert.Equal("Idle", visitor.Motor.animation._animator.State);
    }

    [Fact]
    public void Keys_rest_while_typing_and_work_after_a_click_on_a_button()
    {
        var field = visitor.App.Scenes.Add(Ui.Canvas(Ui.Field().Sized(width: 400).At(Anchor.Top)).Rect).GetBelow<TextField>()!;
        // W goes down before the field is clicked, so a key that was already held must stop
        // working too. The starting point is therefore read after the click.
        visitor.Send(InputEvent.KeyDown(Key.W));
        visitor.Click(field.Rect);
        var from = visitor.Position;
        visitor.Hold(0.5f, Key.W, Key.Space, Key.E, Key.Right, Key.P);
        Assert.Equal((from, 0, 4.5f), (visitor.Position, Yaw, Distance));

        // Clicking a button takes the focus from the field; on the ground "Fly down" itself moves
        // nothing.
        visitor.ClickNamed("Fly down");
        visitor.Hold(0.5f, Key.W);
        Assert.True(visitor.Position.Z > from.Z + 1);
    }

    [Fact]
    public void A_wall_draws_the_camera_in_and_never_lets_it_through()
    {
        // The avatar faces away from the wall, so the camera is on the wall's side. With a 3 m gap
        // it comes in from 4.5 m to 1.5 m.
        var wall = PlayerYardScene.Wall.Max.Z;
        visitor.StandAt(new(0, 0, wall + 3), 0);
        Assert.Equal(1.5f, Distance, 0.05f);

        // Held near, the camera keeps the shoulders well in the picture, and it hides the avatar only from inside its head.
        var shoulders = visitor.View._camera.WorldToScreen(visitor.Position + Vector3.Up * ShoulderHeight);
        Assert.InRange(shoulders.Y, visitor.ScreenSize.Y / 10, visitor.ScreenSize.Y);
        foreach (var (gap, isShown) in new[] { (0.6f, true), (0.35f, false) })
        {
            visitor.StandAt(new(0, 0, wall + gap), 0);
            Assert.Equal(isShown, visitor.View.playerChaChange.meshActiveOn);
        }

        // Turned to face the wall, with the button held for a drag. Steps of 150 pixels are 18.75
        // degrees, and 19 of them swing the camera almost full circle, past the wall.
        visitor.StandAt(new(0, 0, wall + 0.35f), 180);
        visitor.Send(InputEvent.MouseMove(new(0, 400)), InputEvent.MouseDown(MouseButton.Left));
        for (var x = 0; x < 3000; x += 150)
        {
            visitor.MoveMouse(new(x, 400));
            Assert.True(visitor.View.Node.Position.Z > wall + 0.1f, $"through the wall at {Yaw} degrees");
        }

        visitor.StandAt(default, 0);
        // Moving out again takes time, so the full distance is checked after two seconds.
        visitor.Advance(2);
        Assert.Equal(4.5f, Distance, 0.05f);
    }

    [Fact]
    public void A_pillar_may_pass_before_the_camera_but_not_stay_there()
    {
        // The pillar stands 2 m to the right and reaches from 1.7 to 2.3 m behind the avatar's
        // line of walk.
        visitor.App.Scenes.Add(new Node("Pillar").With(new BoxCollider { Center = new(2, 2, -2), Size = new(0.6f, 4, 0.6f) }));
        visitor.StandAt(default, 0);
        // Covers about 3.1 m, so the pillar crosses the view on the way and must not pull the
        // camera in.
        visitor.Hold(1.3f, Key.D);
        Assert.Equal(4.5f, Distance, 0.01f);

        // Back by about 1.1 m, to X near 2, where the pillar stays between avatar and camera. The
        // camera then has to come before its near face, at 1.7 m.
        visitor.Hold(0.45f, Key.A);
        visitor.Advance(1.5f);
        Assert.InRange(Distance, 1, 1.7f);
    }

    [Fact]
    public void The_wheel_a_pinch_and_the_keys_zoom_between_first_person_and_twenty_metres()
    {
        visitor.StandAt(default, 90);
        // More notches than needed, to run into the far limit.
        for (var notch = 0; notch < 30; notch++) visitor.Wheel(-1);
        visitor.Advance(1);
        Assert.Equal(19.5f, Distance, 0.05f);

        visitor.Send(InputEvent.FingerDown(1, new(600, 400)), InputEvent.FingerDown(2, new(700, 400)));
        visitor.Send(InputEvent.FingerMove(2, new(720, 400)));
        // The first 20 pixels of a pinch leave the wanted distance alone; after 40 it has come 2 m
        // nearer.
        Assert.Equal(-19.5f, visitor.View.originPosZ);
        visitor.Send(InputEvent.FingerMove(2, new(740, 400)));
        visitor.Advance(1);
        visitor.Send(InputEvent.FingerUp(1, new(600, 400)), InputEvent.FingerUp(2, new(740, 400)));
        visitor.Advance(1);
        Assert.Equal(17.5f, Distance, 0.15f);

        visitor.Hold(7, Key.O);
        Assert.Equal(0, Distance, 0.01f);
        Assert.False(visitor.View.playerChaChange.meshActiveOn);
        visitor.Drag(new(600, 400), new(760, 400));
        // In first person the figure turns with the view: 160 pixels add 20 degrees to 90.
        Assert.Equal(110, visitor.Motor.figure.EulerAngles.Y, 0.1f);
        // A huge vertical drag must stop at the limit of the tilt instead of tipping over, which
        // would show as a jump in yaw.
        visitor.Drag(new(600, 400), new(600, 5000), frames: 2);
        Assert.Equal(110, Yaw, 0.1f);

        visitor.Hold(0.5f, Key.P);
        Assert.True(visitor.View is { firstViewOn: false, playerChaChange.meshActiveOn: true });
    }

    [Fact]
    public void A_fall_over_the_edge_ends_at_the_start_point_with_a_notice()
    {
        // "with" binds tighter than the minus, so this subtracts (1, 0, 1) and keeps the floor's
        // own height. The avatar starts 1 m inside the corner, and one second of walking carries
        // it over the edge.
        visitor.StandAt(PlayerYardScene.Floor.Max - Vector3.One with { Y = 0 }, 0);
        visitor.Hold(1, Key.W);
        visitor.Until(() => visitor.Shows(visitor.Text("key_1150")));
        visitor.Until(() => !visitor.Shows(visitor.Text("key_1150")));
        Assert.True(Vector3.Distance(new(-10, 0, 0), visitor.Position) < 0.05f);
    }

    /// <summary>
    /// Gives the greatest absolute height within 1.5 s, not the rise, so callers must start from
    /// the ground at Y = 0. A fall below that still returns 0.
    /// </summary>
    private float HighestAfter(Action jump)
    {
        jump();
        var highest = 0f;
        for (var seconds = 0f; seconds < 1.5f; seconds += visitor.FrameSeconds)
        {
            highest = MathF.Max(highest, visitor.Position.Y);
            visitor.Step();
        }

        return highest;
    }
}
