using SkiaSharp;

namespace Velm.Content.Sounds;

/// <summary>Draws loudness over time as rounded white bars on a transparent ground.</summary>
internal static class Waveform
{
    private const int Bars = 72, BarPitch = 10, BarWidth = 5, Height = 96;

    /// <param name="levelAt">The loudness, in any unit, at a share of the whole length.</param>
    public static Picture Draw(Func<float, float> levelAt)
    {
        var levels = Enumerable.Range(0, Bars).Select(bar => levelAt((bar + 0.5f) / Bars)).ToArray();
        var loudest = MathF.Max(levels.Max(), float.Epsilon);
        return new Picture(Bars * BarPitch, Height).Draw(canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            foreach (var (bar, level) in levels.Index())
            {
                var height = float.Lerp(BarWidth, Height, MathF.Pow(level / loudest, 1.5f));
                var area = SKRect.Create(bar * BarPitch + (BarPitch - BarWidth) / 2, (Height - height) / 2, BarWidth, height);
                canvas.DrawRoundRect(area, BarWidth / 2f, BarWidth / 2f, paint);
            }
        });
    }
}
