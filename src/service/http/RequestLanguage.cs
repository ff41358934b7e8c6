using Microsoft.AspNetCore.Http;

namespace Velm.Service.Http;

/// <summary>Reads the header in which the client names its language.</summary>
internal static class RequestLanguage
{
    /// <summary>"kr", "en", or empty when a caller names no language.</summary>
    public static string Language(this HttpRequest request) => request.Headers["set_language"].ToString();
}
