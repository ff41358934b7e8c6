using System.ComponentModel;
using System.Diagnostics;

namespace Velm.Platform.Media;

/// <summary>One run of ffmpeg or ffprobe on a web address. It may be disposed from any thread, even before it starts.</summary>
internal sealed class Ffmpeg(string program, Uri source, string[] beforeInput, string[] afterInput) : IDisposable
{
    // The whitelist also binds redirects and playlists, so that neither can lead to a local file.
    private static readonly string[] Safeguards =
        ["-v", "quiet", "-protocol_whitelist", "http,https,tcp,tls,httpproxy", "-rw_timeout", "20000000"];

    private readonly Lock gate = new();
    private Process? process;
    private bool disposed;

    /// <summary>
    /// Blocks while <paramref name="read"/> takes the output to its end, and tells whether the program succeeded.
    /// </summary>
    public bool Run(Action<Stream> read)
    {
        using var running = Start();
        if (running is null) return false;
        try
        {
            using var output = running.StandardOutput.BaseStream;
            read(output);
            running.WaitForExit();
            return running.ExitCode == 0;
        }
        catch (IOException)
        {
            return false;
        }
        finally
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            process?.Kill();
            (process, disposed) = (null, true);
        }
    }

    private Process? Start()
    {
        var start = new ProcessStartInfo(program, [.. Safeguards, .. beforeInput, "-i", source.AbsoluteUri, .. afterInput])
        {
            // Its own input, or it would take ours, which may belong to a hosting page.
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            CreateNoWindow = true,
        };

        lock (gate)
        {
            try
            {
                process = disposed ? null : Process.Start(start);
                process?.StandardInput.Close();
                return process;
            }
            catch (Win32Exception)
            {
                return null;
            }
        }
    }
}
