namespace Velm.Content.Rooms.Building;

/// <summary>A light that exists only in the light map; its power is its brightness a metre away, or in its pool.</summary>
public readonly record struct Lamp(Vector3 Position, Color Color, float Power, float Range)
{
    public static readonly Color Warm = Color.Rgb(0xFFF1DC);

    /// <summary>Where a spotlight points; zero for a lamp that shines all round.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The cosine of the angle from the aim at which a spotlight has faded out.</summary>
    public float Edge { get; init; }

    /// <summary>A spotlight that lays a pool of the given radius and brightness round its target.</summary>
    public static Lamp Spot(Vector3 position, Vector3 target, float radius, float brightness)
    {
        var reach = Vector3.Distance(position, target);
        return new(position, Warm, brightness, reach * 1.9f)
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
        var (share, facing) = (squared / (Range * Range), MathF.Max(Vector3.Dot(direction, normal), 0));

        // A lamp has a size, so what is right beside it is not endlessly bright.
        if (Aim == Vector3.Zero) return Power * (1 - share * share) * facing / (squared + 0.6f);

        // A wall washer's lens evens out the distance, which keeps the pool on the work and not above it.
        return Power * (1 - share * share) * MathF.Sqrt(facing) * Curves.SmoothStep(Edge, 1, -Vector3.Dot(direction, Aim));
    }
}
