using Velm.Presence.Avatars;

namespace Velm.Gallery.Hud;

// Hiding the interface, for looking and for photographs.
public sealed partial class GalleryController_Mobile
{
    private const float AfterScreenshotSeconds = 1, HiddenButtonOpacity = 0.6f;

    private Sequence? photographing;

    public required Icon AppHideBtnImage { get; init; }

    /// <summary>What the hide button hides.</summary>
    public required Rect[] appHideUIList { get; init; }

    /// <summary>What is hidden only while a picture is taken.</summary>
    public required Rect[] screenShotHidUIList { get; init; }

    public required Rect screenShotLogo { get; init; }

    public bool hideOn { get; private set; }

    public void AllHideBtnClick() => AllHideOn(!hideOn);

    public void AllHideOn(bool hide)
    {
        hideOn = hide;
        AppHideBtnImage.Glyph = hide ? Icons.Eye : Icons.EyeOff;
        buttons.Hide.Rect.Opacity = hide ? HiddenButtonOpacity : 1;
        foreach (var piece in appHideUIList) piece.Active = !hide;
        zoomControllPopup.ActiveOn(false);
        DataSynchronizer.Instance.NinameHideOn(hide);
    }

    // The avatars outlive the HUD, and the next one starts with everything shown.
    protected override void OnDestroy() => DataSynchronizer.Existing?.NinameHideOn(false);

    /// <summary>Leaves only the logo on screen while a picture is taken. A second one would remember the HUD as hidden.</summary>
    private void Photograph(bool isScreenShot, Func<Sequence> capture)
    {
        if (photographing is { IsRunning: true }) return;
        photographing = Run(async () =>
        {
            var wasHidden = hideOn;
            AllHideOn(true);
            ShowOnlyLogo(true);
            await capture();
            if (isScreenShot) await Wait.Seconds(AfterScreenshotSeconds);
            ShowOnlyLogo(false);
            AllHideOn(wasHidden);
        });
    }

    private void ShowOnlyLogo(bool on)
    {
        foreach (var piece in screenShotHidUIList) piece.Active = !on;
        screenShotLogo.Active = on;
    }
}
