using Velm.Lobby.Frame;

namespace Velm.Lobby.SignUp;

/// <summary>The four sheets of account recovery: two questions and their answers.</summary>
internal static class AccountForgotTemplate
{
    public static AccountForgotController Create()
    {
        var search = Question("key_1265", Forms.Lead("key_1310", "key_1311"),
            Ui.Field("key_1295").As(out var nickname),
            Ui.PrimaryButton("key_1312").As(out var find));
        var reset = Question("key_1266", Forms.Lead("key_1313", "key_1314"),
            Ui.Field("key_1260").As(out var email),
            Ui.PrimaryButton("key_1316").As(out var send),
            Ui.LinkButton("key_1310", tone: Tone.Muted).As(out var toSearch));

        var controller = new AccountForgotController
        {
            emailSearchInput = nickname,
            emailSearchPanel = search,
            emailSearchResultPanel = Answer("key_1265", Icons.Person, out var found),
            emailSearchResultText = found,
            pwdResetInput = email,
            pwdResetPanel = reset,
            pwdResetResultPanel = Answer("key_1266", Icons.Mail, out var sent),
            pswResetResultText = sent,
        };
        Forms.Chain([nickname], controller.EmailSearchBtnClick);
        Forms.Chain([email], controller.PwdResetBtnClick);
        find.Clicked += controller.EmailSearchBtnClick;
        send.Clicked += controller.PwdResetBtnClick;
        toSearch.Clicked += controller.PwdResetEmailSearchBtnClick;
        return Ui.Layer(search, reset, controller.emailSearchResultPanel, controller.pwdResetResultPanel).Add(controller);
    }

    private static Rect Question(string titleKey, params IEnumerable<Rect> form) =>
        Forms.Sheet(titleKey, Forms.Body(Theme.Space, form));

    private static Rect Answer(string titleKey, Glyph icon, out Text text)
    {
        var sheet = Question(titleKey,
            Ui.Column(Theme.Card, Theme.Space, Ui.Icon(icon, Theme.Section, Tone.Accent), Ui.Text().Centered().As(out text))
                .Placing(across: Align.Center)
                .Padded(Theme.Section),
            Ui.PrimaryButton("key_1317").As(out var done));
        done.Clicked += () => sheet.Active = false;
        return sheet;
    }
}
