using System.Diagnostics.CodeAnalysis;

namespace Velm.Core.Images;

/// <summary>Beside an image: owns the texture that was loaded for it, and the download that it is waiting for.</summary>
[SuppressMessage("Design", "CA1001", Justification = "Both are freed when the image is destroyed.")]
public sealed class OwnedPicture : Component
{
    private readonly Image image;
    private CancellationTokenSource? download;
    private Texture? texture;

    private OwnedPicture(Image image)
    {
        this.image = image;
        WhenDestroyed(Clear);
    }

    public static OwnedPicture Of(Image image) => image.Rect.Get<OwnedPicture>() ?? image.Rect.Add(new OwnedPicture(image));

    /// <summary>Shows a texture, which is freed when another takes its place or the image is destroyed.</summary>
    public void Show(Texture picture)
    {
        Clear();
        if (IsDestroyed) picture.Dispose();
        else image.Texture = texture = picture;
    }

    /// <summary>Shows nothing until the picture at an address has arrived.</summary>
    public void Download(string url, int maxSide, Action<Texture>? shown)
    {
        Clear();
        image.Texture = null;
        Replace(url, maxSide, shown);
    }

    /// <summary>Goes on showing what it has until the picture at an address has arrived.</summary>
    public void Replace(string url, int maxSide, Action<Texture>? shown)
    {
        EndDownload();
        var wanted = (download = new()).Token;
        Run(async () =>
        {
            var picture = await TextureDownLoadManager.Instance.GetPicture(url, maxSide, wanted);
            if (picture is null || wanted.IsCancellationRequested) return;
            Show(new Texture(picture));
            shown?.Invoke(texture!);
        });
    }

    /// <summary>Frees the texture and gives up the download. A texture that somebody else put into the image stays.</summary>
    public void Clear()
    {
        EndDownload();
        if (image.Texture == texture) image.Texture = null;
        texture?.Dispose();
        texture = null;
    }

    private void EndDownload()
    {
        download?.Cancel();
        download?.Dispose();
        download = null;
    }
}
