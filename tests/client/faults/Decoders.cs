namespace Velm.Tests.Faults;

/// <summary>The ffmpeg and ffprobe processes that read from one world, whoever started them.</summary>
public sealed class Decoders(World world)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    public bool AreRunning => Directory.EnumerateDirectories("/proc").Select(CommandLineOf)
        .Any(command => command.Contains("-protocol_whitelist") && command.Contains(world.Origin.AbsoluteUri));

    public void AssertAllEnd() => Assert.True(SpinWait.SpinUntil(() => !AreRunning, Patience), "A decoder was left behind.");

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
