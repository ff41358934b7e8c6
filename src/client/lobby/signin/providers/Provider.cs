using static Velm.Lobby.SignIn.WexPortraitLoginController;

namespace Velm.Lobby.SignIn.Providers;

/// <summary>One of the services that can vouch for a user.</summary>
public sealed record Provider(LoginType Type, string NameKey)
{
    public static readonly Provider Kakao = new(LoginType.kakao, "key_1280"), Naver = new(LoginType.naver, "key_1281");
    public static readonly Provider Google = new(LoginType.google, "key_1282"), Apple = new(LoginType.apple, "key_1283");
    public static readonly IReadOnlyList<Provider> All = [Kakao, Naver, Google, Apple];

    /// <summary>Lets the user say who they are, and gives that account; none if they cancel.</summary>
    public Task<ProviderAccount?> Ask() => PopupManager.Instance.PopupParent.AddChild(ProviderDialogTemplate.Create(this))
        .Get<ProviderDialog>()!.Answer;
}

/// <summary>What a provider knows of a user. Only Apple gives an identity token.</summary>
public sealed class ProviderAccount
{
    public string id = "", name = "", email = "", picture = "", id_token = "";
}

public sealed class ProviderRespons : ResultRespons<ProviderAccount>;

/// <summary>The calls to the local service, which plays the providers.</summary>
public sealed class ProviderRequest(Provider provider) : BaseRequest
{
    public const int Suggestion = 0, Authorization = 1;

    public string name = "", email = "";

    protected override bool HandlesSecrets => true;

    protected override void SetUp()
    {
        UseRoot(ClientSettings.Current.ProviderRoot);
        if (requestStatus == Suggestion) Get($"providers/{provider.Type}");
        else Post($"providers/{provider.Type}/authorize", ("name", name), ("email", email));
    }

    protected override BaseRespons? Parse(string? text) => GetData<ProviderRespons>(text);

    protected override bool IsComplete(BaseRespons record) => record is ProviderRespons { result.email.Length: > 0 };
}
