namespace Velm.Core;

/// <summary>The tags by which code recognises a room's objects.</summary>
public static class Tags
{
    public const string MainCamera = "MainCamera";
    public const string Portal = "Portal";
    public const string AutoMove = "AutoMove";
    public const string Paint = "Paint";
    public const string Wall = "Wall";
    public const string Floor = "Floor";
}
