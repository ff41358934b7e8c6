using SkiaSharp;
using static Velm.Content.Styling.Brushwork;

namespace Velm.Lobby.StartUp;

/// <summary>The picture that greets a visitor: an indigo wall, and through its doorway one lit room after another.</summary>
internal static class Entrance
{
    /// <summary>Shares of the doorway's height.</summary>
    private const float DoorWidth = 0.62f, EyeLevel = 0.33f;

    /// <summary>How much smaller the far edge of an opening looks than its near edge.</summary>
    private const float WallThickness = 0.93f;

    private static readonly SKColor Lamplight = new(0xFFFFD9A3), Spotlight = new(0x5CB9A4F0);

    /// <summary>The walls behind the doorway, from near to far, each with the size that it seems to have.</summary>
    private static readonly (float Scale, SKColor Top, SKColor Foot, SKColor Reveal)[] Walls =
    [
        (0.74f, new(0xFFD08F6C), new(0xFFF0BF94), new(0xFFFBE3BD)),
        (0.55f, new(0xFFEFC69A), new(0xFFFAE2BC), new(0xFFFFF4DE)),
        (0.42f, new(0xFFFAEBD2), new(0xFFFFF8EA), default),
    ];

    /// <summary>Fills a window: the doorway in the middle, and as many prints beside it as there is wall for.</summary>
    public static void PaintFacade(SKCanvas canvas, SKSize size)
    {
        var height = MathF.Min(size.Height * 0.47f, size.Width * 0.8f);
        var door = DoorAt(new(size.Width / 2, size.Height * 0.77f), height);
        PaintHall(canvas, size, door);
        for (var place = 1; (place * 0.78f + 0.42f) * height < size.Width / 2; place++)
        {
            var (offset, eyes) = ((place * 0.78f + 0.1f) * height, door.Bottom - height * 0.52f);
            Prints.Hang(canvas, Around(new(door.MidX - offset, eyes), height * 0.38f, height * 0.5f), 2 * place - 1, Spotlight);
            Prints.Hang(canvas, Around(new(door.MidX + offset, eyes), height * 0.38f, height * 0.5f), 2 * place + 2, Spotlight);
        }
    }

    /// <summary>Fills the head of a page: the doorway on the right, leaving the wall on its left for lettering.</summary>
    public static void PaintBanner(SKCanvas canvas, SKSize size)
    {
        var height = MathF.Min(size.Height * 0.72f, size.Width * 0.46f);
        PaintHall(canvas, size, DoorAt(new(size.Width * 0.7f, size.Height * 0.87f), height));
    }

    /// <summary>Fills a long strip with the wall alone, hung with upright and wide prints by turns.</summary>
    public static void PaintLongWall(SKCanvas canvas, SKSize size)
    {
        var floor = size.Height * 0.86f;
        var height = MathF.Min(floor * 0.6f, 500);
        PaintWall(canvas, size, floor);
        for (var print = 0; print * height * 1.2f < size.Width; print++)
        {
            var middle = new SKPoint((print + 0.55f) * height * 1.2f, floor * 0.52f);
            var (wide, tall) = print % 2 == 0 ? (0.76f, 1) : (0.95f, 0.7f);
            Prints.Hang(canvas, Around(middle, height * wide, height * tall), print, Spotlight);
        }
    }

    private static void PaintWall(SKCanvas canvas, SKSize size, float floor)
    {
        Fill(canvas, new(0, 0, size.Width, floor + 1), new(0xFF17123D), new(0xFF2E2378));
        Fill(canvas, new(0, floor * 0.982f, size.Width, floor), new(0x24FFFFFF), new(0x0CFFFFFF));
        Fill(canvas, new(0, floor, size.Width, size.Height), new(0xFF1D1748), new(0xFF100C2B));
    }

    private static SKRect DoorAt(SKPoint threshold, float height) =>
        SKRect.Create(threshold.X - height * DoorWidth / 2, threshold.Y - height, height * DoorWidth, height);

    private static void PaintHall(SKCanvas canvas, SKSize size, SKRect door)
    {
        var (floor, height) = (door.Bottom, door.Height);
        PaintWall(canvas, size, floor);
        Glow(canvas, new(door.MidX, floor - height * 0.5f), height * 1.25f, height * 0.95f, new(0x787A5CC8));
        PaintSpill(canvas, door, depth: MathF.Min(size.Height - floor, height * 0.3f));

        using var halo = Soft(Lamplight.WithAlpha(90), height * 0.035f);
        using var arch = Arch(door);
        canvas.DrawRoundRect(arch, halo);
        PaintRooms(canvas, door);
        PaintFloor(canvas, door);
    }

    private static void PaintSpill(SKCanvas canvas, SKRect door, float depth)
    {
        var spread = door.Width / 2 * depth / (door.Height * EyeLevel);
        using var beam = new SKPathBuilder();
        beam.AddPoly([
            new(door.Left, door.Bottom), new(door.Right, door.Bottom),
            new(door.Right + spread, door.Bottom + depth), new(door.Left - spread, door.Bottom + depth)]);
        using var outline = beam.Detach();
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Fill(canvas, outline.Bounds, new(0xB8E2A878), new(0x00583C88));
        canvas.Restore();
        Glow(canvas, new(door.MidX, door.Bottom), door.Width * 1.5f, depth * 0.5f, Lamplight.WithAlpha(36));
    }

    // Each opening narrows the clip, so that a room is painted only where it shows through all the doorways before it.
    private static void PaintRooms(SKCanvas canvas, SKRect door)
    {
        canvas.Save();
        var (opening, reveal) = (1f, new SKColor(0xFFF6CFA0));
        foreach (var wall in Walls)
        {
            foreach (var (edge, top, foot) in new[] { (1, reveal, reveal), (WallThickness, wall.Top, wall.Foot) })
            {
                var area = Receded(door, opening * edge);
                using var arch = Arch(area with { Bottom = door.Bottom });
                canvas.ClipRoundRect(arch, antialias: true);
                Fill(canvas, area with { Bottom = door.Bottom }, top, foot);
            }

            (opening, reveal) = (wall.Scale, wall.Reveal);
        }

        var end = Receded(door, opening);
        var frame = Around(new(end.MidX, end.Bottom - end.Height * 0.58f), end.Height * 0.5f, end.Height * 0.62f);
        Prints.Hang(canvas, frame, 0, SKColors.White);
        canvas.Restore();
    }

    /// <summary>The floor steps inwards at the foot of each wall.</summary>
    private static void PaintFloor(SKCanvas canvas, SKRect door)
    {
        List<SKPoint> left = [];
        var opening = 1f;
        foreach (var wall in Walls)
        {
            var (near, far) = (Receded(door, opening), Receded(door, opening * WallThickness));
            left.AddRange(new SKPoint(near.Left, near.Bottom), new(far.Left, far.Bottom));
            left.Add(new(far.Left, Receded(door, wall.Scale).Bottom));
            opening = wall.Scale;
        }

        using var boards = new SKPathBuilder();
        boards.AddPoly([.. left, .. left.Select(corner => corner with { X = 2 * door.MidX - corner.X }).Reverse()]);
        using var outline = boards.Detach();
        canvas.Save();
        canvas.ClipPath(outline, antialias: true);
        Fill(canvas, outline.Bounds, new(0xFFE9C595), new(0xFFC08A62));
        Glow(canvas, new(door.MidX, outline.Bounds.Top), door.Width * 0.3f, outline.Bounds.Height * 1.1f, new(0xA0FFF4DE));
        canvas.Restore();
    }

    /// <summary>The doorway as it looks from further away.</summary>
    private static SKRect Receded(SKRect door, float scale) =>
        DoorAt(new(door.MidX, door.Bottom - door.Height * EyeLevel * (1 - scale)), door.Height * scale);

    private static SKRoundRect Arch(SKRect area)
    {
        var (arch, round) = (new SKRoundRect(), new SKPoint(area.Width / 2, area.Width / 2));
        arch.SetRectRadii(area, [round, round, default, default]);
        return arch;
    }
}
