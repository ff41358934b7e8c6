namespace Velm.Presence.Chat;

/// <summary>The speech bubble over an avatar whose visitor is typing. Its node is the tip of the bubble's tail.</summary>
public sealed class ChatIconController : Component
{
    private const float PopSeconds = 0.2f, DotSeconds = 0.5f;

    private Node? chatIcon;
    private Tween? pop;
    private int dotActiveIndex;
    private float dotActiveDelay;

    public bool IsOpen { get; private set; }

    public void ChaStartOn(bool isTyping)
    {
        if (isTyping == IsOpen) return;

        // Most avatars never type, so the bubble is made when it is first needed.
        var icon = chatIcon ??= Node.AddChild(ChatIconTemplate.Create());
        (IsOpen, icon.Active) = (isTyping, true);
        if (isTyping) ShowDots(-1);
        pop?.Kill();
        pop = icon.TweenScale(isTyping ? Vector3.One : Vector3.Zero, PopSeconds).OnComplete(() => icon.Active = isTyping);
    }

    /// <summary>Lights one more dot every half second, and after the last one none.</summary>
    public void DotActiveDelayCheck()
    {
        if (!IsOpen || (dotActiveDelay -= Time.Delta) > 0) return;
        ShowDots(dotActiveIndex + 1 < chatIcon!.Children.Count ? dotActiveIndex + 1 : -1);
    }

    protected override void OnFrame() => DotActiveDelayCheck();

    private void ShowDots(int last)
    {
        (dotActiveIndex, dotActiveDelay) = (last, DotSeconds);
        for (var dot = 0; dot < chatIcon!.Children.Count; dot++) chatIcon.Children[dot].Active = dot <= last;
    }
}
