using Velm.Gallery.Details;

namespace Velm.Presence.Guestbook;

/// <summary>The pieces that the guest books of all layouts are made of.</summary>
internal static class GuestBookParts
{
    public const float Width = 900, Height = 1080;

    private const float PictureSize = 52, ReplyPictureSize = 40, RuleWidth = 4;

    /// <summary>The list, with what it shows while it has no rows.</summary>
    public static GuestBookThread Thread(Func<GuestBookRow> row)
    {
        var retry = Ui.LinkButton("key_1522");
        var thread = Ui.Stack(
                Ui.Scroll(Ui.Column(Theme.Gap).As(out var rows)).Stretched().As(out var view),
                Ui.LoadingState().As(out var loading),
                Ui.EmptyState(Icons.Book, "key_1520").Hidden().As(out var empty),
                Ui.EmptyState(Icons.Warning, "key_1521").Containing(retry).Hidden().As(out var failed))
            .Growing().Shrinking()
            .Rect.Add(new GuestBookThread
            {
                View = view, Rows = new(rows.Rect, row), LoadingState = loading, EmptyState = empty, FailedState = failed,
            });
        retry.Clicked += thread.Load;
        return thread;
    }

    /// <summary>An entry on a card of its own; the actions go at the end of its first line.</summary>
    public static GuestBookFace Entry(params Rect[] actions)
    {
        var face = Post(PictureSize, actions);
        face.Root.On(Theme.Well);
        return face;
    }

    /// <summary>A reply within its entry's card, set in from a rule.</summary>
    public static GuestBookFace Reply(params Rect[] actions)
    {
        var face = Post(ReplyPictureSize, actions);
        face.Root.Get<Column>()!.Padded(new(Theme.Space, 0, 0, 0))
            .Containing(new Box { Radius = Corners.Round }.Toned(Tone.Accent).Docked(Anchor.Left).Sized(width: RuleWidth));
        return face;
    }

    public static TextField Field(string placeholder, int lines) => Ui.Field(placeholder, lines).Shrinking();

    public static Button Action(Glyph icon, string hintKey) =>
        Ui.IconButton(icon, PictureSize, Tone.Muted).Named(hintKey).WithHint(hintKey);

    private static GuestBookFace Post(float pictureSize, Rect[] actions)
    {
        var root = Ui.Column(Theme.Tight,
            Ui.Row(Theme.Tight,
            [
                UserDataTemplate.Create(pictureSize).Growing().As(out var writer),
                Ui.Text(style: Theme.Caption).Shrinking(false).As(out var date),
                .. actions,
            ]),
            Ui.Text().As(out var detail),
            Ui.Column(Theme.Gap).Padded(new(Theme.Space, Theme.Tight, 0, 0)).As(out var replies));
        return new(root, writer, detail, date, replies);
    }
}
