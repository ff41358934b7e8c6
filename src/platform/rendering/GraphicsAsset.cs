namespace Velm.Platform.Rendering;

/// <summary>
/// Data that is copied to the graphics device when it is first drawn. The copy is freed when the asset is disposed, or
/// else some time after the collector has taken it.
/// </summary>
public abstract class GraphicsAsset : IDisposable
{
    private static int made;

    public string Name { get; set; } = "";

    /// <summary>Numbers the assets in the order they were made, so that draws of the same one can be put together.</summary>
    internal int Serial { get; } = Interlocked.Increment(ref made);

    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => IsDisposed = true;
}
