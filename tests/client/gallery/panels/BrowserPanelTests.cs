using System.Text.RegularExpressions;
using Velm.Gallery.Music.Legacy;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Sky;
using ZXing;

namespace Velm.Tests.Gallery.Panels;

public sealed class BrowserPanelTests : IDisposable
{
    private const string BrowserGallery = "BrowserGallery", OlderGallery = "OlderGallery";
    private const string MusicPath = "roomBgmChange", SkyPath = "roomSkyChange";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(QRCodePosEnum.LeftDown, SetLoadingSceneEnum.관람, "velm/그림 & 빛#1/1")]
    [InlineData(QRCodePosEnum.RightUp, SetLoadingSceneEnum.아카이빙, "exhibition/watch/1")]
    public void An_uploaded_screenshots_QR_code_leads_to_the_room(QRCodePosEnum corner, SetLoadingSceneEnum mode, string path)
    {
        var visitor = world.NewVisitor(adjust: settings => settings with { IsHosted = true });
        using var renamed = visitor.Network.Rewrite("roomById", reply => Regex.Replace(
            reply, "\"nickname\":\"[^\"]*\"", "\"nickname\":\"그림 & 빛#1\""));
        visitor.Server.loadSceneEnum = mode;
        DataManager.Instance.SetScreenShotQrCodePosIndexValue((int)corner);
        visitor.EnterRoom();
        var overlay = visitor.WaitFor<GalleryScreenShotUIController>();
        visitor.Until(() => overlay.qrCodeTextureOn);

        overlay.ScreenShotOn();
        overlay.ScreenShotOn();
        visitor.Until(() => !overlay.screenShotOn);
        var address = Assert.Single(visitor.Device.OpenedPages).AbsoluteUri;
        var picture = visitor.Await(() => TextureDownLoadManager.Instance.GetPicture(address, Picture.MaxSide))!;
        File.WriteAllBytes(Repository.Screen($"screenshot-{corner}"), picture.EncodePng());

        var code = new BarcodeReaderGeneric().Decode(new RGBLuminanceSource(
            picture.Bytes.ToArray(), picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32));
        Assert.Equal(world.Origin + path, code?.Text);
        var (isRightUp, found) = (corner == QRCodePosEnum.RightUp, code!.ResultPoints[0]);
        Assert.Equal((isRightUp, isRightUp), (found.X > picture.Width / 2, found.Y < picture.Height / 2));
    }
}
