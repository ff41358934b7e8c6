using System.Collections.Concurrent;
using SkiaSharp;

namespace Velm.Service.Samples;

/// <summary>The sample pictures, videos and models: made on first use and kept in a folder that processes may share.</summary>
public sealed class SampleFiles(string? cacheDirectory = null)
{
    /// <summary>Raise this with any change to how a sample looks or sounds; the files of other versions are not read.</summary>
    private const int ContentVersion = 3;

    private const int TurnPollMilliseconds = 250;

    private readonly string folder = Path.Combine(cacheDirectory ?? UserCache(), $"samples-{ContentVersion}");
    private readonly ConcurrentDictionary<string, Lazy<string?>> making = new();

    /// <summary>Makes every missing file, on threads of its own so that requests are not kept waiting for the pool.</summary>
    public async Task PrepareAsync(CancellationToken cancellation = default)
    {
        using var turn = await TakeTurnAsync(cancellation);
        var waiting = new ConcurrentQueue<string>(SampleRecipes.All.Keys.Where(path => !File.Exists(OnDisk(path))));
        var workers = Math.Min(waiting.Count, Math.Max(1, Environment.ProcessorCount - 1));
        await Task.WhenAll(Enumerable.Range(0, workers).Select(_ => OnOwnThread(() =>
        {
            while (!cancellation.IsCancellationRequested && waiting.TryDequeue(out var path)) Ensure(path);
            return null;
        })));
    }

    /// <summary>The file on disk for a path under "samples/" or "gltf/", or null when there is no such sample.</summary>
    public async Task<string?> FindAsync(string path)
    {
        if (!SampleRecipes.All.ContainsKey(path)) return null;
        return File.Exists(OnDisk(path)) ? OnDisk(path) : await OnOwnThread(() => Ensure(path));
    }

    private static Task<string?> OnOwnThread(Func<string?> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    private static string UserCache() => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CACHE_HOME") is { Length: > 0 } cache
            ? cache
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache"),
        "velm");

    /// <summary>Services that start together fill the folder one at a time, or each would paint everything.</summary>
    private async Task<FileStream> TakeTurnAsync(CancellationToken cancellation)
    {
        await Task.Yield();
        Directory.CreateDirectory(folder);
        while (true)
        {
            try
            {
                return File.Open(OnDisk("lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
            }
            catch (IOException)
            {
                await Task.Delay(TurnPollMilliseconds, cancellation);
            }
        }
    }

    private string OnDisk(string path) => Path.Combine(folder, path);

    /// <summary>Threads that want one file share its making; a failure is forgotten, so the next request tries again.</summary>
    private string? Ensure(string path)
    {
        try
        {
            return making.GetOrAdd(path, _ => new Lazy<string?>(() => Make(path))).Value;
        }
        finally
        {
            making.TryRemove(path, out _);
        }
    }

    private string? Make(string path)
    {
        var file = OnDisk(path);
        if (File.Exists(file)) return file;
        if (Follow(SampleRecipes.All[path]) is not { } bytes) return null;

        // Another process may be reading or making the same file, so it appears whole or not at all.
        var draft = $"{file}.{Guid.NewGuid():N}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(draft, bytes);
        File.Move(draft, file, overwrite: true);
        return file;
    }

    private byte[]? Follow(Recipe recipe)
    {
        var opened = new List<SKImage>();
        try
        {
            return recipe(path =>
            {
                opened.Add(SKImage.FromEncodedData(Ensure(path)));
                return opened[^1];
            });
        }
        finally
        {
            opened.ForEach(image => image.Dispose());
        }
    }
}
