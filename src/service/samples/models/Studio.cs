/*
 * Renders a triangle model onto a sheet in software. Photograph frames the model from a fixed
 * angle, washes in the backdrop, lays the shadow and only then rasterises the triangles, since
 * each step paints over the one before. Draw settles overlaps through a depth buffer that lasts
 * for one picture, and Light colours each pixel that wins. The caller owns the returned sheet and
 * must dispose it.
 */
using System.Numerics;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Models;

/// <summary>Photographs a model from three quarters, under a key light and a soft sky, against a paper sweep.</summary>
internal static class Studio
{
    private const float Fill = 0.8f;

    public static readonly Palette Stone = new("c9c2b8 e4dfd6"), Slate = new("39435c 66708a");

    private static readonly Matrix4x4 View = Matrix4x4.CreateRotationY(-0.5f) * Matrix4x4.CreateRotationX(0.36f);
    private static readonly Vector3 Key = Vector3.Normalize(new(-0.55f, 0.65f, 0.6f));
    /// <summary>
    /// Halfway between the light and the viewer on +Z; normals close to it catch the highlight.
    /// </summary>
    private static readonly Vector3 Glint = Vector3.Normalize(Key + Vector3.UnitZ);

    public static Sheet Photograph(Model model, int width, int height, Palette sweep)
    {
        var seen = model.Points.Select(point => Vector3.Transform(point, View)).ToList();
        Vector3 low = seen.Aggregate(Vector3.Min), high = seen.Aggregate(Vector3.Max);
        // The tighter side sets the scale: a model 2 units wide and 1 high on a 1000 by 1000 sheet
        // gets 0.8 * min(500, 1000) = 400 pixels per unit.
        var zoom = Fill * MathF.Min(width / (high.X - low.X), height / (high.Y - low.Y));
        // Y is flipped because rows count downwards. Z keeps its model units, and the larger Z is
        // nearer.
        var camera = View * Matrix4x4.CreateTranslation(-(low + high) / 2) * Matrix4x4.CreateScale(zoom, -zoom, 1)
            * Matrix4x4.CreateTranslation(width / 2f, height / 2f, 0);

        var sheet = new Sheet(width, height, sweep);
        sheet.Wash(0, height, sheet.Colours[0], sheet.Colours[1]);
        Shadow(sheet, model, camera);
        var depths = new float[width * height];
        Array.Fill(depths, float.MinValue);
        foreach (var (material, part) in model.Parts)
        {
            var points = part.Positions.Select(point => Vector3.Transform(point, camera)).ToArray();
            foreach (var corners in part.Indices.Chunk(3))
            {
                Draw(sheet, depths, material, part, points, corners[0], corners[1], corners[2]);
            }
        }
        return sheet;
    }

    private static void Shadow(Sheet sheet, Model model, Matrix4x4 camera)
    {
        // At least one point must lie this low, as Aggregate without a seed throws on an empty
        // list.
        var lower = model.Points.Where(point => point.Y < 0.4f).ToList();
        Vector3 low = lower.Aggregate(Vector3.Min), high = lower.Aggregate(Vector3.Max);
        sheet.Fill(Shapes.Trace(32, t =>
        {
            var rim = Solids.Around(t);
            // The root swells the oval towards a rounded box: 0.25 becomes 0.5, while 0 and 1 stay
            // put.
            var squarer = Vector3.CopySign(Vector3.SquareRoot(Vector3.Abs(rim)), rim);
            var point = Vector3.Transform(((low + high) / 2 + squarer * (high - low) * 0.5f) with { Y = 0 }, camera);
            return new Vector2(point.X + 14, point.Y);
        }), new Vector3(0.2f, 0.16f, 0.13f), 0.36f, 16);
    }

    private static void Draw(Sheet sheet, float[] depths, Material material, Part part, Vector3[] points, int a, int b, int c)
    {
        // Twice the signed area, positive when the corners run anticlockwise on the picture.
        // Triangles facing away or seen edge-on drop out, so the divisions below never meet zero.
        var area = Edge(points[a], points[b], points[c].X, points[c].Y);
        if (area <= 0) return;
        var low = Vector3.Min(points[a], Vector3.Min(points[b], points[c]));
        var high = Vector3.Max(points[a], Vector3.Max(points[b], points[c]));
        var colour = material.Linear;
        var pixels = sheet.Pixels;
        // Nothing is clipped here: the corners must already lie inside the sheet, which is what
        // the framing with Fill below 1 provides.
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                float u = Edge(points[b], points[c], x, y) / area, v = Edge(points[c], points[a], x, y) / area, w = 1 - u - v;
                var depth = points[a].Z * u + points[b].Z * v + points[c].Z * w;
                if (u < 0 || v < 0 || w < -1e-5f || depth <= depths[y * sheet.Width + x]) continue;
                depths[y * sheet.Width + x] = depth;
                var facing = part.Normals[a] * u + part.Normals[b] * v + part.Normals[c] * w;
                // Turned by View alone, because the camera's flipped Y would light the model from
                // below.
                var normal = Vector3.Normalize(Vector3.TransformNormal(facing, View));
                var shade = part.Shades[a] * u + part.Shades[b] * v + part.Shades[c] * w;
                // Light is summed linearly and the root encodes it for display: 0.25 is stored as
                // 0.5.
                pixels[y * sheet.Width + x] = Sheet.Pack(Vector3.SquareRoot(Light(material, colour * shade, normal)));
            }
        }
    }

    private static Vector3 Light(Material material, Vector3 colour, Vector3 normal)
    {
        if (material.Glows) return colour * (0.85f + 0.4f * normal.Z * normal.Z);
        var gloss = 1 - material.Roughness;
        // Gloss both tightens and strengthens the highlight: at 0.5 the exponent is 26.5 and the
        // strength 0.25; at 0 it vanishes.
        var shine = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Glint)), 4 + 90 * gloss * gloss) * gloss * gloss;
        var diffuse = 0.3f + 0.1f * normal.Y + 0.7f * MathF.Max(0, Vector3.Dot(normal, Key));
        return colour * diffuse + Vector3.Lerp(new Vector3(0.5f), colour * 3, material.Metallic) * shine;
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) =>
        (to.Y - from.Y) * (x - from.X) - (to.X - from.X) * (y - from.Y);
}
