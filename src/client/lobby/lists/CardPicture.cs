namespace Velm.Lobby.Lists;

/// <summary>A picture from the web that fades in, and is kept at a size that is sharp where it is shown.</summary>
public sealed class CardPicture(Image image) : Widget
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Picture pixels to one on screen. With fewer it is soft; with more it is drawn from a blurred copy.</summary>
    private const float FewestPixels = 1.4f, BestPixels = 1.85f, MostPixels = 2;

    private int fetchedSide;

    /// <summary>Raised when the picture of a new address has arrived.</summary>
    public event Action<Texture>? Shown;

    public Image Image => image;
    public string Url { get; private set; } = "";

    public static CardPicture On(Image image) => image.Rect.Add(new CardPicture(image));

    /// <summary>A picture that is showing already stays, so that a list can be filled again without a flicker.</summary>
    public void Show(string url)
    {
        if (url == Url && image.Texture is not null) return;
        (Url, fetchedSide) = (url, 0);
        OwnedPicture.Of(image).Clear();
    }

    // The size on screen is known only once the card has been laid out, and it changes with the window.
    protected override void OnLateFrame()
    {
        if (Url == "") return;
        var side = MathF.Max(Rect.Size.X, Rect.Size.Y) * Rect.ScreenScale;
        if (side < 1 || (fetchedSide >= side * FewestPixels && fetchedSide <= side * MostPixels)) return;

        fetchedSide = (int)MathF.Ceiling(side * BestPixels);
        OwnedPicture.Of(image).Replace(Url, Math.Min(fetchedSide, Picture.MaxSide), image.Texture is null ? FadeIn : null);
    }

    private void FadeIn(Texture picture)
    {
        image.Alpha = 0;
        image.TweenAlpha(1, FadeSeconds);
        Shown?.Invoke(picture);
    }
}
