using System.Text.RegularExpressions;
using Velm.Platform.Net;

namespace Velm.Core.Localisation;

/// <summary>The languages of the interface.</summary>
public enum LocalizeEnum { 한국어, English }

/// <summary>One row of the localisation table.</summary>
public sealed class LocalizeData
{
    public string key = "", korean = "", english = "";
}

/// <summary>The current language, and the table of texts that is downloaded at start-up.</summary>
public sealed partial class LocalizeManager : MonoSingleton<LocalizeManager>
{
    private const string SheetName = "App";

    /// <summary>Separates a key from the screen whose own wording is wanted, as in "key_39@builder".</summary>
    private const char Qualifier = '@';

    private readonly Dictionary<string, LocalizeData> data_Velm_Dic = [];
    private Sequence? refetching;

    /// <summary>Raised after the language was set, and after the table has arrived.</summary>
    public event Action? LocalizeChanged;

    public LocalizeEnum localizeEnum { get; private set; }

    /// <summary>The language code that was set last.</summary>
    public string lang { get; private set; } = "";

    /// <summary>Whether the table's download has ended, well or not.</summary>
    public bool isLangOn { get; private set; }

    /// <summary>Whether the table has come. Until it does, only the built-in texts of the first screens show.</summary>
    public bool HasTable => data_Velm_Dic.Count > 0;

    public bool IsEnglish => localizeEnum == LocalizeEnum.English;

    private string Code => IsEnglish ? "en" : "ko";

    public static string GetURL()
    {
        var settings = ClientSettings.Current;
        return $"{settings.SheetRoot}spreadsheets/d/{settings.SheetDocumentId}/gviz/tq?tqx=out:csv&sheet={SheetName}";
    }

    /// <summary>
    /// Downloads the table. When that fails the table stays as it was, and the start-up goes on; each scene that opens after
    /// that asks for the table again, until it comes.
    /// </summary>
    public async Task<bool> GetLangCo()
    {
        await Download();
        if (lang == "") lang = Code;
        isLangOn = true;
        LocalizeChanged?.Invoke();
        return true;
    }

    /// <summary>Adds the rows of a CSV text; the first row with a key wins.</summary>
    public void AddRows(string csv)
    {
        foreach (var row in CSVReader.ReadAutoData<LocalizeData>(csv))
        {
            if (row.key != "") data_Velm_Dic.TryAdd(row.key, row);
        }
    }

    /// <summary>
    /// The row of a key, else its built-in one, else an empty one. A qualified key without a row of its own falls back to
    /// the bare key.
    /// </summary>
    public LocalizeData GetData(string key)
    {
        if ((Find(key) ?? OfflineTexts.Find(Bare(key))) is { } row) return row;
        if (key != "") Log.Warning(key + " 없음 ");
        return new();
    }

    public string GetStrData(string key) => TextOf(GetData(key));

    /// <summary>The text of a key, or the argument itself when it is no key. A key without a text gives nothing.</summary>
    public string KeyOrText(string keyOrText)
    {
        if (!IsKey(keyOrText)) return keyOrText;
        return (Find(keyOrText) ?? OfflineTexts.Find(Bare(keyOrText))) is { } row ? TextOf(row) : "";
    }

    /// <summary>The text of a key with {0}, {1} and so on filled in. A stray brace in the table does no harm.</summary>
    public string Format(string key, params object[] values) => Regex.Replace(
        GetStrData(key), @"\{([0-9])\}", slot => values.ElementAtOrDefault(slot.Value[1] - '0')?.ToString() ?? slot.Value);

    /// <summary>Chooses between the two wordings of a record; Korean stands in for an empty English one.</summary>
    public string Pick(string korean, string english) => IsEnglish && english != "" ? english : korean;

    public void SetLangIndex(LocalizeEnum language)
    {
        localizeEnum = language;
        LocalizeChanged?.Invoke();
    }

    /// <summary>"en" selects English, any other code Korean.</summary>
    public void SetLang(string? code)
    {
        lang = code ?? "";
        SetLangIndex(code == "en" ? LocalizeEnum.English : LocalizeEnum.한국어);
    }

    /// <summary>Calls the handler at every change of language, until the owner is destroyed.</summary>
    public void WhenChanged(Component owner, Action handler)
    {
        LocalizeChanged += handler;
        owner.WhenDestroyed(() => LocalizeChanged -= handler);
    }

    protected override void Init()
    {
        App.Scenes.SceneLoaded += FetchAgainIfMissing;
        WhenDestroyed(() => App.Scenes.SceneLoaded -= FetchAgainIfMissing);
    }

    private async Task Download()
    {
        var reply = await App.Get<Web>().Send(new WebCall(HttpMethod.Get, GetURL()));
        if (reply.IsSuccess) AddRows(reply.Text);
        else Log.Warning($"The localisation table could not be downloaded: {reply.Error}");
    }

    /// <summary>Asks for a table that the start-up went on without, quietly; once it comes, every text shows.</summary>
    private void FetchAgainIfMissing(Scene opened)
    {
        if (!isLangOn || HasTable || refetching is { IsRunning: true }) return;
        refetching = Run(async () =>
        {
            await Download();
            if (HasTable) LocalizeChanged?.Invoke();
        });
    }

    private string TextOf(LocalizeData row) => IsEnglish ? row.english : row.korean;

    private LocalizeData? Find(string key) =>
        data_Velm_Dic.GetValueOrDefault(key) ?? (key.IndexOf(Qualifier) is > 0 and var end ? Find(key[..end]) : null);

    private static string Bare(string key) => key.IndexOf(Qualifier) is > 0 and var end ? key[..end] : key;

    private static bool IsKey(string text) => KeyPattern().IsMatch(text);

    [GeneratedRegex(@"^key_[0-9]+(@\w+)?\z")]
    private static partial Regex KeyPattern();
}
