using Velm.Service.Files;
using Velm.Service.Http;

namespace Velm.Service.Accounts;

/// <summary>The wire forms of an account.</summary>
internal static class AccountForms
{
    /// <summary>Everything, for the account's own client.</summary>
    public static object Own(this Account account, Call call) => Form(account, call);

    /// <summary>For other visitors, who have no use for the address and the balance.</summary>
    public static object Public(this Account account, Call call) => Form(account with { Email = null, Cash = 0 }, call);

    /// <summary>The shorter form that sign-in replies and store items carry.</summary>
    public static object Summary(this Account account) => new
    {
        pk = account.Id,
        email = account.Email ?? "",
        profile = new { nickname = account.Nickname, phone = "", is_tutorial = false, max_inventory = account.MaxInventory },
    };

    private static object Form(Account account, Call call) => new
    {
        id = account.Id,
        created_at = account.CreatedAt,
        user_id = account.Id,
        nickname = account.Nickname,
        email = account.Email ?? "",
        phone = "",
        cash = account.Cash,
        subscribe = 0,
        is_tutorial = 0,
        is_admin = 0,
        max_inventory = account.MaxInventory,
        hairIndex = account.Hair,
        maskIndex = account.Mask,
        dressIndex = account.Dress,
        skinIndex = account.Skin,
        hair_color = account.HairColor,
        skin_color = account.SkinColor,
        profile_url = call.ToPublic(account.ProfileAddress),
    };
}
