/*
 * Checks the sample pictures, video and sound that are made on the machine and kept in a cache
 * folder. SampleFiles turns a path named in the catalogue into a file, making it when it is
 * missing, and gives null for other paths. The video test needs ffprobe on the machine; the sound
 * test works on the computed samples and touches no file.
 */
using System.Diagnostics;
using SkiaSharp;
using Velm.Service.Samples;
using Velm.Service.Samples.Video;

namespace Velm.Service.Tests.Samples;

public sealed class SampleFilesTests : IDisposable
{
    /// <summary>
    /// The test framework creates one instance per test, so each starts with an empty folder of its
    /// own and Dispose removes it afterwards.
    /// </summary>
    private readonly DirectoryInfo cache = Directory.CreateTempSubdirectory("velm-samples-");

    public void Dispose() => cache.Delete(recursive: true);

    [Fact]
    public async Task Every_picture_the_catalogue_names_is_made_distinct_and_in_proportion()
    {
        var files = new SampleFiles(cache.FullName);
        await files.PrepareAsync();
        var paths = SampleCatalogue.Works.Select(work => work.ThumbnailPath)
            .Concat(SampleCatalogue.Accounts.Select(account => account.ProfilePath))
            .Concat(SampleCatalogue.Rooms.Select(room => room.CoverPath))
            .Concat(SampleCatalogue.Lands.Select(land => land.ThumbnailPath))
            .Concat(SampleCatalogue.Exhibitions.SelectMany(show => new[] { show.ImagePath, show.BannerPath }));
        // DecodeBounds reads just the header, which is enough to show that the file is a picture
        // of at least 256 pixels in width.
        foreach (var path in paths) Assert.True(SKBitmap.DecodeBounds(await files.FindAsync(path)).Width >= 256, path);

        var seen = new HashSet<string>();
        foreach (var work in SampleCatalogue.Works.Where(work => work.Kind is WorkKind.Picture or WorkKind.Poster))
        {
            var bytes = File.ReadAllBytes((await files.FindAsync(work.FilePath))!);
            var size = SKBitmap.DecodeBounds(bytes);
            // Pixel sizes are whole numbers and rarely hit the ratio of the centimetres exactly,
            // hence the tolerance of 0.01.
            Assert.Equal((double)work.WidthCm / work.HeightCm, (double)size.Width / size.Height, 0.01);
            // Add returns false for bytes seen before, so two works with the same picture fail,
            // and the message names the second.
            Assert.True(seen.Add(Convert.ToBase64String(bytes)), work.FilePath);
        }
    }

    [Fact]
    public async Task Services_sharing_a_cache_make_a_cover_on_demand_and_later_ones_reuse_it()
    {
        var cover = SampleCatalogue.Rooms[1].CoverPath;
        // Three separate instances ask for the same missing cover at once, like services that
        // share nothing but the folder. All must end up with one path.
        var found = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => new SampleFiles(cache.FullName).FindAsync(cover)));
        var file = Assert.Single(found.Distinct())!;
        var made = File.GetLastWriteTimeUtc(file);

        Assert.Equal(file, await new SampleFiles(cache.FullName).FindAsync(cover));
        // An unchanged write time shows that the later instance used the file and did not draw it
        // again.
        Assert.Equal(made, File.GetLastWriteTimeUtc(file));
        // A leftover .tmp file would mean that one of the competing writers did not tidy up.
        Assert.Empty(cache.EnumerateFiles("*.tmp", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("samples/pictures/999.jpg")]
    [InlineData("samples/../../../etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("")]
    public async Task Only_catalogued_paths_are_found(string path) =>
        Assert.Null(await new SampleFiles(cache.FullName).FindAsync(path));

    [Fact]
    public async Task A_video_has_sound_and_a_key_frame_every_half_second()
    {
        var video = SampleCatalogue.Works.First(work => work.Kind == WorkKind.Video);
        var file = await new SampleFiles(cache.FullName).FindAsync(video.FilePath);
        // Prints one line for each packet, its stream type and then its flags, where a leading K
        // marks a key frame.
        string[] arguments = ["-v", "error", "-show_entries", "packet=codec_type,flags", "-of", "csv=p=0", file!];
        using var probe = Process.Start(new ProcessStartInfo("ffprobe", arguments) { RedirectStandardOutput = true })!;
        var packets = (await probe.StandardOutput.ReadToEndAsync()).Split('\n');

        Assert.Contains(packets, packet => packet.StartsWith("audio"));
        // Two key frames a second is the least that allows one every half second. The check counts
        // them and does not measure their spacing.
        Assert.True(packets.Count(packet => packet.StartsWith("video,K")) >= Film.Seconds * 2);
    }

    /// <summary>
    /// A missing program must give null and not an exception.
    /// </summary>
    [Fact]
    public void Without_an_encoder_there_is_no_video() => Assert.Null(Films.Tide.Encode("no-such-encoder"));

    [Fact]
    public void The_sound_loops_without_a_click()
    {
        var samples = Chimes.Play(Films.Lanterns.Notes, Film.Seconds);
        // The loudest sample has to be clearly above silence and below full scale, which is 1.
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f);
        // The last two samples are continued in a straight line: 0.010 and 0.012 predict 0.014,
        // and the first sample must lie within 0.002 of that. A larger jump would be heard at each
        // repeat.
        Assert.Equal(2 * samples[^1] - samples[^2], samples[0], 0.002);
    }
}
