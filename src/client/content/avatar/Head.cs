namespace Velm.Content.Avatar;

/// <summary>
/// The shape of the head, on which the face, hair and masks are laid out. A bearing is in degrees round the head, 0 at the
/// nose and growing to an onlooker's right; an elevation is in degrees above the ears.
/// </summary>
internal static class Head
{
    public const float Radius = 0.22f;

    private const float CheekFullness = 0.3f;

    public static readonly Vector3 Center = new(0, 1.415f, 0);

    private static readonly Vector3 Radii = new(0.232f, 0.215f, 0.215f);

    public static Vector3 Direction(float bearing, float elevation) =>
        Quaternion.Euler(-elevation, -bearing, 0) * Vector3.Forward;

    /// <summary>A point that is <paramref name="lift"/> metres off the skin.</summary>
    public static Vector3 At(float bearing, float elevation, float lift = 0) => At(Direction(bearing, elevation), lift);

    /// <inheritdoc cref="At(float, float, float)"/>
    public static Vector3 At(Vector3 direction, float lift)
    {
        direction = Vector3.Normalize(direction);
        var low = MathF.Min(direction.Y, 0);
        var cheeks = 1 + CheekFullness * low * low * (1 - low * low);
        return Center + direction * (Radii * new Vector3(cheeks, 1, cheeks) + new Vector3(lift));
    }

    /// <summary>A point of the face, in millimetres over the skin from its middle.</summary>
    public static Vector3 OnFace(Vector2 millimetres, float lift)
    {
        var degrees = Vector2.RadiansToDegrees(millimetres / 1000 / Radius);
        return At(degrees.X, degrees.Y, lift);
    }
}
