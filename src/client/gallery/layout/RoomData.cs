namespace Velm.Gallery.Layout;

/// <summary>
/// A room's layout: the root of its <c>data_json</c>. In all these records the order of the fields is the stored one.
/// </summary>
public sealed class RoomData()
{
    public ArtworkData[] artworks = [];
    public LandInfo lands = new();
    public WallData[] walls = [];

    public RoomData(int count) : this() => artworks = [.. Enumerable.Repeat(new ArtworkData(), count)];
}

/// <summary>The shell that a layout was made on; <c>type</c> is the land type.</summary>
public sealed class LandInfo
{
    public int x, y, type;
}

/// <summary>A wall that the owner drew, in the space of the walls' parent. Its length, <c>scale.X</c>, may be negative.</summary>
public record struct WallData
{
    public Vector3 position, eulerAngle, scale;
    public Color color;
}
