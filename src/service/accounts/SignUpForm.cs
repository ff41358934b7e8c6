using System.Text.Json.Serialization;

namespace Velm.Service.Accounts;

/// <summary>What a newcomer sends. Any of it may be missing.</summary>
internal sealed record SignUpForm(string? Email, string? Nickname, string? Password1, string? Password2)
{
    [JsonPropertyName("profileUrl")]
    public string? ProfileUrl { get; init; }

    public string? IdToken { get; init; }
}
