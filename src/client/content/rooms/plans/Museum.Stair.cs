/*
 * Builds the grand stair along +X from the atrium floor to the upper storey, centred on Z = 0.
 * StairLine is the one profile its parts share: the unseen walking ramp, the visible steps and
 * landing, and the solid sides with their coping. Stair lays the ramp, calls Flight for the two
 * slopes and Carpeted for the landing, then StairString for either side. Flight draws through
 * Carpeted too, which splits a strip into the runner and its two margins.
 */
using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Plans;

public sealed partial class Museum
{
    private const int StepsInFlight = 22;
    private const float RunnerHalf = 1.5f, StringWidth = 0.45f, StringHeight = 0.95f, NoseShadow = 0.05f;

    /// <summary>The line of the stair as (x, height): two flights with a landing between.</summary>
    private static readonly Vector2[] StairLine = [new(0, 0), new(7, Upper / 2), new(9, Upper / 2), new(AtriumEast, Upper)];

    private static readonly Finish Tread = new(Color.Rgb(0xEAE4D8)) { IsStair = true };
    private static readonly Finish Runner = Tread.In(0x96423F);

    private static void Stair(Structure museum)
    {
        var centre = WallLine.AlongX(0, 0, AtriumEast, 1);

        // Feet walk on a smooth ramp through the middle of the steps.
        museum.Loft(Finish.Unseen, Vector3.Up, centre.Trace(StairLine, -StairHalf), centre.Trace(StairLine, StairHalf));
        museum.Trim(() =>
        {
            Flight(museum, StairLine[0], StairLine[1]);
            Carpeted(museum, StairLine[1], StairLine[2], Vector3.Up);
            Flight(museum, StairLine[2], StairLine[3]);
        });
        foreach (var side in Sides) StairString(museum, WallLine.AlongX(StairHalf * side, 0, AtriumEast, side));
    }

    private static void Flight(Structure museum, Vector2 foot, Vector2 head)
    {
        // For either flight, 7 / 22 = 0.318 along and 4.5 / 22 = 0.205 up.
        var step = (head - foot) / StepsInFlight;
        for (var index = 0; index < StepsInFlight; index++)
        {
            var start = foot + step * index;
            // The riser stands half a tread along, so the ramp crosses it at mid-height and feet
            // stay within half a rise of the steps.
            var (heel, nose) = (start + new Vector2(step.X / 2, 0), start + new Vector2(step.X / 2, step.Y));
            var underNose = nose - new Vector2(0, NoseShadow);
            Carpeted(museum, heel, underNose, -Vector3.Right);
            Carpeted(museum, underNose, nose, -Vector3.Right, shade: 0.66f);
            // The last tread is half as deep as the others, because it stops at head.
            Carpeted(museum, nose, index + 1 < StepsInFlight ? nose + new Vector2(step.X, 0) : head, Vector3.Up);
        }

        // Fills the half tread before the first riser. The lower flight has the atrium's floor
        // there; the upper one would show a gap after the landing.
        if (foot.Y > 0) Carpeted(museum, foot, foot + new Vector2(step.X / 2, 0), Vector3.Up);
    }

    private static void Carpeted(Structure museum, Vector2 from, Vector2 to, Vector3 facing, float shade = 1)
    {
        Band(Tread, -StairHalf, -RunnerHalf);
        Band(Runner, -RunnerHalf, RunnerHalf);
        Band(Tread, RunnerHalf, StairHalf);

        // The points are (x, height) and the band's edge is Z, so this fits a stair that runs
        // along X about Z = 0.
        void Band(Finish finish, float left, float right) => museum.Quad(
            finish with { Color = finish.Color.Shade(shade) },
            new(from, left), new(0, 0, right - left), new(to - from, 0), facing);
    }

    /// <summary>The solid side of the stair, with a lantern on the pier at its foot.</summary>
    private static void StairString(Structure museum, WallLine inner)
    {
        Vector2[] top = [.. StairLine.Select(point => point + new Vector2(0, StringHeight))];
        // The line's normal points away from the steps: first the outer face, then the same line
        // turned round to face them.
        foreach (var face in new[] { inner.Forward(StringWidth), inner.Behind(0) })
        {
            var patch = museum.Begin(Stone, new(AtriumEast, Upper + StringHeight));
            foreach (var (low, high) in top.Zip(top.Skip(1)))
            {
                // The lower corners are on the ground, so the space beneath the flights and
                // landing is closed off.
                patch.AddQuad(At(low with { Y = 0 }), At(high with { Y = 0 }), At(high), At(low));
            }

            Corner At(Vector2 point) => new(face.At(point.X, point.Y), face.Normal, point);
        }

        var coping = inner.Trace(top, StringWidth / 2);
        foreach (var (low, high) in coping.Zip(coping.Skip(1)))
        {
            museum.Beam(Finish.DressedStone, low, high, StringWidth + 0.12f, 0.12f);
        }

        museum.Block(Finish.DressedStone, inner.At(AtriumEast + 0.2f, Upper, StringWidth / 2), 0.7f, 1.25f, 0.7f);
        var pier = inner.At(-0.2f, 0, StringWidth / 2);
        museum.Block(Finish.DressedStone, pier, 0.8f, 1.3f, 0.8f);
        museum.Trim(() =>
        {
            museum.Turned(Finish.Brass, pier, 8, new(0.2f, 1.3f), new(0.05f, 1.45f), new(0.04f, 2.3f));
            // The half circle is turned into a ball. Its lowest point, 2.5 - 0.24 = 2.26, dips
            // into the stem, which ends at 2.3.
            museum.Turned(Finish.Lantern, pier + Vector3.Up * 2.5f, 10, Curves.Arc(Vector2.Zero, new(0.24f), -90, 90, 6));
        });
    }
}
