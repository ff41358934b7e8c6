using Velm.Lobby.Data;
using Velm.Lobby.Frame;
using Velm.Lobby.SignUp;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.SignIn;

/// <summary>The sign-in screen: by e-mail, as a guest or through a provider, with the ways to sign-up and recovery.</summary>
public sealed partial class WexPortraitLoginController : Component
{
    public enum LoginType { None, kakao, google, naver, apple }

    private const string NoEmailKey = "key_16", NoPasswordKey = "key_18";

    public required Rect form { get; init; }
    public required TextField emailInput { get; init; }
    public required TextField passWordInput { get; init; }

    /// <summary>The faces of the button that shows the password: the first while it is masked.</summary>
    public required Rect loginPwdLookOn { get; init; }

    public required Rect loginPwdLookOff { get; init; }
    public required AccountForgotController accountForgotController { get; init; }
    public required SignUpController signUpController { get; init; }

    public LoginType loginType { get; private set; }

    private static SearchDataManager Data => SearchDataManager.Instance;
    private static PopupManager Popups => PopupManager.Instance;

    public void LoginClick()
    {
        var (email, password) = (emailInput.Value, passWordInput.Value);
        if (password == "" || email == "")
        {
            Popups.Tell(LocalizeManager.Instance.GetStrData(password == "" ? NoPasswordKey : NoEmailKey));
            return;
        }

        this.Disable(form, during: Data.LoginRequest(email, password, _ =>
        {
            if (loginType == LoginType.None) Data.UserLoginSaveDataSet(email, password);
            SearchSceneLoad();
        }));
    }

    public void GuestLoginClick() => this.Disable(form, during: Data.GuestLoginRequest(SearchSceneLoad));

    public void RoomInDeepLinkSucceseOn(BaseRespons data)
    {
        ServerDataManager.Instance.deeplinkRoomData = data;
        GuestLoginClick();
    }

    public void SearchSceneLoad() => Data.SearchSceneLoad();

    public void PwdLookBtnClick()
    {
        passWordInput.IsPassword = !passWordInput.IsPassword;
        (loginPwdLookOn.Active, loginPwdLookOff.Active) = (passWordInput.IsPassword, !passWordInput.IsPassword);
    }

    public void EmailForgot() => accountForgotController.EmailForgot();

    public void PwdForgot() => accountForgotController.PwdForgot();

    public void SignupPanelBtn() => signUpController.Node.Active = true;

    protected override void OnStart()
    {
        Popups.SetCanvasParant(Node);
        ProcessDeepLinkManager.Instance.WhenRoomLinked(this, RoomInDeepLinkSucceseOn);
        ConnectProviders();
    }
}
