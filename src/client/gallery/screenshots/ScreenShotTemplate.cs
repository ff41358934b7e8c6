namespace Velm.Gallery.Screenshots;

/// <summary>What a screenshot shows in place of the interface. All of it is hidden until then.</summary>
public static class ScreenShotTemplate
{
    private const float LogoSize = 40, EdgeMargin = 30, CodeSize = 300, TitleHeight = 30, TitleSize = 22, WidestTitle = 720;

    /// <summary>The mark, in the one corner that the QR code never takes.</summary>
    /// <param name="more">Follows the name.</param>
    public static Rect Logo(params IEnumerable<Rect> more) =>
        Ui.Row(Theme.Glass with { Padding = (Theme.Space, Theme.Tight) }, Theme.Gap, [Ui.Wordmark(LogoSize), .. more])
            .At(Anchor.BottomRight, -EdgeMargin, EdgeMargin).Named("ScreenShotLogo").Hidden();

    /// <param name="hideObjList">The pieces of the HUD that a capture hides.</param>
    public static GalleryScreenShotUIController Overlay(params IEnumerable<Rect> hideObjList)
    {
        var paper = new Surface(Tone.Surface) { Palette = Palette.Light };
        var rim = new Rect("Rim").On(paper).Stretched(new Insets(0, -Theme.Tight, 0, -Theme.Tight));
        var title = Ui.Text("", new(Theme.Strong.Text with { Size = TitleSize })).Lines(1).Growing();
        var overlay = new GalleryScreenShotUIController
        {
            hideObjList = [.. hideObjList],
            screenShotLogo = Logo(),
            screenShotLogo_archive = Logo(Ui.Label("key_1723", Theme.Eyebrow)),
            titleText = title,
            TitlePlate = Ui.Row(paper with { Padding = (Theme.Gap, 0) }, 0, rim, title)
                .Sized(height: TitleHeight).AtLeast(width: CodeSize).AtMost(width: WidestTitle).Hidden(),
            qrCodeImage = new Image().Stretched(Theme.Tight).As(out var code),
            qrCodeImageParent = new Rect("QrCode").On(paper).Sized(CodeSize, CodeSize).Containing(code).Hidden(),
        };
        return overlay.Stretched()
            .Containing(overlay.screenShotLogo, overlay.screenShotLogo_archive, overlay.qrCodeImageParent, overlay.TitlePlate);
    }
}
