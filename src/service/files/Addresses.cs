using Velm.Service.Http;

namespace Velm.Service.Files;

/// <summary>
/// Clients need absolute addresses, but the service's port changes from run to run. Its own addresses are therefore stored
/// under a stand-in origin, and get the caller's origin on their way out.
/// </summary>
internal static class Addresses
{
    public const string StoredOrigin = "http://service.velm.invalid";

    /// <summary>The stored address of a path such as "samples/covers/1.jpg"; empty for no path.</summary>
    public static string Stored(string path) => path == "" ? "" : $"{StoredOrigin}/{path}";

    /// <summary>An address, or a text that holds addresses, in the form to store.</summary>
    public static string ToStored(this Call call, string text) => text.Replace(call.Origin + "/", StoredOrigin + "/");

    /// <summary>A stored address, or a text that holds some, in the form to send.</summary>
    public static string ToPublic(this Call call, string text) => text.Replace(StoredOrigin + "/", call.Origin + "/");

    /// <summary>The address at which the caller reaches a path of the service.</summary>
    public static string AddressOf(this Call call, string path) => $"{call.Origin}/{path}";
}
