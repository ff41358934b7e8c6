namespace Velm.Builder.Viewpoint;

/// <summary>Keys as the ends of an axis.</summary>
internal static class KeyAxes
{
    /// <summary>1 while either key is held, else 0.</summary>
    public static float Held(this InputState input, Key key, Key? other = null) =>
        input.IsHeld(key) || input.IsHeld(other ?? key) ? 1 : 0;
}
