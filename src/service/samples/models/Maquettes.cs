/*
 * Builds small room models that are open towards the front and the right, and offers them by the
 * land type of the plan they belong to. Corner lays a floor whose top is at height zero and has
 * FarWalls add the back and left walls with their hangings; the room's own method then adds
 * columns, arches or stairs. Terrace instead draws its walls from the plan's data. As elsewhere,
 * Placement affects only what is added after it.
 */
using System.Numerics;
using Velm.Service.Samples.Rooms;
using static Velm.Service.Samples.Models.Material;

namespace Velm.Service.Samples.Models;

/// <summary>Architect's models of the room shells for the store, with the roofs and the near walls left off.</summary>
internal static class Maquettes
{
    private const float Thickness = 0.4f;

    private static readonly Material[] Canvases = [Indigo, Fruit, Celadon, RedPaint, Needles];

    /// <summary>
    /// Index initialisers overwrite, so if two plans shared a land type the later builder would
    /// silently win.
    /// </summary>
    public static IReadOnlyDictionary<int, Action<Model>> ByLandType { get; } = new Dictionary<int, Action<Model>>
    {
        [Plans.Hall.LandType] = Hall,
        [Plans.Home.LandType] = Home,
        [Plans.Courtyard.LandType] = Courtyard,
        [Plans.Museum.LandType] = Museum,
        [Plans.Terrace.LandType] = Terrace,
    };

    private static void Hall(Model model)
    {
        Corner(model, Oak, 40, 22, 6, works: 5);
        for (var x = -20; x <= 20; x += 8)
        {
            model.Box(WhitePaint, new(x, 3, -8), new(0.6f, 6, 6));
            model.Box(WhitePaint, new(x, 3, 5.3f), new(0.6f, 6, 0.6f));
            // The arch springs from 6 at z = 5.3, peaks at 10.5 and comes down at z = -5.3. At its
            // crown it runs along z, Tube's default cross direction, so x has to be passed
            // instead.
            model.Tube(WhitePaint, 8, 20, t => new(x, 6 + 4.5f * MathF.Sin(t * MathF.PI), 5.3f * MathF.Cos(t * MathF.PI)),
                _ => 0.33f, Vector3.UnitX);
        }
        model.Box(LampShade, new(0, 10.8f, 0), new(40, 0.2f, 2));
    }

    private static void Home(Model model)
    {
        Corner(model, Oak, 18, 11, 3.6f, works: 4);
        for (var x = -9f; x <= 9; x += 4.5f)
        {
            // Each frame gets two rafters and a front post. The back needs no post, as the wall
            // stands there.
            Vector3 back = new(x, 3.6f, -5.4f), front = new(x, 3.6f, 5.4f), ridge = new(x, 6, 0);
            foreach (var (from, to) in new[] { (back, ridge), (front, ridge), (front with { Y = 0 }, front) })
            {
                model.Rod(Walnut, from, to, 0.13f, 0.13f);
            }
        }
        model.Box(Walnut, new(0, 6, 0), new(18.4f, 0.25f, 0.25f));
        model.Box(Terracotta, new(1, 0.03f, 1), new(6, 0.06f, 4));
        // Scaling comes before the move and works from the origin, so the box, which spans heights
        // 0 to 0.5, grows to 0.8 and still rests on the floor.
        model.Placement = Matrix4x4.CreateScale(1.6f) * Matrix4x4.CreateTranslation(1, 0, 0);
        model.Box(Indigo, new(0, 0.25f, 0), new(2, 0.5f, 0.8f), 0.1f);
    }

    private static void Courtyard(Model model)
    {
        Corner(model, Linen, 35, 28, 4.6f, works: 7);
        model.Box(Celadon, new(2, 0.03f, 2), new(13, 0.1f, 8));
        // Seven arches start at -12.6, -9 and so on up to 9, each ending where the next begins.
        // The bound of 12 lies well short of 12.6, so rounding in the sum cannot add an eighth;
        // the last column follows separately.
        for (var x = -12.6f; x < 12; x += 3.6f)
        {
            model.Rod(Terracotta, new(x, 0, -9), new(x, 3, -9), 0.26f, 0.26f);
            model.Tube(Terracotta, 8, 12, t =>
                new(x + 1.8f - 1.8f * MathF.Cos(t * MathF.PI), 3 + 1.8f * MathF.Sin(t * MathF.PI), -9),
                _ => 0.26f);
        }
        model.Rod(Terracotta, new(12.6f, 0, -9), new(12.6f, 3, -9), 0.26f, 0.26f);
        foreach (var (x, z) in new[] { (-10, -5), (-10, 9), (12, -5), (12, 9) })
        {
            model.Ball(Needles, new(x, 2.8f, z), new(0.9f, 2.8f, 0.9f));
        }
    }

    private static void Museum(Model model)
    {
        const float upstairs = 7, steps = 14;
        Corner(model, Marble, 40, 26, upstairs, works: 5);
        for (var x = -12; x < 20; x += 7) model.Rod(WhitePaint, new(x, 0, -9.6f), new(x, upstairs, -9.6f), 0.35f, 0.35f);
        for (var step = 1; step <= steps; step++)
        {
            // Steps are solid blocks from the floor up, each 0.5 higher and one further left. The
            // last is 7 high and reaches x = -13.5, just under the edge of the side gallery at
            // -13.4.
            model.Box(Oak, new(1 - step, upstairs * step / steps / 2, 3), new(1, upstairs * step / steps, 6));
        }

        model.Box(Oak, new(0, upstairs, -11), new(40, Thickness, 4));
        model.Box(Oak, new(-16.7f, upstairs, 2), new(6.6f, Thickness, 22));
        // Raises the second set of walls by a storey; anything added after this would float up
        // with it.
        model.Placement = Matrix4x4.CreateTranslation(0, upstairs, 0);
        FarWalls(model, 40, 26, 5, works: 5);
    }

    private static void Terrace(Model model)
    {
        model.Box(Linen, new(0, -0.4f, 0), new(34, 0.8f, 28));
        foreach (var wall in Plans.Terrace.DrawnWalls)
        {
            // A plan cell is 2 units wide. The box is built along x, turned to the wall's
            // direction and moved to its midpoint: 3 rows and no columns give a length of 6 along
            // z.
            var run = new Vector2(wall.Columns, wall.Rows) * 2;
            model.Placement = Matrix4x4.CreateRotationY(-MathF.Atan2(run.Y, run.X))
                * Matrix4x4.CreateTranslation(wall.Column * 2 - 16 + run.X / 2, 0, wall.Row * 2 - 15 + run.Y / 2);
            // Material is a record and compares by value, so walls of one colour share a single
            // part even though each makes its own Material.
            model.Box(new Material("Wall", wall.Colour), new(0, 2.25f, 0), new(run.Length(), 4.5f, Thickness));
        }
    }

    private static void Corner(Model model, Material floor, float length, float depth, float height, int works)
    {
        model.Box(floor, new(0, -0.4f, 0), new(length + 1.5f, 0.8f, depth + 1.5f));
        FarWalls(model, length, depth, height, works);
    }

    private static void FarWalls(Model model, float length, float depth, float height, int works)
    {
        model.Box(WhitePaint, new(0, height / 2, -depth / 2), new(length, height, Thickness));
        model.Box(WhitePaint, new(-length / 2, height / 2, 0), new(Thickness, height, depth));
        model.Box(Indigo, new(-length / 2 + 0.25f, height / 2, 0), new(0.1f, height / 2, height));
        for (var work = 0; work < works; work++)
        {
            // Hangings sit at the middle of equal shares of the wall: 5 on a length of 40 hang at
            // -16, -8, 0, 8 and 16, each 3.6 wide. The colours start again after the fifth, and
            // zero works hang nothing.
            model.Box(Canvases[work % Canvases.Length],
                new(length * ((work + 0.5f) / works - 0.5f), height * 0.45f, 0.25f - depth / 2),
                new(length / works * 0.45f, height * 0.42f, 0.1f));
        }
    }
}
