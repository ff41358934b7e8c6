/*
 * Draws a room of four bays, 18 long and 11 across, as surfaces, beams and lights added to one
 * Structure. Draw makes that Structure, splits the outline into four wall lines and passes them to
 * static helpers, which add their parts and return nothing. The walls come first, then the roof
 * frame, the rug and the garden beyond the window wall. The bay grid holds it together: window
 * centres, light panels, posts, trusses and pendants are worked out from West and PanelWidth or
 * written to match them, so a change to either has to be carried through.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Plans;

/// <summary>One warm room under an open timber roof, with window seats that look on to a garden.</summary>
public sealed class HomeGallery : ShellPlan
{
    /// <summary>
    /// West to East is exactly four times PanelWidth. The roof loops step by PanelWidth from West
    /// and count on reaching East without a remainder.
    /// </summary>
    private const float West = -16, East = 2, Half = 5.5f, Eaves = 4, Ridge = 6.8f, WallThickness = 0.35f, PanelWidth = 4.5f;

    // The pendants' globes, and how far below the ridge beam they hang; the fill light under each.
    private const float Globe = 0.22f, Drop = 2.72f, GlobePower = 2.6f, FillHeight = 3.5f, FillPower = 1.5f;

    /// <summary>
    /// Centres of the second, third and fourth bays: West + 4.5 * 1.5 = -9.25, then 4.5 further
    /// each time. The first bay, centred on -13.75, stays solid and takes a light panel instead.
    /// </summary>
    private static readonly Openings Windows = new([-9.25f, -4.75f, -0.25f], Width: 3.3f, Sill: 0.5f, Spring: 3.4f);
    /// <summary>
    /// Sill equals Spring, so the opening is just its arch, from 4.5 up to 5.9. It has to stay
    /// above Eaves + 0.1, where the gable's upper face begins, and under the roof slopes.
    /// </summary>
    private static readonly Openings Lunette = new([0], Width: 2.8f, Sill: 4.5f, Spring: 4.5f, Rise: 1.4f);
    private static readonly Finish Limewash = Finish.Plaster.In(0xF4EEE3) with { Detail = 1.6f };
    private static readonly Finish Boards = new(Color.Rgb(0xBE9E76), Grain.Boards) { Detail = 2.6f };
    private static readonly Finish Lining = new(Color.Rgb(0xF3E9D8), Grain.Boards);
    private static readonly Finish Frame = Finish.Oak.In(0xB48F66);
    private static readonly Finish Wool = new(Color.Rgb(0xE4DAC6)) { Detail = 2.6f };

    /// <summary>
    /// Listed from the rug's edge inwards. The widths add up to 0.85 a side, which must stay below
    /// half the rug's shorter side (2), or the middle would turn inside out.
    /// </summary>
    private static readonly (uint Colour, float Width)[] RugBands =
        [(0xE4DAC6, 0.08f), (0xA8664F, 0.26f), (0xE4DAC6, 0.07f), (0x566B74, 0.09f), (0xE4DAC6, 0.3f), (0xC9A98A, 0.05f)];

    public override int LandType => 2;
    public override string Name => "Home gallery";

    public override Structure Draw()
    {
        var home = new Structure { TowardsSun = new(0.2f, 0.56f, -0.8f), SunStrength = 4.2f, SkyStrength = 2.2f };
        var walls = WallLine.Around(West, -Half, East, Half);
        // The names rest on the order in which Around returns the walls; a swap would put the
        // windows on the side away from the garden.
        var (north, south, east, west) = (walls[0], walls[1], walls[2], walls[3]);
        home.Floor(Boards, West, -Half, East, Half);
        home.Face(Limewash, north, 0, Eaves);
        foreach (var centre in north.Centres(4)) LightPanel(home, north, centre);
        WindowWall(home, south);
        Gable(home, east, Limewash.In(0xC3CFC0));
        home.Spotlights(east.Extended(-0.5f), 3, Eaves + 0.1f, 1.8f, radius: 1.6f, overrun: 0.7f);
        Gable(home, west, Limewash);
        home.Spotlights(west.Extended(-0.7f), 3, Eaves + 0.1f, 1.8f, radius: 1.6f, overrun: 0.7f);
        home.Doors(Finish.Oak, Frame, west.Centred(0, 1.9f), 2.6f);
        // The door's edge is at 0.95, so skirting that starts at 1.15 leaves 0.2 for the frame on
        // either side.
        WallLine[] skirted = [north, south, east, west.Part(-Half, -1.15f), west.Part(1.15f, Half)];
        foreach (var wall in skirted) home.Skirting(Frame, wall);
        Roof(home, north, south);
        Rug(home, Area.Between(new(-7, -2), new(-1.5f, 2)));
        Garden(home);
        return home;
    }

    private static void LightPanel(Structure home, WallLine wall, float centre) =>
        home.Spotlights(wall.Centred(centre, PanelWidth - 0.5f), 2, Eaves - 0.05f, 1.6f, radius: 1.15f, overrun: 0.25f);

    private static void WindowWall(Structure home, WallLine wall)
    {
        home.Face(Limewash, wall, 0, Eaves, Windows);
        home.Reveals(Limewash, wall, WallThickness, Windows);
        home.Surrounds(Frame, wall, Windows, 0.1f);
        LightPanel(home, wall, West + PanelWidth / 2);
        foreach (var pane in Windows.Centres.Select(centre => wall.Centred(centre, Windows.Width)))
        {
            home.Glazing(Finish.Paintwork, pane.Forward(-0.25f), Windows.Sill, Windows.Spring, 3, 1.5f, 2.5f);
            home.Ledge(Finish.Paintwork, pane, 0, 0.42f, 0.5f);
            // Starts at the back of the reveal, so WallThickness is added to the depth to keep
            // 0.58 in the room, 0.08 beyond the base below it.
            home.Ledge(Finish.Oak, pane.Extended(0.1f).Forward(-WallThickness), 0.42f, Windows.Sill, 0.58f + WallThickness);
            // The cushion ends 0.04 + 0.48 = 0.52 into the room, short of the oak's edge at 0.58.
            home.Ledge(Wool.In(0x7F9484), pane.Extended(-0.25f).Forward(0.04f), Windows.Sill, Windows.Sill + 0.08f, 0.48f);
        }
    }

    private static void Gable(Structure home, WallLine wall, Finish finish)
    {
        home.Face(finish, wall, 0, Eaves + 0.1f);
        // A plain rectangle up to the ridge; its upper corners lie above the roof slopes, outside
        // the room.
        home.Face(Limewash, wall, Eaves + 0.1f, Ridge, Lunette);
        home.Reveals(Limewash, wall, WallThickness, Lunette);
        home.Surrounds(Frame, wall, Lunette, 0.1f);
        // The pane is 3 by 1.5 and the opening 2.8 by 1.4, so the spare 0.1 at the sides and top
        // is hidden behind the wall's face.
        home.Glazing(Finish.Paintwork, wall.Centred(0, 3).Forward(-0.15f), Lunette.Sill, Lunette.Sill + 1.5f, 4);
        home.Trim(() =>
        {
            // Runs from 3.95 to 4.2 and so covers the seam at 4.1 between the two finishes.
            home.Ledge(Frame, wall, Eaves - 0.05f, Eaves + 0.2f, 0.12f);
            var sill = wall.Centred(0, 3.1f).Forward(-WallThickness);
            home.Ledge(Frame, sill, Lunette.Sill - 0.08f, Lunette.Sill, WallThickness + 0.1f);
            // The loops in Roof leave out both ends of the room, so the gables bring their own
            // rafters. A gable runs along Z, which makes its origin's X the place for them.
            Rafters(home, wall.Origin.X);
        });
    }

    private static void Roof(Structure home, params WallLine[] sideWalls)
    {
        foreach (var wall in sideWalls)
        {
            // From the eaves to the ridge: 2.8 up and 5.5 in. Half of it, added to a point at the
            // eaves, gives the line midway up the slope.
            var slope = wall.At(0, Ridge, Half) - wall.At(0, Eaves);
            home.Quad(Lining, wall.At(West, Eaves), wall.Axis * wall.Length, slope, Vector3.Down);
            home.Trim(() =>
            {
                home.Ledge(Frame, wall, Eaves - 0.2f, Eaves + 0.1f, 0.14f);
                home.Beam(Frame, wall.At(West, Eaves - 0.1f) + slope / 2, wall.At(East, Eaves - 0.1f) + slope / 2, 0.16f, 0.2f);
            });
            // Posts at -11.5, -7 and -2.5, clear of the windows; x < East leaves out 2, which is
            // the gable.
            for (var x = West + PanelWidth; x < East; x += PanelWidth)
            {
                home.Ledge(Frame, wall.Centred(x, 0.26f), 0, Eaves - 0.2f, 0.2f);
                // The lambda shares the loop's single x, so it has to run before the loop steps
                // on.
                home.Trim(() =>
                {
                    home.Beam(Frame, wall.At(x, Eaves - 0.9f, 0.1f), wall.At(x, Eaves, 1), 0.14f, 0.14f);
                    // Strut from the foot of the king post, at 4.2, out to the underside of the
                    // beam midway up the slope, at 5.2.
                    home.Beam(Frame, wall.At(x, Eaves + 0.2f, Half), wall.At(x, Eaves - 0.2f) + slope / 2, 0.14f, 0.14f);
                });
            }
        }

        home.Trim(() =>
        {
            home.Beam(Frame, new(West, Ridge - 0.15f, 0), new(East, Ridge - 0.15f, 0), 0.2f, 0.26f);
            for (var x = West + PanelWidth; x < East; x += PanelWidth)
            {
                Rafters(home, x);
                home.Beam(Frame, new(x, Eaves + 0.07f, -Half), new(x, Eaves + 0.07f, Half), 0.22f, 0.26f);
                // Stands on the tie beam, whose top is 4.07 + 0.13 = 4.2, and rises 2.5 to 6.7,
                // into the ridge beam, whose underside is 6.52.
                home.Block(Frame, new(x, Eaves + 0.2f, 0), 0.18f, Ridge - Eaves - 0.3f, 0.18f);
                // Half a bay back from the truss: -13.75, -9.25 and -4.75. The bay by the east
                // gable gets none.
                Pendant(home, x - PanelWidth / 2);
            }
        });
    }

    /// <summary>
    /// A globe on a long rod from the ridge, in the middle of a bay and as high as the tie beams: above where the camera goes,
    /// and where the views from the door show it whole rather than cut off at an edge of the picture. A fill light brightens the
    /// bay.
    /// </summary>
    private static void Pendant(Structure home, float x)
    {
        // Underside of the ridge beam: 0.15 down to its centre and 0.13 for half its height. The
        // globe then hangs at 6.52 - 2.72 = 3.8.
        var ridgeBeam = Ridge - 0.28f;
        home.Pendant(new(x, ridgeBeam - Drop, 0), Globe, ridgeBeam, GlobePower);
        home.Lamps.Add(new(new(x, FillHeight, 0), Lamp.Warm, FillPower, 8));
    }

    private static void Rafters(Structure home, float x)
    {
        foreach (var side in Sides) home.Beam(Frame, new(x, Eaves - 0.1f, Half * side), new(x, Ridge - 0.1f, 0), 0.2f, 0.26f);
    }

    private static void Rug(Structure home, Area rug) => home.Trim(() =>
    {
        var (min, max) = (rug.Min, rug.Max);
        foreach (var (colour, width) in RugBands)
        {
            // Draws a band along the current outline, then moves the outline in by its width, so
            // the next band starts where this one ends. The rug's Y is the room's Z.
            home.Border(Wool.In(colour), WallLine.Around(min.X, min.Y, max.X, max.Y), width, Solids.Inlay, Vector3.Up);
            (min, max) = (min + new Vector2(width), max - new Vector2(width));
        }

        home.Floor(Wool, min.X, min.Y, max.X, max.Y, Solids.Inlay);
    });

    private static void Garden(Structure home) => home.Trim(() =>
    {
        // Outer face of the window wall. Paving runs 3 out from it and the lawn 8 more, both 0.1
        // below the room's floor.
        var edge = -Half - WallThickness;
        home.Floor(new(Color.Rgb(0x7D766A), Grain.Slabs) { Detail = 0.4f }, West - 4, edge - 3, East + 10, edge, -0.1f);
        home.Floor(new(Color.Rgb(0x475E38)) { Detail = 0.4f }, West - 4, edge - 11, East + 10, edge - 3, -0.1f);
        for (var bush = 0; bush < 11; bush++)
        {
            var size = 0.8f + 0.6f * Noise.Hash(bush, 1);
            var foot = new Vector3(West - 1 + bush * 2.7f, -0.4f, edge - 7 - 3 * Noise.Hash(bush, 2));
            // Bushes 1, 5 and 9 are the slender ones, at 5 times their size against 1.7; being
            // odd, they also take the second green.
            home.Shrub(Finish.Foliage.In(bush % 2 == 0 ? 0x3A5430u : 0x4C6638u), foot, size, size * (bush % 4 == 1 ? 5 : 1.7f));
        }
    });
}
