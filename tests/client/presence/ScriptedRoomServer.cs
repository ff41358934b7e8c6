using System.Collections.Concurrent;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Velm.Tests.Presence;

/// <summary>
/// A room server that says only what a test tells it to, to the client that connected last, and notes what it hears.
/// </summary>
public sealed class ScriptedRoomServer : IDisposable
{
    private readonly WebApplication web;
    private WebSocket? socket;

    public ScriptedRoomServer()
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        web = builder.Build();
        web.UseWebSockets().Run(Listen);
        Complete(() => web.StartAsync());
    }

    public Uri Origin => new(web.Urls.Single());

    /// <summary>Each message in lower-case hexadecimal; a closure as "closed" and its status.</summary>
    public ConcurrentQueue<string> Heard { get; } = new();

    public void Say(params byte[][] messages) => Complete(async () =>
    {
        foreach (var message in messages) await socket!.SendAsync(message, WebSocketMessageType.Binary, true, default);
    });

    public void HangUp() => socket!.Abort();

    public void Dispose() => Complete(() => web.DisposeAsync().AsTask());

    private static void Complete(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private async Task Listen(HttpContext call)
    {
        var compressed = new WebSocketAcceptContext { DangerousEnableCompression = true };
        var own = socket = await call.WebSockets.AcceptWebSocketAsync(compressed);
        var buffer = new byte[1 << 16];
        while (await own.ReceiveAsync(buffer, default) is { CloseStatus: null } message)
        {
            Heard.Enqueue(Convert.ToHexStringLower(buffer, 0, message.Count));
        }

        Heard.Enqueue($"closed {(int)own.CloseStatus!}");
        await own.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);
    }
}
