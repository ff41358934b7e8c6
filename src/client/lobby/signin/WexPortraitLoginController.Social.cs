using Velm.Lobby.Data;
using Velm.Lobby.Frame;
using Velm.Lobby.SignIn.Providers;

namespace Velm.Lobby.SignIn;

public sealed partial class WexPortraitLoginController
{
    /// <summary>The back end's words for two refusals, which are the same in every language.</summary>
    private const string UnknownAccount = "존재하지 않는 유저 email입니다.", NicknameTaken = "동일한 nickname이 이미 존재합니다.";

    private const string AskAppleUserKey = "key_47";

    private Ukakao androidJavaObject = null!;
    private Unaver naverJavaObject = null!;
    private SocialLoginData socialLoginData = new("", "", "", "", "");
    private bool isSignUpOn;
    private int signUpFailCnt;

    public required appleLogin appleLogin { get; init; }

    /// <summary>Starts the sign-in of a <see cref="LoginType"/>; any other number repeats the last one.</summary>
    public void SocialLogin(int num)
    {
        if ((LoginType)num is >= LoginType.kakao and <= LoginType.apple) loginType = (LoginType)num;
        switch (loginType)
        {
            case LoginType.kakao: androidJavaObject.KakaoLogin(); break;
            case LoginType.naver: naverJavaObject.startNaverLogin(); break;
            case LoginType.apple: appleLogin.SigninWithApple(); break;
            case LoginType.google:
                Data.isGoogle = true;
                SigninSampleScript.Instance.OnSignIn();
                break;
        }
    }

    /// <summary>Kakao's reply: e-mail, nickname, id and picture, separated by commas.</summary>
    public void SetInfo(string text)
    {
        Log.Info(text);
        if (text.Split(',') is [var email, var name, var id, var picture, ..]) SocialLoginOn(email, name, id, picture, "");
        else Popups.FailureToast();
    }

    // The back end holds Naver accounts with the id as their nickname, and the name as their id.
    public void SetNaverData(string text)
    {
        if (Json.Read<iosNaverInfo>(text) is not { resultcode: iosNaverInfo.SuccessCode, response: var user }) return;
        SocialLoginOn(user.email, user.id, user.nickname, "", "");
    }

    public void SetApple(ProviderAccount credential) =>
        SocialLoginOn(credential.email, credential.name, credential.id, "", credential.id_token);

    public void SocialLoginOn(string email, string nickname, string socialid, string profileUrl, string id_token)
    {
        (socialLoginData, isSignUpOn) = (new(email, nickname, socialid, profileUrl, id_token), false);
        this.Disable(form, during: Data.SocialLoginRequest(loginType, socialLoginData, LoginReponseOn));
    }

    public void LoginReponseOn(BaseRespons? reply)
    {
        if (IsDestroyed) return;
        if (reply is LoginData { success: true } login) this.Disable(form, during: Data.SignInWith(login, SearchSceneLoad));
        else if (reply is null or SingUpErrorData { msg: "" or ['<', ..], message: "" }) Popups.FailureToast();
        else if (isSignUpOn) SignUpRefusedOn(reply);
        else SignInRefusedOn(reply);
    }

    public void AppleSignUpCheck() => Popups.OkPopupCreate(LocalizeManager.Instance.GetStrData(AskAppleUserKey), SocialSignUpOn);

    public void SocialSignUpOn()
    {
        isSignUpOn = true;
        var prefix = loginType switch { LoginType.kakao => "ka-", LoginType.google => "go-", LoginType.naver => "na-", _ => "" };
        SignUpAs(prefix + socialLoginData.nickname);
    }

    private static string ReasonOf(BaseRespons refusal) =>
        SearchDataManager.RefusalText(refusal is SingUpErrorData error ? error.msg : refusal.message);

    private void ConnectProviders()
    {
        androidJavaObject = new(this) { Replied = SetInfo };
        naverJavaObject = new(this) { Replied = SetNaverData };
        SigninSampleScript.Instance.wexPortraitLoginController = appleLogin.wexPortraitLoginController = this;
    }

    private void SignInRefusedOn(BaseRespons refusal)
    {
        if (refusal.message is not (UnknownAccount or ""))
        {
            Log.Warning(refusal.message);
            Popups.Tell(ReasonOf(refusal));
        }
        else if (loginType == LoginType.apple)
        {
            AppleSignUpCheck();
        }
        else
        {
            SocialSignUpOn();
        }
    }

    private void SignUpRefusedOn(BaseRespons refusal)
    {
        // Apple's sign-up carries no nickname, so trying again would send the same request for ever.
        if (refusal.message == NicknameTaken && loginType != LoginType.apple)
        {
            SignUpAs($"{socialLoginData.nickname}_{++signUpFailCnt}");
            return;
        }

        Log.Warning(refusal.message);
        Popups.WarningPopupCreate(ReasonOf(refusal));
    }

    private void SignUpAs(string nickname)
    {
        socialLoginData.nickname = nickname;
        this.Disable(form, during: Data.SocialSignUpRequest(loginType, socialLoginData, LoginReponseOn));
    }
}
