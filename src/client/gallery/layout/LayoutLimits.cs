namespace Velm.Gallery.Layout;

/// <summary>How much of a layout is built. What lies beyond could only stall the room; it is only kept stored.</summary>
public static class LayoutLimits
{
    public const int MostItems = 2000, MostWalls = 2000;
    private const float FarthestPosition = 10_000, LargestScale = 10_000;

    public static bool Allow(ArtworkData item) => item.Type.IsBuilt() && IsSound(item.position, item.eulerAngle, item.scale);

    public static bool Allow(WallData wall) => IsSound(wall.position, wall.eulerAngle, wall.scale);

    private static bool IsSound(Vector3 position, Vector3 eulerAngle, Vector3 scale) =>
        position.Length() <= FarthestPosition && scale.Length() <= LargestScale && eulerAngle.IsFiniteVector;
}
