/*
 * Computes the colour of a sky in a given direction, and fills both the panorama and the thumbnail
 * from that. ColourAt blends the air by height, then lays stars, aurora, disc and clouds over it
 * in that order, so clouds can hide all the rest. Directions must have length 1, because height is
 * read straight from Y and nearness to the sun is the distance between two points on the unit
 * sphere. The painter writes none of its fields after construction, which lets Panorama work on
 * rows in parallel.
 */
using static Velm.Platform.Maths.Curves;

namespace Velm.Content.Skies;

/// <summary>Paints a sky from its recipe: the air, then stars, the sun or moon, and clouds over them.</summary>
public sealed class SkyPainter(Sky sky)
{
    private const int Width = 2048, Height = 1024, ThumbnailWidth = 192, ThumbnailHeight = 128;
    private const float DiscRadius = 0.03f, StarCells = 70;

    private static readonly Vector3 GalaxyPole = new Vector3(0.35f, 0.45f, 0.82f).Normalized;

    private readonly Vector3 towardsSun = sky.TowardsSun;
    private readonly Color nadir = Color.Lerp(sky.Horizon, sky.Middle, 0.5f).Shade(0.8f);

    public Picture Panorama()
    {
        var picture = new Picture(Width, Height);
        Parallel.For(0, Height, y =>
        {
            // Row 0 looks almost straight down and the last row almost straight up; the half pixel
            // keeps each row off the exact poles and horizon.
            var (up, level) = float.SinCosPi((y + 0.5f) / Height - 0.5f);
            for (var x = 0; x < Width; x++)
            {
                // Column 0 faces +z, and column 512, a quarter of the way across, faces +x.
                var (right, forward) = float.SinCosPi(2 * (x + 0.5f) / Width);
                picture[x, y] = Dithered(ColourAt(new(right * level, up, forward * level)), x, y);
            }
        });
        return picture;
    }

    /// <summary>The view from a room's start point, above the horizon.</summary>
    public Picture Thumbnail() => Picture.Generate(ThumbnailWidth * 2, ThumbnailHeight * 2, (x, y) =>
            ColourAt(new Vector3(1.1f, (y - 12f) / ThumbnailWidth / 1.2f, 0.9f - (float)x / ThumbnailWidth).Normalized))
        .Scaled(ThumbnailWidth, ThumbnailHeight);

    private Color ColourAt(Vector3 direction)
    {
        var colour = Color.Lerp(sky.Horizon, sky.Middle, SmoothStep(-0.04f, 0.26f, direction.Y));
        colour = Color.Lerp(colour, sky.Zenith, SmoothStep(0.08f, 0.85f, direction.Y));
        var fromSun = Vector3.Distance(direction, towardsSun);
        // The height difference counts a second time here, so the glow fades faster upwards than
        // sideways and spreads along the sun's own level.
        var glow = sky.Glow.A * MathF.Exp(-2.6f * fromSun - 2 * MathF.Abs(direction.Y - towardsSun.Y));
        colour = Color.Lerp(colour, sky.Glow.WithAlpha(1), glow);
        // Returning here also protects the later steps: WithClouds divides by Y + 0.2 and
        // Starlight by 1 + Y, which both reach 0 somewhere below the horizon.
        if (direction.Y <= 0) return Color.Lerp(colour, nadir, SmoothStep(0, -0.3f, direction.Y));
        var clearness = SmoothStep(0.02f, 0.3f, direction.Y);
        if (sky.Stars > 0) colour = Add(colour, Color.Rgb(0xE6EBFF), sky.Stars * Starlight(direction) * clearness);
        if (sky.HasAurora) colour = WithAurora(colour, direction);
        if (sky.SunLight != Color.Black) colour = WithDisc(colour, direction, fromSun);
        return sky.Cover > 0 ? WithClouds(colour, direction, glow) : colour;
    }

    private Color WithDisc(Color colour, Vector3 direction, float fromSun)
    {
        // At 12 radii the halo is down to 0.8 * exp(-11 * 0.55), about 0.002, so stopping there
        // leaves no visible edge.
        if (fromSun > DiscRadius * 12) return colour;
        var isMoon = sky.Stars > 0;
        var seas = Noise.Fractal(new(direction.Z, direction.Y), 50, 50, 2);
        var face = isMoon ? Color.Rgb(0xF6F4E8).Shade(1.08f - 0.25f * seas) : Color.Rgb(0xFFFDF0);
        var halo = (isMoon ? 0.3f : 0.8f) * MathF.Exp(MathF.Min(DiscRadius - fromSun, 0) / DiscRadius * 0.55f);
        return Color.Lerp(colour, face, MathF.Max(SmoothStep(DiscRadius + 0.003f, DiscRadius - 0.002f, fromSun), halo));
    }

    private Color WithClouds(Color colour, Vector3 direction, float glow)
    {
        // A gently domed layer, so that clouds flatten and crowd together towards the horizon.
        var place = new Vector2(direction.X, direction.Z) / (direction.Y + 0.2f) / 12;
        var threshold = float.Lerp(0.74f, 0.24f, sky.Cover);
        var depth = Density(place, 6) - threshold;
        if (depth <= 0) return colour;

        // The side towards the zenith is a cloud's top, which catches the light.
        var thinning = Density(place, 4) - Density(place * 0.968f + new Vector2(towardsSun.X, towardsSun.Z) * 0.005f, 4);
        // Thinning is positive where the cloud gets thinner towards the zenith, and depth darkens
        // the thick parts. With thinning 0 and depth 0.1 the input is -0.05, midway between the
        // edges, so light is 0.5.
        var light = SmoothStep(-0.24f, 0.14f, thinning - depth * 0.5f);
        var cloud = Color.Lerp(Color.Lerp(sky.CloudShade, sky.CloudLight, light), sky.Glow.WithAlpha(1), glow * 0.8f);
        var opacity = SmoothStep(0, 0.06f + 0.04f * sky.Streak, depth) * SmoothStep(0.01f, 0.14f, direction.Y);
        return Color.Lerp(colour, cloud, opacity);
    }

    /// <summary>
    /// The division is between whole numbers: streaks of 1, 2, 3 and 4 give 26, 20, 17 and 15
    /// beside the fixed 30. The last argument varies with the sky's Id.
    /// </summary>
    private float Density(Vector2 place, int layers) =>
        Noise.Fractal(place, 30, 36 / (1 + sky.Streak) + 8, layers, (int)sky.Id * 11);

    private static float Starlight(Vector3 direction)
    {
        var band = MathF.Exp(-26 * float.Pow(Vector3.Dot(direction, GalaxyPole), 2));
        var dust = band < 0.02f ? 0 : Noise.Fractal(new Vector2(direction.X, direction.Z) / (1 + direction.Y) / 2, 16, 16, 5);
        var cell = Vector3.Round(direction * StarCells);
        var (x, y, z) = ((int)cell.X, (int)cell.Y, (int)cell.Z);
        // Once halved, the stray is at most a quarter of a cell on each axis. The widest star
        // reaches 0.0028 * 70, about 0.2 of a cell, so before it is normalised it fits inside its
        // own cell, the only one looked up.
        var stray = new Vector3(Noise.Hash(x, y, z + 200), Noise.Hash(y, z, x), Noise.Hash(z, x, y)) - new Vector3(0.5f);
        var star = (cell + stray / 2).Normalized;
        // The exponent falls from 22 to 8 in the middle of the band, which makes bright stars
        // commoner there: a hash of 0.9 gives about 0.1 outside and 0.43 inside.
        var magnitude = float.Pow(Noise.Hash(x, y, z), 22 - 14 * band);
        return 1.1f * magnitude * SmoothStep(0.0028f, 0.0004f, Vector3.Distance(direction, star))
            + 0.3f * band * SmoothStep(0.3f, 0.9f, dust);
    }

    private static Color WithAurora(Color colour, Vector3 direction)
    {
        var round = new Vector2(MathF.Atan2(direction.X, direction.Z) / MathF.Tau, 0);
        for (var curtain = 0; curtain < 3; curtain++)
        {
            var above = direction.Y - (0.02f + 0.14f * curtain + 0.3f * Noise.Fractal(round, 7, 1, 2, curtain * 5));
            var rays = 0.55f + 0.45f * Noise.Fractal(round, 110, 1, 2, curtain);
            // Each curtain has a sharp lower edge, 0.045 high, and a long fade above it that
            // reaches further where rays is larger.
            var strength = SmoothStep(-0.025f, 0.02f, above) * MathF.Exp(-MathF.Max(above, 0) * 6.5f / rays)
                * SmoothStep(1, 0.8f, direction.Y);
            var hue = Color.Lerp(Color.Rgb(0x3DF2A2), Color.Rgb(0xA55CF0), SmoothStep(0.03f, 0.26f, above));
            colour = Add(colour, hue, 0.75f * strength * rays * SmoothStep(0.1f, 0.8f, Noise.Smooth(round, 9, 1, curtain + 30)));
        }

        return colour;
    }

    /// <summary>
    /// Strength may be negative, as it is for half of the noise from Dithered. Alpha is set back to
    /// 1 whatever the sum made of it.
    /// </summary>
    private static Color Add(Color colour, Color light, float strength) =>
        Color.FromVector(colour.ToVector() + light.ToVector() * strength).WithAlpha(1);

    /// <summary>Half a level of noise keeps slow gradients from showing bands.</summary>
    private static Color Dithered(Color colour, int x, int y) => Add(colour, Color.White, (Noise.Hash(x, y) - 0.5f) / 255);
}
