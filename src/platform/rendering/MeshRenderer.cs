namespace Velm.Platform.Rendering;

/// <summary>Shows a mesh at its node. It owns neither the mesh nor the material.</summary>
public class MeshRenderer : Component
{
    private (Mesh? Mesh, int WorldVersion) measured;
    private Bounds bounds = Bounds.Empty;

    public MeshRenderer() : this(null, new()) { }

    public MeshRenderer(Mesh? mesh, Material material) => (Mesh, Material) = (mesh, material);

    public Mesh? Mesh { get; set; }
    public Material Material { get; set; }

    /// <summary>Ever simpler meshes for ever greater distances.</summary>
    public MeshLevel[] Levels { get; set; } = [];

    /// <summary>Beyond this distance from the camera it is not drawn at all.</summary>
    public float MaxDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The box around it in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            var now = (Mesh, Node.WorldVersion);
            if (measured != now) bounds = Mesh?.Bounds.Grown(Slack).Transformed(Node.WorldMatrix) ?? Bounds.Empty;
            measured = now;
            return bounds;
        }
    }

    /// <summary>Its place in the stage's list while it is live.</summary>
    internal int StageIndex { get; set; }

    /// <summary>How far its vertices may stray from the mesh's own box.</summary>
    private protected virtual float Slack => 0;

    /// <summary>Called before a camera decides whether it is in view.</summary>
    internal virtual void PrepareFor(Camera camera) { }

    /// <summary>Called when a camera is about to draw it, with the pixels that one metre at its distance covers.</summary>
    internal virtual void OnSeen(float pixelsPerMetre) { }

    protected override void OnEnable() => App.Get<Stage>().Add(this);

    protected override void OnDisable() => App.Get<Stage>().Remove(this);
}
