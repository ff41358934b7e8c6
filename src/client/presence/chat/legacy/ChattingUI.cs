using Velm.Gallery.Description.Legacy.InScene;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Presence.Chat.Legacy;

/// <summary>The chat of the older browser layout: a window that slides out to the left and leaves a button behind.</summary>
public sealed class ChattingUI : BrowserChat
{
    private const int OwnLine = 0, OthersLine = 1;

    public required Slide window { get; init; }
    public required Button showButton { get; init; }

    /// <summary>Marks the button when a line has come while the window was away.</summary>
    public required Rect newChatImage { get; init; }

    /// <summary>While it is open, Return is left to it.</summary>
    public GuestBook? guestBook { get; set; }

    /// <inheritdoc cref="guestBook"/>
    public ArtworkDescription? artworkDescription { get; set; }

    public bool showOn => window.IsShown;

    public void ShowOn(bool show)
    {
        window.Show(show);
        showButton.Rect.Active = !show;
        if (show) newChatImage.Active = false;
    }

    public bool InputFieldActivated() => inputField.Field.IsFocused;

    public void SetInputFieldActive()
    {
        if (showOn) inputField.Field.Select();
    }

    public override void AddMessage(string sender, string message, bool isMe)
    {
        Log.Info($"{sender} {message} {(isMe ? OwnLine : OthersLine)}");
        log.Append(ChattingLog.Create(isMe ? Tone.Accent : Tone.Muted).SetData(sender, message));
        newChatImage.Active = !showOn;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen();
    }

    protected override void OnFrame()
    {
        var isPaused = guestBook is { isGuestOpen: true } || artworkDescription is { isArtworkOn: true };
        if (showOn && !isPaused && TakeReturn()) SetInputFieldActive();
    }
}
