namespace Velm.Core;

/// <summary>
/// The order of the see-through things that lie on a solid surface. Each kind is drawn in one go, before whatever floats.
/// </summary>
public static class DrawOrder
{
    /// <summary>First, so that rings and shadows lie on the water and not under it.</summary>
    public const int Water = -5;

    public const int Halo = -4, FrameShadow = -3, ContactShadow = -2, Face = -1;
}
