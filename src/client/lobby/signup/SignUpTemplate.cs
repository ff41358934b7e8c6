/*
 * Builds the sign-up sheet and hands its parts to a SignUpController, which does the work. Create
 * makes the fields and the form, then the controller, and only then connects the clicks, because
 * the handlers belong to the controller. Revealable adds the eye to a password field, and Welcome
 * builds the cover with the drifting wall.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.StartUp;

namespace Velm.Lobby.SignUp;

/// <summary>The sign-up sheet, and the welcome that covers it.</summary>
internal static class SignUpTemplate
{
    /// <summary>The page's width and the distance that the wall drifts.</summary>
    private const float WallWidth = 4640;

    public static SignUpController Create()
    {
        // The controller reads these by index: e-mail, password, the password again, nickname. A
        // new field in between would shift its constants and its list of complaints.
        TextField[] fields =
            [Ui.Field("name@example.com"), Ui.PasswordField("key_1292"), Ui.PasswordField("key_1294"), Ui.Field("key_1296")];
        var form = Forms.Body(Theme.Space,
            Forms.Lead("key_1290", "key_1291"),
            Ui.Captioned("key_1260", fields[0]),
            Ui.Captioned("key_1261", Revealable(fields[1], out var showPassword)),
            Ui.Captioned("key_1293", Revealable(fields[2], out var showCheck)),
            Ui.Captioned("key_1295", fields[3]),
            Ui.Row(Theme.Tight,
                Ui.CheckBox("key_1297").Growing().As(out var agreed),
                Ui.LinkButton("key_1298").As(out var terms),
                Ui.IconButton(Icons.ChevronDown, tone: Tone.Muted).Named("Unfold").WithHint("key_1299").As(out var unfold),
                Ui.IconButton(Icons.ChevronUp, tone: Tone.Muted).Named("Fold").WithHint("key_1299").Hidden().As(out var fold)),
            Ui.Column(Theme.Well, 0, Ui.Label("key_1300", Theme.Quiet)).Hidden().As(out var more),
            Ui.PrimaryButton("key_1301").As(out var send));

        var controller = new SignUpController
        {
            form = form,
            inputFieldList = fields,
            velmOK = agreed,
            smToggleList = [showPassword, showCheck],
            nextBtnImage = send.Rect.Get<Box>()!,
            plusInfoOn = unfold,
            plusInfoOff = fold,
            plusInfo = more,
            signUpPassPanel = Welcome(out var wall, out var enter),
            roomImage = wall,
        };
        Forms.Chain(fields, controller.SignUpBtnClick);
        send.Clicked += controller.SignUpBtnClick;
        terms.Clicked += controller.TermsPanelOpenBtnClick;
        // False means that the opening button gives way to the information, which matches the
        // start, where the fold button and the information are hidden.
        unfold.Clicked += () => controller.PlusInfoBtnClick(isOpen: false);
        fold.Clicked += () => controller.PlusInfoBtnClick(isOpen: true);
        enter.Clicked += controller.SignUpLogin;
        return Forms.Sheet("key_1267", form, controller.signUpPassPanel).Add(controller);
    }

    private static Rect Revealable(TextField field, out SMToggle toggle)
    {
        var rect = Forms.WithEye(field, out var eye, out var whileMasked, out var whileShown);
        // The click handler below needs a local variable, since a lambda cannot capture an out
        // parameter.
        var shown = toggle = eye.Rect.Add(new SMToggle());
        eye.Clicked += () =>
        {
            // The toggle changes first, because the two icons are set from its new value.
            shown.ToggleOn();
            (whileMasked.Active, whileShown.Active) = (!shown.toggleValue.Value, shown.toggleValue.Value);
        };
        return rect;
    }

    private static Rect Welcome(out Rect wall, out Button enter)
    {
        // At the end of the drift 4640 - 3550 = 1090 units are left to fill the page, so the width
        // and the controller's DriftEnd must change together.
        wall = new Mural(Entrance.PaintLongWall).Docked(Anchor.Left).Sized(width: WallWidth);
        return Forms.Cover(
            new Mask().Growing().Containing(wall),
            Forms.Body(Theme.Margin, Forms.Lead("key_1302", "key_1303"), Ui.PrimaryButton("key_1304").As(out enter)));
    }
}
