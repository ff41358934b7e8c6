using Velm.Lobby.Frame;

namespace Velm.Lobby.SignUp;

/// <summary>Finds a forgotten e-mail address by its nickname, and asks for the mail that resets a password.</summary>
public sealed class AccountForgotController : Component
{
    private const string FoundKey = "key_1315";

    public required TextField emailSearchInput { get; init; }
    public required Rect emailSearchPanel { get; init; }
    public required Rect emailSearchResultPanel { get; init; }
    public required Text emailSearchResultText { get; init; }
    public required TextField pwdResetInput { get; init; }
    public required Rect pwdResetPanel { get; init; }
    public required Rect pwdResetResultPanel { get; init; }
    public required Text pswResetResultText { get; init; }

    public void EmailForgot() => Show(emailSearchPanel);

    public void PwdForgot() => Show(pwdResetPanel);

    public void PwdResetEmailSearchBtnClick() => EmailForgot();

    public void EmailSearchBtnClick()
    {
        var nickName = emailSearchInput.Value.Trim();
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.FindEmail, nickName = nickName };
        LookUp(request, emailSearchInput, emailSearchPanel, "이메일 입력 필요", reply =>
        {
            if (reply is not { success: true, result: [var email, ..] }) return false;
            EmailSearchResultOn(nickName, email);
            return true;
        });
    }

    public void EmailSearchResultOn(string nickName, string email)
    {
        emailSearchResultText.Value = LocalizeManager.Instance.Format(FoundKey, nickName, email);
        Show(emailSearchResultPanel);
    }

    public void PwdResetBtnClick()
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.ResetPassword, email = pwdResetInput.Value.Trim() };
        LookUp(request, pwdResetInput, pwdResetPanel, "비밀번호 입력 필요", reply =>
        {
            if (reply.message != "") PwdResetResultOn(reply.message);
            return reply.message != "";
        });
    }

    public void PwdResetResultOn(string message)
    {
        pswResetResultText.Value = message;
        Show(pwdResetResultPanel);
    }

    /// <summary>Sends what was typed. A reply that cannot be shown gets a toast, and the text stays to be corrected.</summary>
    private void LookUp(
        UserInfoRequest request, TextField input, Rect panel, string logWhenEmpty, Func<UserMailFindData, bool> tryShow)
    {
        if (input.Value == "")
        {
            Log.Info(logWhenEmpty);
            input.Select();
            return;
        }

        this.Disable(panel, during: Run(async () =>
        {
            var reply = await request.Send() as UserMailFindData ?? new();
            if (tryShow(reply)) input.Value = "";
            else PopupManager.Instance.WarningPopupCreate(Data.SearchDataManager.RefusalText(reply.errorMessage));
        }));
    }

    private void Show(Rect panel)
    {
        Rect[] panels = [emailSearchPanel, emailSearchResultPanel, pwdResetPanel, pwdResetResultPanel];
        foreach (var each in panels) each.Active = each == panel;
        panel.GetBelow<TextField>()?.Select();
    }
}
