/*
 * Builds the app layout's guest book as one modal, with a header over two panels that take turns:
 * the list with its write button, and the writer. MobileGuestBookPopup switches between the panels
 * and changes the header's title, so the template only connects the buttons to it.
 */
namespace Velm.Presence.Guestbook;

/// <summary>How the app layout's guest book looks.</summary>
public static class MobileGuestBookTemplate
{
    public static MobileGuestBookPopup Create()
    {
        var writer = Ui.Column(Theme.Space,
                GuestBookParts.Field("key_1523", lines: 6).As(out var field),
                Ui.PrimaryButton("key_1524").As(out var send))
            .Hidden().Rect.Add(new GuestBookWritePopup { contentInputField = field, sendButton = send });
        var mask = Ui.Modal(Ui.Column(Theme.Panel, Theme.Space,
                Ui.Header("key_209", out var close).As(out var header),
                Ui.Column(Theme.Space,
                        GuestBookParts.Thread(() => Row(GuestBookParts.Entry())).As(out var thread),
                        Ui.PrimaryButton("key_201", Icons.Edit).As(out var write))
                    .Sized(height: GuestBookParts.Height).Shrinking().As(out var contents),
                writer)
            .Sized(width: GuestBookParts.Width));

        var popup = new MobileGuestBookPopup
        {
            thread = thread,
            contentsPanel = contents,
            guestBookWritePopup = writer,
            titleText = header.Rect.GetBelow<LocalizeScript>()!,
        };
        write.Clicked += popup.GuestBookWriteBtnClick;
        // CloseOn depends on the state: while an entry is being written, closing only returns to
        // the list, and a second press closes the popup.
        close.Clicked += popup.CloseOn;

        // A stray click must not throw away what is being written.
        mask.ClickedOutside += () =>
        {
            if (popup.state == MobileGuestBookPopup.State.Contens) popup.CloseOn();
        };
        return mask.Named(nameof(MobileGuestBookPopup)).With(new BackKeyHandler(popup.CloseOn)).Rect.Add(popup);
    }

    /// <summary>
    /// Replies get the same kind of row in the smaller look. Their factory is stored and not run
    /// here, so making one row does not start an endless chain.
    /// </summary>
    private static MobileGuestBookContent Row(GuestBookFace face) =>
        face.Root.Add(new MobileGuestBookContent { Face = face, repliePrefab = () => Row(GuestBookParts.Reply()) });
}
