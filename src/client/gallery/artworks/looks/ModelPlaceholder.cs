using SkiaSharp;

namespace Velm.Gallery.Artworks.Looks;

/// <summary>
/// What stands on a model's spot when the model cannot be shown: a small block of the linen of an empty canvas, the sign
/// of a model pencilled on its faces, with a soft shadow at its foot. Like <see cref="HungPanel"/> it undoes the scale of
/// its item, whose meaning came with the lost model, so that it keeps its size in metres. It is solid, so that the builder
/// can still pick the work up, move it or take it away.
/// </summary>
public sealed class ModelPlaceholder : Component
{
    private const float Side = 0.36f, Rounding = 0.025f, LeastScale = 0.001f;
    private const int FacePixels = 128;
    private const float SignShare = 0.5f, SignStroke = 1.2f;

    private static readonly Mesh Block =
        new MeshBuilder().RoundedBox(Vector3.Up * Side / 2, new(Side), Rounding, steps: 2).Build("placeholder");

    private static readonly (TriangleTree? Shape, Mesh? Shadow) Standing =
        StandingModel.Measure(new Node().With(new MeshRenderer(Block, new Material())));

    private static readonly Texture Face = new(Picture.Filled(FacePixels, FacePixels, HungPanel.Linen).Draw(canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Emblems.Pencil };
        var margin = FacePixels * (1 - SignShare) / 2;
        Icons.Model.Draw(canvas, SKRect.Create(margin, margin, FacePixels - 2 * margin, FacePixels - 2 * margin), paint, SignStroke);
    }));

    private Vector3 fitted;

    private ModelPlaceholder() { }

    /// <summary>Fills a model's empty holder with the block, its shadow and its solid shape.</summary>
    public static void StandIn(Node holder)
    {
        holder.With(new MeshCollider { Shape = Standing.Shape }, new ModelPlaceholder()).WithChildren(
            new Node("Placeholder").With(new MeshRenderer(Block, new Material { Texture = Face, Name = "placeholder" })),
            new Node("Shadow").With(new MeshRenderer(Standing.Shadow, Halo.NewMaterial())));
    }

    protected override void OnLateFrame()
    {
        var scale = Vector3.Max(Vector3.Abs(Node.Parent!.LocalScale), new(LeastScale));
        if (scale == fitted || !scale.IsFiniteVector) return;
        Node.LocalScale = Vector3.One / (fitted = scale);
    }
}
