/*
 * Drives the loading screen from the first text download to the next scene. OnCreate subscribes to
 * the deep-link events, and OnStart fetches the texts and then lets AppSetting look at the launch
 * link. From there a link handler, or AppSetting itself when no page hosts the client, calls
 * LoadAppSplashScene, which starts CheckVersionAndHandOver. A link can answer before the texts are
 * in, so that sequence first waits for hasTexts. A hosted client without a link stops at
 * IsWaitingForPage until LoadAppSplashScene is called.
 */
using Velm.Gallery.Artworks;
using Velm.Lobby.Data;
using Velm.Lobby.Frame;

namespace Velm.Lobby.StartUp;

/// <summary>The start-up: fetches the texts, looks at the launch link, checks the version and hands over.</summary>
public sealed partial class WebWaitingController : Component
{
    private const int FrameRate = 40;
    private const float ShortStep = 0.25f, LongStep = 0.5f;
    private const string PreparingKey = "key_34", CheckingKey = "key_35", OpeningKey = "key_36", WaitingForPageKey = "key_1255";

    private Tween? loadingSliderTweener;
    /// <summary>
    /// Null until the first call of LoadAppSplashScene; the ??= there then keeps later calls from
    /// starting a second sequence.
    /// </summary>
    private Sequence? versionStep;
    private bool hasTexts;

    public required Rect appLoadingPanel { get; init; }
    public required Slider loadingSlider { get; init; }
    public required Text loadingText { get; init; }

    /// <summary>Whether the start-up has stopped, for the hosting page to take over.</summary>
    public bool IsWaitingForPage { get; private set; }

    private static ProcessDeepLinkManager Links => ProcessDeepLinkManager.Instance;

    public void EventSet() => DeepLinkEventSet(true);

    public void DeepLinkCheck() => DeepLinkEventSet(true);

    /// <summary>
    /// The room is stored before the sequence starts, because CheckVersionAndHandOver reads it to
    /// choose the scene.
    /// </summary>
    public void RoomInDeepLinkSucceseOn(BaseRespons data)
    {
        ServerDataManager.Instance.deeplinkRoomData = data;
        LoadAppSplashScene();
    }

    public void RoomInDeepLinkFailOn() => LoadAppSplashScene();

    /// <summary>Runs the rest of the start-up: once, however many links ask for it.</summary>
    public void LoadAppSplashScene() => versionStep ??= Run(CheckVersionAndHandOver);

    /// <summary>
    /// The running tween is killed first, as two would write to the slider at once. The new one
    /// begins at the current value, so the bar doesn't jump.
    /// </summary>
    public void LoadingSliderValueSet(float value, float duration)
    {
        loadingSliderTweener?.Kill();
        loadingSliderTweener = Node.Tween(loadingSlider.Value, value, duration, loadingSlider.SetWithoutNotify);
    }

    public void AskBtnClick() => LobbyUi.OpenPage(ClientSettings.Current.WebRoot + "help");

    protected override void OnCreate()
    {
        EventSet();
        ArtworkManager.Instance.ObjPoolInit();
    }

    protected override void OnStart()
    {
        appLoadingPanel.Active = true;
        DataManager.Instance.OrientationSet(false);
        Time.TargetFrameRate = FrameRate;
        PopupManager.Instance.SetCanvasParant(Node);
        Run(async () =>
        {
            while (!await TryFetchTexts()) await ExplainThatServerIsUnreachable();
            while (!HasTable && await AsksForTableAgain()) await LocalizeManager.Instance.GetLangCo();
            // Releases CheckVersionAndHandOver if a link has already started it.
            hasTexts = true;
            Report(PreparingKey, progress: 0.25f, ShortStep);
            AppSetting();
        });
    }

    protected override void OnDestroy() => DeepLinkEventSet(false);

    /// <summary>
    /// Removes both handlers before adding them, so repeated calls still leave one subscription
    /// each; removing a handler that isn't there does nothing.
    /// </summary>
    private void DeepLinkEventSet(bool listens)
    {
        if (ProcessDeepLinkManager.Existing is { } subscribed)
        {
            subscribed.roomInDeepLinkFailOn -= RoomInDeepLinkFailOn;
            subscribed.roomInDeepLinkSucceseOn -= RoomInDeepLinkSucceseOn;
        }

        if (!listens) return;
        Links.roomInDeepLinkFailOn += RoomInDeepLinkFailOn;
        Links.roomInDeepLinkSucceseOn += RoomInDeepLinkSucceseOn;
    }

    private void AppSetting()
    {
        VelmExitManager.Instance.DataSet();
        var settings = ClientSettings.Current;
        // When the link is accepted, the method ends here with IsWaitingForPage still false, and
        // the room handlers carry the start-up on.
        if (settings.LaunchLink != "" && Links.onDeepLinkActivated(settings.LaunchLink)) return;

        IsWaitingForPage = settings.IsHosted;
        if (IsWaitingForPage) ReportWaiting();
        else LoadAppSplashScene();
        LocalizeManager.Instance.WhenChanged(this, ReportWaiting);
    }

    // The page may set the language long before it names a room.
    private void ReportWaiting()
    {
        // Once CheckVersionAndHandOver has cleared the flag, a change of language can't pull the
        // bar back to 0.25.
        if (IsWaitingForPage) Report(WaitingForPageKey, progress: 0.25f, ShortStep);
    }

    private async Task CheckVersionAndHandOver()
    {
        await Wait.Until(() => hasTexts);
        IsWaitingForPage = false;
        Report(CheckingKey, progress: 0.5f, LongStep);
        await Wait.Seconds(LongStep);
        var versions = await AppVersionCheck.Instance.VersionCheckOn();
        Report(OpeningKey, progress: 0.75f, LongStep);
        // A false answer ends the sequence here, and no scene is loaded.
        if (!await UpdateCheck(versions)) return;

        LoadingSliderValueSet(1, LongStep);
        await Wait.Seconds(LongStep);
        var data = SearchDataManager.Instance;
        // The guest sign-in is tried only when a link has left a room; without a room, or when the
        // sign-in fails, the splash scene loads.
        if (ServerDataManager.Instance.deeplinkRoomData is not null && await data.TrySignInAsGuest()) data.SearchSceneLoad();
        else _ = App.Scenes.Load(SceneNames.Splash);
    }

    private void Report(string statusKey, float progress, float seconds)
    {
        loadingText.Value = LocalizeManager.Instance.GetStrData(statusKey);
        LoadingSliderValueSet(progress, seconds);
    }
}
