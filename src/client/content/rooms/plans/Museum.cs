/*
 * Draws the building's fabric: two storeys of picture galleries that ring an open atrium. Draw
 * fills one Structure in turn with floors and ceilings, the galleries of either storey, the
 * atrium, the stair, the floor star, a screen and the doors, and last the fittings. The helpers
 * are static and work by adding to that Structure. Upper, UpperCeiling and Roof are heights from
 * the ground, while Galleries takes a height above its own floor, so the upper storey is passed
 * UpperCeiling - Upper = 6.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Plans;

/// <summary>Two floors of galleries in stone, round a top-lit atrium with a grand stair.</summary>
public sealed partial class Museum : ShellPlan
{
    /// <summary>
    /// Upper - LowerCeiling = 0.7 is the depth of the floor between the storeys.
    /// </summary>
    private const float West = -18, East = 22, Half = 15, Upper = 9, LowerCeiling = 8.3f, UpperCeiling = 15, Roof = 16.6f;
    private const float AtriumWest = -12, AtriumEast = 16, AtriumHalf = 8, ArcadeThickness = 0.8f, StairHalf = 3;

    private static readonly Finish Marble = new(Color.Rgb(0xCBC6BD), Grain.Slabs) { Detail = 1.1f };
    private static readonly Finish Parquet = new(Color.Rgb(0xC2A17B), Grain.Boards) { Detail = 0.7f };
    private static readonly Finish Stone = Finish.Masonry with { Detail = 0.8f };
    private static readonly Finish Soffit = Finish.Ceiling with { Detail = 0.3f };

    public override int LandType => 4;
    public override string Name => "Museum";
    public override IReadOnlyList<float> Storeys => [0, Upper];

    public override Structure Draw()
    {
        var museum = new Structure { TowardsSun = new(-0.14f, 1, -0.3f), SunStrength = 1.9f, SkyStrength = 1.7f };
        museum.Floor(Marble, West, -Half, East, Half);
        Ring(museum, Soffit, LowerCeiling, Vector3.Down);
        Ring(museum, Parquet, Upper, Vector3.Up);
        Ring(museum, Soffit, UpperCeiling, Vector3.Down);
        Galleries(museum, 0, LowerCeiling, Finish.Plaster.In(0xD5C2B6));
        Galleries(museum, Upper, UpperCeiling - Upper, Finish.Plaster.In(0xBDCBD2));
        Atrium(museum);
        Stair(museum);
        Compass(museum, new(-6, Solids.Inlay, 0));
        // Stands between the stair's side, which reaches Z = -3.45, and the atrium's edge at -8,
        // and faces the doors.
        var screen = WallLine.AlongZ(-1.2f, -7.2f, -3.8f, -1);
        museum.Screen(Finish.Paintwork, screen, 0.4f, 4);
        museum.Lamps.Add(Lamp.Spot(screen.At(screen.Middle, 7, 5), screen.At(screen.Middle, 2), 3, 0.42f));
        museum.Doors(Finish.Walnut, Finish.DressedStone, WallLine.AlongZ(West, -1.8f, 1.8f, 1), 4.8f);
        BuildFittings(museum);
        return museum;
    }

    /// <summary>A floor or ceiling of the galleries, with the atrium left out.</summary>
    private static void Ring(Structure museum, Finish finish, float height, Vector3 facing) => museum.Pierced(
        finish, Area.Between(new(West, -Half), new(East, Half)),
        Area.Between(new(AtriumWest, -AtriumHalf), new(AtriumEast, AtriumHalf)), height, facing);

    private static void Galleries(Structure museum, float floor, float height, Finish colour)
    {
        const float pictureRail = 5.2f;
        // Raised lifts the wall to its storey, so the heights below are counted from that floor.
        foreach (var wall in WallLine.Around(West, -Half, East, Half).Select(wall => wall.Raised(floor)))
        {
            var isSide = wall.Axis == Vector3.UnitX;
            // Openings only sets out panels and piers here; it isn't passed to Face, so no hole is
            // cut. On the long walls 40 / 5 = 8 a panel, less 7.1, leaves piers of 0.9; on the end
            // walls 9.5 - 8.6 leaves 0.9 as well.
            var panels = new Openings(isSide ? wall.Centres(5) : [-9.5f, 0, 9.5f], isSide ? 7.1f : 8.6f, 0, 0);
            museum.Face(colour with { Detail = 0.8f }, wall, 0, pictureRail);
            museum.Face(Soffit, wall, pictureRail, height);
            museum.Skirting(Finish.DressedStone, wall);
            museum.Cornice(Finish.DressedStone, wall, pictureRail + 0.3f, 0.3f);
            foreach (var pier in panels.Piers(wall))
            {
                // Ends about where the ceiling beam's underside is: 0.22 down to its centre and
                // half of 0.45 below that.
                museum.Pilaster(Stone, Finish.DressedStone, pier, height - 0.45f, 0.2f);
                var beamEnd = wall.At(pier.Middle, height - 0.22f);
                // The length is 0.1 short of the gallery's depth, which is 7 along the long walls
                // and 6 at the ends.
                museum.Trim(() => museum.Beam(Soffit, beamEnd, beamEnd + wall.Normal * (isSide ? 6.9f : 5.9f), 0.7f, 0.45f));
            }

            foreach (var centre in panels.Centres)
            {
                // An exact float test works because this centre is the literal 0 in the end walls'
                // list.
                var isMiddle = !isSide && centre == 0;
                var panel = wall.Centred(centre, panels.Width - 0.3f);
                museum.Spotlights(panel, isMiddle ? 1 : 2, 5.9f, 2.6f, radius: isMiddle ? 3.4f : 2.1f);

                // The south side gets no sun, so its lamps are stronger.
                var power = height * (wall.Normal.Z > 0 ? 0.9f : 0.62f);
                // Power grows with the storey's height: about 7.5 against 5.1 on the ground floor,
                // and 5.4 against 3.7 upstairs.
                museum.Lamps.Add(new(wall.At(centre, height * 0.6f, 3.8f), Color.White, power, 11));
                // Upstairs the ceiling is at 6, just above the spotlights' 5.9, so the rods are
                // needed on the ground floor alone.
                if (floor == 0) HangTrack(museum, wall.Centred(centre, panels.Width - 0.5f).Forward(2.6f), 5.9f, height);
            }
        }

        museum.Bench(Finish.Leather, Finish.Walnut, new(-6, floor, -11));
        museum.Bench(Finish.Leather, Finish.Walnut, new(10, floor, -11));
    }

    /// <summary>A star in two marbles, let into the floor at the foot of the stair.</summary>
    private static void Compass(Structure museum, Vector3 centre) => museum.Trim(() =>
    {
        var (dark, light) = (new Finish(Color.Rgb(0x565E61)), new Finish(Color.Rgb(0x9C8872)));
        museum.Loft(dark, Vector3.Up, Circle(2.5f, 48), Circle(2.62f, 48));
        museum.Loft(light, Vector3.Up, Circle(2.72f, 48), Circle(2.95f, 48));
        // Two notches to a tip, so tip n lies in line with notch 2n.
        var (tips, notches) = (Circle(2.4f, 8), Circle(0.7f, 16));
        for (var point = 0; point < 8; point++)
        {
            // Odd points are shortened to 2.4 * 0.68 = 1.63.
            var tip = point % 2 == 0 ? tips[point] : Vector3.Lerp(centre, tips[point], 0.68f);
            // Giving the centre twice narrows the loft to a triangle. A point is split down its
            // middle, dark towards the next notch and light towards the one before.
            museum.Loft(dark, Vector3.Up, [centre, centre], [tip, notches[point * 2 + 1]]);
            // Adding 15 modulo 16 steps back one notch without going negative: point 0 uses notch
            // 15.
            museum.Loft(light, Vector3.Up, [centre, centre], [tip, notches[(point * 2 + 15) % 16]]);
        }

        Vector3[] Circle(float radius, int facets) => Solids.Circle(centre, radius, facets);
    });

    private static void HangTrack(Structure museum, WallLine track, float height, float ceiling) => museum.Trim(() =>
    {
        museum.Turned(Finish.Iron, track.At(track.From, 0), 3, new(0.012f, height), new(0.012f, ceiling));
        museum.Turned(Finish.Iron, track.At(track.To, 0), 3, new(0.012f, height), new(0.012f, ceiling));
    });

    private static void Atrium(Structure museum)
    {
        var walls = WallLine.Around(AtriumWest, -AtriumHalf, AtriumEast, AtriumHalf);
        var sideArches = new Openings(walls[0].Centres(4), Width: 5.6f, Sill: 0, Spring: 4.6f, Rise: 2.8f);
        // Kept in the order of walls, since Zip pairs them by position. The east wall's two arches
        // begin 3.9 from the middle and so clear the stair's sides, which reach 3.45.
        Openings[] arches = [sideArches, sideArches, new([-5.6f, 5.6f], 3.4f, 0, 4.6f, 1.7f), new([0], 12, 0, 4.2f, 3.2f)];
        foreach (var (wall, openings) in walls.Zip(arches))
        {
            // Longer by the thickness at both ends, so that neighbouring arcades meet and fill the
            // corners.
            var cornerToCorner = wall.Extended(ArcadeThickness);
            // Stops 0.02 low so that its top doesn't share a plane with the gallery floor that
            // runs over it.
            museum.Arcade(Stone, Finish.DressedStone, cornerToCorner, ArcadeThickness, 0, Upper - 0.02f, openings);
            museum.Surrounds(Finish.DressedStone, wall, openings, 0.3f);
            museum.Face(Soffit, wall, UpperCeiling, Roof);
            museum.Cornice(Finish.DressedStone, wall, UpperCeiling + 0.7f, 0.7f);
            // The east edge is open for 6 in the middle, where the stair comes up. Treating that
            // gap as an opening gives the two stretches beside it, -8 to -3 and 3 to 8.
            foreach (var edge in wall == walls[2] ? new Openings([0], StairHalf * 2, 0, 0).Piers(wall) : [wall])
            {
                museum.Cornice(Finish.DressedStone, edge, Upper, 0.6f);
                museum.Railing(edge.At(edge.From, Upper), edge.At(edge.To, Upper));
            }
        }

        foreach (var side in Sides)
        {
            // Columns at -12, -5, 2, 9 and 16, both ends included. They stand over the corners and
            // piers of the arcade below, whose arches are 7 apart too, and 0.55 out is within its
            // thickness of 0.8.
            for (var x = AtriumWest; x <= AtriumEast; x += 7)
            {
                museum.Column(Finish.DressedStone, new(x, Upper, (AtriumHalf + 0.55f) * side), 0.36f, UpperCeiling - Upper);
            }
        }

        // The atrium's top gets beams but no ceiling face; this box spans it, from Roof to 1
        // above.
        museum.Barriers.Add(new(new(AtriumWest, Roof, -AtriumHalf), new(AtriumEast, Roof + 1, AtriumHalf)));
        museum.Trim(() =>
        {
            // Half the columns' spacing, so every other beam lines up with a pair of columns.
            for (var x = AtriumWest + 3.5f; x < AtriumEast; x += 3.5f)
            {
                museum.Beam(Soffit, new(x, Roof - 0.35f, -AtriumHalf), new(x, Roof - 0.35f, AtriumHalf), 0.4f, 0.7f);
            }

            // Four beams, from -4.8 to 4.8. The margin of 1 keeps float rounding from adding a
            // fifth against the wall at 8.
            for (var z = -AtriumHalf + 3.2f; z < AtriumHalf - 1; z += 3.2f)
            {
                museum.Beam(Soffit, new(AtriumWest, Roof - 0.25f, z), new(AtriumEast, Roof - 0.25f, z), 0.3f, 0.5f);
            }
        });
    }
}
