/*
 * Paints a framed landscape straight onto a canvas, without keeping any state between calls. Hang
 * lays down the light, shadow, frame and mount, and Landscape fills the middle with sky, sun and
 * hills from back to front. Ridge gives the outline of each range and Mix its colour. The number
 * alone settles the palette, the sun's place and the shape of the hills, so the same number and
 * frame give the same picture.
 */
using SkiaSharp;
using static Velm.Content.Styling.Brushwork;

namespace Velm.Lobby.StartUp;

/// <summary>The framed landscapes on the painted walls: a sun or a moon over ranges of hills, at five times of day.</summary>
internal static class Prints
{
    private const int Ranges = 4, RidgePoints = 48;

    private static readonly Hour[] Hours =
    [
        new(Sky: new(0xFF5B4BB0), Horizon: new(0xFFF7B98A), Sun: new(0xFFFFF0D0), Far: new(0xFFB9789A), Near: new(0xFF241A5E)),
        new(Sky: new(0xFFEFE3CB), Horizon: new(0xFFF6D9B0), Sun: new(0xFFD2603C), Far: new(0xFFB4C2B0), Near: new(0xFF2F5553)),
        new(Sky: new(0xFF16264F), Horizon: new(0xFF5C8CB0), Sun: new(0xFFF7F0D8), Far: new(0xFF4A74A0), Near: new(0xFF0E1836)),
        new(Sky: new(0xFFF3D9C4), Horizon: new(0xFFF9EBD2), Sun: new(0xFFFFFBF0), Far: new(0xFFE9B482), Near: new(0xFF9C4A35)),
        new(Sky: new(0xFFBFD4DA), Horizon: new(0xFFF4EEDC), Sun: new(0xFFE9B54C), Far: new(0xFFA9B5CF), Near: new(0xFF40457F)),
    ];

    /// <summary>Hangs one of the prints under a spotlight; any number picks one.</summary>
    public static void Hang(SKCanvas canvas, SKRect frame, int number, SKColor spotlight)
    {
        // One hundredth of the shorter side, so that borders keep their proportion: a frame of 190
        // by 250 has a unit of 1.9 and a picture inset by 19.
        var unit = MathF.Min(frame.Width, frame.Height) / 100;
        Glow(canvas, new(frame.MidX, frame.MidY - frame.Height * 0.2f), frame.Width * 1.15f, frame.Height * 1.2f, spotlight);
        using var shadow = Soft(new(0x60140C20), 3 * unit);
        canvas.DrawRect(frame with { Top = frame.Top + 5 * unit, Bottom = frame.Bottom + 5 * unit }, shadow);
        Fill(canvas, frame, new(0xFFD3B688), new(0xFFA9875A));
        Fill(canvas, SKRect.Inflate(frame, -2.5f * unit, -2.5f * unit), new(0xFFFAF5EA), new(0xFFE9E1D3));
        Landscape(canvas, SKRect.Inflate(frame, -10 * unit, -10 * unit), number);
    }

    private static void Landscape(SKCanvas canvas, SKRect area, int number)
    {
        // Number 7 picks the third palette. The number must not be negative, because the remainder
        // would be negative too and miss the array.
        var hour = Hours[number % Hours.Length];
        canvas.Save();
        canvas.ClipRect(area, antialias: true);
        // The sky ends at 0.7 of the height, below the deepest dip of the farthest ridge at 0.54 +
        // 0.075 = 0.615, so no gap shows between them.
        Fill(canvas, area with { Bottom = area.Top + area.Height * 0.7f }, hour.Sky, hour.Horizon);

        var radius = MathF.Min(area.Width, area.Height) * 0.12f;
        var sun = new SKPoint(area.MidX + area.Width * 0.2f * MathF.Cos(number * 2.4f), area.Top + area.Height * 0.34f);
        Glow(canvas, sun, radius * 4, radius * 4, hour.Sun.WithAlpha(70));
        using var disc = new SKPaint { Color = hour.Sun, IsAntialias = true };
        canvas.DrawCircle(sun, radius, disc);

        for (var range = 0; range < Ranges; range++)
        {
            // The ranges lie at 0.54, 0.655, 0.77 and 0.885 of the height, and each nearer one
            // covers the foot of the one before.
            var level = area.Top + area.Height * (0.54f + 0.115f * range);
            using var ridge = Ridge(area, level, phase: number * 1.7f + range * 2.3f);
            // Without this inner save, each ridge would be clipped by the ones before it.
            canvas.Save();
            canvas.ClipPath(ridge, antialias: true);
            var shade = Mix(hour.Far, hour.Near, range / (Ranges - 1f));
            // The farther ranges fade towards the horizon's colour at the foot; the nearest keeps
            // its shade.
            var mist = range < Ranges - 1 ? Mix(shade, hour.Horizon, 0.5f) : shade;
            // Starts 0.1 of the height above the level, since a crest rises at most 0.055 + 0.02 =
            // 0.075.
            Fill(canvas, area with { Top = level - area.Height * 0.1f }, shade, mist);
            canvas.Restore();
        }

        canvas.Restore();
    }

    private static SKPath Ridge(SKRect area, float level, float phase)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(area.Left, area.Bottom);
        // The end is included, so that the last of the 49 points meets the right edge.
        for (var point = 0; point <= RidgePoints; point++)
        {
            var along = area.Width * point / RidgePoints;
            // Measured against the height, so a wide print shows more hills, not stretched ones.
            var angle = 5 * along / area.Height + phase;
            var swell = 0.055f * MathF.Sin(angle) + 0.02f * MathF.Sin(2.3f * angle + phase);
            outline.LineTo(area.Left + along, level + area.Height * swell);
        }

        outline.LineTo(area.Right, area.Bottom);
        return outline.Detach();
    }

    /// <summary>
    /// The result is opaque, and fractions are cut off: red from 185 to 36 at a share of one third
    /// gives 135.
    /// </summary>
    private static SKColor Mix(SKColor from, SKColor to, float share) => new(
        (byte)float.Lerp(from.Red, to.Red, share),
        (byte)float.Lerp(from.Green, to.Green, share),
        (byte)float.Lerp(from.Blue, to.Blue, share));

    private sealed record Hour(SKColor Sky, SKColor Horizon, SKColor Sun, SKColor Far, SKColor Near);
}
