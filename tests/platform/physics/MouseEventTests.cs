/*
 * Checks which objects hear the mouse, and in what order. The constructor puts two listening cubes
 * behind things that the pointer must look through, and keeps the screen position of each cube.
 * The tests send input at those positions and compare the list that both recorders share.
 */
namespace Velm.Platform.Tests.Physics;

public sealed class MouseEventTests : IDisposable
{
    private readonly Yard yard = new();
    private readonly List<string> heard = [];
    private readonly Vector2 left, right;

    public MouseEventTests()
    {
        // The camera must exist before Target is called, since the screen positions come from it.
        var camera = yard.App.Scenes.Add(new Node { LocalPosition = new(0, 1, -5) }).Add(new Camera());
        (left, right) = (Target("left", -1), Target("right", 1));
        yard.Box(new(0, 1, -3), new(9, 9, 1)).IsTrigger = true;
        // The line from the camera at z -5 to the left cube at x -1, z 0 passes x -0.8 at z -1, so
        // this character stands right in its way.
        yard.Walker(new(-0.8f, 0, -1));
        yard.Box(new(0, 1, -2), new(9, 9, 0.1f)).Node.Layer = new(5);
        yard.World.PointerLayers = LayerMask.AllBut(new Layer(5));

        Vector2 Target(string name, float x)
        {
            yard.Box(new(x, 1, 0), Vector3.One).Node.Add(new Recorder(name, heard));
            return camera.WorldToScreen(new(x, 1, 0)).AsVector2();
        }
    }

    public void Dispose() => yard.Dispose();

    [Fact]
    public void A_click_passes_zones_barriers_and_visitors_and_a_drag_is_released_where_it_began()
    {
        yard.Click(left);
        Assert.Equal(["enter left", "down left", "click left", "up left"], heard);
        heard.Clear();
        yard.Drag(left, right);
        // The pointer was already over the left cube, so no second enter is heard. The cube that
        // was pressed gets the release, although the pointer is over the other one, and no click
        // follows.
        Assert.Equal(["down left", "exit left", "enter right", "up left"], heard);
    }

    [Fact]
    public void Nothing_begins_under_the_interface_but_a_press_still_ends_there()
    {
        yard.Send(InputEvent.MouseMove(left), InputEvent.MouseDown(MouseButton.Left));
        // From here on Cover marks the pointer as over the interface. The left cube still hears
        // exit and up, and the later click on the right one is heard by nobody.
        yard.App.Get<Cover>();
        yard.Send(InputEvent.MouseUp(MouseButton.Left));
        yard.Click(right);
        Assert.Equal(["enter left", "down left", "exit left", "up left"], heard);
    }

    private sealed class Cover : FrameSystem
    {
        protected internal override void HandleInput() => App.Input.PointerIsOverInterface = true;
    }

    private sealed class Recorder(string name, List<string> heard) : Component, IMouseListener
    {
        public void OnMouseEnter() => heard.Add($"enter {name}");
        public void OnMouseExit() => heard.Add($"exit {name}");
        public void OnMouseDown() => heard.Add($"down {name}");
        public void OnMouseUp() => heard.Add($"up {name}");
        public void OnMouseClick() => heard.Add($"click {name}");
    }
}
