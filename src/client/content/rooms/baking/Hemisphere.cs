namespace Velm.Content.Rooms.Baking;

/// <summary>Directions away from a surface, denser towards its normal; any run of them is evenly spread.</summary>
internal readonly struct Hemisphere
{
    /// <summary>Divides evenly among the texels of any window up to four by four.</summary>
    public const int Count = 720;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, Count).Select(Direction)];

    private readonly Vector3 normal;

    public Hemisphere(Vector3 normal)
    {
        this.normal = normal;
        Tangent = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        Bitangent = Vector3.Cross(normal, Tangent);
    }

    public Vector3 Tangent { get; }
    public Vector3 Bitangent { get; }

    public Vector3 this[int index] =>
        Tangent * Directions[index].X + Bitangent * Directions[index].Y + normal * Directions[index].Z;

    /// <summary>Points of the unit square that fill it evenly however many are taken: steps of the plastic number.</summary>
    public static Vector2 Scatter(int index) => new((0.5f + index * 0.75487767f) % 1, (0.5f + index * 0.56984029f) % 1);

    private static Vector3 Direction(int index)
    {
        var point = Scatter(index);
        var (sine, cosine) = float.SinCosPi(2 * point.Y);
        return new(MathF.Sqrt(point.X) * cosine, MathF.Sqrt(point.X) * sine, MathF.Sqrt(1 - point.X));
    }
}
