namespace Velm.Platform.Device;

/// <summary>Announces the links that the user opens while the application is already running.</summary>
public sealed class IncomingLinks
{
    public event Action<string>? Activated;

    public void Deliver(string link) => Activated?.Invoke(link);
}
