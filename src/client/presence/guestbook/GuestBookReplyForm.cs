namespace Velm.Presence.Guestbook;

/// <summary>The owner's reply to the chosen entry. While it shows, Return does not open the chat.</summary>
public sealed class GuestBookReplyForm : GuestBookForm
{
    private GuestBookPopup Popup => Node.GetAbove<GuestBookPopup>()!;

    protected override async Task<bool> Post(string text) =>
        text != "" && await GuestBookPosts.Write(text, replyTo: Popup.selectData);

    protected override void OnPosted()
    {
        Popup.CommentPopupActiveSet(false);
        Popup.LoadContents();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ServerDataManager.Instance.chatNotModeOn = true;
    }

    protected override void OnDisable() => ServerDataManager.Existing?.chatNotModeOn = false;
}
