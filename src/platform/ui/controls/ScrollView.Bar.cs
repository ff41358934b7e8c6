/*
 * Draws the scroll bars over the content, fades them, and lets the mouse grab the vertical one.
 * OnPointer asks IsOnBar and calls GrabBar on a press, after which Drag converts the pointer's way
 * by OffsetPerBarUnit. FadeBar runs once per OnLateFrame, and MoveTo restarts its clock by zeroing
 * restSeconds.
 */
namespace Velm.Platform.UI;

public sealed partial class ScrollView
{
    // In pixels.
    private const float BarWidth = 4, BarMargin = 3, BarReach = 12, ShortestBar = 32;

    private const float BarLingerSeconds = 0.8f, BarFadeSeconds = 0.25f, HoveredBarOpacity = 0.55f;

    private float restSeconds, barOpacity;
    private bool isHovered, isBarHeld;

    /// <summary>Clear for no scroll bar.</summary>
    public Color BarColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.7f);

    protected internal override bool DrawsOver => barOpacity > 0 && BarColor.A > 0;

    private Vector2 Track => Rect.LaidOutSize - new Vector2(2 * BarMargin * Pixel);

    /// <summary>
    /// The bar takes the visible share of the track: a window of 300 with a range of 900, at a
    /// Pixel of 1, gives 294 * 300 / 1200 = 73.5.
    /// </summary>
    private Vector2 BarLength =>
        Vector2.Min(Vector2.Max(Track * Rect.LaidOutSize / (Rect.LaidOutSize + range), new(ShortestBar * Pixel)), Track);

    private Vector2 OffsetPerBarUnit => range / Vector2.Max(Track - BarLength, Vector2.One);

    protected internal override void DrawOver(Painter painter)
    {
        var (area, length) = (painter.Bounds, BarLength);
        // Along an axis without range this is 0 / 0, NaN, so the range checks below must stay.
        var start = new Vector2(BarMargin * Pixel) + Vector2.Clamp(Offset, Vector2.Zero, range) / OffsetPerBarUnit;
        var paint = painter.Fill(BarColor.WithAlpha(BarColor.A * barOpacity));
        var (inset, width, radius) = ((BarMargin + BarWidth) * Pixel, BarWidth * Pixel, BarWidth * Pixel / 2);
        if (range.Y > 0) painter.Canvas.DrawRoundRect(area.Right - inset, start.Y, width, length.Y, radius, radius, paint);
        if (range.X > 0) painter.Canvas.DrawRoundRect(start.X, area.Bottom - inset, length.X, width, radius, radius, paint);
    }

    private bool IsOnBar(PointerEvent pointer) => pointer is { FingerId: Touch.Mouse, Button: MouseButton.Left }
        && BarColor.A > 0 && Range.Y > 0 && Rect.ScreenToLocal(pointer.Position).X > Rect.Size.X - BarReach * Pixel;

    /// <summary>A press beside the bar brings the bar there.</summary>
    private void GrabBar(PointerEvent pointer)
    {
        // The offset that centres the bar on the pointer, measured from the top. It is applied
        // only if the press is over half a bar from the bar's centre, so grabbing the bar itself
        // causes no jump.
        var centred = (Rect.Size.Y - pointer.LocalPosition.Y - BarMargin * Pixel - BarLength.Y / 2) * OffsetPerBarUnit.Y;
        if (MathF.Abs(centred - Offset.Y) > BarLength.Y / 2 * OffsetPerBarUnit.Y) Offset = Offset with { Y = centred };
    }

    private void FadeBar()
    {
        restSeconds += Time.Delta;
        var wanted = isBarHeld || restSeconds < BarLingerSeconds ? 1 : isHovered ? HoveredBarOpacity : 0;
        barOpacity += Math.Clamp(wanted - barOpacity, -Time.Delta / BarFadeSeconds, Time.Delta / BarFadeSeconds);
    }
}
