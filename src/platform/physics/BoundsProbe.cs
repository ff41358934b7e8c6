using System.Runtime.CompilerServices;

namespace Velm.Platform.Physics;

/// <summary>A half line prepared for being tested against many aligned boxes.</summary>
internal readonly struct BoundsProbe(Vector3 origin, Vector3 direction)
{
    // Stands in for the infinity of an axis along which the line does not move: zero times infinity is not a number.
    private const float Steepest = 1e20f;
    private const float Slack = 1.00001f;

    private readonly Vector3 inverse = Vector3.Clamp(Vector3.One / direction, new(-Steepest), new(Steepest));

    /// <summary>
    /// Where the line enters the box, negative if it starts inside; infinity unless within <paramref name="reach"/>.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Entry(in Bounds box, float reach)
    {
        Vector3 toMin = (box.Min - origin) * inverse, toMax = (box.Max - origin) * inverse;
        Vector3 near = Vector3.MinNative(toMin, toMax), far = Vector3.MaxNative(toMin, toMax);
        var entry = float.MaxNative(near.X, float.MaxNative(near.Y, near.Z));
        var exit = float.MinNative(far.X, float.MinNative(far.Y, far.Z));
        return entry <= exit * Slack && exit >= 0 && entry <= reach ? entry : float.PositiveInfinity;
    }
}
