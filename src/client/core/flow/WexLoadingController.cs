namespace Velm.Core.Flow;

/// <summary>The colour schemes of the loading screen, named for their background.</summary>
public enum LoadingColorEnum { White, Black }

/// <summary>The screen that shows while a room is entered: a splash that depends on the room, a bar and a percentage.</summary>
public sealed class WexLoadingController : Component
{
    public const string SplashImagePath = "SplashImage_en";

    private const int ImageSplashRoom = 13, SpecialExhibitionRoom = 1711, BarSteps = 20;
    private const string UsualSplashKey = "key_1", SpecialSplashKey = "key_264";
    private const float QuietAlpha = 0.62f, TrackAlpha = 0.12f;

    private int shownPercent = -1;

    public required Box bgImg { get; init; }
    public required Text textWexSplash { get; init; }
    public required Text roomTitle { get; init; }
    public required Text progressText { get; init; }

    /// <summary>The bar's filling, with its pivot at its left edge, and the track it lies on.</summary>
    public required Box progressImg { get; init; }
    public required Box progressTrack { get; init; }
    public required Graphic animImg { get; init; }

    /// <summary>Where a room's picture goes, in place of the splash line.</summary>
    public required Rect imageSplash { get; init; }

    /// <summary>The progress from 0 to 1, written by the scene loader.</summary>
    public float loadingfloat { get; set; }

    public void Init()
    {
        var room = ServerDataManager.Instance.currentRoomInfo;
        var hasImage = room?.id == ImageSplashRoom;
        var splashKey = room?.id == SpecialExhibitionRoom ? SpecialSplashKey : UsualSplashKey;
        roomTitle.Value = room?.roomDetail.title ?? "";
        (imageSplash.Active, textWexSplash.Rect.Active) = (hasImage, !hasImage);
        if (hasImage) AddressableManager.Instance.GetObj(SplashImagePath, image => imageSplash.AddChild(image));
        else textWexSplash.Value = LocalizeManager.Instance.GetStrData(splashKey);
        ColorSet(hasImage ? LoadingColorEnum.Black : LoadingColorEnum.White);
    }

    public void ColorSet(LoadingColorEnum scheme)
    {
        var (paper, ink) = scheme == LoadingColorEnum.Black ? (Theme.Charcoal, Color.White) : (Color.White, Theme.Ink);
        bgImg.Color = paper;
        textWexSplash.Color = progressImg.Color = progressText.Color = animImg.Color = ink;
        (roomTitle.Color, progressTrack.Color) = (ink.WithAlpha(QuietAlpha), ink.WithAlpha(TrackAlpha));
    }

    /// <summary>Shows a progress: on the bar in steps of 5 %, and as a whole percentage.</summary>
    public void Loading(float value)
    {
        progressImg.Rect.LocalScale = new(Math.Clamp(MathF.Round(value * BarSteps) / BarSteps, 0, 1), 1, 1);
        var percent = Math.Clamp((int)(value * 100), 0, 100);
        if (percent != shownPercent) progressText.Value = $"{shownPercent = percent}%";
    }

    protected override void OnEnable()
    {
        Init();
        Loading(loadingfloat);
    }

    protected override void OnLateFrame() => Loading(loadingfloat);
}
