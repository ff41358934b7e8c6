/*
 * Makes a device copy when an asset is first indexed, and returns the same one until Sweep finds
 * the asset disposed or collected. The weak table serves lookups without keeping assets alive,
 * while the list holds the copies themselves, so they can still be disposed once their asset is
 * gone.
 */
using System.Runtime.CompilerServices;

namespace Velm.Platform.Rendering.OpenGL;

/// <summary>The device's copies of one kind of asset: made on first use, freed once the asset is disposed or collected.</summary>
internal sealed class DeviceCopies<TAsset, TCopy>(Func<TAsset, TCopy> make)
    where TAsset : GraphicsAsset
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];

    public int Count => all.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (byAsset.TryGetValue(asset, out var copy)) return copy;
            byAsset.Add(asset, copy = make(asset));
            all.Add((new(asset), copy));
            return copy;
        }
    }

    public bool Holds(TAsset asset) => byAsset.TryGetValue(asset, out _);

    public void Sweep()
    {
        // Going backwards, RemoveAt shifts only entries that were already checked.
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out var asset) && !asset.IsDisposed) continue;
            // A disposed asset that is still referenced must leave the table too, or the indexer
            // would return its disposed copy.
            if (asset is not null) byAsset.Remove(asset);
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
