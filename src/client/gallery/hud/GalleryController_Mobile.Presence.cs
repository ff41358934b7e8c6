/*
 * Joins chat, gestures, guest book, mini-map and user list to the HUD. JoinPresence hangs their
 * panels and binds their buttons once, from OnCreate. In a narrow window the left corner and the
 * room panel would overlap, so the map and user handlers close the room panel, and ClearCorner
 * empties the corner before a room panel opens.
 */
using Velm.Presence.Chat;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;
using Velm.Presence.Minimap;
using Velm.Presence.Users;

namespace Velm.Gallery.Hud;

public sealed partial class GalleryController_Mobile
{
    /// <summary>The user list and the mini-map share the top left corner, one under the other.</summary>
    private readonly Rect corner = Ui.Column(Theme.Tight).Placing(across: Align.Start).Stretched();

    private PlaceController? miniMap;

    public MobileChatPopup mobileChatPopup { get; } = MobileChatTemplate.Popup(MobileHudTemplate.Clear);
    public MobileGesturePopup gesturePopup { get; } = MobileGestureTemplate.Create();
    public UserList userList { get; } = UserListTemplate.Create(hasOwnButton: false);

    public void ChatPopupOpen()
    {
        // Chat closes the room panel at any width, unlike the map and the user list.
        CloseRoomPanel();
        mobileChatPopup.Node.Active = true;
    }

    public void GestureBtnClick() => gesturePopup.ActiveOn();

    public void GuestBookPopupOpen() => PopupCreate(MobileGuestBookTemplate.Create());

    public void MiniMapBtnClick()
    {
        if (IsNarrow) CloseRoomPanel();
        // The field still refers to a map after its destruction, so a null test alone would not
        // do: a live map is asked to close, a destroyed or missing one is replaced.
        if (miniMap is { IsDestroyed: false }) miniMap.CloseBtnClickOn();
        else corner.AddChild((miniMap = PlaceTemplate.Create().Shrinking()).Rect);
    }

    private void JoinPresence()
    {
        var preview = new MobileChatPreview(mobileChatPopup).Stretched();
        preview.Clicked += ChatPopupOpen;
        places.FreeArea.Containing(corner.Containing(userList), preview);
        places.Panels.WithChildren(gesturePopup.Node, mobileChatPopup.Node);
        buttons.Chat.Containing(MobileChatTemplate.Badge()).OnClick(ChatPopupOpen);
        buttons.Gestures.Clicked += GestureBtnClick;
        buttons.GuestBook.Clicked += GuestBookPopupOpen;
        buttons.Map.Clicked += MiniMapBtnClick;
        buttons.Users.Clicked += UsersBtnClick;
        userList.Toggle();
    }

    private void UsersBtnClick()
    {
        if (IsNarrow) CloseRoomPanel();
        userList.ShowOn(!userList.showOn);
    }

    private void ClearCorner()
    {
        // The list is only hidden and can be shown again, while the map is destroyed and made anew
        // at the next click.
        userList.ShowOn(false);
        miniMap?.Destroy();
    }
}
