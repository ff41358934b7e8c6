using System.Text.Json.Serialization;

namespace Velm.Core.Net.Records;

/// <summary>The reply to an accepted sign-in or sign-up.</summary>
public sealed class LoginData : BaseRespons
{
    public string token = "";
    public LoginUserData user = new();

    /// <summary>The value for <see cref="BaseRequest.jwtToken"/>.</summary>
    public string Authorization => "JWT " + token;
}

/// <summary>An account as the sign-in describes it; <c>pk</c> is its id.</summary>
public sealed class LoginUserData : BaseRespons
{
    public int pk;
    public string email = "";
    public LoginUserProfile profile = new();
}

public sealed class LoginUserProfile : BaseRespons
{
    public string nickname = "", phone = "";
    public bool is_tutorial;
    public int max_inventory;
}

/// <summary>One reason why a sign-in or sign-up was refused; <c>msg</c> is for the user.</summary>
public sealed class SingUpErrorData(string msg) : BaseRespons
{
    public string value = "", msg = msg, param = "", location = "";

    public SingUpErrorData() : this("") { }
}

public sealed class SingUpErrorRespons : BaseRespons
{
    public List<SingUpErrorData> errors = [];
}

/// <summary>The outcome of an e-mail look-up, with the addresses found.</summary>
public sealed class UserMailFindData : ResultRespons<List<string>>
{
    /// <summary>The reply itself, when it was plain text.</summary>
    [JsonIgnore] public string errorMessage = "";
}

/// <summary>
/// The body of a sign-up. A social sign-up has no passwords; one by e-mail has no picture and no identity token.
/// </summary>
public sealed class SignUpData(string email, string nickname, string profileUrl = "", string id_token = "", string know_from = "",
    string password1 = "", string password2 = "", bool is_email_receive = false)
{
    public string email = email, password1 = password1, password2 = password2, nickname = nickname;
    public bool is_email_receive = is_email_receive;
    public string know_from = know_from, profileUrl = profileUrl, id_token = id_token;
}

/// <summary>The profile within a sign-up by form.</summary>
public sealed class SignUpUserProfile
{
    public string nickname = "", phone = "string";
}

/// <summary>The texts that a new user agrees to; <c>all</c> is the address of the whole.</summary>
public sealed class TermsData : BaseRespons
{
    public string all = "";
    public TermsLocalData use = new(), privacy = new(), transction = new(), promotion = new();
}

public sealed class TermsLocalData : BaseRespons
{
    public string kr = "", en = "";
}

public sealed class TermsRespons : ResultRespons<TermsData>;
