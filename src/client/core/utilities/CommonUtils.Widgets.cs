namespace Velm.Core.Utilities;

public static partial class CommonUtils
{
    /// <summary>The first nine are in the order of <see cref="Anchor"/>.</summary>
    public enum RectPresets
    {
        TopLeft, TopCenter, TopRight, MiddleLeft, MiddleCenter, MiddleRight, BottomLeft, BottomCenter, BottomRight,
        BottomStretch, VertStretchLeft, VertStretchRight, VertStretchCenter, HorStretchTop, HorStretchMiddle, HorStretchBottom,
        StretchAll,
    }

    /// <summary>
    /// Shows the picture at an address once it has arrived, and frees it with the widget. Whatever an earlier call showed or
    /// asked for is dropped, also when the address is empty, so a row that is used again never shows another's picture.
    /// </summary>
    /// <param name="sizeReset">Whether the widget keeps its height and takes the picture's proportions.</param>
    public static void SetImage(this Image? image, string? url, bool sizeReset = false,
        int maxSide = TextureDownLoadManager.targetPixel)
    {
        if (image is null or { IsDestroyed: true }) return;
        if (string.IsNullOrEmpty(url)) image.Rect.Get<OwnedPicture>()?.Clear();
        else OwnedPicture.Of(image).Download(url, maxSide, sizeReset ? TakeProportions : null);

        void TakeProportions(Texture picture) => image.Rect.Width = image.Rect.Size.Y * picture.Width / picture.Height;
    }

    public static T AlphaSet<T>(this T image, float alphaValue) where T : Graphic
    {
        image.Alpha = alphaValue;
        return image;
    }

    /// <summary>A preset that stretches leaves the pivot as it is.</summary>
    public static void SetPivot(this Rect rect, RectPresets preset)
    {
        if (preset <= RectPresets.BottomRight) rect.Pivot = ((Anchor)preset).Point;
    }

    public static void SetAnchor(this Rect rect, RectPresets allign, int offsetX = 0, int offsetY = 0)
    {
        rect.AnchoredPosition = new(offsetX, offsetY);
        if (allign == RectPresets.BottomStretch) return;

        var (min, max) = allign switch
        {
            RectPresets.VertStretchLeft => (Anchor.BottomLeft, Anchor.TopLeft),
            RectPresets.VertStretchRight => (Anchor.BottomRight, Anchor.TopRight),
            RectPresets.VertStretchCenter => (Anchor.Bottom, Anchor.Top),
            RectPresets.HorStretchTop => (Anchor.TopLeft, Anchor.TopRight),
            RectPresets.HorStretchMiddle => (Anchor.Left, Anchor.Right),
            RectPresets.HorStretchBottom => (Anchor.BottomLeft, Anchor.BottomRight),
            RectPresets.StretchAll => (Anchor.BottomLeft, Anchor.TopRight),
            _ => ((Anchor)allign, (Anchor)allign),
        };
        (rect.AnchorMin, rect.AnchorMax) = (min.Point, max.Point);
    }

    public static void SetAnchorPivot(this Rect rect, RectPresets allign, Vector3 offSet = default)
    {
        rect.SetPivot(allign);
        rect.SetAnchor(allign, (int)offSet.X, (int)offSet.Y);
    }
}
