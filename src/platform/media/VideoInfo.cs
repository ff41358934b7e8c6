using System.Globalization;

namespace Velm.Platform.Media;

/// <summary>A video as it will be decoded: upright, and no larger or faster than a frame of ours can afford.</summary>
internal sealed record VideoInfo(Uri Source, int Width, int Height, double FrameRate, double Length, bool HasSound)
{
    private const int LongestSide = 1280;
    private const double HighestFrameRate = 30, UsualFrameRate = 25;

    public int FrameBytes => Width * Height * 4;

    public long FrameAt(double seconds) => (long)(seconds * FrameRate + 1e-6);

    public static Ffmpeg Probe(Uri source) => new("ffprobe", source, [],
    [
        "-show_entries", "stream=codec_type,width,height,avg_frame_rate:stream_side_data=rotation:format=duration",
        "-of", "default=noprint_wrappers=1",
    ]);

    /// <summary>Runs a probe and reads its lines of name=value; none when it fails or finds no picture.</summary>
    public static VideoInfo? Read(Ffmpeg probe, Uri source)
    {
        var report = "";
        if (!probe.Run(output => report = new StreamReader(output).ReadToEnd())) return null;

        var lines = report.Split('\n', StringSplitOptions.TrimEntries);
        var fromPicture = lines.SkipWhile(line => line != "codec_type=video").ToArray();
        var (width, height) = (Number(fromPicture, "width"), Number(fromPicture, "height"));
        if (width < 1 || height < 1) return null;
        if (Math.Abs(Number(fromPicture, "rotation")) % 180 == 90) (width, height) = (height, width);

        var scale = Math.Min(1, LongestSide / Math.Max(width, height));
        var rate = Number(fromPicture, "avg_frame_rate");
        rate = rate >= 1 ? Math.Min(rate, HighestFrameRate) : UsualFrameRate;
        var length = Math.Max(0, Number(lines, "duration"));
        return new(source, Side(width * scale), Side(height * scale), rate, length, lines.Contains("codec_type=audio"));
    }

    private static int Side(double pixels) => Math.Max(1, (int)Math.Round(pixels));

    /// <summary>The first value of that name, a number or a fraction; 0 when it is missing or neither.</summary>
    private static double Number(string[] lines, string name)
    {
        var prefix = name + "=";
        var text = lines.FirstOrDefault(line => line.StartsWith(prefix, StringComparison.Ordinal))?[prefix.Length..] ?? "";
        var value = text.Split('/')
            .Select(term => double.TryParse(term, CultureInfo.InvariantCulture, out var number) ? number : 0)
            .Aggregate((dividend, divisor) => dividend / divisor);
        return double.IsFinite(value) ? value : 0;
    }
}
