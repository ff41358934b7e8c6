using Velm.Platform.Net;

namespace Velm.Core.Images;

/// <summary>
/// Downloads pictures small enough that many can be shown at once. Nothing is kept: the caller owns each texture.
/// </summary>
public sealed class TextureDownLoadManager : MonoSingleton<TextureDownLoadManager>
{
    /// <summary>The longest side of a downloaded picture.</summary>
    public const int targetPixel = 512;

    /// <summary>The picture at an address; none, after a warning, when it cannot be fetched or read.</summary>
    public async Task<Texture?> GetTexture(string? url, CancellationToken cancel = default) =>
        await GetPicture(url, targetPixel, cancel) is { } picture ? new Texture(picture) : null;

    /// <summary>As <see cref="GetTexture"/>, for a caller that needs another size or makes the texture itself.</summary>
    public async Task<Picture?> GetPicture(string? url, int maxSide, CancellationToken cancel = default) =>
        string.IsNullOrEmpty(url)
        ? null
        : await App.Get<Web>().Download(url, file => Picture.Decode(file, maxSide), WebCall.DefaultMaxBytes, cancel);
}
