/*
 * Answers a sign-in dialog in two steps: Suggest offers a name and email, then Authorize checks
 * those entered and returns an id, a picture and, for Apple, a new token. The id is computed from
 * provider and email, so it needs no storage. Only Apple's token is recorded, as a hash beside the
 * email and name, and HolderOf finds that row by hashing the token it is given.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Providers;

/// <summary>Plays the four social providers: suggests an identity for the dialog, and vouches for the one entered.</summary>
internal sealed class SocialProviders(Database database)
{
    private const string Apple = "apple";
    private const int MaxNameLength = 20;
    /// <summary>
    /// IdOf adds an unsigned 32-bit number to this, giving 1,000,000,000 to 5,294,967,295: always
    /// ten digits, but too large for an int.
    /// </summary>
    private const uint SmallestId = 1_000_000_000;

    /// <summary>
    /// The keys are also the list of accepted providers, matched case-sensitively by ProviderOf, so
    /// later lookups by its result cannot miss.
    /// </summary>
    private static readonly Dictionary<string, Wording> SuggestedNames = new()
    {
        ["kakao"] = new("민지", "Minji"),
        ["google"] = new("도윤", "Doyun"),
        ["naver"] = new("하은", "Haeun"),
        [Apple] = new("지호", "Jiho"),
    };

    public void Map(Routes routes)
    {
        routes.Content("providers/{provider}", Suggest);
        routes.Post("providers/{provider}/authorize", Authorize);
    }

    /// <summary>Whom an identity token was given to. Null for no token; a made-up one is refused.</summary>
    public IdentityToken? HolderOf(string token) => token == ""
        ? null
        : database.First<IdentityToken>("TokenHash = @hash", new { hash = Secrets.HashToken(token) })
            ?? throw Refusal.Unauthorised("인증 정보가 올바르지 않습니다.", "The identity token is not valid.");

    private static object Suggest(Call call)
    {
        var provider = ProviderOf(call);
        var name = SuggestedNames[provider];
        return Reply.Of(new { name = call.Pick(name), email = $"{name.English.ToLowerInvariant()}@{provider}.test" });
    }

    private object Authorize(Call call)
    {
        var provider = ProviderOf(call);
        var email = AccountBook.WellFormedEmail(call.Text("email"));
        var name = call.RequiredText("name", MaxNameLength).Trim();

        // Kakao's reply is one text of comma-separated fields.
        if (name.Contains(',') || email.Contains(',')) throw Refusal.Invalid("쉼표는 쓸 수 없습니다.", "Please leave out commas.");

        // The token itself goes out only in this reply; the other providers get an empty one and
        // no row.
        var token = provider == Apple ? Secrets.NewToken() : "";
        if (token != "") database.Insert(new IdentityToken { TokenHash = Secrets.HashToken(token), Email = email, Name = name });

        var id = IdOf(provider, email);
        // The remainder ties the picture to the id, so the same identity keeps it while the
        // catalogue is unchanged. With 10 accounts, id 1,000,000,007 picks index 7.
        var picture = SampleCatalogue.Accounts[(int)(id % SampleCatalogue.Accounts.Count)].ProfilePath;
        return Reply.Of(new { id = $"{id}", name, email, picture = call.AddressOf(picture), id_token = token });
    }

    private static string ProviderOf(Call call) =>
        call.Text("provider") is var provider && SuggestedNames.ContainsKey(provider)
            ? provider
            : throw Refusal.BadField("provider");

    /// <summary>Ten digits that are the same whenever this address signs in with this provider.</summary>
    private static long IdOf(string provider, string email) => (long)SmallestId
        + BinaryPrimitives.ReadUInt32BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes($"{provider}:{email.ToLowerInvariant()}")));
}
