using SkiaSharp;

namespace Velm.Platform.UI;

public sealed partial class TextLayout
{
    // In sizes. The baseline lies so far under the middle of a line that Hangul and capitals look centred.
    private const float BaselineDrop = 0.37f, UnderlineDrop = 0.16f, UnderlineWidth = 0.06f;

    // How far above and below its own line a line of piled-up marks may still draw, in sizes.
    private const float TallInkRoom = 0.3f;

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
            var line = lines[row];
            var left = area.Left + (area.Width - line.Width) * anchor.Point.X;
            var (lineTop, baseline) = (top + row * LineHeight, top + (row + 0.5f) * LineHeight + BaselineDrop * size);
            if (baseline + size < clip.Top || baseline - 2 * size > clip.Bottom) continue;
            if (line.IsTall)
            {
                canvas.Save();
                var room = TallInkRoom * size;
                canvas.ClipRect(new SKRect(clip.Left, lineTop - room, clip.Right, lineTop + LineHeight + room));
            }

            foreach (var run in runs[row] ??= RunsOf(line))
            {
                paint.Color = run.Color is { } tag ? Painter.ToSkia(tag.WithAlpha(tag.A * own.Alpha / 255)) : own;
                canvas.DrawText(run.Blob, left, baseline, paint);
            }

            paint.Color = own;
            if (line.IsTall) canvas.Restore();
            if (!text.Style.Underline) continue;
            canvas.DrawRect(left, baseline + UnderlineDrop * size, line.Width, UnderlineWidth * size, paint);
        }
    }

    public void Dispose()
    {
        foreach (var line in runs ?? []) line?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    private static bool LookAlike(in Cluster a, in Cluster b) =>
        a.Typeface == b.Typeface && a.Look.Italic == b.Look.Italic && a.Look.Color == b.Look.Color;

    /// <summary>The line's glyphs from left to right, one run to each font and colour.</summary>
    private List<Run> RunsOf(Line line)
    {
        var placed = new List<(Cluster Cluster, float Left)>(line.Order.Length + EllipsisDots);
        foreach (var i in line.Order)
        {
            if (text.Clusters[line.Start + i] is { GlyphCount: > 0 } cluster) placed.Add((cluster, line.Lefts[i]));
        }

        for (var dot = 0; line.IsCut && dot < EllipsisDots; dot++)
        {
            var at = line.IsRightToLeft ? 0 : placed.Count;
            placed.Insert(at + (line.IsRightToLeft ? dot : 0), (text.Ellipsis, line.EllipsisLeft + dot * text.Ellipsis.Advance));
        }

        var made = new List<Run>();
        using var builder = new SKTextBlobBuilder();
        var (ids, places) = (new List<ushort>(), new List<SKPoint>());
        for (var i = 0; i < placed.Count; i++)
        {
            var (cluster, left) = placed[i];
            for (var g = cluster.FirstGlyph; g < cluster.FirstGlyph + cluster.GlyphCount; g++)
            {
                ids.Add(text.Glyphs[g]);
                places.Add(text.Offsets[g] + new SKPoint(left, 0));
            }

            if (i + 1 < placed.Count && LookAlike(cluster, placed[i + 1].Cluster)) continue;
            using var font = Fonts.Create(cluster.Typeface!, text.Style.Size, cluster.Look.Italic);
            builder.AddPositionedRun(ids.ToArray(), font, places.ToArray());
            if (builder.Build() is { } blob) made.Add(new(blob, cluster.Look.Color));
            (ids, places) = ([], []);
        }

        return made;
    }

    private readonly record struct Run(SKTextBlob Blob, Color? Color);
}
