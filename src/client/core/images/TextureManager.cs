using Velm.Platform.Device;

namespace Velm.Core.Images;

/// <summary>A picture that the user chose, and the file it came from. The receiver owns the texture.</summary>
public sealed record PickTextureData(Texture texture, string fileName, string fullPath);

/// <summary>
/// Pictures from the user's files and camera. Nothing is handed over when the user cancels or the picture cannot be had.
/// </summary>
public sealed partial class TextureManager : MonoSingleton<TextureManager>
{
    /// <summary>The modes of <see cref="ScreenImage"/>.</summary>
    public const int Fit = 0, KeepWidth = 1, KeepHeight = 2;

    private const string NoFileDialogKey = "key_1091", NoCameraKey = "key_1092", NotAPictureKey = "key_1093";

    private Sequence? picking;

    public static Rect PixSizeForWidth(Rect rect, Texture texture, float maxWidth) =>
        rect.Sized(maxWidth, texture.Height * maxWidth / texture.Width);

    /// <summary>Gives an image the proportions of its picture, starting from a box.</summary>
    public static void ScreenImage(Image image, Vector2 size, int resetMode = Fit)
    {
        var picture = image.Texture?.Size ?? size;
        image.Rect.SizeDelta = resetMode switch
        {
            Fit => Area.FitInside(picture, size),
            KeepWidth => size with { Y = size.X * picture.Y / picture.X },
            KeepHeight => size with { X = size.Y * picture.X / picture.Y },
            _ => size,
        };
    }

    public void CameraTake(Action<PickTextureData> succesOn, int maxSize) =>
        Pick(App.Host.Device.TakePhoto, NoCameraKey, succesOn, maxSize);

    public void PickImage(Action<PickTextureData> succesOn, int maxSize, Action? cancelledOn = null) =>
        Pick(() => App.Host.Device.PickFile("Select a PNG image", "png"), NoFileDialogKey, succesOn, maxSize, cancelledOn);

    /// <summary>Loads a file, scaled down so that neither side is longer than <paramref name="maxSize"/>.</summary>
    public void LoadImageAtPath(Action<PickTextureData> succesOn, string? path, int maxSize) => Run(async () =>
    {
        if (path is null) return;
        if (await App.Workers.Run(() => Read(path, maxSize)) is { } picture)
        {
            succesOn(new(new Texture(picture), Path.GetFileName(path), path));
            return;
        }

        Log.Warning("Couldn't load texture from " + path);
        PopupManager.Instance.Toast(NotAPictureKey);
    });

    public void LoadLocalPathImage(Image image, string? path, int maxSize)
    {
        var holder = OwnedPicture.Of(image);
        LoadImageAtPath(picked => holder.Show(picked.texture), path, maxSize);
    }

    private static Picture? Read(string path, int maxSize)
    {
        try
        {
            if (new FileInfo(path).Length is 0 or > Picture.MaxFileBytes) return null;
            return Picture.Decode(File.ReadAllBytes(path), maxSize > 0 ? maxSize : Picture.MaxSide);
        }
        catch (Exception error) when (error is IOException or InvalidDataException
            or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    private void Pick(Func<Task<PickResult>> ask, string unavailableKey, Action<PickTextureData> succesOn, int maxSize,
        Action? cancelledOn = null)
    {
        // The window still takes clicks while the dialog is opening, so a double click would open two.
        if (picking is { IsRunning: true }) return;
        picking = Run(async () =>
        {
            var answer = await ask();
            if (!answer.IsAvailable) PopupManager.Instance.Toast(unavailableKey);
            else if (answer.Path is null) cancelledOn?.Invoke();
            else LoadImageAtPath(succesOn, answer.Path, maxSize);
        });
    }
}
