using SkiaSharp;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Files;

/// <summary>The pictures that users sent, in a folder for each account. Their names are ours, never the sender's.</summary>
internal sealed class Uploads(string folder, Database database)
{
    public const string PathPrefix = "files";

    private const int MaxBytes = 15 << 20, MaxPixels = 40_000_000;

    private static readonly string AddressPrefix = Addresses.Stored(PathPrefix + "/");

    /// <summary>Keeps a PNG or JPEG picture and returns its stored address. No row may name it before it is on disk.</summary>
    public string Add(int accountId, byte[] picture)
    {
        var name = $"{accountId}/{Guid.NewGuid():N}{ExtensionOf(picture)}";
        Directory.CreateDirectory(FolderOf(accountId));
        using var file = File.Create(Path.Combine(folder, name));
        file.Write(picture);
        file.Flush(flushToDisk: true);
        return AddressPrefix + name;
    }

    /// <summary>The file of an upload by the two parts of its address, or null.</summary>
    public string? Find(int accountId, string name)
    {
        var isOurs = name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '.');
        var path = Path.Combine(FolderOf(accountId), name);
        return isOurs && File.Exists(path) ? path : null;
    }

    /// <summary>The file behind a stored address; null when the address is not an upload's.</summary>
    public FileInfo? FileAt(string address) =>
        address.StartsWith(AddressPrefix, StringComparison.Ordinal)
        && new FileInfo(Path.Combine(folder, address[AddressPrefix.Length..])) is { Exists: true } file
            ? file
            : null;

    public void Remove(string address) => database.AfterCommit(() => FileAt(address)?.Delete());

    public void RemoveAllOf(int accountId) => database.AfterCommit(() =>
    {
        if (Directory.Exists(FolderOf(accountId))) Directory.Delete(FolderOf(accountId), recursive: true);
    });

    private string FolderOf(int accountId) => Path.Combine(folder, $"{accountId}");

    /// <summary>Decodes the whole picture, because a cut-off file has a good header.</summary>
    private static string ExtensionOf(byte[] picture)
    {
        if (picture.Length > MaxBytes) throw Refusal.TooLarge();

        using var codec = SKCodec.Create(new MemoryStream(picture));
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg)) throw NotAPicture();
        if ((long)codec.Info.Width * codec.Info.Height > MaxPixels) throw Refusal.TooLarge();

        using var pixels = new SKBitmap(codec.Info);
        if (codec.GetPixels(pixels.Info, pixels.GetPixels()) != SKCodecResult.Success) throw NotAPicture();
        return codec.EncodedFormat == SKEncodedImageFormat.Png ? ".png" : ".jpg";
    }

    private static Refusal NotAPicture() =>
        Refusal.Invalid("PNG 또는 JPEG 그림 파일만 올릴 수 있습니다.", "Only PNG and JPEG pictures can be uploaded.");
}
