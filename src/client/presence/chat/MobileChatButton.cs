namespace Velm.Presence.Chat;

/// <summary>The badge of the chat button: how many lines wait to be read.</summary>
public sealed class MobileChatButton : Widget
{
    /// <summary>Lines that arrive together ring once, and those that the open chat takes at once not at all.</summary>
    private const int QuietFrames = 3;

    private int count, framesLeft;

    public required Rect countPanel { get; init; }
    public required Text countText { get; init; }

    protected override void OnCreate() =>
        MobileChatManager.Instance.ChatCount.Subscribe(this, waiting => (count, framesLeft) = (waiting, QuietFrames));

    protected override void OnLateFrame()
    {
        if (framesLeft == 0 || --framesLeft > 0) return;
        countPanel.Active = count > 0;
        if (count == 0) return;
        countText.Value = $"{count}";
        SoundManager.Instance.PlaySe(Se.ChatMessage);
    }
}
