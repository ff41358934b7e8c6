namespace Velm.Gallery.Editor.Diagnostics;

/// <summary>A picture of tiles far larger than the window, and the black panel in which it is steered.</summary>
internal static class WexDragTestScene
{
    private const float PanelWidth = 640, PanelHeight = 400, WindowWidth = 160, WindowHeight = 100, ImageSide = 4800;
    private const int TilesAcross = 16;

    public static Node Create()
    {
        var image = Ui.Grid(TilesAcross, Theme.Space, Enumerable.Range(0, TilesAcross * TilesAcross).Select(Tile))
            .Sized(ImageSide, ImageSide);
        var main = new Box { Color = Theme.Paper }.With(new Mask()).Stretched().Containing(image.At(Anchor.Center));
        var black = new Box { Color = Color.Black, Radius = Theme.Gap }.Sized(PanelWidth, PanelHeight);
        var window = new Box { Radius = Theme.Tight }.Sized(WindowWidth, WindowHeight).At(Anchor.Center)
            .Containing(Ui.Icon(Icons.Move).At(Anchor.Center))
            .With(new WexDragTest { mainImage = image, mainPanel = main, blackPanel = black });
        return Ui.Canvas(main, black.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Containing(window)).Rect;
    }

    // Numbered, so that it shows which way the picture has gone.
    private static Rect Tile(int index) => Ui.Column(Theme.Well, 0,
            Ui.Text($"{index + 1}", Theme.Title with { Tone = Tone.Muted }))
        .Placing(Align.Center, Align.Center)
        .WithAspect(1);
}
