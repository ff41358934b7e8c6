using Velm.Gallery.Description;
using Velm.Platform.Device;

namespace Velm.Gallery.Artworks;

public sealed partial class ArtworkManager
{
    private const int LongestShownLink = 30;
    private const string LinkKey = "key_265", StayKey = "key_266", GoKey = "key_267";
    private const string SurveyKey = "key_1100", FullVideoKey = "key_1101", LinkFailedKey = "key_1102";

    private Sequence? describing;
    private bool hadFocusBeforePress;

    public static string FitURLMaxLength(string url) => url.Length <= LongestShownLink ? url : url[..LongestShownLink] + "...";

    /// <summary>Offers a work's outside link if it has one, and else opens its description.</summary>
    public void ArtWorkClickOn(ArtworkInfo item)
    {
        if (!SceneLoader.Instance._state.IsInGallery() || Input.PointerIsOverInterface || hadFocusBeforePress) return;
        if (!item.AnswersClicks || PopupManager.Instance.PopupOnCheck() || describing is { IsRunning: true }) return;
        if (item.bannerUrl == "") SetArtworkDescription(item);
        else OfferLink(item);
        SoundManager.Instance.PlaySe(Se.Open);
    }

    /// <summary>Fetches a work's record and opens its description.</summary>
    public Sequence SetArtworkDescription(ArtworkInfo item) => describing = Run(async () =>
    {
        if (await item.GetArtworkInfo2() is not { } record)
        {
            PopupManager.Instance.FailureToast();
            return;
        }

        if (App.Scenes.Find<DescriptionLayout>() is { } earlier) earlier.Open(item, record);
        else OpenDescription(item, record);
    });

    // The press itself takes the focus from a field, so by the time of the click only this remembers it.
    protected override void OnLateFrame()
    {
        if (!Input.IsHeld(MouseButton.Left)) hadFocusBeforePress = App.Get<Focus>().Selected is not null;
    }

    private static void OpenDescription(ArtworkInfo item, ArtWorkData record)
    {
        var popup = PopupManager.Instance.ArtworkDescriptionCreate_App((int)item.ArtworkType);
        (popup as ArtworkDescriptionVideo_App)?.SetVideo(item);
        popup?.SetDescription(record);
    }

    private static string QuestionFor(string link)
    {
        var (texts, settings) = (LocalizeManager.Instance, ClientSettings.Current);
        if (link == settings.SurveyLink) return texts.GetStrData(SurveyKey);
        return link == settings.FullVideoLink ? texts.GetStrData(FullVideoKey) : texts.Format(LinkKey, FitURLMaxLength(link));
    }

    private void OfferLink(ArtworkInfo item)
    {
        var (link, use) = (item.bannerUrl, item.Use);
        Log.Info(link);
        PopupManager.Instance.OkPopupCreate(
            QuestionFor(link), Go, Stay, maskClickDestoryOn: true, okBtnStr: GoKey, cancelBtnStr: StayKey);

        void Go()
        {
            if (!WebAddress.Open(link)) PopupManager.Instance.Toast(LinkFailedKey);
        }

        // The room may have been rebuilt behind the question, and the item be another work by now.
        void Stay()
        {
            if (item.Use == use) SetArtworkDescription(item);
        }
    }
}
