/*
 * Feeds a small translation sheet to the text manager through a simulated network and checks
 * lookup, fallback, language changes and a failed download. Load supplies the answer and then runs
 * the download, so texts from the sheet can be expected only after it.
 */
namespace Velm.Tests.Core;

public sealed class LocalisationTests : IDisposable
{
    /// <summary>
    /// The columns are out of the usual order and the line endings mixed. A repeated key keeps its
    /// first row, doubled quotes stay doubled, a written \n becomes a line break, and the row
    /// without English text is dropped, so key_9 counts as missing.
    /// </summary>
    private const string Sheet = "\"english\",\"key\",\"korean\"\r\n"
        + "\"One, two\",key_1,\"하나\\n둘\"\n\r"
        + "later,key_1,나중\r"
        + "\"a\"\"b\",key_2,2021\n"
        + ",key_9,skipped\n"
        + "Save,key_2@builder,저장\n"
        + "{0} of {1} {,key_4\n";

    private readonly OfflineClient client = new();

    private static LocalizeManager Texts => LocalizeManager.Instance;

    public void Dispose() => client.Dispose();

    [Theory]
    [InlineData("key_1", "하나\n둘", "One, two")]
    [InlineData("key_2", "2021", "a\"\"b")]
    [InlineData("key_9", "", "")]
    [InlineData("key_2@builder", "저장", "Save")]
    [InlineData("key_1@builder", "하나\n둘", "One, two")]
    public void The_sheet_is_read_by_column_name(string key, string korean, string english)
    {
        Load();
        Assert.Equal(korean, Texts.GetStrData(key));
        Texts.SetLang("en");
        Assert.Equal(english, Texts.GetStrData(key));
        // A missing key must be logged, and a found one must not, including key_1@builder, which
        // falls back to key_1.
        Assert.Equal(korean == "", client.Logs.Contains(key + " 없음 "));
    }

    [Fact]
    public void A_label_follows_the_table_and_the_language()
    {
        var label = Ui.Label("key_1");
        client.App.Scenes.Add(Ui.Canvas(label).Rect);
        Load();
        Assert.Equal(("하나\n둘", "ko"), (label.Value, Texts.lang));
        Assert.Matches(@"^/spreadsheets/d/[\w-]{44}/gviz/tq\?tqx=out:csv&sheet=App$", client.Network.Requests.Single().Target);

        Texts.SetLang("en");
        // The inserted "{0}" must not be filled in again, and the lone brace must survive, which
        // string.Format would reject.
        Assert.Equal(("One, two", "3 of {0} {"), (label.Value, Texts.Format("key_4", 3, "{0}")));
        // A language without a column is kept as the current one but shows the Korean text.
        Texts.SetLang("fr");
        Assert.Equal(("하나\n둘", "fr"), (label.Value, Texts.lang));
    }

    [Fact]
    public void The_language_button_always_changes_to_the_other_language()
    {
        Texts.SetLang("en");
        var label = new Text();
        var button = client.App.Scenes.Add(label.Rect).Add(new LocalizeSetting { langText = label });
        Assert.Equal("EN", label.Value);

        button.ChangeLang();
        Assert.Equal(("KR", LocalizeEnum.한국어), (label.Value, Texts.localizeEnum));
    }

    [Fact]
    public void A_failed_download_does_not_hold_up_the_start_and_can_still_be_explained()
    {
        client.Network.Fail("spreadsheets", Fault.Unreachable);

        Assert.True(client.Await(Texts.GetLangCo) && Texts.isLangOn);

        // The sheet never arrived, so these texts have to come from the client itself.
        PopupManager.Instance.NoNetworkPopupCreate();
        Assert.Equal(
            ["네트워크에 연결할 수 없습니다.\n연결 상태를 확인한 뒤 다시 시도해 주세요.", "닫기", "종료"],
            client.App.Scenes.FindAll<Text>().Select(text => text.Value));
    }

    private void Load()
    {
        // The byte order mark comes before the first header, which must still be recognised as a
        // column name.
        client.Network.Answer("spreadsheets", "\uFEFF" + Sheet);
        client.Await(Texts.GetLangCo);
    }
}
