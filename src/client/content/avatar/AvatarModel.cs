using Velm.Gallery.Avatar;
using Velm.Platform.Animation;

namespace Velm.Content.Avatar;

/// <summary>The figure of every visitor, in rooms and in the editors: feet at the origin, facing +z.</summary>
public static class AvatarModel
{
    public const float Height = 1.7f;

    /// <summary>
    /// A detached node named "character", with an <see cref="Animator"/> and a <see cref="PlayerChaChange"/> on it.
    /// </summary>
    /// <param name="portrait">Gives it about four times the triangles, for an editor or a picture that shows it large.</param>
    public static Node Create(bool portrait = false)
    {
        var (model, wardrobe) = (new Node("character"), Wardrobe.Shared);
        var bones = Figure.Assemble(model);
        var skeleton = new Skeleton(model, bones);
        return model
            .WithChildren(wardrobe.Pieces.Select(piece => Wear(piece, skeleton, portrait)))
            .WithChildren(Wear(wardrobe.Underclothes, skeleton, portrait).As(out var underclothes), ContactShadow.Create())
            .With(new Animator(wardrobe.Controller, bones) { Skeleton = skeleton }, new PlayerChaChange { Underclothes = underclothes });
    }

    /// <summary>
    /// From any thread: makes what all avatars share, so that the first <see cref="Create"/> does not hold up a frame.
    /// </summary>
    public static void Prepare() => _ = Wardrobe.Shared;

    private static Node Wear(Piece piece, Skeleton skeleton, bool portrait)
    {
        var (node, mesh) = (new Node(piece.Name), portrait ? piece.Portrait : piece.Near);
        if (mesh.TriangleCount == 0) return node;
        var levels = portrait ? [] : piece.Simpler;
        return node.With(new SkinnedMeshRenderer(mesh, piece.Material.Copy(), skeleton) { Levels = levels });
    }
}
