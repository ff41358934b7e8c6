namespace Velm.Gallery.Artworks.Looks;

/// <summary>What a model needs to stand in a room: a solid shape, and a shadow where it touches the floor.</summary>
public static class StandingModel
{
    /// <summary>The share of its height that counts as a model's foot, and the least height that casts a shadow at all.</summary>
    private const float FootShare = 0.12f, LeastHeight = 0.08f;

    // Just over the rugs and inlays that lie on a shell's floor.
    private const float Lift = 0.014f, LongestSpread = 0.3f;

    /// <summary>Measures a detached tree of nodes, on any thread.</summary>
    public static (TriangleTree? Shape, Mesh? Shadow) Measure(Node figure)
    {
        var (positions, indices) = (new List<Vector3>(), new List<int>());
        foreach (var part in figure.GetAllBelow<MeshRenderer>())
        {
            var (mesh, first, mirrored) = (part.Mesh!, positions.Count, Matrices.Mirrors(part.Node.WorldMatrix));
            positions.AddRange(mesh.Positions.Select(part.Node.ToWorld));
            indices.AddRange((mirrored ? mesh.Indices.Reverse() : mesh.Indices).Select(index => first + index));
        }

        return indices.Count == 0 ? default : (new TriangleTree([.. positions], [.. indices]), ShadowUnder(positions));
    }

    // A carpet casts none, and nor does a lamp that hangs from its origin.
    private static Mesh? ShadowUnder(List<Vector3> points)
    {
        var whole = BoundsOf(points);
        var footHeight = whole.Size.Y * FootShare;
        if (whole.Size.Y < LeastHeight || MathF.Abs(whole.Min.Y) > footHeight) return null;
        var foot = BoundsOf(points.Where(point => point.Y <= whole.Min.Y + footHeight));
        var size = new Vector2(foot.Size.X, foot.Size.Z);
        var spread = MathF.Min(0.05f + 0.25f * MathF.Min(size.Length(), whole.Size.Y), LongestSpread);
        var inset = MathF.Min(size.X, size.Y) * 0.2f;
        HaloRing[] rings =
        [
            new(0, Color.Black.WithAlpha(0.42f)),
            new(inset + spread * 0.3f, Color.Black.WithAlpha(0.2f)),
            new(inset + spread, Color.Clear),
        ];
        var mesh = new MeshBuilder();
        using var place = mesh.At(foot.Center with { Y = Lift });
        return mesh.Around(size - new Vector2(2 * inset), rings, filled: true).Build("contact shadow");
    }

    private static Bounds BoundsOf(IEnumerable<Vector3> points) =>
        points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
}
