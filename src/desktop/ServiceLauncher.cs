using Velm.Service;

namespace Velm.Desktop;

/// <summary>The local service for as long as this object lives, seen from a thread that does not await.</summary>
public sealed class ServiceLauncher(ServiceOptions options) : IDisposable
{
    private readonly LocalService service = Task.Run(() => LocalService.StartAsync(options)).GetAwaiter().GetResult();

    public Uri Origin => service.Origin;

    public static ServiceOptions OptionsFor(CommandLine command) =>
        new() { DataFolder = Path.Combine(command.DataFolder, "service") };

    /// <summary>Runs the service alone until the process is told to stop.</summary>
    public static void Serve(CommandLine command)
    {
        using var stopped = new ManualResetEventSlim();
        using var signals = new StopSignals(stopped.Set);
        using var service = new ServiceLauncher(OptionsFor(command) with { Urls = command.Urls });
        Console.WriteLine($"Velm's service is at {service.Origin} - visit with: ./run --server {service.Origin}");
        stopped.Wait();
    }

    public void Dispose() => Task.Run(async () => await service.DisposeAsync()).GetAwaiter().GetResult();
}
