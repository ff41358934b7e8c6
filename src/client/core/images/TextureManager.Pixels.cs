using System.Runtime.InteropServices;

namespace Velm.Core.Images;

// Each of these makes a new picture and leaves its source alone, on any thread.
public sealed partial class TextureManager
{
    /// <summary>A copy at full size, turned a quarter turn clockwise if asked.</summary>
    public static Picture DuplicateTexture(Picture source, bool rotateOn = false) =>
        rotateOn ? FlipTexture(rotate90(source)) : Moved(source, source.Width, source.Height, (x, y) => (x, y));

    /// <summary>A resampled copy, at least one pixel each way.</summary>
    public static Picture ScaleTexture(Picture source, int targetWidth, int targetHeight) =>
        source.Scaled(Math.Max(targetWidth, 1), Math.Max(targetHeight, 1));

    /// <summary>The same pixels in the same order, in rows of another length.</summary>
    public static Picture ResizeTexture(Picture srcTexture, int newWidth, int newHeight)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(newWidth * newHeight, srcTexture.Width * srcTexture.Height);
        return Moved(srcTexture, newWidth, newHeight, (x, y) =>
        {
            var (row, column) = Math.DivRem(y * srcTexture.Width + x, newWidth);
            return (column, row);
        });
    }

    /// <summary>
    /// A quarter turn that also mirrors; followed by <see cref="FlipTexture"/> it makes <see cref="rotate270"/>.
    /// </summary>
    public static Picture rotate90(Picture source)
    {
        Log.Info("doing rotate90");
        return Moved(source, source.Height, source.Width, (x, y) => (source.Height - 1 - y, source.Width - 1 - x));
    }

    public static Picture rotate180(Picture source)
    {
        Log.Info("doing rotate180");
        return Moved(source, source.Width, source.Height, (x, y) => (source.Width - 1 - x, source.Height - 1 - y));
    }

    /// <summary>A quarter turn clockwise.</summary>
    public static Picture rotate270(Picture source)
    {
        Log.Info("doing rotate270");
        return Moved(source, source.Height, source.Width, (x, y) => (y, source.Width - 1 - x));
    }

    /// <summary>Swaps left and right.</summary>
    public static Picture FlipTexture(Picture source) =>
        Moved(source, source.Width, source.Height, (x, y) => (source.Width - 1 - x, y));

    /// <summary>
    /// Only encodes a copy, as an upload would. Nothing is sent, so <paramref name="succesOn"/> is never called; pictures are
    /// uploaded by <see cref="ArtWorkRequest.Upload"/>.
    /// </summary>
    public static void S3UploadFile(Picture texture, string savePath, Action succesOn) => DuplicateTexture(texture).EncodePng();

    private static Picture Moved(Picture source, int width, int height, Func<int, int, (int X, int Y)> placeOf)
    {
        var moved = new Picture(width, height);
        var from = MemoryMarshal.Cast<byte, uint>(source.Bytes);
        var to = MemoryMarshal.Cast<byte, uint>(moved.Bytes);
        for (var i = 0; i < from.Length; i++)
        {
            // Pixels are counted from the bottom, but stored from the top.
            var (x, y) = placeOf(i % source.Width, source.Height - 1 - i / source.Width);
            to[(height - 1 - y) * width + x] = from[i];
        }

        return moved;
    }
}
