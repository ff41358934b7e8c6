/*
 * Builds a whole PNG in memory from samples supplied by a callback. The per-pixel overload of
 * Write only packs samples into rows and passes them to the per-row overload, which filters each
 * row, compresses it and then wraps the result in chunks. The chunks come last because a chunk
 * starts with its length, known only once the zlib stream is closed. Callers must pair a kind with
 * a depth that PNG allows for it.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Velm.Platform.Tests.Rendering;

/// <summary>Writes PNG files of every colour kind and depth, each row with the next of the five filters.</summary>
internal static class PngFiles
{
    public const int Gray = 0, Rgb = 2, Indexed = 3, GrayAlpha = 4, Rgba = 6;

    /// <param name="sampleAt">A pixel's samples at the file's depth: gray or palette index alone, or the channels of its kind.</param>
    public static byte[] Write(int width, int height, int kind, int depth, Func<int, int, int[]> sampleAt,
        byte[]? palette = null, byte[]? transparency = null)
    {
        var channels = Channels(kind);
        return Write(width, height, kind, depth, (y, row) =>
        {
            for (var x = 0; x < width; x++)
            {
                var samples = sampleAt(x, y);
                for (var c = 0; c < channels; c++) Put(row, (x * channels + c) * depth, depth, samples[c]);
            }
        }, palette, transparency);
    }

    /// <param name="fillRow">Writes the samples of row y, packed at the file's depth, into a cleared row.</param>
    public static byte[] Write(int width, int height, int kind, int depth, Action<int, byte[]> fillRow,
        byte[]? palette = null, byte[]? transparency = null)
    {
        var channels = Channels(kind);
        // Rounds up to whole bytes: 9 gray pixels at depth 1 need (9 + 7) / 8 = 2 bytes.
        var rowBytes = (width * channels * depth + 7) / 8;
        // Filters compare bytes one pixel apart, but at least one byte: 6 for Rgb at depth 16, and
        // 1 for gray at depth 1, where the division gives 0.
        var step = Math.Max(1, channels * depth / 8);
        using var body = new MemoryStream();
        // Must be closed before body is read, or the end of the stream would be missing; leaveOpen
        // keeps body usable.
        using (var deflate = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true))
        {
            // The zeroed above stands for the row before the first, as the filters require.
            var (above, row, filtered) = (new byte[rowBytes], new byte[rowBytes], new byte[rowBytes]);
            for (var y = 0; y < height; y++)
            {
                // The swap below leaves an older row here, and Put ORs small samples in, so its
                // bits would show through.
                Array.Clear(row);
                fillRow(y, row);

                var filter = (byte)(y % 5);
                for (var i = 0; i < rowBytes; i++)
                {
                    int left = i >= step ? row[i - step] : 0, up = above[i], corner = i >= step ? above[i - step] : 0;
                    var guess = filter switch
                    {
                        1 => left,
                        2 => up,
                        3 => (left + up) / 2,
                        4 => Paeth(left, up, corner),
                        _ => 0,
                    };
                    // Wraps modulo 256: 10 - 250 is stored as 16, and a decoder gets 10 back from
                    // 250 + 16.
                    filtered[i] = (byte)(row[i] - guess);
                }

                deflate.WriteByte(filter);
                deflate.Write(filtered);
                (above, row) = (row, above);
            }
        }

        // The last three bytes stay zero: the standard compression and filter methods, and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = ((byte)depth, (byte)kind);
        using var file = new MemoryStream();
        // 0x89 stands outside the literal because UTF-8 would turn it into two bytes.
        file.Write([0x89, .. "PNG\r\n\x1a\n"u8]);
        Chunk(file, "IHDR"u8, header);
        if (palette is not null) Chunk(file, "PLTE"u8, palette);
        if (transparency is not null) Chunk(file, "tRNS"u8, transparency);

        // Split in two, as encoders that write as they go do.
        var compressed = body.ToArray();
        Chunk(file, "IDAT"u8, compressed.AsSpan(0, compressed.Length / 2));
        Chunk(file, "IDAT"u8, compressed.AsSpan(compressed.Length / 2));
        Chunk(file, "IEND"u8, []);
        return file.ToArray();
    }

    private static int Channels(int kind) => kind switch { Gray or Indexed => 1, GrayAlpha => 2, Rgb => 3, _ => 4 };

    /// <summary>
    /// Samples under 8 bits fill a byte from its high end: at depth 2, bit 4 shifts by 8 - 2 - 4 =
    /// 2. The sample must fit its depth, or it spills into its neighbour.
    /// </summary>
    private static void Put(byte[] row, int bit, int depth, int sample)
    {
        if (depth == 16) (row[bit / 8], row[bit / 8 + 1]) = ((byte)(sample >> 8), (byte)sample);
        else if (depth == 8) row[bit / 8] = (byte)sample;
        else row[bit / 8] |= (byte)(sample << (8 - depth - bit % 8));
    }

    /// <summary>
    /// Ties go to left, then up, and a decoder must break them alike. Left 10, up 20 and corner 15
    /// give guess 15, so corner wins.
    /// </summary>
    private static int Paeth(int left, int up, int corner)
    {
        var guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner;
    }

    private static void Chunk(Stream file, ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(type);
        file.Write(data);
        // The checksum covers type and data, while the length above counts the data alone.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc(type, data));
        file.Write(number);
    }

    private static uint Crc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var part in new[] { type.ToArray(), data.ToArray() })
        {
            foreach (var b in part)
            {
                crc ^= b;
                for (var k = 0; k < 8; k++) crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
