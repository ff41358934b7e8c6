using Velm.Gallery.Avatar;

namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    private const string BadEmailCode = "input_email_value", BadEmailKey = "key_48";

    /// <summary>Why a sign-in or a sign-up was refused, in words for the user, which an error page is not.</summary>
    public static string RefusalText(string reason) => reason is "" or ['<', ..]
        ? LocalizeManager.Instance.GetStrData(PopupManager.FailedKey)
        : reason.Replace(BadEmailCode, LocalizeManager.Instance.GetStrData(BadEmailKey));

    public bool AutoLoginCheck() => userLoginSaveData is { email.Length: > 0, pw.Length: > 0 };

    /// <summary>Signs in with the saved record. A refusal is handed over too, as a reply with only a message.</summary>
    public Sequence AutoLoginOn(Action<LoginData> successOn) =>
        SignInOrExplain(userLoginSaveData.email, userLoginSaveData.pw, successOn, refusedOn: successOn);

    public Sequence LoginRequest(string email, string pw, Action<LoginData>? successOn = null) =>
        SignInOrExplain(email, pw, successOn, refusedOn: null);

    public Sequence GuestLoginRequest(Action? successOn = null) => session.Run(async () =>
    {
        if (await TrySignInAsGuest()) successOn?.Invoke();
        else Popups.FailureToast();
    });

    /// <summary>Signs in with a reply that a social sign-in or a sign-up has brought.</summary>
    public Sequence SignInWith(LoginData reply, Action? successOn = null) => session.Run(async () =>
    {
        if (await TryBecome(reply)) successOn?.Invoke();
        else Popups.FailureToast();
    });

    /// <summary>Fetches the profile and the look of the user whose id is the token.</summary>
    public Sequence UserDataGet(Action? successOn = null) => session.Run(async () =>
    {
        if (await FetchProfile(Server.GetToken()) is not { } profile) return;
        BecomePlayer(profile);
        successOn?.Invoke();
    });

    /// <summary>Signs in silently: gives the reply, or one with only the reason as its message.</summary>
    public Task<LoginData> TrySignIn(string email, string pw) =>
        TrySignIn(new UserInfoRequest { requestStatus = UserInfoRequest.SignIn, email = email, password = pw });

    /// <summary>Takes the look of the shared guest account, with an id and a name of the guest's own.</summary>
    public async Task<bool> TrySignInAsGuest()
    {
        if (await FetchProfile(ServerDataManager.GuestAccountId) is not { } guest) return false;
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.GuestIdentity, lang = LocalizeManager.Instance.lang };
        if (await request.Send<GuestUserData>() is not { } identity) return false;

        (guest.is_guest, guest.user_id, guest.nickname) = (true, identity.uid, identity.nickname);
        var profile = new LoginUserProfile
        {
            nickname = guest.nickname,
            phone = guest.phone,
            is_tutorial = guest.is_tutorial == 1,
            max_inventory = guest.max_inventory,
        };
        Become(new() { user = new() { pk = ServerDataManager.GuestAccountId, profile = profile } }, guest);
        return true;
    }

    private static async Task<UserData?> FetchProfile(int uid) =>
        (await new UserInfoRequest { requestStatus = UserInfoRequest.Profile, uid = uid }.Send<UserInfoRespons>())?.result;

    private Sequence SignInOrExplain(string email, string pw, Action<LoginData>? successOn, Action<LoginData>? refusedOn) =>
        session.Run(async () =>
        {
            var reply = await TrySignIn(email, pw);
            if (!reply.success) Popups.Tell(reply.message);
            (reply.success ? successOn : refusedOn)?.Invoke(reply);
        });

    private async Task<LoginData> TrySignIn(UserInfoRequest request)
    {
        if (await request.Send<LoginData>() is not { } reply) return new() { message = RefusalText(request.Message) };
        return await TryBecome(reply) ? reply : new() { message = RefusalText("") };
    }

    // Nothing is kept until the profile has come too, so that a failure half-way leaves nobody half signed in.
    private async Task<bool> TryBecome(LoginData reply)
    {
        if (await FetchProfile(reply.user.pk) is not { } profile) return false;
        Become(reply, profile);
        return true;
    }

    private void Become(LoginData reply, UserData profile)
    {
        ForgetSpace();
        (loginData, isGuest) = (reply, profile.is_guest);
        Server.SetToken($"{profile.user_id}");
        BecomePlayer(profile);
    }

    private void BecomePlayer(UserData profile)
    {
        DataManager.Instance.chaCustomizingSaveData = ChaCustomizingSaveData.Of(profile);
        KeepProfile(profile);
    }
}
