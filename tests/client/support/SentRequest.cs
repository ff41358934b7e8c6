using System.Text;
using System.Web;

namespace Velm.Tests;

/// <summary>A request as it left the client.</summary>
public sealed record SentRequest(string Method, Uri Address, IReadOnlyDictionary<string, string> Headers, byte[] Bytes)
{
    /// <summary>The path and the query, with the first slash.</summary>
    public string Target => Address.PathAndQuery;

    public string Body => Encoding.UTF8.GetString(Bytes);

    /// <summary>A field of the query or of a URL-encoded form.</summary>
    public string? this[string name] =>
        HttpUtility.ParseQueryString(Address.Query)[name] ?? HttpUtility.ParseQueryString(Body)[name];

    internal static async Task<SentRequest> Of(HttpRequestMessage request)
    {
        var headers = request.Headers.NonValidated.Concat(request.Content?.Headers.NonValidated ?? new())
            .ToDictionary(header => header.Key, header => header.Value.ToString());
        return new(request.Method.Method, request.RequestUri!, headers,
            request.Content is { } body ? await body.ReadAsByteArrayAsync() : []);
    }
}
