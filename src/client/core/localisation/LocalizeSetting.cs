namespace Velm.Core.Localisation;

/// <summary>The button that changes between Korean and English; its label names the current language.</summary>
public sealed class LocalizeSetting : Component
{
    public required Text langText { get; init; }

    public bool isKR => !LocalizeManager.Instance.IsEnglish;

    public void ChangeLang() => LocalizeManager.Instance.SetLangIndex(isKR ? LocalizeEnum.English : LocalizeEnum.한국어);

    protected override void OnCreate()
    {
        Node.Get<Button>()?.Clicked += ChangeLang;
        LocalizeManager.Instance.WhenChanged(this, ShowLanguage);
        ShowLanguage();
    }

    private void ShowLanguage() => langText.Value = isKR ? "KR" : "EN";
}
