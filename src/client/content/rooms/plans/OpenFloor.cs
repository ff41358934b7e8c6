/*
 * Draws a square terrace, 44 wide, with a parapet all round, pergolas along the two edges that run
 * in Z and benches along the other two. Draw walks the four edges once, and the helpers place
 * things by distance along an edge and inwards from it, so the same code serves opposite sides.
 * PrepareFittings adds a pool and clouds, which are nodes and not part of the Structure.
 */
using Velm.Content.Rooms.Building;
using Velm.Content.Skies;

namespace Velm.Content.Rooms.Plans;

/// <summary>A paved terrace under the open sky, left bare for the walls that its owner draws.</summary>
public sealed class OpenFloor : ShellPlan
{
    /// <summary>
    /// Field is half the paved square. Boards fill the Half - Field = 6 between it and the edge,
    /// and the pergolas, benches and planters keep within that strip.
    /// </summary>
    private const float Half = 22, Field = 16, PergolaHeight = 3.6f;

    /// <summary>Where the parent of the drawn walls stands, so that their grid fills the middle of the terrace.</summary>
    public static readonly Vector3 WallOrigin = new(-15, 0, 15);

    /// <summary>The scale of that parent: grid points two metres apart, walls 0.4 thick and 4.5 high.</summary>
    public static readonly Vector3 WallScale = new(20, 0.75f, 20);

    public override int LandType => 56;
    public override string Name => "Open floor";

    public override Structure Draw()
    {
        var terrace = new Structure { TowardsSun = new(-0.45f, 0.75f, -0.48f), SunStrength = 1.05f, SkyStrength = 0.65f };
        var edges = WallLine.Around(-Half, -Half, Half, Half);
        terrace.Floor(new(Color.Rgb(0xDAD4C8), Grain.Slabs) { Detail = 0.4f }, -Field, -Field, Field, Field);
        terrace.Border(new(Color.Rgb(0xB8966E), Grain.Boards) { Detail = 1.3f }, edges, Half - Field, 0, Vector3.Up);
        foreach (var edge in edges)
        {
            Parapet(terrace, edge);
            if (edge.Axis == Vector3.UnitZ) Pergola(terrace, edge.Centred(0, 18));
            else Seats(terrace, edge);
        }

        foreach (var x in new[] { -5f, 5, -15, 15 })
        {
            foreach (var side in Sides) terrace.Lamps.Add(new(new(x, 9, 9 * side), Lamp.Warm, 9, 26));
        }

        return terrace;
    }

    public override Func<Node> PrepareFittings()
    {
        // The preparation runs here, once a call; the returned factory then uses its result
        // whenever it makes a node.
        var clouds = CloudBank.Prepare();
        // The basin is 2.6 in from the east edge, midway between the pergola's rows at 0.8 and
        // 4.4.
        return () => new Node("Fittings").WithChildren(Pools.Basin(new(Half - 2.6f, 0, 0)), clouds());
    }

    private static void Parapet(Structure terrace, WallLine edge)
    {
        terrace.Face(Finish.Masonry, edge, 0, 0.85f);
        terrace.Box(Finish.DressedStone, edge.At(edge.From, 0.85f, 0.06f), edge.At(edge.To, 0.97f, -0.5f));
        terrace.Boundary(edge);
        foreach (var side in Sides)
        {
            var foot = edge.At(13.5f * side, 0, 1.4f);
            terrace.Planter(foot, 1.5f, 1.5f);
            terrace.Shrub(Finish.Foliage, foot + Vector3.Up * 0.45f, 0.7f, 5);
        }
    }

    private static void Pergola(Structure terrace, WallLine edge)
    {
        foreach (var row in new[] { edge.Forward(0.8f), edge.Forward(4.4f) })
        {
            // Lengthening the row spreads the columns to 20.4 / 4 = 5.1 apart. The outer ones
            // stand at 7.65, inside the beam's end at 9.
            foreach (var along in row.Extended(1.2f).Centres(4))
            {
                terrace.Column(Finish.DressedStone, row.At(along, 0), 0.22f, PergolaHeight);
            }

            // The layers rest on one another: columns end at 3.6, this beam fills 3.6 to 3.9 and
            // the crossbeams 3.9 to 4.1.
            terrace.Beam(Finish.Oak, row.At(row.From, PergolaHeight + 0.15f), row.At(row.To, PergolaHeight + 0.15f), 0.22f, 0.3f);
        }

        foreach (var along in edge.Centres(20))
        {
            // At 5 long, the crossbeams pass the inner row by 0.6.
            terrace.Beam(Finish.Oak, edge.At(along, PergolaHeight + 0.4f), edge.At(along, PergolaHeight + 0.4f, 5), 0.12f, 0.2f);
        }

        foreach (var along in edge.Centres(4))
        {
            terrace.Pendant(edge.At(along + 0.2f, 3.1f, 2.6f), 0.18f, PergolaHeight + 0.4f, 2.4f);
        }
    }

    private static void Seats(Structure terrace, WallLine edge)
    {
        foreach (var along in new[] { -7f, 0, 7 }) terrace.Bench(Finish.Oak, Finish.DressedStone, edge.At(along, 0, 1.4f));
        foreach (var side in Sides)
        {
            // Midway between the benches at 0 and 7; the parapet's own planters are further out,
            // at 13.5.
            var foot = edge.At(3.5f * side, 0, 1.4f);
            terrace.Planter(foot, 1.3f, 1.3f);
            terrace.Shrub(Finish.Foliage.In(0x6C8A4A), foot + Vector3.Up * 0.4f, 0.65f, 1.2f);
        }
    }
}
