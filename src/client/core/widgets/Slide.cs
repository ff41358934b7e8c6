namespace Velm.Core.Widgets;

/// <summary>Slides a panel between its place and a spot beside it. It fades on the way, and is switched off out there.</summary>
/// <param name="away">From the panel's place to where it waits.</param>
public sealed class Slide(Rect panel, Vector2 away, float seconds)
{
    private readonly Vector2 home = panel.AnchoredPosition;
    private float share = panel.Active ? 1 : 0;
    private Tween? motion;

    public Easing Curve { get; init; } = Ease.OutQuad;

    /// <summary>Whether the panel is in its place or on its way there.</summary>
    public bool IsShown { get; private set; } = panel.Active;

    public void Show(bool shown)
    {
        if (shown == IsShown) return;
        motion?.Kill();
        (IsShown, panel.BlocksPointer, panel.Active) = (shown, shown, true);
        Place(share);
        motion = panel.Tween(share, shown ? 1 : 0, seconds, Place).Eased(Curve).OnComplete(() => panel.Active = shown);
    }

    private void Place(float shownShare) =>
        (share, panel.Opacity, panel.AnchoredPosition) = (shownShare, shownShare, home + away * (1 - shownShare));
}
