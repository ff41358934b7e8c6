/*
 * Builds the stick and the fly control out of interface parts and wires them to their components.
 * Stick and Fly each lay out the rects, keep hold of those that move or change, and pass them to a
 * Joystick or a FlyController. Joystick subscribes to its pointer events itself, while Fly
 * connects them here. ForFingers puts both in a hidden layer, which ShownByTouch opens at the
 * first touch that is not the mouse.
 */
namespace Velm.Gallery.Player.Controls;

/// <summary>
/// The on-screen controls, for any screen with an avatar. Each finds the avatar by itself; dragging the room takes only an
/// <see cref="AppTouchController"/>, anywhere in the scene.
/// </summary>
public static class TouchControlsTemplate
{
    /// <summary>
    /// The stick's background fills StickSize, and the pad's travel is that width over 1.5; below
    /// 142.5 it could no longer reach Joystick's run distance of 95.
    /// </summary>
    public const float StickSize = 184, FlyWidth = 104;

    private const float PadSize = 80, FlyButtonSize = 72;

    public static Joystick Stick()
    {
        var (dark, pointer) = (Palette.Dark, new PointerEvents { HoverCursor = Platform.Hosting.CursorShape.Hand });
        var stick = new Rect("Stick").With(pointer).Sized(StickSize, StickSize).In(dark).Containing(
            Disc(dark.Surface, dark.Ink).Stretched().As(out var background).Containing(
                Mark(Icons.ChevronUp, Anchor.Top), Mark(Icons.ChevronLeft, Anchor.Left),
                Mark(Icons.ChevronRight, Anchor.Right), Mark(Icons.ChevronDown, Anchor.Bottom)),
            Disc(dark.Surface.WithAlpha(0.6f), dark.Accent).Stretched().As(out var runBackground).Containing(
                Mark(Icons.ChevronUp, Anchor.Top)),
            new Rect("Pad").Sized(PadSize, PadSize).At(Anchor.Center).As(out var pad).Containing(
                Disc(Color.White, Color.Clear).Stretched().As(out var padFace),
                Disc(dark.AccentFill, Color.Clear).Stretched().As(out var runPad).Containing(Ui.Icon(Icons.Run).Stretched())));

        return stick.Add(new Joystick
        {
            stickEvents = pointer,
            bg = background,
            padObj = pad,
            padImage = padFace,
            run_bg = runBackground,
            run_padImage = runPad,
        });
    }

    public static FlyController Fly()
    {
        var handleFace = Ui.Column(Theme.Glass with { Padding = 0 }, 0,
            Ui.Icon(Icons.Jump, 36).As(out var icon),
            Ui.Label(FlyController.JumpKey, new(Theme.Caption.Text with { Size = 23, Wraps = false })).As(out var label));
        // The handle sits in a holder of fixed size, so that FlyController can shift it from the
        // centre without moving the buttons.
        var column = Ui.Column(Theme.Tight,
            Ui.GlassButton(Icons.ChevronUp, FlyButtonSize).Named("Fly up").WithHint("key_1153").As(out var up),
            new Rect("Handle").Sized(FlyWidth, FlyWidth).Containing(
                Ui.Clickable(handleFace.Placing(Align.Center, Align.Center)).Named("Jump").WithHint("key_1155").As(out var handle)
                    .Sized(FlyWidth, FlyWidth).At(Anchor.Center)),
            Ui.GlassButton(Icons.ChevronDown, FlyButtonSize).Named("Fly down").WithHint("key_1154").As(out var down));

        var fly = column.Placing(across: Align.Center).Rect.Add(new FlyController
        {
            iconImageRect = handle,
            jumpIconImageRect = icon,
            jumpIconText = label.Node.Get<LocalizeScript>()!,
        });
        WhileHeld(up, fly.UpBtnPointerDownOn, fly.UpBtnPointerUpOn);
        WhileHeld(down, fly.DownBtnPointerDownOn, fly.DownBtnPointerUpOn);
        var drag = handle.OnClick(fly.IconPointClickOn).Rect.Add(new PointerEvents());
        drag.Dragged += fly.IconDragOn;
        // Without this, dragOn would stay set after the finger lifts, and the flight would go on
        // frame after frame.
        drag.DragEnded += _ => fly.IconPointUpOn();
        return fly;
    }

    /// <summary>The stick and the fly control at the sides of the window, which appear once a real finger touches it.</summary>
    public static Rect ForFingers()
    {
        var controls = Ui.Layer(
            ((Rect)Stick().Node).At(Anchor.Left, Theme.Section),
            ((Rect)Fly().Node).At(Anchor.Right, -StickSize));
        // The watcher sits on the outer layer, which stays active, and not on the hidden one that
        // it has to show.
        return Ui.Layer(controls.Hidden()).With(new ShownByTouch(controls));
    }

    private static Rect Disc(Color fill, Color rim) =>
        new Box { Radius = Corners.Round, Color = fill, BorderColor = rim, BorderWidth = Theme.Hairline, CatchesPointer = false };

    private static Rect Mark(Glyph glyph, Anchor side) => Ui.Icon(glyph, 28).Sized(48, 48).At(side);

    private static void WhileHeld(Button button, Action pressed, Action released)
    {
        var pointer = button.Rect.Add(new PointerEvents());
        pointer.Pressed += _ => pressed();
        pointer.Released += _ => released();
        // These buttons act on press and release and are given no click, so the tab order passes
        // them by.
        button.IsTabStop = false;
    }

    private sealed class ShownByTouch(Rect controls) : Component
    {
        protected override void OnFrame()
        {
            // A touch may stand for the mouse, which does not count; |= can show the layer but
            // never hides it again.
            foreach (var touch in Input.Touches) controls.Active |= touch.FingerId != Touch.Mouse;
        }
    }
}
