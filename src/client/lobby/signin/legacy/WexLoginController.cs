namespace Velm.Lobby.SignIn.Legacy;

/// <summary>The earlier sign-in and sign-up screen. It checks its forms, but talks to no server.</summary>
public sealed class WexLoginController : Component
{
    public const string NextScene = "WexTestSearch";

    private const string MismatchKey = "key_45", DoneKey = "key_1302";

    public required Rect canvasLogin { get; init; }
    public required TextField loginEmail { get; init; }
    public required TextField loginPwd { get; init; }

    public required Rect canvasSignUp { get; init; }

    /// <summary>The page of the two agreements, which comes before the form.</summary>
    public required Rect pageOK { get; init; }

    public required Toggle toggleVelm { get; init; }
    public required Toggle togglePersonal { get; init; }
    public required Rect pageSignUp { get; init; }
    public required TextField signUpNickname { get; init; }
    public required TextField signUpEmail { get; init; }
    public required TextField signUpPwd { get; init; }
    public required TextField signUpPwdCheck { get; init; }
    public required Toggle togglePwdLook { get; init; }
    public required Toggle togglePwdCheckLook { get; init; }
    public required Text pwdCheckText { get; init; }
    public required Button signUpEmailButton { get; init; }
    public required Button signUpButton { get; init; }
    public required Text textSignUp { get; init; }

    public bool PwdCheck => signUpPwd.Value == signUpPwdCheck.Value;

    public void LoginOnClick() => canvasLogin.Active = true;

    public void SignUpOnClick() => canvasSignUp.Active = true;

    public void LoginCloseClick()
    {
        canvasLogin.Active = canvasSignUp.Active = pageSignUp.Active = false;
        (pageOK.Active, textSignUp.Value) = (true, "");
    }

    public void LoginClick()
    {
        var isFilled = loginEmail.Value != "" && loginPwd.Value != "";
        Log.Info(isFilled ? "ID: " + loginEmail.Value : "No Email, No Pwd");
        if (isFilled) App.Scenes.Load(NextScene);
    }

    public void SignUpEmailCheck() => Log.Info("Your Email: " + signUpEmail.Value);

    public void SignUpClick()
    {
        (pageSignUp.Active, textSignUp.Value) = (false, LocalizeManager.Instance.GetStrData(DoneKey));
        Log.Info("SignUp");
    }

    public void EmailForgot() => Log.Info("EmailForgot");

    public void PwdForgot() => Log.Info("PwdForgot");

    public void LoginNaver() => Log.Info("NaverLogin!!!");

    public void LoginKakao() => Log.Info("KakaoLogin!!!");

    public void LoginGoogle() => Log.Info("GoogleLogin!!!");

    protected override void OnFrame()
    {
        if (pageOK.Active && toggleVelm.IsOn && togglePersonal.IsOn)
        {
            toggleVelm.IsOn = togglePersonal.IsOn = pageOK.Active = false;
            pageSignUp.Active = true;
        }

        pwdCheckText.Value = PwdCheck ? "" : LocalizeManager.Instance.GetStrData(MismatchKey);
        signUpEmailButton.Interactable = signUpEmail.Value != "";
        signUpButton.Interactable = signUpNickname.Value != "" && signUpEmail.Value != "" && signUpPwd.Value != "" && PwdCheck;
        (signUpPwd.IsPassword, signUpPwdCheck.IsPassword) = (!togglePwdLook.IsOn, !togglePwdCheckLook.IsOn);
    }
}
