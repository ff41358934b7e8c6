namespace Velm.Presence.Guestbook;

/// <summary>Where a new entry is written, in the app layout and in the browser layout.</summary>
public sealed class GuestBookWritePopup : GuestBookForm
{
    /// <summary>The entry has been stored.</summary>
    public event Action? WriterClearEventOn;

    public void CloseBtn() => Node.Active = false;

    protected override Task<bool> Post(string text) => GuestBookPosts.Write(text);

    protected override void OnPosted() => WriterClearEventOn?.Invoke();
}
