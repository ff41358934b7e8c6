/*
 * Paints four cloud pictures once, hangs fourteen quads showing them in a ring, then turns and
 * tints that ring. Prepare does the slow painting and returns a function; each call of that
 * function builds a new node tree with its own material, while the sheet and meshes are shared.
 * OnFrame rotates only the parent node, and recolours the material only when the render settings
 * hold a different Lighting object.
 */
using SkiaSharp;
using Velm.Gallery.Scenery;

namespace Velm.Content.Skies;

/// <summary>A ring of fair-weather clouds that drifts round an open-air room and takes the colour of its sky.</summary>
public sealed class CloudBank(Material material) : Component
{
    private const int Shapes = 4, Clouds = 14, Width = 512, Height = 256, Puffs = 90;
    private const float Distance = 2500;
    private const double DegreesPerSecond = 0.35;

    private Lighting? lighting;

    /// <summary>Paints the clouds, which takes a moment, and gives their template.</summary>
    public static Func<Node> Prepare()
    {
        // The shapes are stacked in one sheet so that one material serves every cloud of a ring;
        // mesh 1, for example, shows the quarter that starts at 0.25.
        var sheet = new Texture(new Picture(Width, Height * Shapes).Draw(Paint));
        var meshes = Enumerable.Range(0, Shapes).Select(shape => new MeshBuilder()
            .Rectangle(default, Vector3.Right, Vector3.Up / 2, new Area(0, (float)shape / Shapes, 1, 1f / Shapes))
            .Build("cloud")).ToArray();
        return () =>
        {
            // The material is made per ring because the ring's component recolours it. The fixed
            // seed repeats the same scatter in each ring, so changing Clouds changes the scatter
            // as well as the count.
            var (material, random) = (Material.Unlit(sheet, Blend.Alpha), new Random(Clouds));
            return new Node("Clouds").With(new CloudManager { material = material }, new CloudBank(material))
                .WithChildren(Enumerable.Range(0, Clouds).Select(index =>
                {
                    var elevation = 12 + index % 3 * 10 + random.NextSingle() * 7;
                    var facing = Quaternion.Euler(-elevation, (index + random.NextSingle() * 0.6f) * 360 / Clouds, 0);
                    var width = Distance * (0.3f + 0.2f * random.NextSingle());
                    var place = facing * Vector3.Forward * Distance;
                    return new Node("Cloud") { LocalPosition = place, LocalRotation = facing, LocalScale = new(width) }
                        .With(new MeshRenderer(meshes[index % Shapes], material));
                }));
        };
    }

    protected override void OnFrame()
    {
        // The remainder is taken in double before the cast, so the angle stays precise however
        // large the clock grows. A full turn takes 360 / 0.35, about 1029 seconds.
        Node.LocalEulerAngles = new(0, (float)(Time.Now * DegreesPerSecond % 360), 0);
        var now = App.Get<RenderSettings>().Lighting;
        if (ReferenceEquals(now, lighting)) return;

        // Under the stars they are little more than shadows.
        var sky = SkyCatalogue.Under(lighting = now);
        material.Color = Color.Lerp(sky.CloudLight.WithAlpha(0.9f), sky.Horizon.WithAlpha(0.55f), MathF.Min(sky.Stars * 1.5f, 1));
    }

    // Each cloud is a heap of soft puffs on a flat base, painted from the shaded underside up to the sunlit top.
    private static void Paint(SKCanvas canvas)
    {
        var random = new Random(Shapes);
        using var paint = new SKPaint { IsAntialias = true };
        for (var shape = 0; shape < Shapes; shape++)
        {
            for (var puff = 0; puff < Puffs; puff++)
            {
                var (rise, along) = ((float)puff / Puffs, random.NextSingle() * 2 - 1);
                // The first factor brings the heap to 0 at both ends; the second stays between
                // 0.42 and 0.82, and shape shifts its sine so that the outlines differ.
                var heap = (1 - along * along) * (0.62f + 0.2f * MathF.Sin(along * 7 + shape * 2));
                var radius = (14 + 26 * heap) * (0.6f + 0.5f * random.NextSingle());
                var lift = radius * 0.6f + rise * heap * Height * 0.36f;
                var middle = new SKPoint(Width * (0.5f + 0.4f * along), Height * (shape + 0.8f) - lift);
                var tone = Color.Lerp(Color.Rgb(0xCBD3E2), Color.White, MathF.Min(rise * 1.7f, 1));
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius * 0.3f);
                (paint.ColorF, paint.MaskFilter) = (new(tone.R, tone.G, tone.B, 0.55f), blur);
                canvas.DrawOval(middle, new(radius * (1.5f - 0.4f * rise), radius * (0.55f + 0.35f * rise)), paint);
            }
        }
    }
}
