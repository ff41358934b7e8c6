using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering;

/// <summary>One mesh that a camera will draw.</summary>
/// <param name="Reach">The distance from the camera to the farthest corner of its box.</param>
/// <param name="Batch">Which draws of a kind may follow each other: those with the same texture.</param>
internal readonly record struct DrawItem(
    MeshRenderer Renderer, Mesh Mesh, float Reach, int Order, float SortKey, int Kind = 0, int Batch = 0);

/// <summary>What one camera sees, in the order in which to draw it.</summary>
internal sealed class DrawList
{
    // A box whose diagonal is less than this share of its distance covers few pixels.
    private const float SmallShare = 0.6f;

    private readonly List<DrawItem> large = [], small = [], blended = [];
    private readonly BlindSpots blindSpots = new();

    /// <summary>The solid things that fill much of the view, front to back, so that hidden pixels are never shaded.</summary>
    public ReadOnlySpan<DrawItem> Large => CollectionsMarshal.AsSpan(large);

    /// <summary>The other solid things, those of a kind and a texture together, and front to back.</summary>
    public ReadOnlySpan<DrawItem> Small => CollectionsMarshal.AsSpan(small);

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    public void Gather(Camera camera, Stage stage)
    {
        var frustum = new Frustum(camera.ViewMatrix * camera.ProjectionMatrix);
        var eye = camera.Node.Position;
        var pixelsPerMetre = camera.PixelArea.Height / (2 * camera.HalfViewAt(1).Y);
        blindSpots.Find(camera, frustum, stage.Occluders);
        foreach (var renderer in stage.Renderers)
        {
            if (!camera.Layers.Contains(renderer.Node.Layer)) continue;
            renderer.PrepareFor(camera);
            if (renderer.Mesh is not { IsDisposed: false } mesh) continue;
            var box = renderer.Bounds;
            var distance = Vector3.Distance(eye, box.Center);
            if (box.IsEmpty || distance > renderer.MaxDistance || !frustum.MayShow(box)) continue;
            if (renderer.Material.DepthTest && blindSpots.Hide(box)) continue;

            var nearest = MathF.Max(Vector3.Distance(eye, Vector3.Clamp(eye, box.Min, box.Max)), camera.Near);
            renderer.OnSeen(camera.Orthographic ? pixelsPerMetre : pixelsPerMetre / nearest);
            foreach (var level in renderer.Levels)
            {
                if (distance >= level.From && !level.Mesh.IsDisposed) mesh = level.Mesh;
            }

            // Going by the far corner puts a room, which surrounds the camera, after the things that stand in it.
            var reach = (Vector3.Abs(box.Center - eye) + box.Size / 2).Length();
            var item = new DrawItem(renderer, mesh, reach, renderer.Material.Order, SortKey: reach);
            if (renderer.Material.IsBlended) blended.Add(item with { SortKey = -distance });
            else if (IsSmall(renderer, distance))
            {
                small.Add(item with { Kind = KindOf(renderer.Material, mesh), Batch = renderer.Material.Texture?.Serial ?? 0 });
            }
            else large.Add(item);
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

    // What chiefly decides the shader. For a small thing, changing that costs more than shading hidden pixels does.
    private static int KindOf(Material material, Mesh mesh) =>
        (mesh is { Skin: not null, SoleBone: null } ? 0 : 16) + (material.Texture is null ? 8 : 0)
        + (material.DoubleSided ? 0 : 4) + (material.Gloss + material.Sheen > 0 ? 0 : 2) + (material.Lit ? 0 : 1);

    private static int Compare(DrawItem a, DrawItem b)
    {
        var order = a.Order.CompareTo(b.Order);
        if (order == 0) order = a.Kind.CompareTo(b.Kind);
        if (order == 0) order = a.Batch.CompareTo(b.Batch);
        if (order == 0) order = a.SortKey.CompareTo(b.SortKey);
        return order == 0 ? a.Renderer.StageIndex.CompareTo(b.Renderer.StageIndex) : order;
    }
}
