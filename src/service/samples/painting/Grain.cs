using System.Numerics;

namespace Velm.Service.Samples.Painting;

/// <summary>The last pass over a picture: the tooth of what it is painted on.</summary>
internal static class Grain
{
    public static void Paper(Sheet sheet, float strength = 1) => sheet.Shade((x, y, colour) =>
    {
        // The broad mottling also displaces the fine tooth, which would otherwise be seen to repeat.
        var mottle = Noise.Cloud(x / 210f, y / 190f);
        var tooth = 0.018f * Noise.White(x, y) + 0.022f * Noise.Cloud(x / 9f + mottle * 5, y / 7f - mottle * 4) + 0.02f * mottle;
        return colour * (1 + strength * tooth);
    });

    /// <summary>Warp and weft, each thread a little thicker or thinner along its length.</summary>
    public static void Weave(Sheet sheet, float strength = 1) => sheet.Shade((x, y, colour) =>
    {
        var threads = Noise.Cloud(x * 0.173f, y / 150f) + Noise.Cloud(x / 150f, y * 0.173f);
        return colour * (1 + strength * (0.035f * threads + 0.012f * Noise.White(x, y)));
    });

    /// <summary>Ink that has not quite covered: flecks and patches of the ground show through.</summary>
    public static void Print(Sheet sheet, float strength = 1)
    {
        var ground = sheet.Colours[0];
        sheet.Shade((x, y, colour) =>
        {
            var mottle = Noise.Cloud(x / 240f, y / 170f);
            var thin = Noise.Cloud(x / 7f + mottle * 5, y / 7f - mottle * 4) * 0.7f + mottle * 0.5f + Noise.White(x, y) * 0.3f;
            return Vector3.Lerp(colour, ground, strength * 0.3f * Noise.Step(0, 1.1f, thin)) * (1 + 0.015f * Noise.White(y, x));
        });
    }
}
