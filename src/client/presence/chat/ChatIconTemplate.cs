/*
 * Draws the typing bubble and its lit dot as textures, and lays them on flat meshes shared by all
 * bubbles. Create assembles them into a node of zero scale, which ChatIconController scales up and
 * whose children it switches on one by one. Both pictures use the same scale, so a lit dot falls
 * exactly over its faint one.
 */
using SkiaSharp;

namespace Velm.Presence.Chat;

/// <summary>The typing bubble: white, with three faint dots that its children light up. It starts at no size.</summary>
internal static class ChatIconTemplate
{
    // In the pixels of the bubble's picture, y down.
    private const int Width = 128, Height = 96, DotY = 38, DotRadius = 10, DotSide = 32;
    private const float MetresPerPixel = 0.003f;

    private static readonly int[] DotXs = [35, 64, 93];
    private static readonly SKColor Faint = new(0xD9, 0xD5, 0xEA), Lit = new(0x38, 0x29, 0x96), Rim = new(0xC9, 0xC4, 0xBC);

    private static readonly Texture Bubble = new(new Picture(Width, Height).Draw(canvas =>
    {
        using var outline = SKPath.ParseSvgPathData("M38 3h52a35 35 0 0 1 0 70H77L64 92L51 73H38a35 35 0 0 1 0-70z");
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(outline, paint);
        paint.Color = Faint;
        // One pixel smaller than the lit dot, which therefore covers the faint one completely.
        foreach (var x in DotXs) canvas.DrawCircle(x, DotY, DotRadius - 1, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (Rim, true, 2.5f, SKStrokeJoin.Round);
        // The rim is stroked last, over the edge of the white fill.
        canvas.DrawPath(outline, paint);
    }));

    private static readonly Texture Dot = new(new Picture(DotSide, DotSide).Draw(canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Lit };
        canvas.DrawCircle(DotSide / 2f, DotSide / 2f, DotRadius, paint);
    }));

    private static readonly Mesh BubbleMesh = Sheet(Width / 2, Height / 2, Width, Height);
    private static readonly Mesh[] DotMeshes = [.. DotXs.Select(x => Sheet(x, DotY, DotSide, DotSide))];

    public static Node Create()
    {
        var ink = Material.Unlit(Dot, Blend.Alpha);
        // The dots lie in the bubble's own plane, so the draw order has to bring them to the
        // front.
        ink.Order = 1;
        // The controller counts the children and lights them by index, so the dots must be the
        // only children, from left to right.
        return new Node("bubble") { LocalScale = Vector3.Zero }
            .With(new MeshRenderer(BubbleMesh, Material.Unlit(Bubble, Blend.Alpha)))
            .WithChildren(DotMeshes.Select(mesh => new Node("dot").With(new MeshRenderer(mesh, ink))));
    }

    /// <summary>
    /// Takes the sheet's middle in picture pixels and puts the origin at the picture's bottom
    /// centre. The first dot, at (35, 38), lands at x = (35 - 64) * 0.003 = -0.087 and y = (96 -
    /// 38) * 0.003 = 0.174.
    /// </summary>
    private static Mesh Sheet(int x, int y, int width, int height) => new MeshBuilder()
        .Rectangle(new Vector3(x - Width / 2, Height - y, 0) * MetresPerPixel,
            Vector3.Right * width * MetresPerPixel, Vector3.Up * height * MetresPerPixel)
        .Build("typing");
}
