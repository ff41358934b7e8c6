namespace Velm.Gallery.Editor.Diagnostics;

/// <summary>A gradient far larger than the window, and the black panel in which it is steered.</summary>
internal static class WexDragTestScene
{
    private const float PanelWidth = 640, PanelHeight = 400, WindowWidth = 160, WindowHeight = 100, ImageSide = 4800;

    public static Node Create()
    {
        var image = new Box { Gradient = new(Theme.Indigo, Palette.Dark.Danger), Radius = Corners.Round }
            .Sized(ImageSide, ImageSide);
        var main = new Box { Color = Theme.Paper }.With(new Mask()).Stretched().Containing(image.At(Anchor.Center));
        var black = new Box { Color = Color.Black, Radius = Theme.Gap }.Sized(PanelWidth, PanelHeight);
        var window = new Box { Radius = Theme.Tight }.Sized(WindowWidth, WindowHeight).At(Anchor.Center)
            .Containing(Ui.Icon(Icons.Move).At(Anchor.Center))
            .With(new WexDragTest { mainImage = image, mainPanel = main, blackPanel = black });
        return Ui.Canvas(main, black.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Containing(window)).Rect;
    }
}
