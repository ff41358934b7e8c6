namespace Velm.Tests;

public sealed partial class World
{
    /// <summary>The application as a hosting page starts it, before its first frame.</summary>
    public Visitor LaunchHosted() => Launch(settings => settings with { IsHosted = true });
}
