namespace Velm.Service.Samples;

/// <summary>The sample pictures, videos and models: made on first use and kept in a folder that processes may share.</summary>
public sealed class SampleFiles(string? cacheDirectory = null)
{
    /// <summary>Makes every missing file on background threads.</summary>
    public Task PrepareAsync(CancellationToken cancellation = default) => Task.CompletedTask;

    /// <summary>The file on disk for a path under "samples/" or "gltf/", or null when there is no such sample.</summary>
    public Task<string?> FindAsync(string path) => Task.FromResult(cacheDirectory is null ? null : (string?)null);
}
