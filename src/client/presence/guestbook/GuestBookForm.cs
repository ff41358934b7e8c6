namespace Velm.Presence.Guestbook;

/// <summary>A field and the button that posts it: one post at a time, and the text stays when the post fails.</summary>
public abstract class GuestBookForm : Widget
{
    public required TextField contentInputField { get; init; }
    public required Button sendButton { get; init; }

    /// <summary>Whether a post is under way.</summary>
    public bool requestOn => !sendButton.Interactable;

    public void SendBtnClickOn()
    {
        if (requestOn) return;
        sendButton.Interactable = false;
        Run(async () =>
        {
            var isPosted = await Post(contentInputField.Value);
            sendButton.Interactable = true;
            if (isPosted) OnPosted();
        });
    }

    protected abstract Task<bool> Post(string text);

    protected abstract void OnPosted();

    protected override void OnCreate()
    {
        (contentInputField.CharacterLimit, contentInputField.SubmitsOnReturn) = (GuestBookPosts.LongestText, true);
        contentInputField.Submitted += _ => SendBtnClickOn();
        sendButton.Clicked += SendBtnClickOn;
    }

    protected override void OnEnable()
    {
        contentInputField.Value = "";
        contentInputField.Select();
    }
}
