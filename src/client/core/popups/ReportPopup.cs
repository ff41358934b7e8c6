namespace Velm.Core.Popups;

/// <summary>Asks for the reason why a post is reported, and sends the report.</summary>
public sealed class ReportPopup : Component
{
    public const string Path = "Popup/ReportPopup";
    public const string NoReasonKey = "key_227", ThanksKey = "key_235";
    private const string ChooseKey = "key_1105";

    private Func<string, BaseRequest>? report;
    private Action? reportRequestClear;

    /// <summary>The keys of the reasons. What is sent is the wording that the visitor saw.</summary>
    public static IReadOnlyList<string> ReasonKeys { get; } = ["key_228", "key_229", "key_230", "key_231", "key_232", "key_233"];

    public required Dropdown reasons { get; init; }
    public required Rect arrowImage { get; init; }
    public required Button requestBtn { get; init; }

    /// <summary>Whether a report is on its way.</summary>
    public bool requestOn => !requestBtn.Interactable;

    /// <param name="report">Makes the request for a reason.</param>
    public void DataSet(Func<string, BaseRequest> report, Action? reported)
    {
        this.report = report;
        reportRequestClear += reported;
    }

    public void RequestBtnClick()
    {
        if (requestOn || report is null) return;
        if (reasons.Value == Dropdown.NoChoice) PopupManager.Instance.Toast(NoReasonKey);
        else Run(() => Send(report(reasons.Options[reasons.Value])));
    }

    public void CloseOn() => Destroy();

    protected override void OnCreate()
    {
        reasons.Placeholder = LocalizeManager.Instance.GetStrData(ChooseKey);
        reasons.SetWithoutNotify(Dropdown.NoChoice);
        Watch(() => reasons.IsOpen, open => arrowImage.LocalEulerAngles = new(0, 0, open ? 180 : 0));
    }

    private async Task Send(BaseRequest request)
    {
        requestBtn.Interactable = false;
        if (!await request.SubmitOrWarn())
        {
            requestBtn.Interactable = true;
            return;
        }

        PopupManager.Instance.OkPopupCreate(LocalizeManager.Instance.GetStrData(ThanksKey), okBtnOnly: true);
        reportRequestClear?.Invoke();
        Destroy();
    }
}
