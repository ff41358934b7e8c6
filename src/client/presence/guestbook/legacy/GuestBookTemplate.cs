/*
 * Builds the older guest book: a tile with a count for each stamp, the list, the writer, and the
 * button that opens the writer. Tiles, counts and stamp toggles are all made from Stamp.All, and
 * GuestBook and GuestBookWriter match them to stamps by position, so its order must be kept
 * throughout. The popup starts hidden, and GuestBook.Show activates it before loading.
 */
namespace Velm.Presence.Guestbook.Legacy;

/// <summary>How the older guest book looks.</summary>
public static class GuestBookTemplate
{
    private const float SlideSeconds = 0.2f;

    private static readonly Surface Tile = Theme.Well with { Padding = (Theme.Tight, 12) };

    public static GuestBook Create()
    {
        // The same Text objects go into the tiles and to the book, which later writes the counts
        // into them. They read 0 until the first answer arrives.
        Text[] counts = [.. Stamp.All.Select(_ => Ui.Text("0", Theme.Heading))];
        var write = Ui.PrimaryButton("key_201", Icons.Edit);
        var panel = Ui.Column(Theme.Panel with { IsOutlined = true }, Theme.Space,
                Ui.Header("key_209", out var close),
                Ui.Grid(Stamp.All.Count, Theme.Tight, Stamp.All.Zip(counts, (stamp, count) => Face(stamp, count).Rect)),
                GuestBookParts.Thread(Row).As(out var thread),
                Writer(write).As(out var writer),
                write)
            .Sized(GuestBookParts.Width, GuestBookParts.Height + 2 * Theme.Section);
        var book = new GuestBook { thread = thread, stampCountTexts = counts, writerUi = writer };
        write.Clicked += book.ShowWriterUI;
        return Ui.Floating(panel, close, book.Close).Named(nameof(GuestBook)).Hidden().Rect.Dimming().Add(book);
    }

    private static Column Face(Stamp stamp, params Rect[] beside) => Ui.Column(Tile, 0,
            Ui.Row(Theme.Tight, [Ui.Icon(stamp.Icon).Colored(stamp.Color), .. beside]),
            Ui.Label(stamp.TitleKey, Theme.Caption).Lines(1))
        .Placing(across: Align.Center);

    private static GuestBookWriter Writer(Button showButton)
    {
        // The toggles share one group because a post carries a single stamp: _currentStampIdx
        // takes the first toggle that is on.
        var group = new ToggleGroup();
        List<Toggle> stamps = [.. Stamp.All.Select(stamp => Ui.Choice(Face(stamp), group).Named($"Stamp {stamp.Type}"))];
        var contents = Ui.Column(Theme.Gap,
                Ui.Divider(),
                Ui.Grid(stamps.Count, Theme.Tight, stamps.Select(stamp => stamp.Rect)),
                GuestBookParts.Field("key_1523", lines: 2).As(out var field),
                Ui.Row(Theme.Gap,
                    Ui.SecondaryButton("key_3").Growing().As(out var cancel),
                    Ui.PrimaryButton("key_1524").Growing().As(out var send)))
            .Shrinking(false).Hidden();
        // The writer is given the button that opens it, so that it can hide the button while
        // enabled and bring it back when disabled.
        var writer = new GuestBookWriter
        {
            contentInputField = field,
            sendButton = send,
            stampButtons = stamps,
            showButton = showButton,
            contents = new(contents, new(0, -Theme.Margin), SlideSeconds) { Curve = Ease.Linear },
        };
        cancel.Clicked += writer.Hide;
        return contents.With(new BackKeyHandler(writer.Hide)).Rect.Add(writer);
    }

    /// <summary>
    /// No repliePrefab is set, so this layout makes no reply rows and Setup keeps the container for
    /// them inactive.
    /// </summary>
    private static GuestBookContent Row()
    {
        var face = GuestBookParts.Entry(
            GuestBookParts.Action(Icons.Trash, "key_1528").As(out var delete),
            GuestBookParts.Action(Icons.EyeOff, "key_1527").As(out var blind),
            GuestBookParts.Action(Icons.Flag, "key_1526").As(out var report));
        // The heart and the empty caption only hold the place: Setup replaces both for an entry
        // with a stamp, and hides the line otherwise.
        var stamp = Ui.Row(Theme.Tight, Ui.Icon(Icons.Heart, Theme.SmallIconSize).As(out var icon), Ui.Label("", Theme.Caption));
        // Moves the stamp in between the first line and the text. The card's children are first
        // line, text and replies at 0, 1 and 2; the stamp is added at 3 and then takes the text's
        // index, 1.
        face.Root.AddChild(stamp.Rect).SiblingIndex = face.Detail.Rect.SiblingIndex;
        var row = new GuestBookContent
        {
            Face = face,
            icon = icon,
            title = stamp.Rect.GetBelow<LocalizeScript>()!,
            blindBtn = blind,
            reportBtn = report,
            deleteBtn = delete,
        };
        delete.Clicked += row.Delete;
        blind.Clicked += row.BlindBtnClick;
        report.Clicked += row.ReportBtnClick;
        return face.Root.Add(row);
    }
}
