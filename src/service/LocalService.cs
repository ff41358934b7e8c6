using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Logging;
using Velm.Service.Hosting;
using Velm.Service.Samples;
using Velm.Service.Seeding;
using Velm.Service.Storage;

namespace Velm.Service;

/// <summary>A stand-in for everything that the client calls, on one origin. It runs until it is disposed.</summary>
public sealed class LocalService : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly Database database;
    private int isDisposed;

    private LocalService(WebApplication app, Database database)
    {
        this.app = app;
        this.database = database;
    }

    /// <summary>The first address listened on, with the port that it got; its text ends in a slash.</summary>
    public Uri Origin { get; private set; } = null!;

    /// <summary>Opens the data folder, seeding it on first use, and returns once requests are answered.</summary>
    /// <exception cref="IOException">The address is in use, or the folder cannot be written.</exception>
    public static async Task<LocalService> StartAsync(ServiceOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        var database = new Database(Path.Combine(options.DataFolder, "service.db"));
        var service = new LocalService(WebHosting.Create(options.Urls), database);
        try
        {
            await service.ListenAsync(options);
            return service;
        }
        catch
        {
            await service.DisposeAsync();
            throw;
        }
    }

    /// <summary>Closes the visitors' connections, lets running requests finish, and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref isDisposed, 1) == 1) return;

        await app.StopAsync();
        await app.DisposeAsync();
        database.Dispose();
    }

    private async Task ListenAsync(ServiceOptions options)
    {
        var samples = new SampleFiles(options.SampleCacheFolder);
        await database.PrepareAsync(new SampleSeed(database).Plant);
        Features.Map(app, options, database, samples);
        await app.StartAsync();
        Origin = new Uri(app.Urls.First());

        // A request for a file that is not made yet waits for that file alone.
        _ = PrepareAsync(samples, app.Logger, app.Lifetime.ApplicationStopping);
    }

    private static async Task PrepareAsync(SampleFiles samples, ILogger log, CancellationToken stopping)
    {
        try
        {
            await samples.PrepareAsync(stopping);
        }
        catch (Exception error) when (!stopping.IsCancellationRequested)
        {
            log.LogWarning(error, "Some sample files could not be made.");
        }
    }
}
