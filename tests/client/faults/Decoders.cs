namespace Velm.Tests.Faults;

/// <summary>The ffmpeg and ffprobe processes that read from one world, whoever started them.</summary>
public sealed class Decoders(World world)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    /// <summary>Whether pictures are being decoded; a probe alone does not count.</summary>
    public bool ArePlaying => Commands.Any(command => command.Contains("rawvideo"));

    private IEnumerable<string> Commands => Directory.EnumerateDirectories("/proc").Select(CommandLineOf)
        .Where(command => command.Contains("-protocol_whitelist") && command.Contains(world.Origin.AbsoluteUri));

    public void AssertAllEnd() => Assert.True(SpinWait.SpinUntil(() => !Commands.Any(), Patience), "A decoder was left behind.");

    private static string CommandLineOf(string processFolder)
    {
        try
        {
            return File.ReadAllText(Path.Combine(processFolder, "cmdline"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }
}
