using Velm.Content.Rooms.Baking;

namespace Velm.Content.Skies;

/// <summary>The recipe for a sky, and the light that it gives.</summary>
public sealed record Sky(SkyBoxEnum Id, string Name, string Key)
{
    // Warmer than open daylight, as the light off wood and stone floors is.
    private static readonly Lighting Indoors =
        Lighting.Daylight with { SkyAmbient = new(0.8f, 0.785f, 0.76f), GroundAmbient = new(0.69f, 0.645f, 0.58f) };

    public required Color Zenith { get; init; }
    public required Color Middle { get; init; }
    public required Color Horizon { get; init; }

    /// <summary>Degrees above the horizon and round from +z. By night this is the moon.</summary>
    public (float Elevation, float Bearing) Sun { get; init; } = (48, 222);

    /// <summary>The glow round the sun; its alpha is how far it takes over the sky.</summary>
    public Color Glow { get; init; } = Color.Rgb(0xFFF8E8, 0.4f);

    /// <summary>From 0, cloudless, to 1, overcast.</summary>
    public float Cover { get; init; }

    /// <summary>How many times longer than wide the clouds are.</summary>
    public int Streak { get; init; } = 1;

    public Color CloudLight { get; init; } = Color.White;
    public Color CloudShade { get; init; } = Color.Rgb(0xB9C6DA);

    /// <summary>How brightly the stars shine, from 0 to 1.</summary>
    public float Stars { get; init; }

    public bool HasAurora { get; init; }

    /// <summary>The colour and strength of the light from the whole sky, and from the sun, against a clear day's.</summary>
    public Color SkyLight { get; init; } = Color.Rgb(0xF4F9FF);

    /// <inheritdoc cref="SkyLight"/>
    public Color SunLight { get; init; } = Color.Rgb(0xFFF7E8);

    /// <summary>Whether it is offered only in rooms that name it.</summary>
    public bool IsSpecial { get; init; }

    public Vector3 TowardsSun => Quaternion.Euler(-Sun.Elevation, Sun.Bearing, 0) * Vector3.Forward;

    /// <summary>How strongly each source of a shell's light shines: the lamps are turned up as daylight fails.</summary>
    public Radiance Daylight =>
        new(new(1 + 0.9f * (1 - Radiance.Linear(SkyLight).Y)), Radiance.Linear(SkyLight), Radiance.Linear(SunLight));

    /// <summary>What the open country's colours are multiplied by.</summary>
    public Color LandTint => Color.Lerp(SkyLight, SunLight, 0.3f);

    /// <summary>The light on avatars and models. It only leans towards the sky's: they mostly stand under lamps.</summary>
    public Lighting MakeLighting()
    {
        var ambient = Color.Lerp(Color.White, SkyLight, 0.25f);
        var from = Quaternion.Euler(-40, 235, 0) * Vector3.Forward;
        var sun = Indoors.SunColor * Color.Lerp(Color.White, SunLight, 0.4f);
        return new(-from, sun, Indoors.SkyAmbient * ambient, Indoors.GroundAmbient * ambient);
    }
}
