/*
 * Checks how pictures are decoded, shrunk, cropped, turned and refused, on files made in memory.
 * PngFiles writes PNGs of a chosen kind and depth, and Jpeg encodes the same coloured quarters
 * that Studio draws and AssertQuarters looks for. Quarters are listed top left, top right, bottom
 * left, bottom right: red, green, blue, yellow when nothing is turned. PngRows and AreaShrink are
 * also tested on their own, row by row.
 */
using System.Buffers.Binary;
using SkiaSharp;
using static Velm.Platform.Tests.Rendering.Studio;

namespace Velm.Platform.Tests.Rendering;

public sealed class PictureTests
{
    [Theory]
    [InlineData(1024, 768, 512, 384)]
    [InlineData(512, 300, 512, 300)]
    [InlineData(513, 10, 512, 9)]
    [InlineData(2, 4000, 1, 512)]
    public void A_decoded_picture_is_no_larger_than_asked(int width, int height, int expectedWidth, int expectedHeight)
    {
        // The longer side becomes 512 and the other is rounded down, but not below 1: 10 × 512 /
        // 513 is 9.98 and gives 9, while 2 × 512 / 4000 is 0.256 and gives 1.
        var picture = Picture.Decode(Picture.Filled(width, height, Red).EncodePng(), maxSide: 512);
        Assert.Equal((expectedWidth, expectedHeight, Red), (picture.Width, picture.Height, picture[0, 0]));
    }

    [Fact]
    public void A_picture_far_larger_than_asked_is_shrunk_as_it_decodes_and_never_held_whole()
    {
        // Red, green, blue and yellow quarters, as a wall picture or a model's texture might be: 120 MB unpacked.
        const int side = 5600;
        byte[][] colours = [[255, 0, 0], [0, 255, 0], [0, 0, 255], [255, 255, 0]];
        var file = PngFiles.Write(side, side, PngFiles.Rgb, 8, (y, row) =>
        {
            for (var x = 0; x < side; x++) colours[(y < side / 2 ? 0 : 2) + (x < side / 2 ? 0 : 1)].CopyTo(row, 3 * x);
        });

        var before = GC.GetAllocatedBytesForCurrentThread();
        var picture = Picture.Decode(file, maxSide: 512);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(new(512, 512), picture.Size);
        AssertQuarters(picture);
        // The result alone takes 1 MiB, at four bytes a pixel, and the whole source would take
        // about 120, so a limit of 4 leaves room for rows but not for the picture.
        Assert.InRange(allocated, 0, 4 << 20);
    }

    [Theory]
    [InlineData(PngFiles.Gray, 1)]
    [InlineData(PngFiles.Gray, 4)]
    [InlineData(PngFiles.Gray, 16)]
    [InlineData(PngFiles.Indexed, 2)]
    [InlineData(PngFiles.Indexed, 8)]
    [InlineData(PngFiles.GrayAlpha, 8)]
    [InlineData(PngFiles.GrayAlpha, 16)]
    [InlineData(PngFiles.Rgb, 8)]
    [InlineData(PngFiles.Rgb, 16)]
    [InlineData(PngFiles.Rgba, 8)]
    [InlineData(PngFiles.Rgba, 16)]
    public void Every_kind_of_png_unpacks_row_by_row_as_the_whole_picture_decoder_reads_it(int kind, int depth)
    {
        const int width = 37, height = 23;
        var full = (1 << depth) - 1;
        byte[] palette = [.. Enumerable.Range(0, 256).SelectMany(i => new[] { (byte)i, (byte)(255 - i), (byte)(i * 7) })];
        // For an indexed PNG these are the alphas of the first three palette entries, and the rest
        // stay opaque. For gray and RGB they are the one sample value, two bytes a channel, that
        // counts as transparent.
        byte[] transparency = kind switch { PngFiles.Indexed => [0, 60, 200], PngFiles.Gray => [0, 0], _ => [0, 0, 0, 0, 0, 0] };
        var file = PngFiles.Write(width, height, kind, depth, (x, y) =>
        {
            var (a, b, c) = ((x * 7 + y * 3) % (full + 1), (x * y) % (full + 1), full - x % (full + 1));
            return [a, b, c, (x + y * 5) * (full / 15) % (full + 1)];
        }, kind == PngFiles.Indexed ? palette : null, kind is PngFiles.Gray or PngFiles.Indexed or PngFiles.Rgb ? transparency : null);

        var expected = Picture.Decode(file);
        using var rows = PngRows.Open(file)!;
        var row = new byte[width * Picture.BytesPerPixel];
        for (var y = 0; y < height; y++)
        {
            rows.Next(row);
            var wanted = expected.Bytes.Slice(y * row.Length, row.Length).ToArray();
            // One step of difference is allowed for rounding.
            Assert.All(row.Zip(wanted), pair => Assert.InRange(pair.First - pair.Second, -1, 1));
        }
    }

    /// <summary>
    /// From 3 to 2, each target pixel covers one and a half source pixels: (0 + 90 / 2) / 1.5 is 30
    /// and (90 / 2 + 180) / 1.5 is 150. From 4 to 2, the second mean is 217.5 and rounds up to 218.
    /// </summary>
    [Theory]
    [InlineData(3, 2, new[] { 30, 150 })]
    [InlineData(4, 2, new[] { 45, 218 })]
    [InlineData(5, 3, new[] { 36, 177, 246 })]
    [InlineData(4, 4, new[] { 0, 90, 180, 255 })]
    public void A_shrunk_pixel_is_the_mean_of_the_area_that_it_covers(int from, int to, int[] expected)
    {
        // The source runs 0, 90, 180, 255, 240 across, the same in every row, and it is shrunk on both axes.
        int[] source = [0, 90, 180, 255, 240];
        var target = new Picture(to, to);
        var shrink = new AreaShrink(from, from, target);
        var row = source[..from].SelectMany(value => new[] { (byte)value, (byte)value, (byte)value, (byte)255 }).ToArray();
        while (!shrink.IsComplete) shrink.Add(row);

        for (var y = 0; y < to; y++)
        {
            Assert.Equal(expected, Enumerable.Range(0, to).Select(x => (int)target.Bytes[(y * to + x) * 4]));
        }
    }

    /// <summary>
    /// The lower half has no red or green, so a crop counted from the top would fail.
    /// </summary>
    [Fact]
    public void A_crop_is_counted_from_the_bottom_left() =>
        AssertQuarters(Quarters().Cropped(0, 0, 64, 32), Blue, Yellow, Blue, Yellow);

    [Theory]
    [InlineData(1, "RGBY")]
    [InlineData(2, "GRYB")]
    [InlineData(3, "YBGR")]
    [InlineData(4, "BYRG")]
    [InlineData(5, "RBGY")]
    [InlineData(6, "BRYG")]
    [InlineData(7, "YGBR")]
    [InlineData(8, "GYRB")]
    public void A_photograph_is_turned_as_its_camera_recorded(byte orientation, string quarters)
    {
        byte[] tag = [0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0];
        // The segment's length, 34, counts its own two bytes, and MM marks the numbers inside as
        // big-endian. The segment goes in straight after the JPEG's two-byte start marker.
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, .. tag, 0, 0, 0, 0];
        var jpeg = Jpeg();
        var picture = Picture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]]);

        // Orientations 5 to 8 swap the sides, which shows because the photograph is twice as wide
        // as it is high.
        Assert.Equal(orientation < 5 ? new(128, 64) : new Vector2(64, 128), picture.Size);
        AssertQuarters(picture, [.. quarters.Select(letter => new[] { Red, Green, Blue, Yellow }["RGBY".IndexOf(letter)])]);
    }

    [Fact]
    public void An_empty_foreign_cut_off_or_enormous_file_is_refused()
    {
        var png = Quarters().EncodePng();
        foreach (var file in new byte[][] { [], [.. "<html>Not found</html>"u8], png[..(png.Length / 2)] })
        {
            Assert.Throws<InvalidDataException>(() => Picture.Decode(file));
        }

        var enormous = Jpeg();
        // After the FF C0 marker come two bytes of length and one of precision, then height and
        // width in two bytes each. One 32-bit write sets both to 60,000, so the file claims 3.6
        // billion pixels while its data stays small.
        var size = enormous.AsSpan(enormous.AsSpan().IndexOf<byte>([0xFF, 0xC0]) + 5);
        BinaryPrimitives.WriteUInt32BigEndian(size, 60_000u << 16 | 60_000);
        Assert.Contains("too large", Assert.Throws<InvalidDataException>(() => Picture.Decode(enormous)).Message);
    }

    private static byte[] Jpeg()
    {
        using var image = Quarters(128, 64).ToImage();
        using var file = image.Encode(SKEncodedImageFormat.Jpeg, 98);
        return file.ToArray();
    }
}
