/*
 * Builds a small scene of plain blocks with an avatar, its camera and the touch controls. Create
 * takes the camera from the finished avatar and hangs the diagnostic components on it and on the
 * body. Blocks, avatar and canvas then go under one node, so that the controls can find the avatar
 * when they start.
 */
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Player.View;

namespace Velm.Gallery.Player.Diagnostics;

/// <summary>A bare yard for trying the avatar and its camera: a floor with an edge, a wall, a low roof and a few steps.</summary>
public static class PlayerYardScene
{
    public const string Name = "PlayerYard";

    public static readonly Bounds Floor = new(new(-30, -1, -30), new(30, 0, 30));
    public static readonly Bounds Wall = new(new(-6, 0, -10.2f), new(6, 6, -10));
    public static readonly Bounds Roof = new(new(8, 2.2f, 4), new(12, 2.4f, 8));

    private const int Steps = 6;
    private const float Riser = 0.2f, Tread = 0.4f, LensWidth = 0.3f;

    public static void Register(Application app) => app.Scenes.Register(Name, Create);

    private static Node Create()
    {
        var avatar = LocalPlayerTemplate.Create(reportsStays: false);
        var view = avatar.GetBelow<LocalPlayerCamera>()!;
        // CameraColliderChecker rewrites only Z each frame, so this size goes on setting the box's
        // width and height.
        var box = new BoxCollider { Size = new(LensWidth), IsBody = true };
        view.Node.With(box, new CameraColliderChecker { cameraPivot = view.cameraPivot, boxCol = box });
        view.localPlayerMove.Node.Add(new LocalPlayerRotation { cameraPivot = view.cameraPivot, cameraController = view });
        view._camera.Background = Palette.Light.Line;

        // Each step stands on the floor and runs back to z 10: the first starts at z 4 and is 0.2
        // high, the sixth starts at z 6 and is 1.2 high.
        var steps = Enumerable.Range(0, Steps)
            .Select(step => new Bounds(new(-8, 0, 4 + step * Tread), new(-4, (step + 1) * Riser, 10)));
        var controls = Ui.Canvas(
            TouchControlsTemplate.Stick().At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
            TouchControlsTemplate.Fly().At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
                .With(new DisablePlayerInputOnEnabled()));
        return new Node(Name)
            .WithChildren(Block(Floor, Palette.Dark.Muted), Block(Wall, Theme.Paper), Block(Roof, Theme.Indigo))
            .WithChildren(steps.Select(step => Block(step, Theme.Paper)))
            .WithChildren(avatar, controls.With(new AppTouchController()).Rect);
    }

    /// <summary>
    /// The node's scale stretches mesh and collider alike, so the collider stays at size one; given
    /// box.Size it would be scaled twice.
    /// </summary>
    private static Node Block(Bounds box, Color color) => new Node("Block") { LocalPosition = box.Center, LocalScale = box.Size }
        .With(new MeshRenderer(Primitives.Cube, new Material { Color = color }), new BoxCollider { Size = Vector3.One });
}
