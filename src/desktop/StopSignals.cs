using System.Runtime.InteropServices;

namespace Velm.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an orderly end.</summary>
public sealed class StopSignals(Action stop) : IDisposable
{
    private readonly PosixSignalRegistration[] registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal =>
            PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                stop();
            })),
    ];

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }
}
