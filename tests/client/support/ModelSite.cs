using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Velm.Tests;

/// <summary>A model storage of the test's own, for a window in another process: it answers every model with a file.</summary>
public sealed class ModelSite : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly Func<string, byte[]> fileFor;

    /// <param name="fileFor">The file for a model's path, such as 59_1_4/MoonJar.</param>
    public ModelSite(Func<string, byte[]> fileFor)
    {
        this.fileFor = fileFor;
        using (var vacancy = new TcpListener(IPAddress.Loopback, 0))
        {
            vacancy.Start();
            Origin = $"http://{vacancy.LocalEndpoint}/";
        }

        listener.Prefixes.Add(Origin);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Origin { get; }

    /// <summary>What VELM_MODEL_URL names.</summary>
    public string StorageBase => Origin + "gltf";

    /// <summary>The paths of the models sent so far, in order.</summary>
    public ConcurrentQueue<string> Sent { get; } = new();

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext call;
            try
            {
                call = await listener.GetContextAsync();
            }
            catch (Exception error) when (error is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            _ = Task.Run(() =>
            {
                var path = call.Request.Url!.AbsolutePath["/gltf/".Length..].Replace(".glb", "", StringComparison.Ordinal);
                try
                {
                    call.Response.Close(fileFor(Uri.UnescapeDataString(path)), willBlock: true);
                    Sent.Enqueue(path);
                }
                catch (HttpListenerException)
                {
                    // The window went away in the middle of it.
                }
            });
        }
    }
}
