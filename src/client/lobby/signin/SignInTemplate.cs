/*
 * Builds the sign-in screen and connects it to WexPortraitLoginController. Create lays out the
 * form first, passes its controls to the controller, adds the extras for a local service, and then
 * attaches the handlers. The sheets for signing up and for a forgotten account are made along with
 * the screen and belong to the controller, which also gets the handlers of the links that lead to
 * them.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.SignIn.Providers;
using Velm.Lobby.SignUp;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.SignIn;

/// <summary>The sign-in screen: the entrance above, the form below, and its sheets ready over both.</summary>
public static class SignInTemplate
{
    private const float LowestBanner = 340, WordmarkSize = 96, LetteringInset = 72, LetteringWidth = 500;

    public static Node Create()
    {
        var (email, password) = (Ui.Field("key_1260"), Ui.PasswordField("key_1261"));
        // WithEye wraps the password field and hands out the eye button with its two pictures, one
        // for the masked and one for the shown state. The controller gets both pictures, and
        // PwdLookBtnClick answers the eye.
        var form = Forms.Body(Theme.Gap,
            email,
            Forms.WithEye(password, out var eye, out var whileMasked, out var whileShown),
            Ui.PrimaryButton("key_1263").As(out var signIn),
            Ui.Row(Theme.Tight,
                Ui.LinkButton("key_1265", tone: Tone.Muted).As(out var findEmail),
                Ui.LinkButton("key_1266", tone: Tone.Muted).As(out var resetPassword),
                Ui.Spacer(),
                Ui.LinkButton("key_1267").As(out var signUp)),
            Ui.Row(Theme.Space, Ui.Divider().Growing(), Ui.Label("key_1268", Theme.Caption), Ui.Divider().Growing())
                .Padded(new(0, 0, 0, Theme.Tight)),
            Ui.SecondaryButton("key_1264", Icons.Walk).As(out var guest));

        var controller = new WexPortraitLoginController
        {
            form = form,
            emailInput = email,
            passWordInput = password,
            loginPwdLookOn = whileMasked,
            loginPwdLookOff = whileShown,
            signUpController = SignUpTemplate.Create(),
            accountForgotController = AccountForgotTemplate.Create(),
            appleLogin = new(),
        };
        // The provider buttons and the sample account appear only with a local service. They are
        // added after the controller is made because their clicks use it.
        if (ClientSettings.Current.UsesLocalService)
        {
            form.Content.Containing(ProviderButtons(controller), SampleAccount(controller));
        }

        // The chain lists the fields in the order of the form and ends in the same LoginClick as
        // the button.
        Forms.Chain([email, password], controller.LoginClick);
        eye.Clicked += controller.PwdLookBtnClick;
        signIn.Clicked += controller.LoginClick;
        guest.Clicked += controller.GuestLoginClick;
        findEmail.Clicked += controller.EmailForgot;
        resetPassword.Clicked += controller.PwdForgot;
        signUp.Clicked += controller.SignupPanelBtn;
        // The sheets come after the banner and the form, so that they lie over both. The
        // controller and its Apple sign-in are attached to the page itself and live as long as it
        // does.
        return Ui.Page(Banner(), form, (Rect)controller.signUpController.Node, (Rect)controller.accountForgotController.Node)
            .Rect.With(controller, controller.appleLogin);
    }

    /// <summary>
    /// The banner may grow with the screen but keeps a least height, and is drawn in the dark
    /// palette whatever surrounds it.
    /// </summary>
    private static Rect Banner() => new Mural(Entrance.PaintBanner).Growing().AtLeast(height: LowestBanner).Containing(
        Ui.Column(Theme.Tight, Ui.Wordmark(WordmarkSize), Ui.Column(0, Ui.Label("key_1")).Padded((Theme.Gap, 0)))
            .Sized(width: LetteringWidth)
            .At(Anchor.Left, LetteringInset),
        Ui.LanguageSwitch().At(Anchor.TopRight, -Theme.Space, -Theme.Space)).In(Palette.Dark);

    /// <summary>
    /// The number of columns is the number of providers, which keeps the buttons in one row. Each
    /// click passes the number of its provider's type, not its place in the list.
    /// </summary>
    private static Grid ProviderButtons(WexPortraitLoginController controller) => Ui.Grid(Provider.All.Count, Theme.Gap,
        Provider.All.Select(provider =>
            Ui.SecondaryButton(provider.NameKey).Small().OnClick(() => controller.SocialLogin((int)provider.Type)).Rect));

    /// <summary>Tells a newcomer of the sample account; a click takes its address into the form.</summary>
    private static Rect SampleAccount(WexPortraitLoginController controller)
    {
        var address = ClientSettings.Current.SampleEmail;
        var note = Ui.Row(Theme.Tight,
            Ui.Icon(Icons.Info, Theme.SmallIconSize, Tone.Muted),
            Ui.Label("key_1269", Theme.Caption),
            Ui.LinkButton(address).WithHint("key_1270").As(out var take));
        // Only the address is filled in; the password field is selected next because the user
        // still has to type there.
        take.Clicked += () =>
        {
            controller.emailInput.Value = address;
            controller.passWordInput.Select();
        };
        // The row is built in either case, but stays inactive when no sample address is set.
        return note.Placing(along: Align.Center).Set(rect => rect.Active = address != "");
    }
}
