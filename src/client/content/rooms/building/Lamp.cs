namespace Velm.Content.Rooms.Building;

/// <summary>A light that exists only in the light map. <paramref name="Power"/> is its brightness a metre away.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Power, float Range)
{
    public static readonly Color Warm = Color.Rgb(0xFFEBD0);

    /// <summary>Where a spotlight points; zero for a lamp that shines all round.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The cosine of the angle from the aim at which a spotlight has faded out.</summary>
    public float Edge { get; init; }

    /// <summary>A spotlight that lays a pool of the given radius and brightness round its target.</summary>
    public static Lamp Spot(Vector3 position, Vector3 target, float radius, float brightness)
    {
        var reach = Vector3.Distance(position, target);
        return new(position, Warm, brightness * reach * reach, reach * 2.2f)
        {
            Aim = (target - position).Normalized,
            Edge = MathF.Cos(MathF.Atan2(radius, reach)),
        };
    }

    /// <summary>The light that would fall on a surface if nothing stood between.</summary>
    public float Reaching(Vector3 point, Vector3 normal)
    {
        var toLamp = Position - point;
        var squared = toLamp.LengthSquared();
        if (squared >= Range * Range) return 0;
        var direction = toLamp / MathF.Sqrt(squared);
        var fade = 1 - float.Pow(squared / (Range * Range), 2);
        var beam = Aim == Vector3.Zero ? 1 : Curves.SmoothStep(Edge, 1, -Vector3.Dot(direction, Aim));

        // A lamp has a size, so what is right beside it is not endlessly bright.
        return Power * beam * fade * MathF.Max(Vector3.Dot(direction, normal), 0) / (squared + 0.3f);
    }
}
