using Velm.Platform.Device;
using Velm.Platform.Net;

namespace Velm.Lobby.StartUp;

// What the start-up asks of the server, and the two answers that stop it.
public sealed partial class WebWaitingController
{
    private const string MustUpdateKey = "key_37";

    private static bool HasTable => LocalizeManager.Instance.HasTable;

    /// <summary>False only when neither the splash text nor the table has come: either alone may fail.</summary>
    private async Task<bool> TryFetchTexts()
    {
        var (web, root) = (App.Get<Web>(), ClientSettings.Current.BackEndRoot);
        if (WebAddress.TryParse(root, out var server) && !web.Reachability(server)) return false;

        var splash = await new SplashRequest { requestStatus = SplashRequest.SplashText }.Send<SplashTextRespos>();
        ServerDataManager.Instance.SetSplashText(splash?.result.content ?? "");
        await LocalizeManager.Instance.GetLangCo();
        return splash is not null || HasTable;
    }

    /// <summary>The start may go on without the table, but nearly every button would be blank, so the user decides.</summary>
    private static async Task<bool> AsksForTableAgain()
    {
        var (language, asks) = (LocalizeManager.Instance, false);
        var dialog = PopupManager.Instance.OkPopupCreate(
            language.Pick("화면에 표시할 문구를 받지 못했습니다.", "The texts for the screens could not be fetched."),
            () => asks = true,
            okBtnStr: language.Pick("다시 시도", "Try again"),
            cancelBtnStr: language.Pick("그냥 계속", "Go on anyway"));
        await Wait.Until(() => dialog.IsDestroyed);
        return asks;
    }

    // These words are built in, because the table is among the things that could not be fetched.
    private async Task ExplainThatServerIsUnreachable()
    {
        var language = LocalizeManager.Instance;
        var dialog = PopupManager.Instance.OkPopupCreate(
            "벨름 서버에 연결할 수 없습니다.\n네트워크 상태를 확인해 주세요.\n\nThe Velm server cannot be reached.\nPlease check your connection.",
            cancelBtnClickEvent: App.Quit,
            maskClickDestoryOn: true,
            okBtnStr: language.Pick("다시 시도", "Try again"),
            cancelBtnStr: language.Pick("종료", "Quit"));
        await Wait.Until(() => dialog.IsDestroyed && !App.IsQuitting);
    }

    /// <summary>Whether the start-up may go on; if not, a dialog leads to the store.</summary>
    private async Task<bool> UpdateCheck(AppAllVersionData allData)
    {
        if (allData.storeVersion == allData.clienVersion) return true;
        var request = new AppVersionRequest { requestStatus = AppVersionRequest.Update, osType = allData.osType };
        if (await request.Send<AppVersionRespons>() is not { result.action: AppVersionData.ForcedUpdate }) return true;

        PopupManager.Instance.OkPopupCreate(LocalizeManager.Instance.GetStrData(MustUpdateKey), GoToStore, App.Quit);
        return false;
    }

    private void GoToStore()
    {
        WebAddress.Open(AppVersionCheck.Instance.StorePage);
        App.Quit();
    }
}
