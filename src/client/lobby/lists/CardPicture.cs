namespace Velm.Lobby.Lists;

/// <summary>A picture from the web that fades in, and stays when its list is filled again with the same address.</summary>
public sealed class CardPicture(Image image, int maxSide = TextureDownLoadManager.targetPixel) : Widget
{
    /// <summary>The longest side of a picture that is as wide as the page.</summary>
    public const int Large = 1440;

    private const float FadeSeconds = 0.25f;

    /// <summary>Raised with each picture that arrives.</summary>
    public event Action<Texture>? Shown;

    public Image Image => image;

    public string Url { get; private set; } = "";

    public static CardPicture On(Image image, int maxSide = TextureDownLoadManager.targetPixel) =>
        image.Rect.Add(new CardPicture(image, maxSide));

    public void Show(string url)
    {
        if (url == Url && image.Texture is not null) return;
        Url = url;
        OwnedPicture.Of(image).Download(url, maxSide, picture =>
        {
            image.Alpha = 0;
            image.TweenAlpha(1, FadeSeconds);
            Shown?.Invoke(picture);
        });
    }
}
