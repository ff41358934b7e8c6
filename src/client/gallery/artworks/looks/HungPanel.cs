namespace Velm.Gallery.Artworks.Looks;

/// <summary>
/// The body of a picture, a poster or a video: a stretched canvas that stands off the wall in a pool of light. It undoes the
/// scale of the item above it, so that its depth, its shadow and its emblem keep their size in metres.
/// </summary>
public sealed class HungPanel : Component
{
    /// <summary>Just behind the inner lip of the shallowest frame.</summary>
    private const float Depth = 0.028f;

    private const float LeastScale = 0.001f, HaloDistance = 22, EmblemShare = 0.26f, LargestEmblem = 0.5f;

    /// <summary>The colour of a bare canvas.</summary>
    public static readonly Color Linen = Color.Rgb(0xE6E1D8);

    private static readonly Color Lamplight = Color.Rgb(0xFFF6E2);

    private static readonly HaloRing[] Pool =
    [
        new(0, Lamplight.WithAlpha(0.17f)),
        new(0.2f, Lamplight.WithAlpha(0.07f), -0.05f),
        new(0.45f, Lamplight.WithAlpha(0), -0.1f),
    ];

    private static readonly HaloRing[] DropShadow =
    [
        new(-0.025f, Color.Black.WithAlpha(0.5f), 0.015f),
        new(0.008f, Color.Black.WithAlpha(0.2f), 0.015f),
        new(0.06f, Color.Clear, 0.03f),
    ];

    private static readonly Mesh Stretcher = BuildStretcher();
    private static readonly Mesh Sheet = new MeshBuilder().Rectangle(Vector3.Up, -Vector3.Right, -Vector3.Forward).Build();

    private readonly MeshRenderer halo = new(null, Halo.NewMaterial()) { MaxDistance = HaloDistance };
    private readonly MeshRenderer emblem = new(Primitives.FlatItem, Material.Unlit(blend: Blend.Alpha));
    private readonly Texture placeholder;
    private Vector3 fitted;

    private HungPanel(Texture placeholder) => this.placeholder = placeholder;

    public MeshRenderer paintRenderer { get; } = new(Stretcher, Material.Unlit());

    /// <summary>Whether the placeholder shows.</summary>
    public bool IsBlank => paintRenderer.Material.Texture is null;

    /// <summary>A blank panel on a detached node, which goes directly under its item.</summary>
    public static HungPanel Create(Texture placeholder)
    {
        var panel = new HungPanel(placeholder);
        new Node("Panel").With(panel.halo, panel).WithChildren(
            new Node("Surface").With(panel.paintRenderer),
            new Node("Emblem") { LocalPosition = Vector3.Up * (Depth + 0.002f) }.With(panel.emblem));
        panel.emblem.Material.DepthOffset = 1;
        panel.ShowPlaceholder();
        return panel;
    }

    public void ShowPlaceholder()
    {
        Dress(null, Linen, isCutOut: false);
        ShowEmblem(placeholder);
    }

    /// <param name="isCutOut">A picture with clear parts is its own shape: it has no edges and casts no square shadow.</param>
    public void Show(Texture picture, bool isCutOut = false)
    {
        Dress(picture, Color.White, isCutOut);
        ShowEmblem(null);
    }

    /// <summary>Puts a small square sign in the middle, or none.</summary>
    public void ShowEmblem(Texture? sign) => (emblem.Material.Texture, emblem.Enabled) = (sign, sign is not null);

    protected override void OnLateFrame()
    {
        var scale = Vector3.Max(Vector3.Abs(Node.Parent!.LocalScale), new(LeastScale));
        if (scale == fitted || !scale.IsFiniteVector) return;
        fitted = scale;
        var size = new Vector2(scale.X, scale.Z);
        Node.LocalScale = Vector3.One / scale;
        paintRenderer.Node.LocalScale = scale with { Y = Depth };
        emblem.Node.LocalScale = new(MathF.Min(MathF.Min(size.X, size.Y) * EmblemShare, LargestEmblem));
        halo.Mesh?.Dispose();
        var mesh = new MeshBuilder();
        using (mesh.At(Vector3.Up * 0.001f)) halo.Mesh = mesh.Around(size, Pool).Around(size, DropShadow).Build("halo");
    }

    protected override void OnDestroy() => halo.Mesh?.Dispose();

    // The picture's outermost pixels run on round the sides, darker on those that face away from the light above.
    private static Mesh BuildStretcher()
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        float[] sideLight = [0.66f, 0.9f, 0.66f, 0.42f];
        var mesh = new MeshBuilder();
        mesh.Quad(Vertex(0, 1), Vertex(1, 1), Vertex(2, 1), Vertex(3, 1));
        for (var side = 0; side < corners.Length; side++)
        {
            mesh.Painted(Color.White.Shade(sideLight[side]));
            mesh.Quad(Vertex(side, 0), Vertex(side + 1, 0), Vertex(side + 1, 1), Vertex(side, 1));
        }

        mesh.Quad(Vertex(3, 0), Vertex(2, 0), Vertex(1, 0), Vertex(0, 0));
        return mesh.Build("stretcher");

        int Vertex(int corner, float height)
        {
            var uv = corners[corner % corners.Length];
            return mesh.Vertex(new(0.5f - uv.X, height, 0.5f - uv.Y), Vector3.Up, uv);
        }
    }

    private void Dress(Texture? picture, Color tint, bool isCutOut)
    {
        var material = paintRenderer.Material;
        (material.Texture, material.Color, material.Blend) = (picture, tint, isCutOut ? Blend.Alpha : Blend.Opaque);
        (paintRenderer.Mesh, halo.Enabled) = (isCutOut ? Sheet : Stretcher, !isCutOut);
    }
}
