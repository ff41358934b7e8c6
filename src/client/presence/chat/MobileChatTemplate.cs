/*
 * Assembles the app layout's chat panel, its unread badge and its bubbles, and wires their events.
 * The popup drains the queue of MobileChatManager into bubbles built here, while the preview
 * builds the same bubble with a limit on its lines. The send button comes without a handler, so
 * whoever places it must connect it.
 */
namespace Velm.Presence.Chat;

/// <summary>How the app layout's chat looks: a panel of bubbles in the corner, which leaves the room in view.</summary>
public static class MobileChatTemplate
{
    private const float Width = 720, Height = 820, WidestBubble = 570, BadgeSize = 40, TailRadius = 6;

    /// <param name="margins">What the panel leaves clear at the edges of the window.</param>
    public static MobileChatPopup Popup(Insets margins)
    {
        var input = ChatInput.Create("key_1501").Growing();
        var log = ChatLog.Create(Theme.Gap).Stretched();
        // Shares a stack with the log, which switches it off at the first line.
        log.EmptyState = Ui.EmptyState(Icons.Chat, "key_1503");
        var panel = Ui.Column(Theme.Panel with { Padding = Theme.Space }, Theme.Gap,
                Ui.Header("key_1500", out var close).Padded(new(Theme.Tight, 0, 0, 0)),
                Ui.Stack(log.EmptyState, log).Growing().Shrinking(),
                Ui.Row(Theme.Gap, input, SendButton().As(out var send)))
            .Sized(Width, Height);
        // A toast about a refused line then keeps clear of the whole panel, not just the field.
        input.Window = panel.Rect;
        // Aligning to both ends puts the panel in the bottom right corner, inside the margins.
        // Shrinking lets it give way when the window is smaller than 720 by 820.
        var mask = new Stack { Padding = margins, Horizontal = Align.End, Vertical = Align.End }
            .Stretched().Containing(panel.Shrinking()).Rect.Add(new Modal());

        var popup = new MobileChatPopup { inputField = input, log = log };
        close.Clicked += popup.CloseOn;
        mask.ClickedOutside += popup.CloseOn;
        // Submit does nothing on an empty field, so a line already handed over when the field lost
        // focus is not sent twice. The focus then returns for the next line.
        send.Clicked += popup.Send;
        send.Clicked += input.Field.Select;
        // The popup sits on the mask's node, so CloseOn switches off mask and panel together.
        mask.Named(nameof(MobileChatPopup)).With(popup, new BackKeyHandler(popup.CloseOn)).Hidden();
        return popup;
    }

    /// <summary>Hangs on the corner of the button that opens the chat.</summary>
    public static MobileChatButton Badge()
    {
        var count = Ui.Text(style: new(Theme.Eyebrow.Text with { LetterSpacing = 0, Wraps = false }, Tone.OnAccent));
        var panel = Ui.Row(new Surface(Tone.AccentFill, Corners.Round, (10, 0)), 0, count)
            .Placing(along: Align.Center).AtLeast(BadgeSize, BadgeSize).At(Anchor.TopRight, Theme.Tight, Theme.Tight).Hidden();
        // The component goes on the layer around the panel, not on the panel, which it hides
        // itself when the count is zero.
        return Ui.Layer(panel).Add(new MobileChatButton { countPanel = panel, countText = count });
    }

    public static Button SendButton() =>
        Ui.Clickable(Ui.Stack(Ui.Icon(Icons.Send, tone: Tone.OnAccent)).On(new Surface(Tone.AccentFill, Theme.ControlRadius)))
            .Sized(Theme.ControlHeight, Theme.ControlHeight).Named("Send").WithHint("key_1502");

    /// <summary>White on the right for the user's own line, black on the left for another's.</summary>
    public static MobileChatLog Bubble(ChatData line, int mostLines = 0)
    {
        Corners round = Theme.Space;
        var corners = line.isMe ? round with { BottomRight = TailRadius } : round with { BottomLeft = TailRadius };
        var face = new Box { Radius = corners, Color = line.isMe ? Color.White : Color.Black };
        (face.BorderWidth, face.BorderColor) = (Theme.Hairline, Palette.Dark.Line);
        // The palette follows the face, so that the text stands out on white as well as on black.
        return Ui.Column(0, Ui.Text(line.sender, Theme.Caption).Lines(1), Ui.Text(line.message).Lines(mostLines))
            .Padded((Theme.Space, 12)).With(face).In(line.isMe ? Palette.Light : Palette.Dark)
            .AtMost(width: WidestBubble).Aligned(line.isMe ? Align.End : Align.Start)
            .Rect.Add(new MobileChatLog { chatData = line });
    }
}
