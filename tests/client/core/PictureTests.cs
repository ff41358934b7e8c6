/*
 * Follows pictures from a web address or a picked file to the image that shows them, and checks
 * the pixel operations on the way. Serve registers a PNG reply on the offline network and returns
 * its address, and Download runs that address through the download manager and waits for the
 * texture. The tests also check who frees a texture: an image disposes of the one it shows when it
 * is cleared or destroyed.
 */
namespace Velm.Tests.Core;

public sealed class PictureTests : IDisposable
{
    private readonly OfflineClient client = new();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The longer side is brought down to 512 and the other follows in proportion, rounded down but
    /// not below 1. So 513 by 10 gives 10 * 512 / 513 = 9.98, hence 9, and 1 by 3000 gives 0.17,
    /// hence 1. At 512 nothing changes.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 512, 384)]
    [InlineData(512, 300, 512, 300)]
    [InlineData(513, 10, 512, 9)]
    [InlineData(1, 3000, 1, 512)]
    public void A_download_is_capped_on_its_longer_side(int width, int height, int cappedWidth, int cappedHeight) =>
        Assert.Equal(new(cappedWidth, cappedHeight), Download(Serve("a.png", width, height))!.Size);

    [Fact]
    public void What_is_no_picture_on_the_web_gives_nothing()
    {
        // The file is a valid PNG, so a null result is due to its address and not to its content.
        var file = Path.Combine(client.App.DataFolder, "own.png");
        File.WriteAllBytes(file, new Picture(1, 1).EncodePng());
        Assert.All(["", file, new Uri(file).AbsoluteUri], url => Assert.Null(Download(url)));
        Assert.Empty(client.Network.Requests);

        client.Network.Answer("text", "<html>");
        // One byte more than 32 MiB.
        client.Network.Answer("huge", new byte[(32 << 20) + 1]);
        Assert.All(["https://back/text", "https://back/huge"], url => Assert.Null(Download(url)));
        Assert.Contains(client.Logs, line => line.Contains("larger than"));
    }

    [Fact]
    public void A_reused_image_shows_only_its_latest_picture_and_frees_it()
    {
        var image = new Image().Sized(10, 100);
        client.App.Scenes.Add(Ui.Canvas(image).Rect);
        var (first, second) = (Serve("first", 10, 10), Serve("second", 30, 10));

        // Both pictures are requested before either can arrive, so the first has become outdated
        // by the time it is ready.
        image.SetImage(first);
        // With sizeReset the image keeps its height of 100 and takes its width from the picture:
        // 100 * 30 / 10 = 300.
        image.SetImage(second, sizeReset: true);
        // Waiting for idle workers as well as a texture gives the outdated picture time to arrive
        // and do harm.
        client.Until(() => image.Texture is not null && !client.App.Workers.IsBusy);
        client.Step(3);
        var shown = image.Texture!;
        Assert.Equal((new Vector2(30, 10), new Vector2(300, 100)), (shown.Size, image.Rect.Size));

        image.SetImage(first);
        // The empty address cancels the request just made and releases the texture on show.
        image.SetImage("");
        client.Step(10);
        Assert.Equal((null, true), (image.Texture, shown.IsDisposed));

        image.SetImage(first);
        client.Until(() => image.Texture is not null);
        shown = image.Texture!;
        image.Destroy();
        Assert.True(shown.IsDisposed);
    }

    [Fact]
    public void A_picked_file_arrives_scaled_and_a_bad_one_is_explained()
    {
        var file = Path.Combine(client.App.DataFolder, "sea.png");
        File.WriteAllBytes(file, new Picture(200, 100).EncodePng());
        List<PickTextureData> picked = [];
        client.Device.NextFile = new(file);
        TextureManager.Instance.PickImage(picked.Add, 50);
        client.Until(() => picked.Count > 0);
        Assert.Equal(("sea.png", new Vector2(50, 25)), (picked[0].fileName, picked[0].texture.Size));

        // The same path now holds text. The failure shows up as a popup and the callback is not
        // called, so the list keeps its single entry.
        File.WriteAllText(file, "not a picture");
        TextureManager.Instance.LoadImageAtPath(picked.Add, file, 50);
        client.Until(PopupManager.Instance.PopupOnCheck);
        Assert.Single(picked);
    }

    [Fact]
    public void Turns_and_flips_move_the_bottom_right_pixel_where_they_say()
    {
        // Indexes are x, then y counted from the bottom. Unequal sides make a mix-up of width and
        // height visible.
        var source = new Picture(3, 2) { [2, 0] = Color.White };

        Assert.Equal(Color.White, TextureManager.rotate90(source)[1, 0]);
        Assert.Equal(Color.White, TextureManager.rotate180(source)[0, 1]);
        Assert.Equal(Color.White, TextureManager.rotate270(source)[0, 0]);
        Assert.Equal(Color.White, TextureManager.FlipTexture(source)[0, 0]);
        // The white pixel is the third in row order. In rows of two the third pixel is [0, 1], and
        // that is where it is expected.
        Assert.Equal(Color.White, TextureManager.ResizeTexture(source, 2, 3)[0, 1]);
        Assert.Equal(
            TextureManager.FlipTexture(TextureManager.rotate90(source)).Bytes,
                TextureManager.DuplicateTexture(source, rotateOn: true).Bytes);
    }

    /// <summary>
    /// The picture is 200 by 100 and the frame 700 by 700. Keeping the width gives 700 * 100 / 200
    /// = 350 for the height, keeping the height gives 1400 for the width, and a mode that matches
    /// no named one takes the frame as it is.
    /// </summary>
    [Theory]
    [InlineData(TextureManager.Fit, 700, 350)]
    [InlineData(TextureManager.KeepWidth, 700, 350)]
    [InlineData(TextureManager.KeepHeight, 1400, 700)]
    [InlineData(3, 700, 700)]
    public void An_image_takes_its_pictures_proportions(int mode, float width, float height)
    {
        var image = new Image(new Texture(new Picture(200, 100)));
        TextureManager.ScreenImage(image, new(700, 700), mode);

        Assert.Equal(new(width, height), image.Rect.SizeDelta);
    }

    /// <summary>
    /// The rule registered here takes precedence over the client's blanket empty reply for
    /// addresses that contain the name.
    /// </summary>
    private string Serve(string name, int width, int height)
    {
        client.Network.Answer(name, Picture.Filled(width, height, Color.White).EncodePng());
        return "https://back/" + name;
    }

    private Texture? Download(string url) => client.Await(() => TextureDownLoadManager.Instance.GetTexture(url));
}
