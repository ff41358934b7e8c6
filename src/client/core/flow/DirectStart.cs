using Velm.Lobby.Data;
using Velm.Lobby.StartUp;

namespace Velm.Core.Flow;

/// <summary>
/// Opens one scene without the start-up screens, signed in as the settings say: the way of <c>--scene NAME</c>.
/// </summary>
public sealed class DirectStart
{
    private const string NotOpenedKey = "key_1094";

    private readonly Application app = Application.Current;
    private readonly Dictionary<string, Func<Task>> openers = [];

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
        if (app.Scenes.Loaded.Count > 0) SceneNote.ShowFor(scene);
        else await FallBackToLobby(scene);
    }

    /// <summary>Does what the start-up screens would have done: fetches the texts and signs in.</summary>
    public async Task Prepare()
    {
        if (IsPrepared) return;
        await LocalizeManager.Instance.GetLangCo();
        VelmExitManager.Instance.DataSet();
        _ = ProcessDeepLinkManager.Instance;
        if (!await SignInToSampleAccount() && !await SearchDataManager.Instance.TrySignInAsGuest())
        {
            ServerDataManager.Instance.LocalPlayerInfoSet(new UserData { user_id = ServerDataManager.GuestAccountId });
        }

        IsPrepared = true;
    }

    private async Task FallBackToLobby(string scene)
    {
        Log.Warning($"The scene {scene} could not be opened; opening the lobby instead.");
        await app.Scenes.Load(SceneNames.Lobby);
        PopupManager.Instance.Tell(LocalizeManager.Instance.KeyOrText(NotOpenedKey));
    }

    private async Task<bool> SignInToSampleAccount()
    {
        var (email, password) = (ClientSettings.Current.SampleEmail, ClientSettings.Current.SamplePassword);
        if (email == "") return false;

        var reply = await SearchDataManager.Instance.TrySignIn(email, password);
        if (reply.success) Login = reply;
        else Log.Warning($"The sample account {email} could not sign in; going on as a guest. {reply.message}");
        return reply.success;
    }
}
