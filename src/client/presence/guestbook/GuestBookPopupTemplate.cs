/*
 * Builds the browser layout's two guest-book popups, making the widgets first and then handing
 * them to the components that run them. Create puts the list and three hidden sheets (more, report
 * and reply) into one panel, and GuestBookPopup shows at most one sheet at a time. Entries and
 * replies share Row and differ only in the look passed to it. Rows and sheets find the popup by
 * searching up the tree, so they must stay below its node.
 */
namespace Velm.Presence.Guestbook;

/// <summary>The two guest-book popups of the browser layout.</summary>
public static class GuestBookPopupTemplate
{
    /// <summary>
    /// The dropdown lists the reasons in this order, and ReportPopupOnClick selects index 0 each
    /// time it opens the sheet.
    /// </summary>
    private static readonly string[] ReasonKeys = ["key_228", "key_229", "key_230", "key_231", "key_232", "key_233"];

    public static GuestBookPopup Create()
    {
        // The owner hides an entry from its row, and has no need to report one.
        var more = Sheet("key_1531", Ui.MenuRow(Icons.Reply, "key_1525").As(out var reply));
        var reporting = Sheet("key_1526",
            Ui.Captioned("key_1532", Ui.Dropdown(ReasonKeys).Named("Reason").As(out var reasons)),
            Ui.PrimaryButton("key_1526").Named("SendReport").As(out var sendReport));
        var replying = Sheet("key_1525",
            GuestBookParts.Field("key_1530", lines: 4).As(out var field),
            Ui.PrimaryButton("key_1524").As(out var sendReply));
        var panel = Ui.Column(Theme.Panel, Theme.Space,
                Ui.Header("key_209", out var close),
                GuestBookParts.Thread(() => Row(GuestBookParts.Entry)).As(out var thread),
                more, reporting, replying)
            .Sized(GuestBookParts.Width, GuestBookParts.Height);

        // The reply form sits on the sheet itself, so showing the sheet enables the form, which
        // empties its field and keeps Return from opening the chat.
        var popup = new GuestBookPopup
        {
            thread = thread,
            morePopup = more,
            reportPopup = reporting,
            reportDropdown = reasons,
            reportButton = sendReport,
            commentPopup = replying.Add(new GuestBookReplyForm { contentInputField = field, sendButton = sendReply }),
        };
        reply.Clicked += popup.CommentPopupOnClick;
        sendReport.Clicked += popup.ReportSelectOnClick;
        return Ui.Floating(panel, close, popup.Close).Named(nameof(GuestBookPopup)).Rect.Add(popup);
    }

    /// <summary>
    /// A successful post neither closes nor empties this popup; it only raises WriterClearEventOn,
    /// which is left to the caller.
    /// </summary>
    public static GuestBookWritePopup Writer()
    {
        var panel = Ui.Column(Theme.Panel, Theme.Space,
                Ui.Header("key_201", out var close),
                GuestBookParts.Field("key_1523", lines: 6).As(out var field),
                Ui.PrimaryButton("key_1524").As(out var send))
            .Sized(width: GuestBookParts.Width);
        var writer = new GuestBookWritePopup { contentInputField = field, sendButton = send };
        return Ui.Floating(panel, close, writer.CloseBtn).Named(nameof(GuestBookWritePopup)).Rect.Add(writer);
    }

    private static GuestBookContent_Renewal Row(Func<Rect[], GuestBookFace> look)
    {
        var (blind, more) = (GuestBookParts.Action(Icons.EyeOff, "key_1527"), GuestBookParts.Action(Icons.More, "key_1531"));
        var face = look([blind, more]);
        // The reply factory is only stored here and runs once an entry has replies to fill.
        // Calling Row directly instead would recurse without end.
        var row = new GuestBookContent_Renewal
        {
            Face = face, blindBtn = blind, moreBtn = more, repliePrefab = () => Row(GuestBookParts.Reply),
        };
        blind.Clicked += row.BlindBtnClick;
        more.Clicked += row.MoreBtnClick;
        return face.Root.Add(row);
    }

    /// <summary>A small panel that dims the list under it.</summary>
    private static Rect Sheet(string titleKey, params Rect[] content)
    {
        var card = Ui.Column(Theme.Panel with { IsOutlined = true }, Theme.Gap, [Ui.Header(titleKey, out var close), .. content]);
        var sheet = Ui.Modal(card.Sized(width: Theme.DialogWidth)).Hidden();
        sheet.Rect.Get<Box>()!.Radius = Theme.Panel.Radius;
        close.Clicked += Close;
        return sheet.With(new BackKeyHandler(Close));

        // Looked up at the click, because the sheet is built before the popup exists.
        void Close() => close.Rect.GetAbove<GuestBookPopup>()!.ShowPanel(null);
    }
}
