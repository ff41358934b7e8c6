using Velm.Presence.Chat.Legacy;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Presence;

/// <summary>The social popups that the browser layouts load by path, and the scene of the oldest chat.</summary>
public static class PresenceTemplates
{
    private const string Folder = "Popup/GalleryScene/";

    public static void Register(Application app)
    {
        app.Assets.Register(Folder + nameof(GesturePopup), () => GestureEditorTemplate.Create().Node);
        app.Assets.Register(Folder + nameof(GuestBookPopup), () => GuestBookPopupTemplate.Create().Node);
        app.Assets.Register(Folder + nameof(GuestBookWritePopup), () => GuestBookPopupTemplate.Writer().Node);
        app.Assets.Register(GuestBook.Path, () => GuestBookTemplate.Create().Node);
        OldestChatScene.Register(app);
    }
}
