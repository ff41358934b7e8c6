namespace Velm.Platform.Rendering;

/// <summary>
/// Data that is copied to the graphics device when it is first drawn. The copy is freed when the asset is disposed, or
/// else some time after the collector has taken it.
/// </summary>
public abstract class GraphicsAsset : IDisposable
{
    public string Name { get; set; } = "";
    public bool IsDisposed { get; private set; }

    public virtual void Dispose()
    {
        IsDisposed = true;
        GC.SuppressFinalize(this);
    }
}
