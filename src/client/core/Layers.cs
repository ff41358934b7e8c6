namespace Velm.Core;

/// <summary>The layers by which cameras, rays and triggers tell objects apart.</summary>
public static class Layers
{
    public static readonly Layer Default = Layer.Default;
    public static readonly Layer Water = new(4);

    /// <summary>The rings round wading feet, which a pool's ripple camera watches.</summary>
    public static readonly Layer Ripples = new(6);

    public static readonly Layer UI = new(5);
    public static readonly Layer Clouds = new(8);
    public static readonly Layer LocalPlayer = new(9);
    public static readonly Layer RemotePlayer = new(10);

    /// <summary>Colliders that the camera and clicks pass through.</summary>
    public static readonly Layer NotCheckCollider = new(11);

    /// <summary>Zones with music of their own.</summary>
    public static readonly Layer BGMArea = new(12);

    /// <summary>What only the camera of a model preview sees.</summary>
    public static readonly Layer ModelRender = new(13);

    /// <summary>Surfaces that the builder puts items on.</summary>
    public static readonly Layer Placeable = new(14);

    public static readonly Layer NotPlaced = new(15);

    /// <summary>What an avatar can stand on: anything but avatars.</summary>
    public static readonly LayerMask Ground = LayerMask.AllBut(LocalPlayer, RemotePlayer);
}
