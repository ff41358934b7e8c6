namespace Velm.Gallery.Music;

/// <summary>One bar of the waveform.</summary>
public sealed class BGMWave : Widget
{
    public const float Width = 6;

    /// <summary>Units of height to one of a bar's value: the tracks are soft, and would hardly leave the middle line.</summary>
    private const float Magnification = 3;

    private readonly Box imageObj = new() { Color = Theme.ToCome, Radius = Corners.Round, CatchesPointer = false };

    /// <summary>Whether the music has reached it.</summary>
    public bool colorOn
    {
        get;
        set => imageObj.Color = (field = value) ? Theme.Played : Theme.ToCome;
    }

    public void ValueSet(float value) => Rect.Height = MathF.Max(value * Magnification, Width);

    protected override void OnCreate()
    {
        this.With(imageObj).Sized(width: Width);
        ValueSet(0);
    }
}
