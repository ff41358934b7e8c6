using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering;

/// <summary>The live cameras, renderers and occluders of one application.</summary>
internal sealed class Stage
{
    private readonly List<MeshRenderer> renderers = [];

    /// <summary>In the order in which they were enabled.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Occluder> Occluders { get; } = [];

    public ReadOnlySpan<MeshRenderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    public void Add(MeshRenderer renderer)
    {
        renderer.StageIndex = renderers.Count;
        renderers.Add(renderer);
    }

    public void Remove(MeshRenderer renderer)
    {
        var last = renderers[^1];
        renderers[last.StageIndex = renderer.StageIndex] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
