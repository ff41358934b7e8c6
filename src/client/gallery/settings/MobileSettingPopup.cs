namespace Velm.Gallery.Settings;

/// <summary>The gallery's settings. Every change counts at once; the sliders are bound by <see cref="SliderSetting"/>.</summary>
public sealed class MobileSettingPopup : BasePopup
{
    public event Action? tutorialBtnClickEventOn;

    public required SMToggle autoOrientationToggle { get; init; }

    /// <summary>Lists the languages in the order of <see cref="LocalizeEnum"/>.</summary>
    public required Dropdown localizeDropdown { get; init; }

    // Closed first: closing afterwards would clear the mark of an open popup that the guide has just set.
    public void TutorialBtnClickOn()
    {
        CloseOn();
        tutorialBtnClickEventOn?.Invoke();
    }

    protected override void EventSet() =>
        localizeDropdown.Changed += entry => LocalizeManager.Instance.SetLangIndex((LocalizeEnum)entry);

    protected override void Init()
    {
        localizeDropdown.SetWithoutNotify((int)LocalizeManager.Instance.localizeEnum);
        autoOrientationToggle.toggleValue.Value = DataManager.Instance.autoOrientationValue;
        autoOrientationToggle.toggleValue.Subscribe(this, DataManager.Instance.SetAutoOrientationValue);
    }
}
