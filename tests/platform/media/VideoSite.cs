/*
 * Makes its test films with ffmpeg in a temporary folder and serves them over a loopback HTTP
 * listener. The constructor writes the files, picks a port and starts the accept loop, which hands
 * each request to Answer on a task of its own. Answer sends a file whole or from a requested
 * offset, or passes the request to Trickle for the slow film. Disposing closes the listener before
 * it deletes the folder.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Sockets;

namespace Velm.Platform.Tests.Media;

/// <summary>Serves a film of three seconds: red, green and blue, with a white top edge and a tone during the green.</summary>
public sealed class VideoSite : IDisposable
{
    /// <summary>
    /// Appended to a film's address, this query makes Answer ignore the Range header and send the
    /// whole file.
    /// </summary>
    public const string WithoutRanges = "?whole";

    /// <summary>The film, of which the server sends a byte a second after the first few.</summary>
    public const string Trickling = "trickling.mp4";

    private static readonly TimeSpan TrickleInterval = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Three sources of one second at 10 frames a second make 30 frames of 64 by 48, with the white
    /// box over the top 8 rows.
    /// </summary>
    private const string Picture = "color=red:64x48:10:1[r];color=lime:64x48:10:1[g];color=blue:64x48:10:1[b];"
        + "[r][g][b]concat=3,drawbox=0:0:64:8:white:fill";

    /// <summary>
    /// The factor between(t,1,2) is 1 only in the second second, so the 440 Hz tone sounds just
    /// while the picture is green.
    /// </summary>
    private const string Sound = "aevalsrc='0.5*sin(2*PI*440*t)*between(t,1,2)':d=3";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-video-");
    private readonly HttpListener listener = new();

    public VideoSite()
    {
        // Padded beyond what ffmpeg buffers, so that a seek has to go back to the server.
        Encode("film.mp4", "-f", "lavfi", "-i", Picture, "-f", "lavfi", "-i", Sound,
            "-b:v", "2M", "-maxrate", "2M", "-bufsize", "1M", "-x264-params", "nal-hrd=cbr");
        Encode("huge.mp4", "-f", "lavfi", "-i", "color=red:2560x640:60:0.1");
        File.WriteAllBytes(PathOf("corrupt.mp4"), File.ReadAllBytes(PathOf("film.mp4"))[..600]);
        // The playlist comes over HTTP but names a file on the disk, so a player that followed it
        // would leave the web.
        File.WriteAllText(PathOf("local.m3u8"),
            $"#EXTM3U\n#EXT-X-TARGETDURATION:3\n#EXTINF:3,\nfile://{PathOf("film.mp4")}\n#EXT-X-ENDLIST\n");

        // Port 0 has the system choose a free port, known only once the listener has started. It
        // must be released again before the HTTP listener can take it.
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

    /// <summary>How many processes are reading from this site.</summary>
    public int Readers => Process.GetProcessesByName("ffmpeg").Count(process => CommandLine(process).Contains(Origin));

    public string PathOf(string name) => Path.Combine(folder.FullName, name);

    public void Dispose()
    {
        listener.Close();
        folder.Delete(recursive: true);
    }

    private static string CommandLine(Process process)
    {
        try
        {
            // A process may end between being listed and being read; it then counts as having no
            // command line and so is no reader.
            return File.ReadAllText($"/proc/{process.Id}/cmdline");
        }
        catch (IOException)
        {
            return "";
        }
    }

    private void Encode(string name, params string[] inputs)
    {
        // The faststart flag puts the index ahead of the media data, so that a reader can begin
        // without fetching the end of the file.
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", .. inputs, "-movflags", "faststart", PathOf(name)]);
        ffmpeg.WaitForExit();
    }

    private async Task Serve()
    {
        while (true)
        {
            var call = await listener.GetContextAsync();
            _ = Task.Run(() => Answer(call.Request, call.Response));
        }
    }

    /// <summary>The head of the film, then a byte now and then for ever.</summary>
    private static async Task Trickle(byte[] film, HttpListenerResponse response)
    {
        const int head = 64;
        // The full length is promised at once, so the reader has reason to go on waiting for the
        // rest.
        response.ContentLength64 = film.Length;
        try
        {
            await response.OutputStream.WriteAsync(film.AsMemory(0, head));
            for (var at = head; at < film.Length; at++)
            {
                // Flushing before the pause sends out what has been written so far instead of
                // leaving it in a buffer.
                await response.OutputStream.FlushAsync();
                await Task.Delay(TrickleInterval);
                await response.OutputStream.WriteAsync(film.AsMemory(at, 1));
            }
        }
        catch (Exception error) when (error is HttpListenerException or IOException or ObjectDisposedException)
        {
            // The reader gave up, or the site closed.
        }
    }

    private void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        if (request.Url!.Segments[^1] == Trickling)
        {
            _ = Trickle(File.ReadAllBytes(PathOf("film.mp4")), response);
            return;
        }

        var path = PathOf(request.Url!.Segments[^1]);
        var file = File.Exists(path) ? File.ReadAllBytes(path) : [];
        var from = 0;
        if (file.Length == 0)
        {
            response.StatusCode = 404;
        }
        else if (request.Url.Query != WithoutRanges && RangeHeaderValue.TryParse(request.Headers["Range"], out var range))
        {
            (from, response.StatusCode) = ((int)range.Ranges.First().From!, 206);
            // The answer runs from the offset to the end: for 1000 bytes asked for from 400, it
            // says "bytes 400-999/1000".
            response.AddHeader("Content-Range", $"bytes {from}-{file.Length - 1}/{file.Length}");
        }

        // The offset is still 0 unless a range was taken, so this sends the whole file, or an
        // empty body with the 404.
        response.Close(file[from..], willBlock: true);
    }
}
