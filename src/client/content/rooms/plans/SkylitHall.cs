/*
 * Draws a vaulted nave, 11 wide and 39.5 long, with a row of side bays behind an arcade on either
 * hand. Draw makes one Structure, builds both sides in a loop with side as -1 or 1, then adds the
 * vault and the two end walls. The side helpers mirror themselves by multiplying Z by side and
 * turning the normals to suit. Arches sets the rhythm for piers, bays, lamps and ribs, so its
 * centres have to agree with West, East and BayPitch.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Plans;

/// <summary>A vaulted nave under a long skylight, with five arched bays on either side.</summary>
public sealed class SkylitHall : ShellPlan
{
    /// <summary>
    /// The ends follow from the outer bays: -14 - 7.5 / 2 = -17.75 and 18 + 7.5 / 2 = 21.75. Moving
    /// an outer arch means moving them too.
    /// </summary>
    private const float West = -17.75f, East = 21.75f, Nave = 5.5f, PierDepth = 1, Outer = 13;
    private const float BayPitch = 8, BayWidth = 7.5f, BayHeight = 5.6f;
    private const float VaultSpring = 6.4f, VaultRise = 3.8f, SkylightAngle = 66, Roof = 10.6f, RibHalf = 0.58f;

    /// <summary>
    /// The crowns reach 3.2 + 2 = 5.2, which has to stay below BayHeight for the bays' ceilings to
    /// clear them.
    /// </summary>
    private static readonly Openings Arches = new([-14, -6, 2, 10, 18], Width: 6.6f, Sill: 0, Spring: 3.2f, Rise: 2);
    private static readonly Finish Boards = new(Color.Rgb(0xC1A179), Grain.Boards) { Detail = 1.5f };
    private static readonly Finish[] BayColours =
        [Finish.Plaster.In(0xC6D1C4), Finish.Plaster.In(0xE6DDD0), Finish.Plaster.In(0xC2CFD9)];

    public override int LandType => 1;
    public override string Name => "Skylit hall";

    public override Structure Draw()
    {
        var hall = new Structure { TowardsSun = new(0.2f, 1, 0.14f), SunStrength = 2.3f, SkyStrength = 2.5f };
        hall.Floor(Boards, West, -Outer, East, Outer);
        foreach (var side in Sides)
        {
            Arcade(hall, WallLine.AlongX(Nave * side, West, East, -side));
            // The remainder gives the five bays colours 0, 1, 2, 0, 1.
            for (var bay = 0; bay < Arches.Centres.Length; bay++) Bay(hall, Arches.Centres[bay], side, BayColours[bay % 3]);
            // The two screens leave 3.2 clear between them, down the middle of the nave.
            TitleScreen(hall, WallLine.AlongZ(-2.2f, 1.6f * side, 5 * side, -1));
            hall.Bench(Finish.Leather, Finish.Walnut, new(6, 0, 3.2f * side));
            hall.Bench(Finish.Leather, Finish.Walnut, new(14, 0, 3.2f * side));
        }

        Vault(hall);
        Entrance(hall, WallLine.AlongZ(West, -Nave, Nave, 1));
        FarWall(hall, WallLine.AlongZ(East, -Nave, Nave, -1));
        return hall;
    }

    private static void Arcade(Structure hall, WallLine wall)
    {
        hall.Arcade(Finish.Plaster, Finish.Plaster, wall, PierDepth, 0, VaultSpring, Arches);
        // Raising the sill to the spring leaves just the curve to be framed; the casings below
        // dress the upright sides.
        hall.Surrounds(Finish.DressedStone, wall, Arches with { Sill = Arches.Spring }, 0.28f);
        hall.Cornice(Finish.Paintwork, wall, VaultSpring, 0.5f);
        foreach (var pier in Arches.Piers(wall))
        {
            Casing(Finish.DressedStone, 0, 0.3f, 0.09f);
            Casing(Finish.Masonry, 0.3f, 3, 0.04f);
            Casing(Finish.DressedStone, 3, Arches.Spring, 0.12f);

            // Wraps the pier by adding depth at both ends, in front and behind. The bottom and top
            // pieces have more depth than the middle one and so stand out as base and capital.
            void Casing(Finish finish, float bottom, float top, float depth) =>
                hall.Box(finish, pier.At(pier.From - depth, bottom, depth), pier.At(pier.To + depth, top, -PierDepth - depth));
        }

        foreach (var centre in Arches.Centres) hall.Lamps.Add(new(wall.At(centre, 5.5f, 3), Color.White, 2.2f, 12));
    }

    private static void Bay(Structure hall, float centre, int side, Finish colour)
    {
        // At side -1, inner and outer are -6.5 and -13, so the cross walls and the ceiling are
        // given the larger Z first.
        var (west, east, inner, outer) = (centre - BayWidth / 2, centre + BayWidth / 2, (Nave + PierDepth) * side, Outer * side);
        var back = WallLine.AlongX(outer, west, east, -side);
        // Three walls only: the fourth side is left open to the arcade.
        foreach (var wall in new[] { back, WallLine.AlongZ(west, inner, outer, 1), WallLine.AlongZ(east, inner, outer, -1) })
        {
            hall.Face(colour, wall, 0, 4.7f);
            hall.Face(Finish.Ceiling, wall, 4.7f, BayHeight);
            hall.Skirting(Finish.Paintwork, wall);
            // Covers the seam at 4.7 between the bay's colour and the ceiling finish.
            hall.Trim(() => hall.Ledge(Finish.Paintwork, wall, 4.66f, 4.76f, 0.05f));
            hall.Spotlights(wall.Extended(-0.2f), wall == back ? 3 : 2, BayHeight - 0.04f, 1.9f, radius: 1.5f, overrun: -0.8f);
        }

        var middle = (inner + outer) / 2;
        hall.Ceiling(Finish.Ceiling, west, inner, east, outer, BayHeight);
        hall.Trim(() => hall.Box(Finish.Laylight,
            new(centre - 1.5f, BayHeight - 0.06f, middle - 1.1f), new(centre + 1.5f, BayHeight, middle + 1.1f), Vector3.Up));
        hall.Lamps.Add(new(new(centre, 3.6f, middle), Color.White, 2, 8));
    }

    private static void Vault(Structure hall)
    {
        // Placed at X = 0 with its normal along +X, so the offset given to Trace is simply the X
        // of the cut.
        var section = WallLine.AlongZ(0, -Nave, Nave, 1);
        // The curve stops at 66 degrees to leave the skylight open. Its end is 5.5 * cos 66 = 2.24
        // from the middle and 6.4 + 3.8 * sin 66 = 9.87 high; the upright kerb goes on from there
        // to Roof.
        var haunch = Arc(0, SkylightAngle, 8);
        var (opening, kerb) = (haunch[^1].X, haunch[^1].Y);
        foreach (var side in Sides)
        {
            Vector2[] curve = [.. haunch.Select(point => point with { X = point.X * side })];
            hall.Loft(Finish.Ceiling, new(0, 0, -side), section.Trace(curve, West), section.Trace(curve, East));
            hall.Face(Finish.Ceiling, WallLine.AlongX(opening * side, West, East, -side), kerb, Roof);
            // A third of the way out on either side, which divides the skylight into three equal
            // strips.
            var purlin = opening * side / 3;
            hall.Trim(() => hall.Beam(Finish.Iron, new(West, Roof, purlin), new(East, Roof, purlin), 0.1f, 0.1f));
        }

        hall.Barriers.Add(new(new(West, Roof, -opening), new(East, Roof + 1, opening)));
        hall.Trim(() =>
        {
            // Ribs stand half a pitch from the arch centres, at -18, -10 and so on to 22. The + 1
            // lets in the last one, which is just past East; the two end ribs are partly sunk in
            // the end walls.
            for (var x = Arches.Centres[0] - BayPitch / 2; x <= East + 1; x += BayPitch)
            {
                // The soffit is 0.25 inside the vault and the root 0.6 outside it, so the cheeks
                // pass through the vault with no gap. At the crown the root is 6.4 + 4.4 = 10.8,
                // above Roof, so the rib also spans the skylight.
                var (soffit, root) = (Arc(0, 180, 20, inset: 0.25f), Arc(0, 180, 20, inset: -0.6f));
                hall.Loft(Finish.DressedStone, -Vector3.Forward,
                    section.Trace(soffit, x - RibHalf), section.Trace(soffit, x + RibHalf));
                foreach (var side in Sides)
                {
                    var cheek = x + side * RibHalf;
                    hall.Loft(Finish.DressedStone, new(side, 0, 0), section.Trace(soffit, cheek), section.Trace(root, cheek));
                }

                // Four bars divide the space after a rib into five, 1.6 apart. x < East skips the
                // last rib, which has no bay after it.
                for (var bar = 1; bar < 5 && x < East; bar++)
                {
                    var end = new Vector3(x + bar * BayPitch / 5, Roof - 0.1f, opening);
                    hall.Beam(Finish.Paintwork, end with { Z = -opening }, end, 0.14f, 0.3f);
                }
            }
        });

        static Vector2[] Arc(float from, float to, int facets, float inset = 0) =>
            Curves.Arc(new(0, VaultSpring), new(Nave - inset, VaultRise - inset), from, to, facets);
    }

    private static void TitleScreen(Structure hall, WallLine face)
    {
        hall.Screen(Finish.Paintwork, face, 0.4f, 3.6f);
        // Lights front and back: Behind goes through the screen's 0.4 and faces the other way.
        foreach (var wall in new[] { face, face.Behind(0.4f) })
        {
            hall.Lamps.Add(Lamp.Spot(wall.At(wall.Middle, 6.2f, 4), wall.At(wall.Middle, 2), 2.4f, 0.3f));
        }
    }

    private static void Entrance(Structure hall, WallLine wall)
    {
        // Sill and Spring are equal, which makes a half-moon from 6.7, above the cornice, to 9.2,
        // under the vault.
        var lunette = new Openings([0], Width: 5, Sill: VaultSpring + 0.3f, Spring: VaultSpring + 0.3f, Rise: 2.5f);
        hall.Face(Finish.Plaster, wall, 0, Roof, lunette);
        hall.Reveals(Finish.Plaster, wall, 0.4f, lunette);
        hall.Surrounds(Finish.DressedStone, wall, lunette, 0.28f);
        // Wider by 0.2 and taller by 0.1 than the opening, so the pane's outer edges are hidden
        // behind the wall.
        hall.Glazing(Finish.Iron, wall.Centred(0, 5.2f).Forward(-0.2f), lunette.Sill, lunette.Sill + 2.6f, 4);
        hall.Cornice(Finish.Paintwork, wall, VaultSpring, 0.5f);
        hall.Doors(Finish.Walnut, Finish.DressedStone, wall.Centred(0, 2.8f), 3.6f);
        // The doors reach 1.4 either side of the middle; starting at 1.6 leaves 0.2 for their
        // frame.
        foreach (var flank in new[] { wall.Part(-Nave, -1.6f), wall.Part(1.6f, Nave) })
        {
            hall.Skirting(Finish.Paintwork, flank);
            hall.Lamps.Add(Lamp.Spot(flank.At(flank.Middle, 6, 3.5f), flank.At(flank.Middle, 2), 2, 0.6f));
        }
    }

    private static void FarWall(Structure hall, WallLine wall)
    {
        var niche = new Openings([0], Width: 9.2f, Sill: 0, Spring: 6, Rise: 3);
        hall.Face(Finish.Plaster.In(0x2F5D62), wall, 0, Roof);
        // A second skin 0.25 in front of the coloured wall, with an arch cut in it, so the colour
        // shows as the back of a shallow niche. The reveals use the same 0.25 to reach back to it;
        // change these together.
        hall.Face(Finish.Plaster, wall.Forward(0.25f), 0, Roof, niche);
        hall.Reveals(Finish.DressedStone, wall.Forward(0.25f), 0.25f, niche);
        hall.Surrounds(Finish.DressedStone, wall.Forward(0.25f), niche, 0.3f);
        hall.Skirting(Finish.Paintwork, wall);
        hall.Lamps.Add(Lamp.Spot(wall.At(0, 8.5f, 6), wall.At(0, 3), 5.5f, 1.3f));
    }
}
