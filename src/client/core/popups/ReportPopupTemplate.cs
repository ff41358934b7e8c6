/*
 * Builds the report dialog, either as the registered template, which sends through
 * RequestBtnClick, or on a given surface for a popup that decides itself what a click on send
 * does.
 */
namespace Velm.Core.Popups;

/// <summary>How the report dialog looks.</summary>
internal static class ReportPopupTemplate
{
    public static Node Create() => Create(Theme.Dialog, popup => popup.RequestBtnClick()).Node;

    /// <summary>The dialog on another surface, for a popup that holds it itself.</summary>
    public static ReportPopup Create(Surface surface, Action<ReportPopup> sendClicked)
    {
        var reasons = Ui.Dropdown([.. ReportPopup.ReasonKeys]).Named("Reasons");
        var card = Ui.Column(surface, Theme.Margin,
            Ui.Column(Theme.Tight, Ui.Header("key_1103", out var close), Ui.Label("key_1104", Theme.Quiet)),
            reasons,
            Ui.PrimaryButton("key_1103", Icons.Flag).Named("Send report").As(out var send)).Sized(width: Theme.DialogWidth);
        // The dropdown must contain an icon, which the popup turns by 180 degrees while the list
        // is open.
        var popup = new ReportPopup { reasons = reasons, arrowImage = reasons.Rect.GetBelow<Icon>()!.Rect, requestBtn = send };
        send.Clicked += () => sendClicked(popup);
        return Ui.Modal(card, close, popup.CloseOn).Named(nameof(ReportPopup)).Rect.Add(popup);
    }
}
