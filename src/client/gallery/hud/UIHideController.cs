using Velm.Presence.Avatars;

namespace Velm.Gallery.Hud;

/// <summary>A switch that hides a HUD and the other visitors' names. It is on while they are shown.</summary>
public sealed class UIHideController : Component
{
    public required Toggle hideToggle { get; init; }
    public required IReadOnlyList<Rect> hideUIList { get; init; }

    /// <summary>What is hidden only while a picture is taken.</summary>
    public IReadOnlyList<Rect> screenShotHidUIList { get; init; } = [];

    public bool hideOn { get; private set; }

    public void AllHideOn(bool show)
    {
        hideOn = !show;
        hideToggle.SetWithoutNotify(show);
        foreach (var piece in hideUIList) piece.Active = show;
        DataSynchronizer.Instance.NinameHideOn(hideOn);
    }

    public void ScreenShotHidActiveSet(bool activeOn)
    {
        foreach (var piece in screenShotHidUIList) piece.Active = activeOn;
    }

    protected override void OnCreate()
    {
        hideToggle.SetWithoutNotify(true);
        hideToggle.Changed += AllHideOn;
    }

    // The avatars outlive the switch.
    protected override void OnDestroy() => DataSynchronizer.Existing?.NinameHideOn(false);
}
