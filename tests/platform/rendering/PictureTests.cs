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
        var picture = Picture.Decode(Picture.Filled(width, height, Red).EncodePng(), maxSide: 512);
        Assert.Equal((expectedWidth, expectedHeight, Red), (picture.Width, picture.Height, picture[0, 0]));
    }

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
        byte[] exif = [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, .. tag, 0, 0, 0, 0];
        var jpeg = Jpeg();
        var picture = Picture.Decode([.. jpeg[..2], .. exif, .. jpeg[2..]]);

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
