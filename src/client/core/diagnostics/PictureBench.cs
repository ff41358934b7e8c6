/*
 * Shows a picture on a stage and changes it with a row of buttons, one for each operation. A
 * button reads the picture now shown, applies its operation and shows the result, so the effects
 * add up until the pattern is put back. The image itself holds the only state. A watch on its
 * texture sets the size again after each change, whether a button or the path field caused it.
 */
namespace Velm.Core.Diagnostics;

/// <summary>Puts a picture through each of the operations on pixels.</summary>
internal static class PictureBench
{
    private const int Width = 192, Height = 128, LargestFile = 512;
    private const float StageHeight = 300, ShownWidth = 200;

    /// <summary>
    /// Halve divides whole numbers: 192 by 128 becomes 96 by 64, and an odd side loses its half
    /// pixel. Reflow swaps the two sides.
    /// </summary>
    private static readonly (string Name, Func<Picture, Picture> Apply)[] Operations =
    [
        ("90°", TextureManager.rotate90),
        ("180°", TextureManager.rotate180),
        ("270°", TextureManager.rotate270),
        ("Flip", TextureManager.FlipTexture),
        ("Halve", source => TextureManager.ScaleTexture(source, source.Width / 2, source.Height / 2)),
        ("Reflow", source => TextureManager.ResizeTexture(source, source.Height, source.Width)),
    ];

    public static Rect Create()
    {
        var image = new Image();
        var bench = Ui.Column(Theme.Gap,
            Ui.Stack(image).Sized(height: StageHeight).With(new Mask()),
            new Wrap { Gap = Theme.Tight }.Containing(
            [
                .. Operations.Select(operation => Action(operation.Name, () => Show(operation.Apply(Shown())))),
                Action("Encode", () => TextureManager.S3UploadFile(Shown(), "bench.png", () => Log.Info("Uploaded"))),
                Action("Start again", () => Show(Pattern())),
            ]),
            Ui.Field("The path of a picture file, then Return").As(out var path));
        path.Submitted += file => TextureManager.Instance.LoadLocalPathImage(image, file, LargestFile);
        // The pattern goes in before the watch is set, as both the watch and Shown take a texture
        // to be present.
        Show(Pattern());
        image.Watch(() => image.Texture, texture => TextureManager.PixSizeForWidth(image.Rect, texture!, ShownWidth));
        return bench;

        // Needs a texture that still has its Picture, since the operations work on that.
        Picture Shown() => image.Texture!.Picture!;

        void Show(Picture picture) => OwnedPicture.Of(image).Show(new Texture(picture));
    }

    private static Rect Action(string name, Action clicked) => Ui.SecondaryButton(name).Small().OnClick(clicked);

    /// <summary>Like a flag, so that no turn or mirror of it looks like another.</summary>
    private static Picture Pattern() => Picture.Generate(Width, Height, (x, y) =>
        x < Width / 3 && y > Height / 2
            ? Theme.Indigo
            : Color.Lerp(Palette.Light.Line, Palette.Dark.Accent, CommonUtils.InverseLerp(0, Width, x)));
}
