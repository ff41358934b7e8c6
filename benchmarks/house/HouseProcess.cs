using System.Diagnostics;

namespace Velm.Benchmarks.House;

/// <summary>A <see cref="FullHouse"/> as the client sees it. It ends with this process, however that ends.</summary>
internal sealed class HouseProcess : IDisposable
{
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(10);

    private readonly Process process;

    public HouseProcess(string dataFolder)
    {
        string[] arguments = [typeof(FullHouse).Assembly.Location, FullHouse.Command, dataFolder];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };

        // It stands in for other people's machines, so its idle threads should not spin on the cores that draw.
        start.Environment["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0";
        process = Process.Start(start)!;
        Origin = new Uri(process.StandardOutput.ReadLine() ?? throw new IOException("The service did not start."));
    }

    public Uri Origin { get; }

    /// <summary>Lets visitors in or out until there are that many.</summary>
    public void Admit(int visitors) => process.StandardInput.WriteLine(visitors);

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(ClosingPatience)) process.Kill(entireProcessTree: true);
        process.Dispose();
    }
}
