using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Accounts;

/// <summary>Hands out bearer tokens at sign-in, and finds the account behind one.</summary>
internal sealed class Sessions(Database database)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    private static string OldestValid => Reply.Time(DateTime.UtcNow - Lifetime);

    public string Open(Account account)
    {
        var token = Secrets.NewToken();
        database.Run("DELETE FROM Session WHERE CreatedAt < @OldestValid", new { OldestValid });
        database.Insert(new Session { AccountId = account.Id, TokenHash = Secrets.HashToken(token) });
        return token;
    }

    /// <summary>The account whose token the call carries; without a good one the call is refused.</summary>
    public Account AccountOf(Call call) =>
        database.First<Account>(
            "Id = (SELECT AccountId FROM Session WHERE TokenHash = @hash AND Session.CreatedAt >= @OldestValid)",
            new { hash = Secrets.HashToken(call.BearerToken ?? ""), OldestValid })
        ?? throw Refusal.Unauthorised("다시 로그인해 주세요.", "Please sign in again.");

    private sealed record Session : Row
    {
        public int AccountId { get; init; }
        public string TokenHash { get; init; } = "";
    }
}
