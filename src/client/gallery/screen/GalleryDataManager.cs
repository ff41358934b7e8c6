namespace Velm.Gallery.Screen;

/// <summary>Which way up the screen is. A window that is at least as tall as it is wide is in portrait.</summary>
public enum ScreenOrientation { Portrait = 1, LandscapeLeft = 3 }

/// <summary>The screen's orientation and its size in pixels.</summary>
public sealed class ScreenOrientationData
{
    public ScreenOrientation currentOT = ScreenOrientation.LandscapeLeft;
    public int screen_width, screen_height;

    public bool IsPortrait => currentOT == ScreenOrientation.Portrait;
}

/// <summary>Announces each change of the screen's size, and holds the flag that keeps touches from the gallery.</summary>
public sealed class GalleryDataManager : MonoSingleton<GalleryDataManager>
{
    /// <summary>Raised in the manager's first frame and in every frame in which the size has changed.</summary>
    public event Action<ScreenOrientationData>? orientationChangeOn;

    public ScreenOrientationData sod { get; } = new();

    /// <summary>Set while a popup is open or a slider is held.</summary>
    public bool dragOff { get; set; }

    public void OrientationChangeCheck()
    {
        (sod.screen_width, sod.screen_height) = ((int)App.ScreenSize.X, (int)App.ScreenSize.Y);
        sod.currentOT = CurrentOrientation();
        orientationChangeOn?.Invoke(sod);
    }

    /// <summary>Calls the handler now and at every change, until the owner is destroyed.</summary>
    public void Follow(Component owner, Action<ScreenOrientationData> handler)
    {
        orientationChangeOn += handler;
        owner.WhenDestroyed(() => orientationChangeOn -= handler);
        handler(sod);
    }

    // Right from the start, so that a screen built before the first frame is not laid out for the wrong shape.
    protected override void Init() => sod.currentOT = CurrentOrientation();

    protected override void OnFrame()
    {
        if (sod.screen_width != (int)App.ScreenSize.X || sod.screen_height != (int)App.ScreenSize.Y) OrientationChangeCheck();
    }

    private ScreenOrientation CurrentOrientation() =>
        App.ScreenSize.Y < App.ScreenSize.X ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;
}
