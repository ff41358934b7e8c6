/*
 * Builds the windows of both older chats from one shared frame with a title, a log, a field and a
 * send button. Window makes the frame and gives out its field and log, which the callers pass on
 * to their chat component. Create adds a sliding window with a button to bring it back, and Oldest
 * a window that can be dragged and has a keyboard button in its corner.
 */
namespace Velm.Presence.Chat.Legacy;

/// <summary>The windows of the two older chats, which are made for the bottom left corner.</summary>
public static class ChattingUITemplate
{
    private const float Width = 640, Height = 520, SlideSeconds = 0.5f, SlideDistance = 425, MarkSize = 24;

    public static ChattingUI Create()
    {
        var hide = Ui.IconButton(Icons.ChevronLeft, Theme.SmallControlHeight).Named("HideChat").WithHint("key_1505");
        var window = Window(hide, out var input, out var log).At(Anchor.BottomLeft);
        var mark = new Box { Radius = Corners.Round }.Toned(Tone.Danger).Sized(MarkSize, MarkSize).At(Anchor.TopRight).Hidden();
        // Starts hidden, because ShowOn shows this button only while the window is away.
        var show = Ui.GlassButton(Icons.Chat).Containing(mark).Named("ShowChat").WithHint("key_1506")
            .At(Anchor.BottomLeft).Hidden();
        var chat = new ChattingUI
        {
            inputField = input,
            log = log,
            window = new(window, new(-SlideDistance, 0), SlideSeconds),
            showButton = show,
            newChatImage = mark,
        };
        // Both buttons go through ShowOn, which keeps window, button and mark in step.
        hide.Clicked += () => chat.ShowOn(false);
        show.Clicked += () => chat.ShowOn(true);
        // The component sits on the frame around button and window, so hiding either leaves it
        // running and it can still mark new lines.
        return new Rect(nameof(ChattingUI)).Sized(Width, Height).Containing(show, window).Add(chat);
    }

    public static ChatManager Oldest()
    {
        var keyboard = Ui.IconButton(Icons.Keyboard, Theme.SmallControlHeight).Named("Keyboard").WithHint("key_1507");
        var chat = Window(keyboard, out var input, out var log).With(new ChatOnDrag())
            .Rect.Add(new ChatManager { inputField = input, log = log });
        // This also throws away a half-written line, since KeyboardOn empties the field before
        // selecting it.
        keyboard.Clicked += chat.KeyboardOn;
        return chat;
    }

    /// <summary>A line of the oldest chat: the writer's picture, and a bubble that points at it.</summary>
    public static AreaScript Area(string sender, string message)
    {
        // The nearly square top left corner is the one beside the picture.
        var bubble = Theme.Well with { Radius = Theme.Well.Radius with { TopLeft = 4 }, Padding = (Theme.Gap, Theme.Tight) };
        var line = ChattingLog.Create(Tone.Accent).SetData(sender, message).On(bubble);
        // The name's text belongs to the line, so userText and boxRect refer to parts of the same
        // bubble.
        return Ui.Row(Theme.Tight, Ui.ProfilePicture(Theme.IconSize).As(out var picture), line).Placing(across: Align.Start)
            .Rect.Add(new AreaScript { boxRect = line, userText = line.nickname, userImage = picture });
    }

    /// <summary>
    /// The corner button is the caller's to make and connect; the send button is connected here, to
    /// the field's own Submit, so its checks apply to clicks as to Return.
    /// </summary>
    private static Column Window(Button corner, out ChatInput input, out ChatLog log)
    {
        input = ChatInput.Create("key_1501").Growing();
        log = ChatLog.Create(Theme.Tight).Stretched();
        log.EmptyState = Ui.Label("key_1503", Theme.Quiet).Centered();
        var window = Ui.Column(Theme.Panel with { Padding = new(Theme.Space, Theme.Gap, Theme.Space, Theme.Space) }, Theme.Gap,
                Ui.Row(Theme.Gap, Ui.Label("key_1500", Theme.Strong).Growing(), corner),
                Ui.Stack(log.EmptyState, log).Growing().Shrinking(),
                Ui.Row(Theme.Gap, input, MobileChatTemplate.SendButton().OnClick(input.Submit)))
            .Sized(Width, Height);
        input.Window = window.Rect;
        return window;
    }
}
