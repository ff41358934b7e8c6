using SkiaSharp;

namespace Velm.Platform.UI;

public sealed partial class TextLayout
{
    // In sizes. The baseline lies so far under the middle of a line that Hangul and capitals look centred.
    private const float BaselineDrop = 0.37f, UnderlineDrop = 0.16f, UnderlineWidth = 0.06f;

    private List<Run>?[]? runs;

    /// <summary>Draws the text at one of the nine places of an area.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Color color, Anchor anchor = Anchor.TopLeft)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Painter.ToSkia(color) };
        Draw(canvas, area, paint, anchor);
    }

    /// <summary>Draws with a paint, such as a stroke for an outline. Colour tags win over its colour.</summary>
    public void Draw(SKCanvas canvas, SKRect area, SKPaint paint, Anchor anchor = Anchor.TopLeft)
    {
        var (own, size, clip) = (paint.Color, text.Style.Size, canvas.LocalClipBounds);
        var top = area.Top + (area.Height - Size.Y) * (1 - anchor.Point.Y);
        runs ??= new List<Run>?[lines.Count];
        for (var row = 0; row < lines.Count; row++)
        {
            var left = area.Left + (area.Width - lines[row].Width) * anchor.Point.X;
            var baseline = top + (row + 0.5f) * LineHeight + BaselineDrop * size;
            if (baseline + size < clip.Top || baseline - 2 * size > clip.Bottom) continue;
            foreach (var run in runs[row] ??= RunsOf(lines[row]))
            {
                paint.Color = run.Color is { } tag ? Painter.ToSkia(tag.WithAlpha(tag.A * own.Alpha / 255)) : own;
                canvas.DrawText(run.Blob, left, baseline, paint);
            }

            paint.Color = own;
            if (!text.Style.Underline) continue;
            canvas.DrawRect(left, baseline + UnderlineDrop * size, lines[row].Width, UnderlineWidth * size, paint);
        }
    }

    public void Dispose()
    {
        foreach (var line in runs ?? []) line?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    private static bool LookAlike(Letter a, Letter b) =>
        a.Glyph.Typeface == b.Glyph.Typeface && a.Italic == b.Italic && a.Color == b.Color;

    private List<Run> RunsOf(Line line)
    {
        var letters = LettersOf(line).ToArray();
        var (ids, places, made) = (new ushort[letters.Length], new float[letters.Length], new List<Run>());
        using var builder = new SKTextBlobBuilder();
        var (first, x) = (0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            (ids[i], places[i]) = (letters[i].Glyph.Id, x);
            x += letters[i].Advance;
            if (i + 1 < letters.Length && LookAlike(letters[i], letters[i + 1])) continue;
            using var font = Fonts.Create(letters[i].Glyph.Typeface, text.Style.Size, letters[i].Italic);
            builder.AddHorizontalRun(ids.AsSpan(first..(i + 1)), font, places.AsSpan(first..(i + 1)), 0);
            if (builder.Build() is { } blob) made.Add(new(blob, letters[i].Color));
            first = i + 1;
        }

        return made;
    }

    private readonly record struct Run(SKTextBlob Blob, Color? Color);
}
