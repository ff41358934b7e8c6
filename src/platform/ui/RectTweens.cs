/*
 * Starts each tween from the value its target has at the moment of the call, and hands every later
 * value to the property's setter.
 */
namespace Velm.Platform.UI;

/// <summary>The everyday tweens of the interface.</summary>
public static class RectTweens
{
    public static Tween<float> TweenX(this Rect rect, float to, float seconds) =>
        rect.Tween(rect.X, to, seconds, x => rect.X = x);

    public static Tween<float> TweenY(this Rect rect, float to, float seconds) =>
        rect.Tween(rect.Y, to, seconds, y => rect.Y = y);

    public static Tween<float> TweenOpacity(this Rect rect, float to, float seconds) =>
        rect.Tween(rect.Opacity, to, seconds, opacity => rect.Opacity = opacity);

    /// <summary>
    /// Runs on the graphic's rectangle but changes only the graphic's own alpha.
    /// </summary>
    public static Tween<float> TweenAlpha(this Graphic graphic, float to, float seconds) =>
        graphic.Rect.Tween(graphic.Alpha, to, seconds, alpha => graphic.Alpha = alpha);
}
