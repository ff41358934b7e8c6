/*
 * Handles the account part of the tab: the version line, what a guest may use, logging out and
 * deleting the account. VersionCheck and GuestCheck copy the current data into the controls once,
 * so they have to be called again after that data changes. Deletion takes two steps, a question
 * and then the request, and ends in the same log-out as LogoutBtnClick.
 */
using System.Globalization;
using System.Text;
using Velm.Lobby.Frame;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    /// <summary>The version in the accent and its state in ink: colour, text, colour, text.</summary>
    private static readonly CompositeFormat VersionLine =
        CompositeFormat.Parse("<color={0}>{1}</color>   <color={2}>{3}</color> ");

    public required Text versionText { get; init; }
    public required Button versionUpdateBtn { get; init; }
    public required Rect geustTextPanel { get; init; }
    public required Text emailText { get; init; }
    public required Button goChaEditBtn { get; init; }
    public required Button signOutBtn { get; init; }

    public void VersionCheck()
    {
        var clientVersion = AppVersionCheck.Instance.GetAllData().clienVersion;
        var isOutdated = VersionNumbers.IsNewer(Data.serverVersion, clientVersion);
        versionUpdateBtn.Rect.Active = isOutdated;
        var (version, state) = (Texts.Format("key_79", clientVersion), Texts.GetStrData(isOutdated ? "key_81" : "key_80"));
        // The colours are written into the text itself, so another palette shows only after the
        // next VersionCheck.
        var palette = Palette.At(versionText.Node);
        versionText.Value = string.Format(
            CultureInfo.InvariantCulture, VersionLine, palette.Accent.ToHex(), version, palette.Ink.ToHex(), state);
    }

    public void VersionUpdateBtnClick() => LobbyUi.OpenPage(AppVersionCheck.Instance.StorePage);

    public void GuestCheck()
    {
        (geustTextPanel.Active, signOutBtn.Rect.Active, goChaEditBtn.Interactable) = (IsGuest, !IsGuest, !IsGuest);
        // User is read only when IsGuest is false, and must be set by then.
        emailText.Value = IsGuest ? Texts.GetStrData("key_1450") : User!.email;
    }

    public void LogoutBtnClick() => Data.LogOut();

    /// <summary>
    /// Leads to the deletion of the account, not to a mere log-out, which is why it asks first.
    /// </summary>
    public void SignOutBtnClick() =>
        PopupManager.Instance.OkPopupCreate(Texts.GetStrData("key_122"), SignOutOn, okBtnStr: "key_4", cancelBtnStr: "key_3");

    /// <summary>Deletes the account. The steps outlive the lobby, so that leaving it meanwhile still logs out.</summary>
    public void SignOutOn() => Data.Run(async () =>
    {
        var uid = ServerDataManager.Instance.GetToken();
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.DeleteAccount, uid = uid };
        // If the request does not succeed, the user stays logged in.
        if (await request.SubmitOrWarn()) Data.LogOut();
    });
}
