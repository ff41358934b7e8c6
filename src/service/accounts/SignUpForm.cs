using System.Text.Json.Serialization;
using Velm.Service.Http;

namespace Velm.Service.Accounts;

/// <summary>What a newcomer sends. Any of it may be missing.</summary>
internal sealed record SignUpForm(string? Email, string? Nickname, string? Password1, string? Password2)
{
    [JsonPropertyName("profileUrl")]
    public string? ProfileUrl { get; init; }

    public string? IdToken { get; init; }

    /// <summary>Reads either variant: form fields with the nickname inside a "profile" text, or a JSON body.</summary>
    public static SignUpForm Of(Call call) => call.IsForm
        ? new(call.Text("email"), call.Json<SignUpForm>("profile").Nickname, call.Text("password1"), call.Text("password2"))
        : call.Body<SignUpForm>();
}
