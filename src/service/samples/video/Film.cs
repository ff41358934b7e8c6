/*
 * Draws a looping film frame by frame and has an external encoder turn it into an mp4. Stage
 * paints the backdrop on a new sheet; Still adds the movement at phase 0, so its JPEG shows the
 * film's first frame. Encode writes the notes as raw sound to a scratch folder, then Shoot pipes
 * raw pixels to the encoder, whose arguments must match the size, rate and format of both streams.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Video;

/// <summary>A short loop: a still backdrop, what moves over it as the phase goes from 0 to 1, and its notes.</summary>
internal sealed record Film(string Colours, Action<Sheet> Backdrop, Action<Sheet, float> Movement, int[] Notes)
{
    public const int Width = 640, Height = 360, Seconds = 12;
    private const int FramesPerSecond = 24;

    public byte[] Still()
    {
        using var sheet = Stage();
        Movement(sheet, 0);
        return sheet.ToJpeg();
    }

    /// <summary>The film as an mp4 file, or null where ffmpeg is missing or cannot make one.</summary>
    public byte[]? Encode(string encoder = "ffmpeg")
    {
        var scratch = Directory.CreateTempSubdirectory("velm-film-");
        try
        {
            string sound = Path.Combine(scratch.FullName, "sound.raw"), film = Path.Combine(scratch.FullName, "film.mp4");
            File.WriteAllBytes(sound, MemoryMarshal.AsBytes<float>(Chimes.Play(Notes, Seconds)));
            using var process = Process.Start(new ProcessStartInfo(encoder, Arguments(sound, film))
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            // Disposing the stream closes the encoder's input, which tells it that no more frames
            // follow; WaitForExit must come after that.
            using (var frames = process.StandardInput.BaseStream)
                Shoot(frames);
            process.WaitForExit();
            return process.ExitCode == 0 ? File.ReadAllBytes(film) : null;
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            // An encoder that cannot be started raises Win32Exception; one that quits early breaks
            // the pipe, which raises IOException.
            return null;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    // A key frame every half second keeps seeking quick.
    private static string[] Arguments(string sound, string film) =>
    [
        .. $"-v fatal -f rawvideo -pix_fmt rgba -s {Width}x{Height} -r {FramesPerSecond} -i pipe:0".Split(' '),
        .. $"-f f32le -ar {Chimes.SampleRate} -ac 1 -i".Split(' '), sound,
        .. $"-c:v libx264 -preset superfast -crf 22 -threads 2 -g {FramesPerSecond / 2} -pix_fmt yuv420p".Split(' '),
        .. "-c:a aac -b:a 96k -movflags +faststart".Split(' '), film,
    ];

    private Sheet Stage()
    {
        var sheet = new Sheet(Width, Height, new Palette(Colours), seed: 3);
        Backdrop(sheet);
        return sheet;
    }

    private void Shoot(Stream frames)
    {
        using var sheet = Stage();
        var backdrop = sheet.Pixels.ToArray();
        for (var frame = 0; frame < Seconds * FramesPerSecond; frame++)
        {
            // Movement paints over the sheet, so the backdrop is put back before each frame.
            backdrop.CopyTo(sheet.Pixels);
            // The last of the 288 frames has phase 287/288. Phase 1 is left out because it would
            // show phase 0 twice at the seam.
            Movement(sheet, (float)frame / (Seconds * FramesPerSecond));
            frames.Write(sheet.Bitmap.GetPixelSpan());
        }
    }
}
