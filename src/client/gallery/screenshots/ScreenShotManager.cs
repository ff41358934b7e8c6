using Velm.Platform.Device;
using static Velm.Core.Net.Requests.ScreenShotRequest;

namespace Velm.Gallery.Screenshots;

/// <summary>Takes a picture of the window and uploads it. Hiding the interface for it is up to the caller.</summary>
public sealed class ScreenShotManager : MonoSingleton<ScreenShotManager>
{
    private const string FailedKey = "key_1720", CoverSavedKey = "key_1721", AddressCopiedKey = "key_1722";
    private const int LongestSide = 1024, CoverWidth = 7, CoverHeight = 4;

    /// <summary>A copy with 1024 pixels along its longer side, cut to the shape of a cover.</summary>
    public static Picture ScreenShotReSizing(Picture texture2D)
    {
        var size = Vector2.Round(texture2D.Size * LongestSide / Math.Max(texture2D.Width, texture2D.Height));
        var scaled = ScaleTexture(texture2D, (int)size.X, (int)size.Y);
        return scaled.Height / CoverHeight < scaled.Width / CoverWidth
            ? CropTexture(scaled, scaled.Height * CoverWidth / CoverHeight, scaled.Height)
            : CropTexture(scaled, scaled.Width, scaled.Width * CoverHeight / CoverWidth);
    }

    public static Picture ScaleTexture(Picture source, int targetWidth, int targetHeight) =>
        TextureManager.ScaleTexture(source, targetWidth, targetHeight);

    /// <summary>The middle of a picture, never larger than the picture itself.</summary>
    public static Picture CropTexture(Picture source, int targetWidth, int targetHeight)
    {
        var (width, height) = (Math.Clamp(targetWidth, 1, source.Width), Math.Clamp(targetHeight, 1, source.Height));
        return source.Cropped((source.Width - width) / 2, (source.Height - height) / 2, width, height);
    }

    /// <summary>Ends when the upload has been answered or has failed; a failure is shown as a toast.</summary>
    /// <param name="isScreenShot">False stores the picture as the room's thumbnail instead of opening it.</param>
    public Sequence ScreenShowOn(bool isScreenShot) => Run(async () =>
    {
        var (server, visit) = (ServerDataManager.Instance, App.Scenes.Generation);
        if (isScreenShot) await Sound(Se.CameraReady);
        await Sound(Se.CameraShot);
        var picture = await App.CaptureScreen();

        // Whoever has left meanwhile would otherwise upload a picture of the lobby, perhaps as their room's cover.
        if (visit != App.Scenes.Generation) return;
        var request = new ScreenShotRequest
        {
            requestStatus = Upload,
            uid = server.localPlayerInfo?.user_id ?? server.GetToken(),
            rid = server.currentRoomInfo?.id ?? 0,
            saveType = isScreenShot ? saveTypeEnum.screenshot : saveTypeEnum.thumbnail,
            bytes = await App.Workers.Run(picture.EncodePng),
        };
        if (await request.Send<ScreenShotInfoData>() is not { } stored) PopupManager.Instance.Toast(FailedKey);
        else if (isScreenShot) Open(stored.url);
        else PopupManager.Instance.Toast(CoverSavedKey);
    });

    private static async Task Sound(string name) => await Wait.Seconds(SoundManager.Instance.PlaySe(name).Clip?.Length ?? 0);

    // On a machine without a browser, the address is the only way to the picture.
    private void Open(string url)
    {
        if (WebAddress.Open(url) || !WebAddress.TryParse(url, out _)) return;
        App.Host.Clipboard = url;
        PopupManager.Instance.Toast(AddressCopiedKey);
    }
}
