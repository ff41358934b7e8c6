using System.Buffers;
using System.Diagnostics;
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

    /// <summary>
    /// The slowest line that is waited for, about that of a poor mobile connection. Past the first <see cref="Patience"/>,
    /// what goes out and what comes back must keep up this pace on average, however steadily it trickles: each request has
    /// a deadline for the whole of it, which grows with its length.
    /// </summary>
    public const double SlowestBytesPerSecond = 20_000;

    private readonly Workers workers = Application.Current.Workers;
    private readonly HttpClient local = NewClient(around, useProxy: false), remote = NewClient(around, useProxy: true);

    public Web() : this(handler => handler) { }

    /// <summary>How long a server may stay silent before a request counts as failed, and its time to start answering.</summary>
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
    /// As <see cref="Download"/>, decoded on a worker. Whatever the decoder throws, out of memory included, is a failure too:
    /// the file is the outside world's, and so is what it makes the decoder do.
    /// </summary>
    /// <remarks>What is decoded for a download that has since been cancelled is disposed, if it can be.</remarks>
    public async Task<T?> Download<T>(string url, Func<byte[], T> decode, int maxBytes, CancellationToken cancel = default)
        where T : class
    {
        if (await Download(url, maxBytes, cancel) is not { } file || cancel.IsCancellationRequested) return null;
        try
        {
            return await workers.Run(() =>
            {
                var decoded = decode(file);
                if (!cancel.IsCancellationRequested) return decoded;
                (decoded as IDisposable)?.Dispose();
                return null;
            });
        }
        catch (Exception error)
        {
            Log.Warning($"{url.Split('?')[0]} could not be read: {ReasonFor(error)}");
            return null;
        }
    }

    public Task<WebReply> Send(WebCall call, CancellationToken cancel = default) => workers.Run(async () =>
    {
        if (!WebAddress.TryParse(call.Url, out var address)) return WebReply.Failure("Not a web address.");

        var pace = new Pace(Patience, call.Body?.Length ?? 0);
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        silence.CancelAfter(pace.Left(received: 0));
        try
        {
            using var request = call.ToMessage(address);
            using var response = await (address.IsLoopback ? local : remote)
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, silence.Token);
            return await Receive(response, call.MaxBytes, pace, silence);
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failure(cancel.IsCancellationRequested ? "Cancelled." : "The server did not answer in time.");
        }
        catch (FormatException)
        {
            // A header that cannot be sent is quoted in its error, and may be a token.
            return WebReply.Failure("A header is malformed.");
        }
        catch (Exception error)
        {
            return WebReply.Failure(ReasonFor(error));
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

    private static string ReasonFor(Exception error) => error switch
    {
        OutOfMemoryException => "It is too large to hold.",
        HttpRequestException or IOException or InvalidDataException or InvalidOperationException => error.Message,
        _ => $"{error.GetType().Name}: {error.Message}",
    };

    private async Task<WebReply> Receive(HttpResponseMessage response, int maxBytes, Pace pace, CancellationTokenSource silence)
    {
        await using var stream = await response.Content.ReadAsStreamAsync(silence.Token);
        using var body = new MemoryStream((int)Math.Min(response.Content.Headers.ContentLength ?? 0, TrustedLength));
        using var rented = MemoryPool<byte>.Shared.Rent(ChunkSize);
        var chunk = rented.Memory;
        while (await stream.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            if (body.Length + count > maxBytes) return WebReply.Failure($"The reply is larger than {maxBytes} bytes.");
            body.Write(chunk.Span[..count]);
            var left = pace.Left(body.Length);
            if (left <= TimeSpan.Zero) return WebReply.Failure("The reply came too slowly.");
            silence.CancelAfter(left < Patience ? left : Patience);
        }

        var status = (int)response.StatusCode;
        var content = body.Length == body.Capacity ? body.GetBuffer() : body.ToArray();
        return new WebReply(status, content, response.IsSuccessStatusCode ? "" : $"HTTP {status}");
    }

    /// <summary>The deadline of one request: its patience, and the time its bytes need at the slowest pace.</summary>
    private readonly struct Pace(TimeSpan patience, long sent)
    {
        private readonly long start = Stopwatch.GetTimestamp();

        /// <summary>How long the request may go on now that so much of the reply has come.</summary>
        public TimeSpan Left(long received) =>
            patience + TimeSpan.FromSeconds((sent + received) / SlowestBytesPerSecond) - Stopwatch.GetElapsedTime(start);
    }
}
