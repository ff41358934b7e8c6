using System.Collections.Concurrent;
using System.Net;
using System.Text;

namespace Velm.Tests;

/// <summary>The ways in which a request can go wrong.</summary>
public enum Fault
{
    /// <summary>The connection fails.</summary>
    Unreachable,

    /// <summary>The server declines in its usual form, with <see cref="FaultyNetwork.RefusalMessage"/>.</summary>
    Refused,

    /// <summary>Status 500 with an error page.</summary>
    ServerError,

    /// <summary>Status 200 without a body.</summary>
    Empty,

    /// <summary>Status 200 with JSON that breaks off.</summary>
    Truncated,

    /// <summary>Status 200 with a number where the record should be.</summary>
    WronglyTyped,
}

/// <summary>
/// Stands between one visitor and the service. A rule applies to every request whose path and query contain its text, the
/// newest rule first, until it is disposed. A spoilt request never reaches the service.
/// </summary>
public sealed class FaultyNetwork
{
    public const string RefusalMessage = "Refused for the test.";

    private readonly ConcurrentStack<Rule> rules = new();

    /// <summary>Everything that was sent, in order.</summary>
    public ConcurrentQueue<SentRequest> Requests { get; } = new();

    /// <summary>Whether a reply is being held back.</summary>
    public bool IsHolding => rules.Any(rule => rule.IsHolding);

    public List<SentRequest> SentTo(string path) => [.. Requests.Where(request => request.Target.Contains(path))];

    public Rule Fail(string path, Fault fault = Fault.ServerError) => fault switch
    {
        Fault.Unreachable => Add(new(path, (_, _) => throw new HttpRequestException("Connection refused."))),
        Fault.Refused => Answer(path, $$"""{"success":false,"message":"{{RefusalMessage}}"}""", status: 400),
        Fault.ServerError => Answer(path, "<html><body>Internal Server Error</body></html>", status: 500),
        Fault.Empty => Answer(path, ""),
        Fault.Truncated => Answer(path, """{"success":true,"result":{"id":1,"ti"""),
        _ => Answer(path, """{"success":true,"result":7,"results":7,"data":7,"user":7}"""),
    };

    /// <summary>Answers in the service's place.</summary>
    public Rule Answer(string path, string body, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(body), status);

    /// <inheritdoc cref="Answer(string, string, int)"/>
    public Rule Answer(string path, byte[] body, int status = 200) => Add(new(path, (_, _) =>
        Task.FromResult(new HttpResponseMessage((HttpStatusCode)status) { Content = new ByteArrayContent(body) })));

    /// <summary>Answers in the service's place with a body that comes a few bytes at a time, by default a byte for ever.</summary>
    public Rule Trickle(string path, TimeSpan every, int bytesEach = 1, long length = long.MaxValue) => Add(new(path, (_, _) =>
        Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StreamContent(new Trickling(every, bytesEach, length)),
        })));

    /// <summary>The transport fails with an error of its own choosing.</summary>
    public Rule Throw(string path, Func<Exception> error) => Add(new(path, (_, _) => throw error()));

    /// <summary>Lets the service answer, and changes the text of its reply.</summary>
    public Rule Rewrite(string path, Func<string, string> change) => Add(new(path, async (forward, cancel) =>
    {
        var reply = await forward();
        reply.Content = new StringContent(change(await reply.Content.ReadAsStringAsync(cancel)));
        return reply;
    }));

    /// <summary>Lets the service do the work, but keeps its replies back until the rule is disposed.</summary>
    public Rule Hold(string path) => Add(new(path, (forward, _) => forward(), holds: true));

    internal HttpMessageHandler Around(HttpMessageHandler inner) => new Interceptor(this, inner);

    private Rule Add(Rule rule)
    {
        rules.Push(rule);
        return rule;
    }

    internal delegate Task<HttpResponseMessage> Replier(Func<Task<HttpResponseMessage>> forward, CancellationToken cancel);

    /// <summary>One injected fault.</summary>
    public sealed class Rule : IDisposable
    {
        private readonly TaskCompletionSource lifted = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly string path;
        private readonly Replier reply;
        private readonly bool holds;
        private int hits;

        internal Rule(string path, Replier reply, bool holds = false) =>
            (this.path, this.reply, this.holds) = (path, reply, holds);

        /// <summary>How many requests it has met.</summary>
        public int Hits => Volatile.Read(ref hits);

        internal bool IsHolding => holds && Hits > 0 && !lifted.Task.IsCompleted;

        /// <summary>Lifts the fault and lets held replies through.</summary>
        public void Dispose() => lifted.TrySetResult();

        internal bool Meets(SentRequest request) => !lifted.Task.IsCompleted && request.Target.Contains(path);

        internal async Task<HttpResponseMessage> Apply(Func<Task<HttpResponseMessage>> forward, CancellationToken cancel)
        {
            Interlocked.Increment(ref hits);
            var response = await reply(forward, cancel);
            if (holds) await lifted.Task.WaitAsync(cancel);
            return response;
        }
    }

    /// <summary>A body of which each read waits, then gives a few bytes.</summary>
    private sealed class Trickling(TimeSpan every, int bytesEach, long length) : Stream
    {
        private long left = length;

        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();
        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            if (left == 0) return 0;
            await Task.Delay(every, cancel);
            var count = (int)Math.Min(Math.Min(bytesEach, buffer.Length), left);
            buffer.Span[..count].Fill((byte)'x');
            left -= count;
            return count;
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override int Read(byte[] buffer, int offset, int count) => ReadAsync(buffer, offset, count).GetAwaiter().GetResult();

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    private sealed class Interceptor(FaultyNetwork network, HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var sent = await SentRequest.Of(request);
            network.Requests.Enqueue(sent);
            return network.rules.FirstOrDefault(rule => rule.Meets(sent)) is { } rule
                ? await rule.Apply(() => base.SendAsync(request, cancel), cancel)
                : await base.SendAsync(request, cancel);
        }
    }
}
