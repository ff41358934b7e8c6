using Velm.Gallery.Avatar;
using Velm.Lobby.SignIn;
using Velm.Lobby.SignIn.Providers;

namespace Velm.Lobby.Data;

/// <summary>
/// What the sign-in screens and the lobby share: the account, its own space and items, and the one road into a room.
/// An operation tells the user itself when it fails, and its sequence can be awaited however it ends.
/// </summary>
public sealed partial class SearchDataManager : MonoSingleton<SearchDataManager>
{
    private const string RandomPopupKey = "randomPopupOn";

    private SavedSignIn savedSignIn = null!;
    private Sequence readingSavedSignIn = null!;
    private Session session = null!;

    /// <summary>Raised when the profile, the own space or its items have been replaced.</summary>
    public event Action? Changed;

    /// <summary>Raised when the account or the guest is left, for whoever else remembers something of them.</summary>
    private event Action? LoggedOut;

    public UserLoginSaveData userLoginSaveData { get; set; } = new();

    /// <summary>The reply of the last sign-in; a guest's has no token.</summary>
    public LoginData? loginData { get; set; }

    public bool isGuest { get; set; }
    public bool isGoogle { get; set; }

    /// <summary>The version that the lobby compares with the client's.</summary>
    public string serverVersion { get; set; } = "1.1.4";

    /// <summary>Whether the home tab has shown its one-time popup.</summary>
    public bool randomPopupOn { get; private set; }

    /// <summary>False while <see cref="userLoginSaveData"/> is still waiting for the keyring.</summary>
    public bool HasReadSavedSignIn => !readingSavedSignIn.IsRunning;

    private static ServerDataManager Server => ServerDataManager.Instance;
    private static PopupManager Popups => PopupManager.Instance;
    private static int UserId => Server.localPlayerInfo?.user_id ?? Server.GetToken();

    public void RandomPopupOn()
    {
        randomPopupOn = true;
        App.Preferences.SetInt(RandomPopupKey, 1);
        App.Preferences.Save();
    }

    public void UserLoginSaveDataSet(string email, string pw)
    {
        readingSavedSignIn.Stop();
        userLoginSaveData = new() { email = email, pw = pw };
        savedSignIn.Write(userLoginSaveData);
    }

    /// <summary>For a manager that holds what is the user's own: the next user gets a new one.</summary>
    public void DestroyOnLogOut(Component manager)
    {
        LoggedOut += manager.Destroy;
        manager.WhenDestroyed(() => LoggedOut -= manager.Destroy);
    }

    /// <summary>Forgets the saved sign-in too, so that the next start asks again.</summary>
    public void LogOut()
    {
        UserLoginSaveDataSet("", "");
        ReturnToSignIn();
    }

    /// <summary>Forgets everything of the account, or of the guest, and opens the sign-in screen.</summary>
    public void ReturnToSignIn()
    {
        session.RemoveFromNode();
        session = Node.Add(new Session());
        if (isGoogle) SigninSampleScript.Instance.OnSignOut();
        (loginData, isGuest, isGoogle, goVelmOn) = (null, false, false, false);
        ForgetSpace();

        Server.SetToken($"{ServerDataManager.GuestAccountId}");
        (Server.localPlayerInfo, Server.currentRoomInfo, Server.deeplinkRoomData) = (null, null, null);
        DataManager.Instance.chaCustomizingSaveData = new ChaCustomizingSaveData();
        LoggedOut?.Invoke();
        App.Scenes.Load(SceneNames.Login);
    }

    protected override void Init()
    {
        randomPopupOn = App.Preferences.GetInt(RandomPopupKey) == 1;
        session = Node.Add(new Session());
        savedSignIn = new(App);
        readingSavedSignIn = Run(async () => userLoginSaveData = await savedSignIn.Read());
    }

    /// <summary>Owns the requests of one account, so that a late reply cannot reach the next one.</summary>
    private sealed class Session : Component;
}
