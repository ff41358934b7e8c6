using System.IO.Pipes;
using System.Security.Cryptography;
using System.Text;

namespace Velm.Desktop;

/// <summary>Passes a link from a second start to the application that is already running on the same data folder.</summary>
public sealed class LinkHandover : IDisposable
{
    private const int LongestLink = 4096;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly string pipeName;
    private readonly FileStream? claim;
    private readonly CancellationTokenSource stop = new();

    public LinkHandover(string dataFolder)
    {
        pipeName = "velm-" + Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)), 0, 8);
        Directory.CreateDirectory(dataFolder);
        try
        {
            claim = new FileStream(Path.Combine(dataFolder, "running.lock"), FileMode.Create, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            // Another window holds the lock, and it is the one that gets the links.
        }
    }

    /// <summary>Whether an application that was running first has taken the link.</summary>
    public bool TryHandOver(string link)
    {
        if (claim is not null) return false;
        try
        {
            using var pipe = new NamedPipeClientStream(".", pipeName, PipeDirection.Out, PipeOptions.CurrentUserOnly);
            pipe.Connect(Patience);
            pipe.Write(Encoding.UTF8.GetBytes(link));
            return true;
        }
        catch (Exception error) when (error is IOException or TimeoutException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Reports each link that later starts hand over, on a worker thread.</summary>
    public void Listen(Action<string> received)
    {
        if (claim is not null) _ = Task.Run(() => Receive(received));
    }

    public void Dispose()
    {
        stop.Cancel();
        claim?.Dispose();
    }

    private async Task Receive(Action<string> received)
    {
        await using var pipe = new NamedPipeServerStream(pipeName, PipeDirection.In, 1, PipeTransmissionMode.Byte,
            PipeOptions.CurrentUserOnly | PipeOptions.Asynchronous);
        var buffer = new byte[LongestLink];
        while (true)
        {
            await pipe.WaitForConnectionAsync(stop.Token);
            var length = await pipe.ReadAtLeastAsync(buffer, buffer.Length, throwOnEndOfStream: false, stop.Token);
            pipe.Disconnect();
            if (length > 0) received(Encoding.UTF8.GetString(buffer, 0, length));
        }
    }
}
