/*
 * Draws a court ringed by an arcade, a covered walk and outer walls, all placed from the same few
 * measurements. Draw makes two rings of wall lines, one Walk apart: floor, ceiling and roof are
 * measured inwards from the outer ring, columns and arches stand on the inner one. Water fixes the
 * pool for both the ground that Draw builds and the wading pool that PrepareFittings adds, so the
 * two stay aligned.
 */
using Velm.Content.Rooms.Building;
using Velm.Content.Skies;

namespace Velm.Content.Rooms.Plans;

/// <summary>A cloister of round arches about a paved court and a pool shallow enough to wade in.</summary>
public sealed class Courtyard : ShellPlan
{
    /// <summary>
    /// The court's sides, 25.2 and 18 m, are whole multiples of Pitch, giving seven and five
    /// arches; other sizes would part the columns from the arches, whose count is rounded.
    /// </summary>
    private const float CourtX = 12.6f, CourtZ = 9, Walk = 5, Pitch = 3.6f, ArchThickness = 0.5f;
    private const float Spring = 2.9f, CeilingHeight = 4.9f, Eaves = 5.3f, Coping = 0.45f;

    /// <summary>The water in the pool: from its bed up to its surface.</summary>
    public static readonly Bounds Water = new(new(-3, -0.3f, -4), new(9, -0.08f, 4));

    private static readonly Finish Paving = new(Color.Rgb(0xD6CBB9), Grain.Slabs) { Detail = 1.4f };
    private static readonly Finish Stucco = Finish.Plaster.In(0xF3E6D0);
    private static readonly Finish Glaze = new(Color.Rgb(0x6FB2B4), Grain.Slabs);

    public override int LandType => 3;
    public override string Name => "Courtyard";

    public override Structure Draw()
    {
        var court = new Structure { TowardsSun = new(-0.24f, 0.72f, -0.62f), SunStrength = 1.25f, SkyStrength = 0.72f };
        var outerWalls = WallLine.Around(-CourtX - Walk, -CourtZ - Walk, CourtX + Walk, CourtZ + Walk);
        var arcades = WallLine.Around(-CourtX, -CourtZ, CourtX, CourtZ);
        Ground(court);
        foreach (var wall in outerWalls) OuterWall(court, wall);
        foreach (var line in arcades) Arcade(court, line);
        // Index 3 is the west wall in the order Around returns. The wall is not cut: the leaves
        // stand 0.04 m out, just enough to cover the skirting at 0.035 m.
        court.Doors(Finish.Walnut, Finish.DressedStone, outerWalls[3].Centred(0, 2.6f), 3.3f);
        court.Border(new(Color.Rgb(0xEBDCC2), Grain.Boards) { Detail = 0.5f }, outerWalls, Walk, CeilingHeight, Vector3.Down);
        Roof(court, outerWalls);
        foreach (var side in Sides)
        {
            court.Bench(Finish.Oak, Finish.DressedStone, new(3, 0, 6.3f * side));
            foreach (var end in Sides)
            {
                var foot = new Vector3(10.4f * end, 0, 6.8f * side);
                court.Planter(foot, 1.5f, 1.5f);
                court.Shrub(Finish.Foliage, foot + Vector3.Up * 0.45f, 0.7f, 5.4f);
            }
        }

        foreach (var x in new[] { -7f, 0, 7 }) court.Lamps.Add(new(new(x, 7, 0), Lamp.Warm, 2.6f, 16));
        return court;
    }

    public override Func<Node> PrepareFittings()
    {
        // The clouds are prepared at once, but nodes are made only when the returned function
        // runs.
        var clouds = CloudBank.Prepare();
        return () => new Node("Fittings").WithChildren(Pools.Wading(Water), clouds());
    }

    private static void Ground(Structure court)
    {
        // Only x and z of these corners are used: the paving's hole is wider than the water by the
        // coping, which then fills the difference.
        var (min, max) = (Water.Min - new Vector3(Coping), Water.Max + new Vector3(Coping));
        var corner = new Vector2(CourtX + Walk, CourtZ + Walk);
        court.Pierced(Paving, Area.Between(-corner, corner), Area.Between(new(min.X, min.Z), new(max.X, max.Z)), 0, Vector3.Up);

        // The pool's sides slope, so that one wades out without a jump.
        const float bank = 0.6f;
        court.Border(Finish.DressedStone.In(0xF0E9DB), WallLine.Around(min.X, min.Z, max.X, max.Z), Coping, 0, Vector3.Up);
        var brim = WallLine.Around(Water.Min.X, Water.Min.Z, Water.Max.X, Water.Max.Z);
        // The negative climb takes the bank from paving level down 0.3 m over 0.6 m, to meet the
        // bed laid below.
        court.Border(Glaze.In(0x4E9298), brim, bank, 0, Vector3.Up, climb: Water.Min.Y);
        court.Floor(Glaze, Water.Min.X + bank, Water.Min.Z + bank, Water.Max.X - bank, Water.Max.Z - bank, Water.Min.Y);
    }

    private static void OuterWall(Structure court, WallLine wall)
    {
        var hung = wall.Extended(-1.4f);
        court.Face(Finish.Plaster.In(0xE9D8C0), wall, 0, CeilingHeight);
        court.Skirting(Finish.DressedStone.In(0xB9775A), wall);
        court.Spotlights(hung, (int)MathF.Round(hung.Length / Pitch), CeilingHeight - 0.26f, 2, radius: 1.8f);
        court.Trim(() =>
        {
            court.Ledge(Finish.Walnut, wall, CeilingHeight - 0.3f, CeilingHeight, 0.12f);
            // Joists skip the corner squares, where those of two walls would cross. The extra 0.1
            // m keeps rounding from dropping the last one.
            for (var along = wall.From + Walk; along < wall.To - Walk + 0.1f; along += Pitch / 2)
            {
                // Half the joist's 0.24 m depth below the ceiling, so its top just touches it.
                var joist = wall.At(along, CeilingHeight - 0.12f);
                court.Beam(Finish.Walnut, joist, joist + wall.Normal * Walk, 0.16f, 0.24f);
            }
        });
    }

    private static void Arcade(Structure court, WallLine line)
    {
        // The rise is half the 3.1 m width, which makes the arch a true semicircle with its crown
        // at 4.45 m. Sill equals spring, so the outline has no jambs: columns stand there instead.
        var arches = new Openings(line.Centres((int)MathF.Round(line.Length / Pitch)), Pitch - 0.5f, Spring, Spring, Rise: 1.55f);
        // Moving the face forward by half the thickness centres the wall on the columns;
        // lengthening it as much closes the corners on the walk side.
        var face = line.Forward(ArchThickness / 2).Extended(ArchThickness / 2);
        court.Arcade(Stucco, Stucco, face, ArchThickness, Spring, Eaves + 0.2f, arches);
        court.Surrounds(Finish.DressedStone.In(0xD9A988), face, arches, 0.2f);
        court.Cornice(Finish.DressedStone, face, Eaves, 0.36f);

        // The long sides own the corner columns.
        var corner = line.Axis == Vector3.UnitX ? 0 : Pitch;
        // Long sides get eight columns and short sides four, so no corner is built twice.
        for (var along = line.From + corner; along < line.To - corner + 0.1f; along += Pitch)
        {
            court.Column(Finish.DressedStone, line.At(along, 0), 0.23f, Spring);
        }

        // The negative stand-off hangs these lamps behind the arches, over the walk.
        foreach (var centre in arches.Centres) court.Lamps.Add(new(line.At(centre, 3.2f, -1.6f), Lamp.Warm, 1.1f, 9));
    }

    private static void Roof(Structure court, WallLine[] outerWalls)
    {
        const float overhang = 0.8f, ridge = 8;
        var tiles = new Finish(Color.Rgb(0xC4744E), Grain.RoofTiles) { Detail = 0.3f };
        // The roof is highest over the outer walls and falls from 8 m to 5.4 m at its edge above
        // the court.
        court.Border(tiles, outerWalls, Walk + overhang, ridge, Vector3.Up, climb: Eaves + 0.1f - ridge);
        foreach (var wall in outerWalls)
        {
            // This ledge runs from the arcade line out to the tiles' lower edge and closes the
            // overhang from below.
            court.Trim(() => court.Ledge(Finish.Walnut, wall.Forward(Walk).Extended(-Walk), Eaves, Eaves + 0.1f, overhang));
            court.Boundary(wall);
        }
    }
}
