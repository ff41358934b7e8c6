namespace Velm.Content.Rooms.Baking;

/// <summary>Linear light kept apart by where it came from, so that one bake serves every sky.</summary>
public readonly record struct Radiance(Vector3 Lamps, Vector3 Sky, Vector3 Sun)
{
    public const float Gamma = 2.2f;

    public static Radiance operator +(in Radiance a, in Radiance b) => new(a.Lamps + b.Lamps, a.Sky + b.Sky, a.Sun + b.Sun);

    public static Radiance operator *(in Radiance light, float factor) => light * new Vector3(factor);

    public static Radiance operator *(in Radiance light, Vector3 tint) =>
        new(light.Lamps * tint, light.Sky * tint, light.Sun * tint);

    public static Vector3 Linear(Color color) =>
        new(MathF.Pow(color.R, Gamma), MathF.Pow(color.G, Gamma), MathF.Pow(color.B, Gamma));
}
