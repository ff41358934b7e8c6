using static Velm.Lobby.SignIn.WexPortraitLoginController;

namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    /// <summary>The request that makes an account for a provider's user.</summary>
    public static UserInfoRequest SocialSignUp(SocialLoginData data) => new()
    {
        requestStatus = UserInfoRequest.SocialSignUp,
        requestJsonData = Json.Write(new SignUpData(data.email, data.nickname, data.profileUrl, data.id_token, "앱 소셜 가입")),
    };

    /// <summary>Hands over the reply as it came: a <see cref="LoginData"/>, a refusal or nothing.</summary>
    public Sequence SocialLoginRequest(LoginType loginType, SocialLoginData data, Action<BaseRespons?> successOn) =>
        session.Run(async () => successOn(await SocialSignIn(AsSent(loginType, data)).Send()));

    /// <inheritdoc cref="SocialLoginRequest"/>
    public Sequence SocialSignUpRequest(LoginType loginType, SocialLoginData data, Action<BaseRespons?> successOn) =>
        session.Run(async () => successOn(await SocialSignUp(AsSent(loginType, data)).Send()));

    /// <summary>Signs in with Apple's token alone. A refusal is handed over as a reply with only a message.</summary>
    public Sequence AppleSocialLoginRequest(string id_token, Action<LoginData> successOn) =>
        session.Run(async () => successOn(await TrySignIn(SocialSignIn(new("", "", "", "", id_token)))));

    // The back end learns who an Apple user is from the token.
    private static SocialLoginData AsSent(LoginType loginType, SocialLoginData data) =>
        loginType == LoginType.apple ? new("", "", "", "", data.id_token) : data;

    private static UserInfoRequest SocialSignIn(SocialLoginData data) => new()
    {
        requestStatus = UserInfoRequest.SocialSignIn,
        email = data.email,
        nickName = data.nickname,
        socialId = data.socialid,
        profileUrl = data.profileUrl,
        id_token = data.id_token,
    };
}
