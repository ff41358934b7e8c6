/*
 * Builds the node tree of the visitor's avatar and registers it under the local and the tutorial
 * template names. Create makes the figure, the camera pivot and the overlay first, because the
 * motor, the camera and the fall check hold references to them, and then hangs body and pivot side
 * by side under one root. The pivot follows a chest node on the body instead of being its child,
 * so it does not inherit the body's turns.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Player.View;
using Velm.Gallery.Zones;
using Velm.Platform.Animation;
using Velm.Platform.Media;
using Velm.Presence.Avatars;
using Velm.Presence.Chat;

namespace Velm.Gallery.Player;

/// <summary>The visitor's own avatar: its body, the camera that follows it, and what it shows on the screen.</summary>
public static class LocalPlayerTemplate
{
    private const float BodyHeight = 1.8f, ViewHeight = 1.62f, FootRadius = 0.2f, TypingHeight = 1.85f;

    public static void Register(Application app)
    {
        app.Assets.Register(AvatarParts.LocalTemplate, () => Create(reportsStays: true));
        app.Assets.Register(AvatarParts.TutorialTemplate, () => Create(reportsStays: false));
    }

    /// <summary>
    /// The flag only sets whether the SectorChecker starts enabled; the tree is the same either
    /// way.
    /// </summary>
    public static Node Create(bool reportsStays)
    {
        var (figure, pivot) = (AvatarModel.Create().With(new AnimEventHandler()), new Node(AvatarParts.CameraPivotName));
        NaturalColors.GiveTo(figure.Get<PlayerChaChange>()!);
        // The centre at half of 1.8, or 0.9, puts the bottom of the controller at the node's
        // origin, so the body's position is that of its feet.
        var motor = new LocalPlayerMove
        {
            controller = new() { Height = BodyHeight, Center = Vector3.Up * BodyHeight / 2 },
            animation = new() { _animator = figure.Get<Animator>()! },
            groundChecker = new(),
            cameraPivot = pivot,
            figure = figure,
        };
        var view = new LocalPlayerCamera
        {
            cameraPivot = pivot,
            _camera = new(),
            playerChaChange = figure.Get<PlayerChaChange>()!,
            localPlayerMove = motor,
        };
        var sound = new PlayerSound { _audio = new AudioSource() };
        var overlay = Overlay(out var fallNotice);

        // In the order of their work in a frame: the keys, the move, the fall check, and then the camera.
        var body = new Node(AvatarParts.BodyName).With(
            new LocalPlayerKeybordInputController { playerMove = motor, playerCamera = view },
            motor.controller, motor.animation, motor,
            new LocalPlayerColliderChecker { playerMove = motor, resetOnText = fallNotice },
            new SectorChecker { Enabled = reportsStays }, new WadingRipple(), sound._audio, sound);
        // With no height the capsule is a ball; its centre at 0.2, equal to its radius, makes it
        // touch the origin from above and reach up to 0.4.
        var foot = new CapsuleCollider { Radius = FootRadius, Height = 0, Center = Vector3.Up * FootRadius };
        var root = new Node("Local player").WithChildren(
            body.WithChildren(
                figure,
                new Node("typing") { LocalPosition = Vector3.Up * TypingHeight }.With(new BillBoard(), new ChatIconController()),
                new Node("feet").With(foot, motor.groundChecker),
                new Node("chest") { LocalPosition = Vector3.Up * (ViewHeight - FollowTarget.Lift) }.As(out var chest)),
            pivot.With(new FollowTarget { target = chest }).WithChildren(
                new Node("Main Camera") { Tag = Tags.MainCamera, LocalPosition = Vector3.Forward * LocalPlayerCamera.StartZ }
                    .With(view._camera, view)));
        // Runs before the overlay is attached, so that the overlay keeps its own layers.
        root.SetLayerOfTree(Layers.LocalPlayer);
        return root.WithChildren(overlay);
    }

    // Over the HUD, and under the toast that says where a portal leads.
    private static Rect Overlay(out Rect fallNotice)
    {
        var veil = new Box { Color = Theme.Paper.WithAlpha(0), CatchesPointer = false };
        // Starts hidden and at zero opacity, so that the first fall fades it in from nothing;
        // LocalPlayerColliderChecker switches it on and off.
        fallNotice = Ui.Row(Theme.Glass with { Padding = (Theme.Margin, Theme.Gap) }, 0, Ui.Label("key_1150"))
            .At(Anchor.Center, y: 2 * Theme.Section).Hidden();
        (fallNotice.Opacity, fallNotice.BlocksPointer) = (0, false);
        var canvas = Ui.Canvas(fallNotice, veil.Stretched()).With(new TeleportingEffect { effectImage = veil });
        // One below the popups, so that they cover the veil and the notice.
        canvas.SortOrder = PopupManager.SortOrder - 1;
        return canvas;
    }
}
