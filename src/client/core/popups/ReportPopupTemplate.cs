namespace Velm.Core.Popups;

/// <summary>How the report dialog looks.</summary>
internal static class ReportPopupTemplate
{
    public static Node Create()
    {
        var reasons = Ui.Dropdown([.. ReportPopup.ReasonKeys]).Named("Reasons");
        var mask = Ui.Modal(Ui.Column(Theme.Dialog, Theme.Margin,
            Ui.Column(Theme.Tight, Ui.Header("key_1103", out var close), Ui.Label("key_1104", Theme.Quiet)),
            reasons,
            Ui.PrimaryButton("key_1103", Icons.Flag).Named("Send report").As(out var send)).Sized(width: Theme.DialogWidth));
        var popup = new ReportPopup { reasons = reasons, arrowImage = reasons.Rect.GetBelow<Icon>()!.Rect, requestBtn = send };
        send.Clicked += popup.RequestBtnClick;
        close.Clicked += popup.CloseOn;
        mask.ClickedOutside += popup.CloseOn;
        return mask.Named(nameof(ReportPopup)).With(popup, new BackKeyHandler(popup.CloseOn)).Rect;
    }
}
