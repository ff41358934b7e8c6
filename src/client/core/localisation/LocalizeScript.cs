namespace Velm.Core.Localisation;

/// <summary>Keeps the text on its node in the current language.</summary>
public sealed class LocalizeScript : Component
{
    /// <summary>With none, the text is left as it is.</summary>
    public string textKey { get; set; } = "";

    public void LocalizeTextSet()
    {
        if (textKey != "") Node.Get<Text>()?.Value = LocalizeManager.Instance.GetStrData(textKey);
    }

    public void LocalizeTextChange(string key)
    {
        textKey = key;
        LocalizeTextSet();
    }

    protected override void OnCreate()
    {
        LocalizeManager.Instance.WhenChanged(this, LocalizeTextSet);
        if (LocalizeManager.Instance.isLangOn) LocalizeTextSet();
    }
}
