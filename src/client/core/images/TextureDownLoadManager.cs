using Velm.Platform.Net;

namespace Velm.Core.Images;

/// <summary>Downloads pictures small enough that many can be shown at once. Nothing is kept: the caller owns each texture.</summary>
public sealed class TextureDownLoadManager : MonoSingleton<TextureDownLoadManager>
{
    /// <summary>The longest side of a downloaded picture.</summary>
    public const int targetPixel = 512;

    /// <summary>The picture at an address; none, after a warning, when it cannot be fetched or read.</summary>
    public async Task<Texture?> GetTexture(string? url, CancellationToken cancel = default) =>
        await GetPicture(url, targetPixel, cancel) is { } picture ? new Texture(picture) : null;

    /// <summary>As <see cref="GetTexture"/>, for a caller that needs another size or makes the texture itself.</summary>
    public async Task<Picture?> GetPicture(string? url, int maxSide, CancellationToken cancel = default)
    {
        if (string.IsNullOrEmpty(url) || await App.Get<Web>().Download(url, cancel: cancel) is not { } file) return null;
        if (cancel.IsCancellationRequested) return null;
        try
        {
            return await App.Workers.Run(() => Picture.Decode(file, maxSide));
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{url.Split('?')[0]} could not be shown: {error.Message}");
            return null;
        }
    }
}
