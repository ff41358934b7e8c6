using ZXing;

namespace Velm.Tests;

public sealed partial class Visitor
{
    /// <summary>Waits for a screenshot to be opened, saves it under the name, and reads its QR code.</summary>
    public (string Address, Anchor Corner) ReadScreenshot(string name)
    {
        Until(() => Device.OpenedPages.Count > 0);
        var address = Assert.Single(Device.OpenedPages).AbsoluteUri;
        var picture = Await(() => TextureDownLoadManager.Instance.GetPicture(address, Platform.Rendering.Picture.MaxSide))!;
        File.WriteAllBytes(Repository.Screen(name), picture.EncodePng());

        // A phone's reader looks hard too; the chart's quiet zone is one module, narrower than a reader likes.
        var reader = new BarcodeReaderGeneric { Options = { TryHarder = true } };
        var code = reader.Decode(new RGBLuminanceSource(
            picture.Bytes.ToArray(), picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32));
        Assert.NotNull(code);
        var (isRight, isUp) = (code.ResultPoints[0].X > picture.Width / 2, code.ResultPoints[0].Y < picture.Height / 2);
        return (code.Text, isUp ? isRight ? Anchor.TopRight : Anchor.TopLeft : isRight ? Anchor.BottomRight : Anchor.BottomLeft);
    }
}
