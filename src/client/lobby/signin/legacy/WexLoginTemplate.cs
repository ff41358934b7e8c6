using Velm.Lobby.Frame;

namespace Velm.Lobby.SignIn.Legacy;

/// <summary>The look of the earlier sign-in screen.</summary>
internal static class WexLoginTemplate
{
    public static Node Create()
    {
        var signIn = Forms.Cover(Ui.TopBar("key_1263", out var closeSignIn), Forms.Body(Theme.Space,
            Ui.Field("key_1260").As(out var email),
            Ui.PasswordField("key_1261").As(out var password),
            Ui.PrimaryButton("key_1263").As(out var enter)).As(out var signInForm));
        var agreements = Ui.Column(Theme.Space,
            Ui.CheckBox("key_1297").As(out var terms),
            Ui.CheckBox("key_1320").As(out var privacy));
        var details = Ui.Column(Theme.Space,
            Ui.Field("key_1295").As(out var nickname),
            Ui.Row(Theme.Gap,
                Ui.Field("key_1260").Growing().As(out var newEmail),
                Ui.SecondaryButton("key_4").As(out var checkEmail)),
            Ui.Row(Theme.Gap,
                Ui.PasswordField("key_1261").Growing().As(out var newPassword),
                Ui.Chip("", icon: Icons.Eye).As(out var show)),
            Ui.Row(Theme.Gap,
                Ui.PasswordField("key_1293").Growing().As(out var again),
                Ui.Chip("", icon: Icons.Eye).As(out var showAgain)),
            Ui.Text(style: Theme.Caption with { Tone = Tone.Danger }).As(out var mismatch),
            Ui.PrimaryButton("key_1301").As(out var join)).Hidden();
        var signUp = Forms.Cover(Ui.TopBar("key_1267", out var closeSignUp),
            Forms.Body(Theme.Space, agreements, details, Ui.Text(style: Theme.Title).Centered().As(out var done)));

        var screen = new WexLoginController
        {
            canvasLogin = signIn,
            loginEmail = email,
            loginPwd = password,
            canvasSignUp = signUp,
            pageOK = agreements,
            toggleVelm = terms,
            togglePersonal = privacy,
            pageSignUp = details,
            signUpNickname = nickname,
            signUpEmail = newEmail,
            signUpPwd = newPassword,
            signUpPwdCheck = again,
            togglePwdLook = show,
            togglePwdCheckLook = showAgain,
            pwdCheckText = mismatch,
            signUpEmailButton = checkEmail,
            signUpButton = join,
            textSignUp = done,
        };
        Forms.Chain([email, password], screen.LoginClick);
        enter.Clicked += screen.LoginClick;
        checkEmail.Clicked += screen.SignUpEmailCheck;
        join.Clicked += screen.SignUpClick;
        closeSignIn.Clicked += screen.LoginCloseClick;
        closeSignUp.Clicked += screen.LoginCloseClick;
        signInForm.Content.Containing(SideRoads(screen));
        return Ui.Page(
            Ui.Stack(Ui.Wordmark()).Growing(),
            Forms.Body(Theme.Gap,
                Ui.PrimaryButton("key_1263").OnClick(screen.LoginOnClick),
                Ui.SecondaryButton("key_1267").OnClick(screen.SignUpOnClick)),
            signIn.With(new BackKeyHandler(screen.LoginCloseClick)),
            signUp.With(new BackKeyHandler(screen.LoginCloseClick))).Rect.With(screen);
    }

    private static Column SideRoads(WexLoginController screen) => Ui.Column(Theme.Space,
        Ui.Grid(2, Theme.Gap,
            Ui.LinkButton("key_1265").OnClick(screen.EmailForgot),
            Ui.LinkButton("key_1266").OnClick(screen.PwdForgot)),
        Ui.Grid(3, Theme.Gap,
            Ui.SecondaryButton("key_1280").OnClick(screen.LoginKakao),
            Ui.SecondaryButton("key_1281").OnClick(screen.LoginNaver),
            Ui.SecondaryButton("key_1282").OnClick(screen.LoginGoogle)));
}
