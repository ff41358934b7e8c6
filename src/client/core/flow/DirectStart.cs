namespace Velm.Core.Flow;

/// <summary>
/// Opens one scene without the start-up screens, signed in as the settings say: the way of <c>--scene NAME</c>.
/// </summary>
public sealed class DirectStart
{
    private readonly Application app = Application.Current;
    private readonly Dictionary<string, Func<Task>> openers = [];

    /// <summary>Raised with the reply of the sign-in, for whoever keeps the bearer token.</summary>
    public event Action<LoginData>? SignedIn;

    /// <summary>The reply of the sign-in; none for a guest.</summary>
    public LoginData? Login { get; private set; }

    /// <summary>Whether the texts have been fetched and the sign-in has been tried.</summary>
    public bool IsPrepared { get; private set; }

    public IEnumerable<string> Names => app.Scenes.Names.Union(openers.Keys).Order();

    /// <summary>Says how a scene is opened when loading it is not enough. The steps run after the sign-in.</summary>
    public void Register(string scene, Func<Task> open) => openers.Add(scene, open);

    public async Task Open(string scene)
    {
        await Prepare();
        if (openers.TryGetValue(scene, out var open)) await open();
        else await app.Scenes.Load(scene);
    }

    /// <summary>Does what the start-up screens would have done: fetches the texts and signs in.</summary>
    public async Task Prepare()
    {
        if (IsPrepared) return;
        await LocalizeManager.Instance.GetLangCo();
        if (!await SignInToSampleAccount()) await BecomeGuest();
        IsPrepared = true;
    }

    private static async Task BecomeGuest()
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.GuestIdentity, lang = LocalizeManager.Instance.lang };
        ServerDataManager.Instance.LocalPlayerInfoSet(await request.Send<GuestUserData>() is { } guest
            ? new UserData { user_id = guest.uid, nickname = guest.nickname, is_guest = true }
            : new UserData { user_id = ServerDataManager.GuestAccountId });
    }

    private async Task<bool> SignInToSampleAccount()
    {
        var (email, password) = (ClientSettings.Current.SampleEmail, ClientSettings.Current.SamplePassword);
        if (email == "") return false;

        var signIn = new UserInfoRequest { requestStatus = UserInfoRequest.SignIn, email = email, password = password };
        if (await signIn.Send<LoginData>() is not { } login
            || await new UserInfoRequest { requestStatus = UserInfoRequest.Profile, uid = login.user.pk }
                .Send<UserInfoRespons>() is not { result: var profile })
        {
            Log.Warning($"The sample account {email} could not sign in; going on as a guest. {signIn.Message}");
            return false;
        }

        ServerDataManager.Instance.SetToken($"{profile.user_id}");
        ServerDataManager.Instance.LocalPlayerInfoSet(profile);
        DataManager.Instance.chaCustomizingSaveData = Gallery.Avatar.ChaCustomizingSaveData.Of(profile);
        Login = login;
        SignedIn?.Invoke(login);
        return true;
    }
}
