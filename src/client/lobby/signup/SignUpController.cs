/*
 * Checks what was typed into the sign-up form, sends it, and signs the newcomer in from the
 * welcome panel. EventSet ties the fields and toggles to the button's colour. A press goes through
 * FirstComplaint to SignUpRequest, which stores the account, asks for a space and ends in
 * SignUpPass. SignUpLogin later reads the same e-mail and password fields again, so they must keep
 * their text until then. Fields are found by position, so inputFieldList has to follow the index
 * constants.
 */
using Velm.Lobby.Data;
using Velm.Lobby.Frame;

namespace Velm.Lobby.SignUp;

/// <summary>The sign-up form: makes an account and its space, then welcomes the newcomer.</summary>
public sealed class SignUpController : Component
{
    private const int Email = 0, Password = 1, PasswordCheck = 2, Nickname = 3;
    /// <summary>
    /// The wall moves 3550 units to the left in 30 seconds, about 118 a second, and returns at the
    /// same pace.
    /// </summary>
    private const float DriftEnd = -3550, DriftSeconds = 30;
    private const string NotAgreedKey = "key_51", MismatchKey = "key_45";

    /// <summary>
    /// Stands in the order of the index constants, because FirstComplaint pairs each key with the
    /// field at the same position.
    /// </summary>
    private static readonly string[] EmptyFieldKeys = ["key_16", "key_18", "key_52", "key_39"];

    public required Rect form { get; init; }

    /// <summary>E-mail, password, the password again, nickname.</summary>
    public required IReadOnlyList<TextField> inputFieldList { get; init; }

    public required Toggle velmOK { get; init; }

    /// <summary>Whether each of the two passwords is shown.</summary>
    public required IReadOnlyList<SMToggle> smToggleList { get; init; }

    public required Box nextBtnImage { get; init; }

    /// <summary>The buttons that open and close the further information, and that information.</summary>
    public required Rect plusInfoOn { get; init; }

    public required Rect plusInfoOff { get; init; }
    public required Rect plusInfo { get; init; }
    public required Rect signUpPassPanel { get; init; }
    public required Rect roomImage { get; init; }

    public bool isPlusInfo => plusInfo.Active;

    private static SearchDataManager Data => SearchDataManager.Instance;

    /// <summary>
    /// Sets the colour alone: a press on an unready button is still handled, and FirstComplaint
    /// then names what is missing. Passwords that differ do not hold the colour back.
    /// </summary>
    public void BtnColorChangeOn() =>
        nextBtnImage.Color = velmOK.IsOn && inputFieldList.All(input => input.Value != "") ? Theme.Indigo : Theme.Unready;

    public void PwdLookToggleClick(int index, bool value) =>
        inputFieldList[index == 0 ? Password : PasswordCheck].IsPassword = !value;

    /// <summary>
    /// The flag tells whether the opening button is to be seen, not the information: true shows
    /// plusInfoOn and hides the other two.
    /// </summary>
    public void PlusInfoBtnClick(bool isOpen) =>
        (plusInfoOn.Active, plusInfoOff.Active, plusInfo.Active) = (isOpen, !isOpen, !isOpen);

    public void SignUpBtnClick()
    {
        if (FirstComplaint() is { } key)
        {
            PopupManager.Instance.Tell(LocalizeManager.Instance.GetStrData(key));
            return;
        }

        this.Disable(form, during: SignUpRequest(new(Typed(Email), Typed(Nickname),
            know_from: "App", password1: Typed(Password), password2: Typed(PasswordCheck), is_email_receive: velmOK.IsOn)));
    }

    public Sequence SignUpRequest(SignUpData body) => Run(async () =>
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.SignUp, requestJsonData = Json.Write(body) };
        if (await request.Send<LoginData>() is not { } account)
        {
            PopupManager.Instance.Tell(SearchDataManager.RefusalText(request.Message));
            return;
        }

        Data.loginData = account;
        // The outcome of this request is not examined here, so the welcome follows even when no
        // space was made.
        await new RoomRequest { requestStatus = RoomRequest.CreateSpace, jwtToken = account.Authorization }.SubmitOrWarn();
        SignUpPass();
    });

    public void SignUpPass() => Run(async () =>
    {
        // The form may have been closed while the account was being made.
        Node.Active = signUpPassPanel.Active = true;
        // The loop has no exit of its own; one round, out and back, takes 60 seconds.
        while (true)
        {
            await roomImage.TweenX(DriftEnd, DriftSeconds).Eased(Ease.Linear);
            await roomImage.TweenX(0, DriftSeconds).Eased(Ease.Linear);
        }
    });

    public void SignUpLogin() =>
        this.Disable(signUpPassPanel, during: Data.LoginRequest(Typed(Email), Typed(Password), _ => Data.SearchSceneLoad()));

    public void TermsPanelOpenBtnClick() => Run(async () =>
    {
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.Terms };
        if (await request.Send<TermsRespons>() is { } terms) TermsOpen(terms.result);
        else PopupManager.Instance.FailureToast(request);
    });

    public void TermsOpen(TermsData? terms) => LobbyUi.OpenPage(terms?.all);

    protected override void OnCreate() => EventSet();

    private void EventSet()
    {
        foreach (var (index, toggle) in smToggleList.Index())
        {
            toggle.toggleValue.Subscribe(this, on => PwdLookToggleClick(index, on));
        }

        foreach (var input in inputFieldList) input.Changed += _ => BtnColorChangeOn();
        velmOK.Changed += _ => BtnColorChangeOn();
        // The handlers above answer to changes, so the colour for the untouched form has to be set
        // once here.
        BtnColorChangeOn();
    }

    private string? FirstComplaint()
    {
        // The first gap wins: with e-mail and nickname both empty, the answer is key_16. The
        // passwords are compared last, so two empty ones are reported as missing and do not pass
        // as equal.
        if (EmptyFieldKeys.Where((_, index) => Typed(index) == "").FirstOrDefault() is { } missing) return missing;
        if (!velmOK.IsOn) return NotAgreedKey;
        return Typed(Password) == Typed(PasswordCheck) ? null : MismatchKey;
    }

    private string Typed(int index) => inputFieldList[index].Value;
}
