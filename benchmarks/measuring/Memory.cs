using System.Diagnostics;

namespace Velm.Benchmarks.Measuring;

/// <summary>This process's resident memory as the system counts it, in megabytes.</summary>
internal static class Memory
{
    private const double Megabyte = 1 << 20;

    public static double Resident => Environment.WorkingSet / Megabyte;

    public static double Peak
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }
}
