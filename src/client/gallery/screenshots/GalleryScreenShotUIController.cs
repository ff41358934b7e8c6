/*
 * Stages the screen for a capture and puts it back afterwards. OnStart requests the QR picture of
 * the room's web address. ScreenShotOn hides the listed interface pieces, shows the logo with the
 * code and title, waits for ScreenShotManager to take and upload the picture, and then reverses
 * the staging.
 */
using static Velm.Core.Utilities.CommonUtils;

namespace Velm.Gallery.Screenshots;

/// <summary>The corners that the QR code can stand in, by the numbers that the settings store.</summary>
public enum QRCodePosEnum { LeftDown, LeftUp, RightUp }

/// <summary>The browser layout's screenshot: the interface gives way to a logo, and to the room's title and QR code.</summary>
public sealed class GalleryScreenShotUIController : Widget
{
    private const float LingerSeconds = 1, EdgeOffset = 30, CodeOffset = 60;

    public required IReadOnlyList<Rect> hideObjList { get; init; }
    public required Rect screenShotLogo { get; init; }
    public required Rect screenShotLogo_archive { get; init; }
    public required Text titleText { get; init; }

    /// <summary>The title with what it lies on.</summary>
    public required Rect TitlePlate { get; init; }

    public required Rect qrCodeImageParent { get; init; }
    public required Image qrCodeImage { get; init; }

    /// <summary>Whether a capture is under way.</summary>
    public bool screenShotOn { get; private set; }

    /// <summary>Whether the QR picture has arrived.</summary>
    public bool qrCodeTextureOn => qrCodeImage.Texture is not null;

    private static ServerDataManager Server => ServerDataManager.Instance;

    public static void RectAnchorPivotSet(Rect target, QRCodePosEnum qrCodePosEnum, bool isText)
    {
        // The title sits 30 from the edge and the code 60, so that a plate 30 high fits between
        // the edge and the code.
        var rise = isText ? EdgeOffset : CodeOffset;
        // A stored number outside the enum, such as 3, ends at the bottom centre without an
        // offset.
        var (corner, offset) = qrCodePosEnum switch
        {
            QRCodePosEnum.LeftDown => (RectPresets.BottomLeft, new Vector3(EdgeOffset, rise, 0)),
            QRCodePosEnum.LeftUp => (RectPresets.TopLeft, new(EdgeOffset, -rise, 0)),
            QRCodePosEnum.RightUp => (RectPresets.TopRight, new(-EdgeOffset, -rise, 0)),
            _ => (RectPresets.BottomCenter, Vector3.Zero),
        };
        target.SetAnchorPivot(corner, offset);
    }

    /// <summary>Takes a screenshot, unless one is being taken.</summary>
    public void ScreenShotOn(Action? clearAction = null) => Run(async () =>
    {
        // A call during a capture returns here, and its clearAction is not run.
        if (screenShotOn) return;
        Pose(true);
        await ScreenShotManager.Instance.ScreenShowOn(isScreenShot: true);
        // The wait starts only when the upload has been answered or has failed, so the staging
        // lasts for the upload and one second more.
        await Wait.Seconds(LingerSeconds);
        Pose(false);
        clearAction?.Invoke();
    });

    public void HideObjActiveOnActiveSet(bool activeOn)
    {
        foreach (var piece in hideObjList) piece.Active = activeOn;
    }

    public void ScreenShotLogoActiveSet(bool activeOn)
    {
        (Server.isArchiving ? screenShotLogo_archive : screenShotLogo).Active = activeOn;
        // The title depends on the same three conditions as the code: a capture under way, the
        // setting switched on and the picture loaded.
        qrCodeImageParent.Active = TitlePlate.Active = activeOn && DataManager.Instance.screenShotQrCodeOn && qrCodeTextureOn;

        // Read again at each call, so that a corner chosen in the settings counts from the next
        // capture.
        var corner = (QRCodePosEnum)DataManager.Instance.ScreenShotQrCodePosIndex;
        RectAnchorPivotSet(qrCodeImageParent, corner, isText: false);
        RectAnchorPivotSet(TitlePlate, corner, isText: true);
        titleText.Anchor = corner == QRCodePosEnum.RightUp ? Anchor.Right : Anchor.Left;
        titleText.Value = Server.currentRoomInfo?.roomDetail.title;
    }

    protected override void OnStart()
    {
        // Without a room no picture is requested, so qrCodeTextureOn stays false and captures show
        // the logo alone.
        if (Server.currentRoomInfo is not { } room) return;
        var settings = ClientSettings.Current;
        var address = Server.isArchiving
            ? $"{settings.ArchiveWebRoot}exhibition/watch/{room.id}"
            : $"{settings.WebRoot}velm/{room.owner?.nickname}/{room.id}";
        // The address is itself a query value, so it is escaped: its colon becomes %3A and each
        // slash %2F.
        qrCodeImage.SetImage($"{settings.QrChartRoot}chart?chs=200x200&cht=qr&chl={Uri.EscapeDataString(address)}&chld=M|1");
    }

    private void Pose(bool isCapturing)
    {
        screenShotOn = isCapturing;
        HideObjActiveOnActiveSet(!isCapturing);
        ScreenShotLogoActiveSet(isCapturing);
    }
}
