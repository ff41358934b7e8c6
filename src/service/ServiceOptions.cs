namespace Velm.Service;

/// <summary>Where the local service keeps its data, where it listens, and what it tells the version check.</summary>
public sealed record ServiceOptions
{
    public const string DemoEmail = "demo@velm.test";
    public const string DefaultDemoPassword = "velm-demo";

    /// <summary>Holds the database and the uploads; created when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The addresses to listen on, separated by semicolons. Port 0 takes a free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>Holds the generated sample files, which any number of services can share; null takes the user's cache.</summary>
    public string? SampleCacheFolder { get; init; }

    /// <summary>The password of every sample account. It is never stored, so a change holds from the next start.</summary>
    public string DemoPassword { get; init; } =
        Environment.GetEnvironmentVariable("VELM_DEMO_PASSWORD") is { Length: > 0 } password ? password : DefaultDemoPassword;

    /// <summary>The client version that the app stores have on sale.</summary>
    public string StoreVersion { get; init; } = typeof(ServiceOptions).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether a client whose version differs from the one on sale must update before it goes on.</summary>
    public bool ForcesUpdate { get; init; }
}
