/*
 * Unpacks a PNG file row by row into RGBA with colours multiplied by alpha. Open walks the file's
 * chunks, checks the header and joins the compressed pieces into one rented buffer, which the
 * private constructor wraps in an inflating stream. Each call of Next then inflates one row,
 * undoes its filter in place and converts it. Rows come only in file order, top first, because a
 * filter may refer to the row before, which is kept for that. Dispose hands the rented buffer
 * back, so whoever gets an instance from Open must dispose it.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace Velm.Platform.Rendering;

/// <summary>
/// The rows of a PNG file, unpacked one at a time, so that a large picture can be shrunk without being held whole. It reads
/// only what the shrinking needs: an interlaced file, whose rows come in seven passes, is left to the whole-picture decoder,
/// and colour profiles are not applied.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private const int Gray = 0, Rgb = 2, Indexed = 3, GrayAlpha = 4, Rgba = 6;

    private readonly int depth, kind, channels, filterStep;
    /// <summary>
    /// The compressed buffer is rented and may be longer than its data. The palette holds RGBA,
    /// four bytes to an entry.
    /// </summary>
    private readonly byte[] compressed, palette = new byte[256 * 4];
    private readonly int[]? transparent;
    private readonly ZLibStream inflate;
    /// <summary>
    /// Both hold raw bytes at the file's depth and swap roles on each call of Next.
    /// </summary>
    private byte[] row, above;

    private PngRows(int width, int height, int depth, int kind, byte[] compressed, int compressedLength, ReadOnlySpan<byte> plte,
        ReadOnlySpan<byte> trns)
    {
        (Width, Height, this.depth, this.kind, this.compressed) = (width, height, depth, kind, compressed);
        channels = kind switch { Gray or Indexed => 1, GrayAlpha => 2, Rgb => 3, _ => 4 };
        var bits = (long)width * channels * depth;
        // The distance in bytes to the same byte of the pixel on the left, at least 1: 16-bit RGB
        // gives 6, and 1-bit grey gives 0, raised to 1.
        filterStep = (int)Math.Max(1, channels * depth / 8);
        (row, above) = (new byte[checked((int)((bits + 7) / 8))], new byte[(bits + 7) / 8]);
        inflate = new ZLibStream(new MemoryStream(compressed, 0, compressedLength, writable: false), CompressionMode.Decompress);

        // All 256 entries are filled, so no index can fall outside. With a PLTE of 6 bytes,
        // entries from 2 on stay black, and entries that tRNS does not reach are opaque.
        for (var i = 0; i < 256; i++)
        {
            if (3 * i + 2 < plte.Length) plte.Slice(3 * i, 3).CopyTo(palette.AsSpan(4 * i));
            palette[4 * i + 3] = i < trns.Length && kind == Indexed ? trns[i] : byte.MaxValue;
        }

        if (kind is Gray or Rgb && trns.Length >= 2 * channels)
        {
            // The one colour that counts as transparent, kept at the file's own depth to be
            // compared with raw samples.
            transparent = new int[channels];
            for (var c = 0; c < channels; c++) transparent[c] = BinaryPrimitives.ReadUInt16BigEndian(trns[(2 * c)..]);
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The rows of a PNG file that is not interlaced; none for any other file.</summary>
    /// <exception cref="InvalidDataException">The file is damaged.</exception>
    public static PngRows? Open(ReadOnlySpan<byte> file)
    {
        if (file is not [0x89, .. var rest] || !rest.StartsWith("PNG\r\n\x1a\n"u8)) return null;
        ReadOnlySpan<byte> header = [], plte = [], trns = [];
        var at = 8;
        var (compressedLength, idat) = (0, new List<Range>());
        // A chunk is 4 bytes of length, 4 of type, the data and a 4-byte checksum, which is
        // skipped unchecked; hence the 12.
        while (at + 12 <= file.Length)
        {
            var length = BinaryPrimitives.ReadUInt32BigEndian(file[at..]);
            // Compared while still unsigned, so a huge length is refused before the casts to int
            // below.
            if (length > file.Length - at - 12) throw Damaged();
            var start = at + 8;
            ReadOnlySpan<byte> type = file.Slice(at + 4, 4), data = file.Slice(start, (int)length);
            at = start + (int)length + 4;
            if (type.SequenceEqual("IHDR"u8)) header = data;
            else if (type.SequenceEqual("PLTE"u8)) plte = data;
            else if (type.SequenceEqual("tRNS"u8)) trns = data;
            else if (type.SequenceEqual("IEND"u8)) break;
            if (!type.SequenceEqual("IDAT"u8)) continue;
            // Pixel data may be split over several chunks that form one stream, so their places
            // are noted and copied together once the total is known.
            idat.Add(start..(start + (int)length));
            compressedLength += (int)length;
        }

        if (header.Length < 13 || compressedLength == 0) throw Damaged();
        // A side above int.MaxValue reads as negative and is refused below.
        var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]));
        var (depth, kind, interlaced) = (header[8], header[9], header[12] != 0);
        var isValid = width > 0 && height > 0 && header[10] == 0 && header[11] == 0 && kind switch
        {
            Gray => depth is 1 or 2 or 4 or 8 or 16,
            Indexed => depth is 1 or 2 or 4 or 8,
            Rgb or GrayAlpha or Rgba => depth is 8 or 16,
            _ => false,
        };
        if (!isValid) throw Damaged();
        // Comes after the validity check, so an interlaced file with a bad header throws instead
        // of returning null.
        if (interlaced) return null;

        var compressed = ArrayPool<byte>.Shared.Rent(compressedLength);
        var filled = 0;
        foreach (var range in idat)
        {
            file[range].CopyTo(compressed.AsSpan(filled));
            filled += range.GetOffsetAndLength(file.Length).Length;
        }

        return new PngRows(width, height, depth, kind, compressed, filled, plte, trns);
    }

    /// <summary>Unpacks the next row, as RGBA with colours multiplied by alpha.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or ends early.</exception>
    public void Next(Span<byte> pixels)
    {
        (row, above) = (above, row);
        // Each row starts with a byte that names its filter. For the first row, above is still all
        // zero, as the filters expect.
        Span<byte> filter = stackalloc byte[1];
        try
        {
            inflate.ReadExactly(filter);
            inflate.ReadExactly(row);
        }
        catch (EndOfStreamException)
        {
            throw Damaged();
        }

        // The unfiltered bytes must stay untouched afterwards, since they are the next row's
        // above.
        Unfilter(filter[0]);
        if (depth == 8 && kind is Rgb or Rgba)
        {
            UnpackColours(pixels);
            return;
        }

        for (var x = 0; x < Width; x++)
        {
            var (r, g, b, a) = Pixel(x);
            var pixel = pixels.Slice(4 * x, 4);
            (pixel[0], pixel[1], pixel[2], pixel[3]) = ((byte)((r * a + 127) / 255), (byte)((g * a + 127) / 255),
                (byte)((b * a + 127) / 255), (byte)a);
        }
    }

    public void Dispose()
    {
        // The stream reads from the rented buffer, so it is closed before the buffer goes back to
        // the pool.
        inflate.Dispose();
        ArrayPool<byte>.Shared.Return(compressed);
    }

    private static InvalidDataException Damaged() => new("The picture is damaged.");

    private void Unfilter(byte filter)
    {
        // Sums wrap at 256 by design: 250 plus 10 gives 4. Bytes go left to right because each may
        // need its restored left neighbour.
        var step = filterStep;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = step; i < row.Length; i++) row[i] += row[i - step];
                break;
            case 2:
                for (var i = 0; i < row.Length; i++) row[i] += above[i];
                break;
            case 3:
                // The sum is taken as int before halving, so 200 and 100 give 150.
                for (var i = 0; i < row.Length; i++) row[i] += (byte)(((i >= step ? row[i - step] : 0) + above[i]) / 2);
                break;
            case 4:
                // The first pixel has nothing to its left, and Paeth with zeros there comes down
                // to the byte above.
                for (var i = 0; i < step && i < row.Length; i++) row[i] += above[i];
                for (var i = step; i < row.Length; i++) row[i] += (byte)Paeth(row[i - step], above[i], above[i - step]);
                break;
            default:
                throw Damaged();
        }
    }

    // Most large pictures are photographs or paintings in plain 8-bit colour, which are worth a quicker path.
    private void UnpackColours(Span<byte> pixels)
    {
        // Without a key, -1 matches no byte, so every RGB pixel is opaque.
        var keyed = transparent is { } key ? (key[0], key[1], key[2]) : (-1, -1, -1);
        for (var x = 0; x < Width; x++)
        {
            ReadOnlySpan<byte> from = row.AsSpan(x * channels, channels);
            var to = pixels.Slice(4 * x, 4);
            int a = channels == 4 ? from[3] : (from[0], from[1], from[2]) == keyed ? 0 : 255;
            if (a == 255)
            {
                (to[0], to[1], to[2], to[3]) = (from[0], from[1], from[2], 255);
                continue;
            }

            (to[0], to[1], to[2], to[3]) = (Cover(from[0], a), Cover(from[1], a), Cover(from[2], a), (byte)a);
        }
    }

    /// <summary>
    /// Adding 127 rounds to the nearest: 201 at alpha 128 gives 25855 / 255 = 101, where plain
    /// division gives 100.
    /// </summary>
    private static byte Cover(int colour, int alpha) => (byte)((colour * alpha + 127) / 255);

    private static int Paeth(int left, int up, int corner)
    {
        // For left 10, up 20 and corner 12 the guess is 18, and up is nearest. Ties go to left,
        // then up; the order must match the encoder's.
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private (int R, int G, int B, int A) Pixel(int x)
    {
        if (kind == Indexed)
        {
            var entry = palette.AsSpan(4 * Sample(x, 0), 4);
            return (entry[0], entry[1], entry[2], entry[3]);
        }

        // Math.Min keeps the channel in range for grey kinds, whose surplus samples go unused.
        var (first, second, third) = (Sample(x, 0), Sample(x, Math.Min(1, channels - 1)), Sample(x, Math.Min(2, channels - 1)));
        // Compared before reduction to 8 bits, where different 16-bit colours could become equal.
        var isKeyedOut = transparent is { } key && first == key[0] && (kind == Gray || (second == key[1] && third == key[2]));
        return kind switch
        {
            Gray => (Byte(first), Byte(first), Byte(first), isKeyedOut ? 0 : 255),
            GrayAlpha => (Byte(first), Byte(first), Byte(first), Byte(second)),
            Rgb => (Byte(first), Byte(second), Byte(third), isKeyedOut ? 0 : 255),
            _ => (Byte(first), Byte(second), Byte(third), Byte(Sample(x, 3))),
        };
    }

    /// <summary>One channel of one pixel, at the file's own depth.</summary>
    private int Sample(int x, int channel)
    {
        var index = (long)x * channels + channel;
        if (depth == 8) return row[index];
        if (depth == 16) return row[2 * index] << 8 | row[2 * index + 1];
        var bit = index * depth;
        // The leftmost pixel sits in the highest bits. At depth 2, sample 5 starts at bit 10: byte
        // 1, shifted right by 4, masked with 3.
        return row[bit / 8] >> (int)(8 - depth - bit % 8) & ((1 << depth) - 1);
    }

    /// <summary>
    /// Small depths are stretched to the full range, so a 2-bit 2 becomes 170; 16 bits keep their
    /// high byte.
    /// </summary>
    private int Byte(int sample) => depth switch { 16 => sample >> 8, 8 => sample, _ => sample * 255 / ((1 << depth) - 1) };
}
