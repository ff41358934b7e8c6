namespace Velm.Platform.Timing;

/// <summary>Maps the elapsed share of a tween's time to the share of its way.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float InOutQuint(float t) => t < 0.5f ? 16 * MathF.Pow(t, 5) : 1 - 16 * MathF.Pow(1 - t, 5);

    /// <summary>
    /// The share of the way to a goal to go in one frame, so as to be all but there after <paramref name="seconds"/>.
    /// For goals that keep moving; the outcome is the same at any frame rate.
    /// </summary>
    public static float Approach(float frameSeconds, float seconds) => 1 - MathF.Exp(-4 * frameSeconds / seconds);

    /// <summary>A fall and three ever smaller bounces, each an arc of the same parabola.</summary>
    public static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (middle, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }

    public static float InOutBounce(float t) => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2;
}
