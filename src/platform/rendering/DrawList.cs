using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering;

/// <summary>One mesh that a camera will draw.</summary>
/// <param name="Reach">The distance from the camera to the farthest corner of its box.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, Mesh Mesh, float Reach, float SortKey);

/// <summary>What one camera sees, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    // A box whose diagonal is less than this share of its distance covers few pixels.
    private const float SmallShare = 0.6f;

    private readonly List<DrawItem> large = [], small = [], blended = [];

    /// <summary>The solid things that fill much of the view, front to back, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Large => CollectionsMarshal.AsSpan(large);

    /// <summary>The other solid things, front to back.</summary>
    public ReadOnlySpan<DrawItem> Small => CollectionsMarshal.AsSpan(small);

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public void Gather(Camera camera, ReadOnlySpan<MeshRenderer> renderers)
    {
        var frustum = new Frustum(camera.ViewMatrix * camera.ProjectionMatrix);
        var eye = camera.Node.Position;
        var pixelsPerMetre = camera.PixelArea.Height / (2 * camera.HalfViewAt(1).Y);
        foreach (var renderer in renderers)
        {
            if (!camera.Layers.Contains(renderer.Node.Layer)) continue;
            renderer.PrepareFor(camera);
            if (renderer.Mesh is not { IsDisposed: false } mesh) continue;
            var box = renderer.Bounds;
            var distance = Vector3.Distance(eye, box.Center);
            if (box.IsEmpty || distance > renderer.MaxDistance || !frustum.MayShow(box)) continue;

            var nearest = MathF.Max(Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max)), camera.Near);
            renderer.OnSeen(camera.Orthographic ? pixelsPerMetre : pixelsPerMetre / nearest);
            if (distance >= renderer.FarDistance && renderer.FarMesh is { IsDisposed: false } simpler) mesh = simpler;

            // Going by the far corner puts a room, which surrounds the camera, after the things that stand in it.
            var reach = (Vector3.Abs(box.Center - eye) + box.Size / 2).Length();
            if (renderer.Material.IsBlended) blended.Add(new(renderer, mesh, reach, -distance));
            else (IsSmall(renderer, distance) ? small : large).Add(new(renderer, mesh, reach, reach));
        }

        CollectionsMarshal.AsSpan(large).Sort(Compare);
        CollectionsMarshal.AsSpan(small).Sort(Compare);
        CollectionsMarshal.AsSpan(blended).Sort(Compare);
    }

    /// <summary>Lets go of the objects, so that a scene that has closed can be collected.</summary>
    public void Clear()
    {
        large.Clear();
        small.Clear();
        blended.Clear();
    }

    // Whatever asks for an order of its own is sorted with the last group or the first, as that order demands.
    private static bool IsSmall(MeshRenderer renderer, float distance) => renderer.Material.Order switch
    {
        0 => renderer is SkinnedMeshRenderer || renderer.Bounds.Size.Length() < SmallShare * distance,
        var order => order > 0,
    };

    private static int Compare(DrawItem a, DrawItem b)
    {
        var order = a.Renderer.Material.Order.CompareTo(b.Renderer.Material.Order);
        if (order == 0) order = a.SortKey.CompareTo(b.SortKey);
        return order == 0 ? a.Renderer.StageIndex.CompareTo(b.Renderer.StageIndex) : order;
    }
}
