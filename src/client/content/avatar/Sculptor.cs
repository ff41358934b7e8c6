namespace Velm.Content.Avatar;

/// <summary>How closely a mesh will be looked at.</summary>
internal enum Detail { Remote, Distant, Far, Middle, Near, Portrait }

/// <summary>Models one piece of the avatar at one level of detail.</summary>
internal sealed class Sculptor(Detail detail)
{
    public MeshBuilder Mesh { get; } = new();

    /// <summary>Whether small things are worth their triangles.</summary>
    public bool IsNear => detail >= Detail.Middle;

    /// <summary>Whether the whole figure is under a hundred pixels tall, so that a collar is about one.</summary>
    public bool IsDistant => detail <= Detail.Distant;

    /// <summary>The point at a share of the way along a smooth curve through points, each stretch counting the same.</summary>
    public static Vector2 Along(Vector2[] points, float share)
    {
        var place = share * (points.Length - 1);
        var index = Math.Clamp((int)place, 0, points.Length - 2);
        var (from, to, t) = (points[index], points[index + 1], place - index);
        var leaving = index > 0 ? (to - points[index - 1]) / 2 : to - from;
        var arriving = index + 2 < points.Length ? (points[index + 2] - from) / 2 : to - from;
        return Vector2.Lerp(from, to, t * t * (3 - 2 * t)) + (leaving * (1 - t) - arriving * t) * t * (1 - t);
    }

    /// <summary>How many facets to spend where a near view needs so many.</summary>
    public int Facets(int near) => detail switch
    {
        Detail.Remote => Math.Max(1, (int)MathF.Round(near * 0.25f)),
        Detail.Distant => Math.Max(near > 2 ? 2 : 1, (int)MathF.Round(near * 0.38f)),
        Detail.Far => Math.Max(2, (int)MathF.Round(near * 0.55f)),
        Detail.Middle => Math.Max(2, (int)MathF.Round(near * 0.72f)),
        _ => AtLeast(near),
    };

    /// <summary>The same, for a shape that would be lost with any fewer.</summary>
    public int AtLeast(int facets) => detail == Detail.Portrait ? 2 * facets : facets;

    public MeshBuilder On(Bone bone) => Mesh.OnBone((int)bone);

    /// <summary>What follows bends at a joint, over <paramref name="reach"/> metres above and below it.</summary>
    public MeshBuilder Bending(Bone above, Bone below, Vector3 joint, float reach)
    {
        Mesh.Weigh = point => new((int)above, (int)below, Math.Clamp(0.5f + (joint.Y - point.Y) / (2 * reach), 0, 1));
        return Mesh;
    }

    /// <summary>
    /// Models something on the right side and again on the left; the argument gives a right bone's counterpart.
    /// </summary>
    public void BothSides(Action<Func<Bone, Bone>> model)
    {
        model(bone => bone);
        using (Mesh.At(Vector3.Zero, scale: Figure.Mirror)) model(Figure.Left);
    }

    /// <summary>An upright limb through a joint, from (radius, height) points listed bottom to top.</summary>
    public void Limb(Vector3 joint, Color color, params Vector2[] profile)
    {
        using (Mesh.At(joint with { Y = 0 })) Mesh.Painted(color).Lathe(profile, Math.Max(4, Facets(8)));
    }

    public void Blob(Vector3 center, Vector3 radii, int sides = 8, int rings = 4) =>
        Mesh.Ellipsoid(center, radii, Math.Max(4, Facets(sides)), Math.Max(3, Facets(rings)));
}
