namespace Velm.Content.Avatar;

/// <summary>Models one piece of the avatar, in full for near views or plainly for far ones.</summary>
internal sealed class Sculptor(bool isNear)
{
    public MeshBuilder Mesh { get; } = new();

    /// <summary>Whether small things are worth their triangles.</summary>
    public bool IsNear => isNear;

    /// <summary>The point at a share of the way along a line through points, each stretch counting the same.</summary>
    public static Vector3 Along(ReadOnlySpan<Vector3> points, float share)
    {
        var place = share * (points.Length - 1);
        var index = Math.Clamp((int)place, 0, points.Length - 2);
        return Vector3.Lerp(points[index], points[index + 1], place - index);
    }

    /// <summary>How many facets to spend where a near view needs so many.</summary>
    public int Facets(int near) => isNear ? near : Math.Max(2, (int)MathF.Round(near * 0.55f));

    public MeshBuilder On(Bone bone) => Mesh.OnBone((int)bone);

    /// <summary>What follows bends at a joint, over <paramref name="reach"/> metres above and below it.</summary>
    public MeshBuilder Bending(Bone above, Bone below, Vector3 joint, float reach)
    {
        Mesh.Weigh = point => new((int)above, (int)below, Math.Clamp(0.5f + (joint.Y - point.Y) / (2 * reach), 0, 1));
        return Mesh;
    }

    /// <summary>Models something on the right side and again on the left; the argument gives a right bone's counterpart.</summary>
    public void BothSides(Action<Func<Bone, Bone>> model)
    {
        model(bone => bone);
        using (Mesh.At(Vector3.Zero, scale: Figure.Mirror)) model(Figure.Left);
    }

    /// <summary>An upright limb through a joint, from (radius, height) points listed bottom to top.</summary>
    public void Limb(Vector3 joint, Color color, params Vector2[] profile)
    {
        using (Mesh.At(joint with { Y = 0 })) Mesh.Painted(color).Lathe(profile, Facets(8));
    }

    public void Blob(Vector3 center, Vector3 radii, int sides = 8, int rings = 4) =>
        Mesh.Ellipsoid(center, radii, Math.Max(4, Facets(sides)), Math.Max(3, Facets(rings)));
}
