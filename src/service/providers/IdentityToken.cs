using Velm.Service.Storage;

namespace Velm.Service.Providers;

/// <summary>A token that stands for a person: Apple's sign-in sends the service nothing else.</summary>
internal sealed record IdentityToken : Row
{
    public string TokenHash { get; init; } = "";
    public string Email { get; init; } = "";
    public string Name { get; init; } = "";
}
