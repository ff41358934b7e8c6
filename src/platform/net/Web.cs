using System.Buffers;
using System.Net;
using System.Net.NetworkInformation;
using Velm.Platform.Device;

namespace Velm.Platform.Net;

/// <summary>
/// An application's HTTP client. It works on the workers and never throws: a failure is a reply like any other.
/// </summary>
/// <param name="around">Puts a handler of the caller's own in front of the one that reaches the network.</param>
public sealed class Web(Func<HttpMessageHandler, HttpMessageHandler> around) : IDisposable
{
    private const int ChunkSize = 81920, TrustedLength = 4 << 20;

    /// <summary>No progress shows while a body goes out, so it is given the time that a line this slow would need.</summary>
    private const double SlowestBytesPerSecond = 20_000;

    private readonly Workers workers = Application.Current.Workers;
    private readonly HttpClient local = NewClient(around, useProxy: false), remote = NewClient(around, useProxy: true);

    public Web() : this(handler => handler) { }

    /// <summary>How long a server may stay silent before a request counts as failed.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Whether the machine has a network that could lead to an address.</summary>
    public Func<Uri, bool> Reachability { get; set; } = address => address.IsLoopback || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>The content at an address; none, after a warning, when it could not be had.</summary>
    public async Task<byte[]?> Download(string url, int maxBytes = WebCall.DefaultMaxBytes, CancellationToken cancel = default)
    {
        var reply = await Send(new WebCall(HttpMethod.Get, url) { MaxBytes = maxBytes }, cancel);
        if (reply.IsSuccess) return reply.Body;
        if (!cancel.IsCancellationRequested) Log.Warning($"{url.Split('?')[0]} could not be downloaded: {reply.Error}");
        return null;
    }

    /// <summary>
    /// As <see cref="Download"/>, decoded on a worker; an <see cref="InvalidDataException"/> there is a failure too.
    /// </summary>
    public async Task<T?> Download<T>(string url, Func<byte[], T> decode, int maxBytes, CancellationToken cancel = default)
        where T : class
    {
        if (await Download(url, maxBytes, cancel) is not { } file || cancel.IsCancellationRequested) return null;
        try
        {
            return await workers.Run(() => decode(file));
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{url.Split('?')[0]} could not be read: {error.Message}");
            return null;
        }
    }

    public Task<WebReply> Send(WebCall call, CancellationToken cancel = default) => workers.Run(async () =>
    {
        if (!WebAddress.TryParse(call.Url, out var address)) return WebReply.Failure("Not a web address.");

        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        silence.CancelAfter(Patience + TimeSpan.FromSeconds((call.Body?.Length ?? 0) / SlowestBytesPerSecond));
        try
        {
            using var request = call.ToMessage(address);
            using var response = await (address.IsLoopback ? local : remote)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            return await Receive(response, call.MaxBytes, silence);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure(cancel.IsCancellationRequested ? "Cancelled." : "The server did not answer in time.");
        }
        catch (Exception error) when (error is HttpRequestException or IOException or InvalidDataException
            or InvalidOperationException or FormatException)
        {
            // A header that cannot be sent is quoted in its error, and may be a token.
            return WebReply.Failure(error is FormatException ? "A header is malformed." : error.Message);
        }
    });

    public void Dispose()
    {
        local.Dispose();
        remote.Dispose();
    }

    private static HttpClient NewClient(Func<HttpMessageHandler, HttpMessageHandler> around, bool useProxy)
    {
        var handler = new SocketsHttpHandler
        {
            UseProxy = useProxy, UseCookies = false, AutomaticDecompression = DecompressionMethods.All,
        };
        return new(around(handler)) { Timeout = Timeout.InfiniteTimeSpan };
    }

    private async Task<WebReply> Receive(HttpResponseMessage response, int maxBytes, CancellationTokenSource silence)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream((int)Math.Min(response.Content.Headers.ContentLength ?? 0, TrustedLength));
        using var rented = MemoryPool<byte>.Shared.Rent(ChunkSize);
        var chunk = rented.Memory;
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            if (body.Length + count > maxBytes) return WebReply.Failure($"The reply is larger than {maxBytes} bytes.");
            body.Write(chunk.Span[..count]);
            silence.CancelAfter(Patience);
        }

        var status = (int)response.StatusCode;
        var content = body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
        return new WebReply(status, content, response.IsSuccessStatusCode ? "" : $"HTTP {status}");
    }
}
