namespace Velm.Core.Widgets;

/// <summary>A bar that fills from the left, with a word whose dots count up.</summary>
public sealed class ProgressBar : Component
{
    private const float SecondsPerDot = 0.4f;
    private const int MostDots = 3;

    private int index;
    private float delay;

    /// <summary>The filling, with its pivot at its left edge.</summary>
    public required Rect progress { get; init; }

    public required Text text { get; init; }

    public void SetProgress(float value) =>
        progress.LocalScale = progress.LocalScale with { X = value > 0 ? MathF.Min(value, 1) : 0 };

    public float GetProgress() => progress.LocalScale.X;

    protected override void OnFrame()
    {
        delay -= Time.Delta;
        if (delay >= 0) return;
        (delay, index) = (SecondsPerDot, (index + 1) % (MostDots + 1));
        text.Value = LocalizeManager.Instance.Pick("로딩중", "Loading") + new string('.', index);
    }
}
