namespace Velm.Platform.Maths;

/// <summary>Smooth shapes for things that are drawn by code.</summary>
public static class Curves
{
    /// <summary>Rises gently from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var share = Math.Clamp((value - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Points on an ellipse between two angles in degrees, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, Vector2 radii, float from, float to, int facets) =>
    [
        .. Enumerable.Range(0, facets + 1)
            .Select(index => float.SinCosPi(float.Lerp(from, to, (float)index / facets) / 180))
            .Select(angle => centre + radii * new Vector2(angle.CosPi, angle.SinPi)),
    ];
}
