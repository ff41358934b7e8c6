/*
 * Gives the museum its portals, a moving walkway, a music zone and the boxes that mark out its
 * areas. The work is split in two: BuildFittings adds the visible parts to the Structure while
 * Draw runs, and PrepareFittings makes the nodes that act on visitors. Both read the same Ascent,
 * Descent and Walkway, so what is seen in the room stays in line with what reacts there.
 */
using Velm.Content.Rooms.Building;
using Velm.Content.Sounds;
using Velm.Gallery.Zones;

namespace Velm.Content.Rooms.Plans;

public sealed partial class Museum
{
    private const int AisleMusic = 18;
    private const float ArrivalHeight = 1.2f;

    private static readonly Portal Ascent = new(new(-1, 0, 5.5f), Yaw: 270), Descent = new(new(-15, Upper, 6), Yaw: 180);
    private static readonly Bounds Walkway = new(new(-10, 0, 9.6f), new(14, 1.2f, 11.2f));

    public override Func<Node> PrepareFittings()
    {
        // Runs before the factory is returned, so the nodes it makes share one clip. First throws
        // if no track has this Id.
        var music = Track.All.First(track => track.Id == AisleMusic).Perform();

        // Upstairs a visitor arrives facing along the west gallery, with the atrium's railing at the left and the way open.
        return () => new Node("Fittings").WithChildren(
            Ascent.Create("key_1940", arrival: new(-13.5f, Upper + ArrivalHeight, 0), arrivalYaw: 180, fades: true),
            Descent.Create("key_1941", arrival: new(-6, ArrivalHeight, 0), arrivalYaw: 90, fades: false),
            Volumes.Trigger("Walkway", Walkway, new AutoMove { autoMoveVector = new(0.8f, 0, 0) }, Tags.AutoMove),
            Volumes.Trigger(
                "Music", Aisle(-1, 0), new AreaBGMPlayer { clip = music, bgmValueResetValue = 0.5f }, layer: Layers.BGMArea),
            Volumes.Areas(
                new(new(AtriumWest, 0, -AtriumHalf), new(AtriumEast, LowerCeiling, AtriumHalf)),
                Aisle(1, 0), Aisle(-1, 0), Aisle(1, Upper), Aisle(-1, Upper)));
    }

    /// <summary>
    /// Takes side as -1 or 1. Growing an empty box by two corners lets them come in either order:
    /// at -1, Z goes from -8.8 to -15.
    /// </summary>
    private static Bounds Aisle(int side, float floor) => Bounds.Empty
        .Including(new Vector3(West, floor, (AtriumHalf + ArcadeThickness) * side))
        .Including(new Vector3(East, floor + 6, Half * side));

    private static void BuildFittings(Structure museum) => museum.Trim(() =>
    {
        Ascent.Build(museum);
        Descent.Build(museum);
        Belt(museum);
        foreach (var x in new[] { -6f, 2, 10 }) Chimes(museum, new(x, 6, -10.6f));
    });

    private static void Belt(Structure museum)
    {
        var (min, max, middle) = (Walkway.Min, Walkway.Max, Walkway.Center.Z);
        museum.Floor(new(Color.Rgb(0x55535A)), min.X, min.Z, max.X, max.Z, Solids.Inlay);
        foreach (var z in new[] { min.Z, max.Z }) museum.Beam(Finish.Brass, new(min.X, 0, z), new(max.X, 0, z), 0.1f, 0.08f);
        // Twelve chevrons, at -9, -7 and so on to 13. Their tips point to +X, the way the
        // walkway's trigger moves people.
        for (var x = min.X + 1; x < max.X; x += 2)
        {
            // Twice the inlay height, so the arrows lie above the belt and not in its plane.
            var tip = new Vector3(x, Solids.Inlay * 2, middle);
            Vector3[] chevron = [tip + new Vector3(-0.5f, 0, -0.5f), tip, tip + new Vector3(-0.5f, 0, 0.5f)];
            Vector3[] leadingEdge = [.. chevron.Select(point => point + Vector3.Right * 0.16f)];
            museum.Loft(Finish.Lantern with { Glow = 0.8f }, Vector3.Up, chevron, leadingEdge);
        }
    }

    /// <summary>A spiral of brass tubes, the sign that music plays here.</summary>
    private static void Chimes(Structure museum, Vector3 centre)
    {
        foreach (var (index, top) in Solids.Circle(centre, 0.6f, 8).Skip(1).Index())
        {
            // Profile points are (radius, height) measured from the tube's top, so the tubes hang
            // 0.9, 1.06, 1.22 and so on. The thin cord after it reaches up to the ceiling.
            museum.Turned(Finish.Brass, top, 5, new(0.045f, -0.9f - index * 0.16f), new(0.045f, 0));
            museum.Turned(Finish.Brass, top, 3, new(0.01f, 0), new(0.01f, LowerCeiling - centre.Y));
        }
    }
}
