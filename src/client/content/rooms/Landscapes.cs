/*
 * Builds two landscapes as single meshes with colour in their vertices. A row's mesh is made when
 * its node is first created and shared by later nodes, while each node has its own material.
 * Ground lays a disc shaped by a height function, and Grove sets trees on it by the same function,
 * so the two agree. The painted shading has a fixed sun; only SkyTint follows the sky, by changing
 * the material's colour.
 */
using Velm.Content.Skies;

namespace Velm.Content.Rooms;

/// <summary>The country round a room: one unlit mesh, with its shading and haze painted in.</summary>
public static class Landscapes
{
    // Nothing grows or rises nearer than this, which clears the largest shell.
    private const float Clearing = 38, Horizon = 420, GroundLevel = -0.5f;

    private static readonly Vector3 TowardsSun = new Vector3(-0.5f, 0.65f, -0.55f).Normalized;
    private static readonly Color Haze = Color.Rgb(0xB4C8DA), Trunk = Color.Rgb(0x5E4B3A);

    public static IReadOnlyList<EnvironmentData> Rows { get; } = [Row(1, "Meadow", Meadow), Row(2, "Mountains", Mountains)];

    private static EnvironmentData Row(int index, string name, Func<Mesh> build)
    {
        // The mesh can be shared because nothing alters it later; the material cannot, since
        // SkyTint writes to it.
        var mesh = new Lazy<Mesh>(build);
        return new(index, () =>
        {
            // Drawn after the room, so that only what shows through its openings costs anything.
            var material = new Material { Lit = false, Order = 1 };
            return new Node(name).With(new MeshRenderer(mesh.Value, material), new SkyTint(material));
        });
    }

    private static Mesh Meadow()
    {
        var land = Ground(Height, point => Color.Lerp(Color.Rgb(0x6F9150), Color.Rgb(0xA9B56A), Field(point, 22, 5)));
        foreach (var (foot, size, variety) in Grove(46, Height))
        {
            land.Painted(Trunk).Cylinder(foot, foot + Vector3.Up * size * 0.4f, size * 0.035f, sides: 3, capped: false);
            land.Painted(Color.Lerp(Color.Rgb(0x4C7440), Color.Rgb(0x89A24F), variety));
            // Variety also serves as the angle, so that crowns lean in different directions. The
            // lower lobe moves by the whole lean and the upper by half of it the other way.
            var lean = Quaternion.Euler(0, variety * 900, 0) * Vector3.Right * size * 0.17f;
            var crown = foot + Vector3.Up * size * 0.66f - lean / 2;
            land.Ellipsoid(crown, new Vector3(0.3f, 0.36f, 0.3f) * size, sides: 8, rings: 5);
            land.Ellipsoid(foot + Vector3.Up * size * 0.48f + lean, new Vector3(0.27f, 0.22f, 0.27f) * size, sides: 6, rings: 3);
        }

        return land.Build("meadow");

        static float Height(Vector3 point) =>
            Curves.SmoothStep(Clearing, 330, point.Length()) * 66 * float.Pow(Field(point, 7, 1), 2);
    }

    private static Mesh Mountains()
    {
        var land = Ground(Height, point => Color.Lerp(
            Color.Lerp(Color.Rgb(0x648651), Color.Rgb(0x7A7F8C), Curves.SmoothStep(10, 45, point.Y)),
            Color.White, Curves.SmoothStep(52, 70, point.Y)));
        foreach (var (foot, size, variety) in Grove(90, Height))
        {
            land.Painted(Color.Lerp(Color.Rgb(0x2F5540), Color.Rgb(0x54784A), variety));
            for (var tier = 0; tier < 3; tier++)
            {
                // For a size of 10 the hems are at 0.6, 3.4 and 6.2 metres and the tips at 6.4,
                // 9.2 and 12, so each cone hides the open base of the next.
                var hem = foot + Vector3.Up * size * (0.06f + 0.28f * tier);
                var tip = hem + Vector3.Up * size * 0.58f;
                land.Cylinder(hem, tip, size * (0.27f - 0.06f * tier), endRadius: 0, sides: 6, capped: false);
            }
        }

        return land.Build("mountains");

        static float Height(Vector3 point) =>
            Curves.SmoothStep(90, 360, point.Length()) * 100 * float.Pow(1 - MathF.Abs(2 * Field(point, 9, 3) - 1), 3);
    }

    private static MeshBuilder Ground(Func<Vector3, float> height, Func<Vector3, Color> colour)
    {
        // This tint must be in place before the surface is added and replaced after it, so that
        // trees get the shading without the land's colours and haze.
        var land = new MeshBuilder { Tint = (point, normal) => Hazed(colour(point).Shade(Shading(normal)), point) };
        land.Surface(84, 14, (round, outwards) =>
        {
            var point = Quaternion.Euler(0, round * 360, 0) * Vector3.Forward * (0.1f + Horizon * outwards);
            // The height functions measure distance with Length, so they must be given the point
            // while its Y is still 0.
            return point with { Y = GroundLevel + height(point) };
        });
        land.Tint = (_, normal) => Color.White.Shade(Shading(normal));
        return land;
    }

    private static IEnumerable<(Vector3 Foot, float Size, float Variety)> Grove(int trees, Func<Vector3, float> height) =>
        Enumerable.Range(0, trees).Select(tree =>
        {
            var bearing = (tree + 3 * Noise.Hash(tree, 1)) * 360 / trees;
            // The power crowds trees towards the clearing: a hash of 0.5 gives 42 + 60 × 0.35 = 63
            // metres.
            var distance = Clearing + 4 + 60 * float.Pow(Noise.Hash(tree, 2), 1.5f);
            var foot = Quaternion.Euler(0, bearing, 0) * Vector3.Forward * distance;
            // Feet are sunk 0.4 metres, so that none hangs in the air on a slope.
            return (foot with { Y = GroundLevel - 0.4f + height(foot) }, 7 + 6 * Noise.Hash(tree, 3), Noise.Hash(tree, 4));
        });

    private static float Field(Vector3 point, int cells, int seed) =>
        Noise.Fractal(new Vector2(point.X, point.Z) / (Horizon * 2), cells, cells, 3, seed);

    /// <summary>
    /// Runs from 0.52 facing away from the sun to 1.08 facing it; level ground gets about 0.98.
    /// </summary>
    private static float Shading(Vector3 normal) => 0.8f + 0.28f * Vector3.Dot(normal, TowardsSun);

    private static Color Hazed(Color colour, Vector3 point) =>
        Color.Lerp(colour, Haze, 0.45f * Curves.SmoothStep(40, Horizon, point.Length()));

    /// <summary>Colours the land by the hour that the sky shows.</summary>
    private sealed class SkyTint(Material material) : Component
    {
        private Lighting? shown;

        protected override void OnLateFrame()
        {
            var lighting = App.Get<RenderSettings>().Lighting;
            // Comparing references makes this cheap in each frame, but it notices only a new
            // Lighting object, not a change inside the same one.
            if (!ReferenceEquals(lighting, shown)) material.Color = SkyCatalogue.Under(lighting).LandTint;
            shown = lighting;
        }
    }
}
