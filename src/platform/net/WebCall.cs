using System.Net.Http.Headers;
using System.Text;

namespace Velm.Platform.Net;

/// <summary>One HTTP request, ready to be sent.</summary>
public sealed record WebCall(HttpMethod Method, string Url)
{
    public const int DefaultMaxBytes = 32 << 20;

    /// <summary>In the order they are sent. Of two with one name the later holds.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];

    public byte[]? Body { get; init; }

    /// <summary>A longer reply counts as a failure.</summary>
    public int MaxBytes { get; init; } = DefaultMaxBytes;

    internal HttpRequestMessage ToMessage(Uri address)
    {
        var message = new HttpRequestMessage(Method, address) { Content = Body is null ? null : new ByteArrayContent(Body) };
        foreach (var (name, value) in Headers)
        {
            if (value.Any(char.IsControl)) throw new FormatException();
            HttpHeaders? headers = name.StartsWith("Content-") ? message.Content?.Headers : message.Headers;
            headers?.Remove(name);
            headers?.TryAddWithoutValidation(name, value);
        }

        return message;
    }
}

/// <summary>What came back. The status is 0 when no complete reply did; the error is empty after a success.</summary>
public sealed record WebReply(int Status, byte[] Body, string Error)
{
    public bool Arrived => Status != 0;
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public static WebReply Failure(string error) => new(0, [], error);
}
