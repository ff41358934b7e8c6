/*
 * Covers the account calls, from sign-in and sign-up to profile changes, recovery and deletion.
 * The caller sets requestStatus and the fields that its case in SetUp sends; Parse then chooses
 * how to read the reply, and IsComplete decides whether the record is good enough. Sign-in and
 * e-mail look-ups have parsers of their own, because their refusals do not come in the shape of
 * their successes. SignsIn ties the cases together that may return a token, both for
 * HandlesSecrets and for Parse.
 */
namespace Velm.Core.Net.Requests;

/// <summary>Accounts: profiles, sign-in and sign-up, recovery, guests and the terms.</summary>
public sealed class UserInfoRequest : BaseRequest
{
    public const int Profile = 0, ProfileByNickname = 1, SaveLook = 2, SignIn = 3, SignUpByForm = 4, BuyInventory = 5;
    public const int ChangeNickname = 6, OwnRoomDetail = 7, PostOwnRoomDetail = 8, Inquiry = 9;
    public const int FindEmail = 10, ResetPassword = 11, GuestIdentity = 12, DeleteAccount = 13;
    public const int SocialSignIn = 14, SignUp = 15, SocialSignUp = 16, Terms = 17;

    /// <summary>
    /// Compared exactly with the reply's message, including case and exclamation mark; any other
    /// message makes FindEmail count as failed.
    /// </summary>
    private const string EmailFound = "USER_EMAIL_FOUND!";

    public int uid;
    /// <summary>
    /// Sent under several names: "nickname" in most cases, "newNickname" when it is changed, and
    /// "search_word" when FindEmail looks up an address.
    /// </summary>
    public string nickName = "";
    public int hairIndex, maskIndex, dressIndex, skinIndex;
    public string hair_color = "", skin_color = "";
    public string email = "", password = "", password2 = "";

    /// <summary>The amount of currency to spend on inventory space.</summary>
    public int podo;

    public string title = "", contents = "", categoryType = "";
    public string socialId = "", profileUrl = "", id_token = "";

    /// <summary>The language of a guest's nickname, "ko" or "en".</summary>
    public string lang = "";

    /// <summary>A <see cref="SignUpData"/> as JSON.</summary>
    public string requestJsonData = "";

    protected override bool GivesRecord => requestStatus != SignUpByForm;

    protected override bool HandlesSecrets => base.HandlesSecrets || SignsIn || requestStatus is SignUpByForm or ResetPassword;

    /// <summary>
    /// A status added here is also read by ParseSignIn, since Parse tests this before its other
    /// cases.
    /// </summary>
    private bool SignsIn => requestStatus is SignIn or SocialSignIn or SignUp or SocialSignUp;

    public override void ResponsOn(string? jsonData)
    {
        // The reply is logged before the base class handles it, and goes through ForLog first; a
        // null reply is logged as empty text.
        if (requestStatus == SignUpByForm) Log.Warning("json = " + ForLog(jsonData ?? ""));
        base.ResponsOn(jsonData);
    }

    protected override void SetUp()
    {
        switch (requestStatus)
        {
            case Profile: Post("nodeApi/user", ("uid", uid)); break;
            case ProfileByNickname: Post("nodeApi/profileByNickname", ("nickname", nickName)); break;
            case SaveLook:
                Post("nodeApi/updateChaData", ("uid", uid), ("hairIndex", hairIndex), ("maskIndex", maskIndex),
                    ("dressIndex", dressIndex), ("skinIndex", skinIndex), ("hair_color", hair_color), ("skin_color", skin_color));
                break;
            case SignIn: Post("user/login", ("email", email), ("password", password)); break;
            case SignUpByForm:
                // The profile is a single form field that holds JSON, while the other values are
                // plain fields.
                Post("user/register", ("email", email), ("password1", password), ("password2", password2),
                    ("profile", Json.Write(new SignUpUserProfile { nickname = nickName })));
                break;
            case BuyInventory: Post("updateInventoryMaxCountByOwnerId", ("uid", uid), ("podo", podo)); break;
            case ChangeNickname: Post("nodeApi/updateNickName", ("uid", uid), ("newNickname", nickName)); break;
            case OwnRoomDetail:
                Get("users/room/detail");
                Authorize();
                break;
            case PostOwnRoomDetail:
                Post("users/room/detail");
                isNode = true;
                Authorize();
                headerDic["Content-Type"] = "application/json";
                break;
            case Inquiry:
                Post("user/inquiry", ("title", title), ("contents", contents), ("email", email), ("type", categoryType));
                break;
            case FindEmail: Post("user/email/find", ("search_word", nickName)); break;
            case ResetPassword: Post("user/email/token", ("email", email)); break;
            case GuestIdentity:
                // The slash is part of the path here, as it is joined to GuestIdUrl: "ko" gives
                // "/ko", and no language gives the bare address. Escaping keeps a slash within the
                // value from adding a segment.
                Post(lang == "" ? "" : "/" + Uri.EscapeDataString(lang));
                UseRoot(ClientSettings.Current.GuestIdUrl);
                break;
            case DeleteAccount: Post("nodeApi/signOutUser", ("uid", uid)); break;
            case SocialSignIn:
                Post("user/login/social", ("email", email), ("nickname", nickName), ("social_id", socialId),
                    ("profile_url", profileUrl), ("id_token", id_token));
                break;
            // The body is requestJsonData alone, so the caller must fill it beforehand; email,
            // password and the other fields are not sent by this case or the next.
            case SignUp: PostJson("user/register", requestJsonData); break;
            case SocialSignUp: PostJson("user/register/social", requestJsonData); break;
            case Terms:
                Get("share/terms/use");
                isHttpRequest = true;
                break;
        }
    }

    /// <summary>
    /// The last case serves Profile, SaveLook, SignUpByForm, BuyInventory, ChangeNickname and
    /// DeleteAccount, which are all read as a user's profile.
    /// </summary>
    protected override BaseRespons? Parse(string? text) => requestStatus switch
    {
        _ when SignsIn => ParseSignIn(text),
        ProfileByNickname => GetData<UserInfoResponsList>(text),
        OwnRoomDetail or PostOwnRoomDetail => GetData<UserVelmRoomDataRespons>(text),
        Inquiry => GetData<BaseRespons>(text),
        FindEmail or ResetPassword => ParseEmailLookUp(text),
        GuestIdentity => GetData<GuestUserData>(text),
        Terms => GetData<TermsRespons>(text),
        _ => GetData<UserInfoRespons>(text),
    };

    /// <summary>
    /// A sign-in needs success and a token, but the two sign-ups pass without one: the same reply
    /// with an empty token fails for SignIn and passes for SignUp. A user_id of 0 fails only for
    /// Profile, so the other profile replies may leave it out.
    /// </summary>
    protected override bool IsComplete(BaseRespons record) => record switch
    {
        UserInfoRespons profile => requestStatus != Profile || profile.result.user_id != 0,
        LoginData login => login.success && (login.token != "" || requestStatus is SignUp or SocialSignUp),
        GuestUserData guest => guest.uid != 0,
        UserVelmRoomDataRespons space => space.result.open_type != "",
        UserMailFindData => record.success,
        _ => record is not SingUpErrorData,
    };

    /// <summary>
    /// A refusal comes as a list of errors or as plain text; only a token's reply has the word "success" in it.
    /// </summary>
    private BaseRespons? ParseSignIn(string? text) => text switch
    {
        null => null,
        _ when text.Contains("success") => GetData<LoginData>(text),
        ['{', .., '}'] or ['[', .., ']'] => GetData<SingUpErrorRespons>(text)?.errors.FirstOrDefault(),

        // The start of a record is no message for the user, and may hold a token.
        ['{', ..] => null,
        _ => new SingUpErrorData(text.Replace("\"", "")),
    };

    private UserMailFindData ParseEmailLookUp(string? text)
    {
        // Text that is no such record is kept as the error message, so that the caller still has
        // something to show.
        if (GetData<UserMailFindData>(text) is not { } found) return new() { errorMessage = text ?? "" };
        // The success in the reply is overwritten, and IsComplete reads this value: FindEmail goes
        // by the message, ResetPassword by IsUnrefused.
        found.success = requestStatus == FindEmail ? found.message == EmailFound : IsUnrefused;
        return found;
    }
}
