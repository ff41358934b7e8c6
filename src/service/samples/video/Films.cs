/*
 * Defines two films as data: a palette of six colours, a backdrop, a movement and the notes. A
 * film paints its backdrop once and draws the movement over it anew for each frame, so Swells and
 * RisingLanterns work everything out from the phase and a loop index and keep nothing between
 * frames. Both draw from far to near, so that nearer shapes cover farther ones.
 */
using System.Numerics;
using Velm.Service.Samples.Painting;
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Video;

/// <summary>The sample videos. Everything in them moves a whole number of cycles to a loop.</summary>
internal static class Films
{
    public static Film Tide { get; } =
        new("e9a592 fbe3c0 b9c7c4 5f9ba8 276487 12294d", DawnSky, Swells, [62, 69, 66, 74, 71, 69, 64, 66]);

    public static Film Lanterns { get; } =
        new("0b1330 27305f 9a6a86 4a4a7c 262c58 0b1028", MistyLandscape.Lake, RisingLanterns,
            [57, 64, 69, 72, 67, 64, 74, 72, 76, 69, 67, 60]);

    private static void DawnSky(Sheet sheet)
    {
        sheet.Wash(0, sheet.Height * 0.5f, sheet.Colours[0], sheet.Colours[1]);
        sheet.Disc(sheet.At(0.66f, 0.33f), 80, Vector3.One, 0.4f, 30);
        sheet.Disc(sheet.At(0.66f, 0.33f), 44, new Vector3(1, 0.97f, 0.88f));
    }

    private static void Swells(Sheet sheet, float phase)
    {
        const int count = 11;
        for (var swell = 0; swell < count; swell++)
        {
            var near = swell / (count - 1f);
            float level = sheet.Height * (0.45f + 0.48f * MathF.Pow(near, 1.4f)), height = 2 + 13 * near, waves = 20 - 13 * near;
            // The phase adds two full turns to one wave and takes the other one turn the opposite
            // way, so phase 1 would give the same crest as phase 0.
            var crest = Shapes.Trace(64, t => new Vector2(t * sheet.Width, level
                + height * MathF.Sin(t * waves - phase * 2 * MathF.Tau + swell * 2.3f)
                + height * 0.45f * MathF.Sin(t * waves * 1.7f + phase * MathF.Tau + swell * 4.1f)));
            // The body reaches 70 below its level, well past the largest step of about 24 to the
            // next swell, so no gap opens between them.
            sheet.Fill([.. crest, new(sheet.Width, level + 70), new(0, level + 70)], sheet.Colours.Blend(1.6f + near * 3.4f));
            sheet.Line(crest, 1, sheet.Colours[1], 0.7f);
        }
    }

    private static void RisingLanterns(Sheet sheet, float phase)
    {
        const int count = 46;
        Vector3 flame = new(1, 0.88f, 0.58f), paper = new(0.98f, 0.56f, 0.24f);
        for (var lantern = 0; lantern < count; lantern++)
        {
            // The cube keeps most lanterns small: number 23 of 46 has near 0.125 and size 2.9.
            // Life is staggered, at phase 0 being 0.618 for number 1 and 0.236 for number 2, and
            // wraps once in a loop.
            float near = MathF.Pow((float)lantern / count, 3), life = (phase + lantern * 0.618f) % 1, size = 1.8f + 9 * near;
            var at = sheet.At(0.5f + 0.5f * Noise.White(lantern, 1) + 0.012f * MathF.Sin(life * 7 + lantern) + life * 0.05f,
                0.66f + 0.3f * near - life * (0.5f + 0.55f * near));
            var alpha = Noise.Step(0, 0.12f, life) * Noise.Step(1, 0.8f, life);
            sheet.Disc(at, size * 1.7f, paper, alpha * 0.4f, size);
            sheet.Fill([at + new Vector2(-0.55f, 1.1f) * size,
                .. Shapes.Arc(at - new Vector2(0, size * 0.3f), size * 0.85f, MathF.PI, MathF.PI),
                at + new Vector2(0.55f, 1.1f) * size], paper, alpha);
            sheet.Disc(at + new Vector2(0, size * 0.45f), size * 0.55f, flame, alpha, size * 0.3f);
        }
    }
}
