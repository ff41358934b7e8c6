/*
 * Registers builders for the social popups under their asset paths, and a gallery scene that shows
 * the oldest chat over the sample room. The builders are passed uncalled, so nothing is built
 * during registration.
 */
using Velm.Gallery.Hud.Browser;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Room;
using Velm.Presence.Chat.Legacy;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Presence;

/// <summary>The social popups that the browser layouts load by path, and the scene of the oldest chat.</summary>
public static class PresenceTemplates
{
    public const string OldestChatScene = "OldestChat";

    private const string Folder = GalleryController_Web.PopupFolder;
    private const int SampleRoom = 1;

    public static void Register(Application app)
    {
        // The path ends in the class name, so renaming a popup class also changes the path by
        // which it must be loaded.
        app.Assets.Register(Folder + nameof(GesturePopup), () => GestureEditorTemplate.Create().Node);
        app.Assets.Register(Folder + nameof(GuestBookPopup), () => GuestBookPopupTemplate.Create().Node);
        app.Assets.Register(Folder + nameof(GuestBookWritePopup), () => GuestBookPopupTemplate.Writer().Node);
        app.Assets.Register(GuestBook.Path, () => GuestBookTemplate.Create().Node);
        RoomScenes.RegisterGallery(app, OldestChatScene, SampleRoom, OldestChatHud);
    }

    private static Node OldestChatHud()
    {
        var chat = ChattingUITemplate.Oldest().At(Anchor.BottomLeft, Theme.Space, Theme.Space);
        chat.Listen();
        return Ui.Canvas(chat).With(new AppTouchController()).Rect;
    }
}
