/*
 * Each method pairs a value type with its blend function and makes a tween, whose constructor
 * starts it at once; the first value is applied when TweenPlayer next advances it.
 */
namespace Velm.Platform.Timing;

/// <summary>The everyday tweens. Rotations take the shortest way.</summary>
public static class Tweens
{
    /// <summary>
    /// With the default OutQuad, a tween from 10 to 20 stands at 17.5 at half time: 0.5 * (2 - 0.5)
    /// = 0.75.
    /// </summary>
    public static Tween<float> Tween(this Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, from, to, seconds, float.Lerp, apply);

    public static Tween<Vector2> Tween(this Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, from, to, seconds, Vector2.Lerp, apply);

    public static Tween<Color> Tween(this Node owner, Color from, Color to, float seconds, Action<Color> apply) =>
        new(owner, from, to, seconds, Color.Lerp, apply);

    /// <summary>
    /// The start is read once, at this call, so moves by other code meanwhile are overwritten.
    /// </summary>
    public static Tween<Vector3> TweenPosition(this Node node, Vector3 to, float seconds) =>
        new(node, node.Position, to, seconds, Vector3.Lerp, value => node.Position = value);

    public static Tween<Vector3> TweenLocalPosition(this Node node, Vector3 to, float seconds) =>
        new(node, node.LocalPosition, to, seconds, Vector3.Lerp, value => node.LocalPosition = value);

    public static Tween<Vector3> TweenScale(this Node node, Vector3 to, float seconds) =>
        new(node, node.LocalScale, to, seconds, Vector3.Lerp, value => node.LocalScale = value);

    /// <summary>
    /// From 0 to 270 degrees about one axis, it turns back by 90.
    /// </summary>
    public static Tween<Quaternion> TweenRotation(this Node node, Quaternion to, float seconds) =>
        new(node, node.Rotation, to, seconds, Quaternion.Slerp, value => node.Rotation = value);
}
