using System.Diagnostics;

namespace Velm.Platform.Device;

/// <summary>The program that SDL starts for a file dialog on a Linux desktop with no portal, and never ends.</summary>
internal static class Zenity
{
    /// <summary>Ends the ones that this process started, and tells whether there were any.</summary>
    public static bool EndOurs()
    {
        if (!OperatingSystem.IsLinux()) return false;
        var all = Process.GetProcessesByName("zenity");
        var ours = Array.FindAll(all, IsOurChild);
        foreach (var process in ours) process.Kill();
        foreach (var process in all) process.Dispose();
        return ours.Length > 0;
    }

    private static bool IsOurChild(Process process)
    {
        try
        {
            return File.ReadLines($"/proc/{process.Id}/status").Contains($"PPid:\t{Environment.ProcessId}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It has ended meanwhile, or is another user's.
            return false;
        }
    }
}
