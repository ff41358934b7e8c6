using System.Runtime.CompilerServices;

namespace Velm.Platform.Physics;

/// <summary>Where a ray met a <see cref="TriangleTree"/>.</summary>
/// <param name="Distance">In lengths of the ray's direction.</param>
/// <param name="Normal">Out of the triangle's front, whichever side was hit.</param>
/// <param name="Index">The triangle's number: its corners are the indices from three times this.</param>
public readonly record struct TriangleHit(float Distance, Vector3 Normal, int Index);

/// <summary>
/// A mesh's triangles sorted into nested boxes, for quick ray casts. It never changes, so it can be built on a worker,
/// asked from any number of threads and shared by any number of colliders.
/// </summary>
public sealed partial class TriangleTree
{
    private const int MaxDepth = 48;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> OfMeshes = [];

    private readonly Triangle[] triangles;
    private readonly int[] numbers;
    private readonly Branch[] branches;

    /// <summary>Triangles without area, or with a corner that is missing or not finite, are left out.</summary>
    public TriangleTree(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
    {
        var builder = new Builder(positions, indices);
        (triangles, numbers, branches) = builder.Build();
    }

    public Bounds Bounds => branches[0].Bounds;

    /// <summary>A mesh's one tree, built on first use. For a large mesh, ask on the worker that loads it.</summary>
    public static TriangleTree Of(Mesh mesh) => OfMeshes.GetValue(mesh, static mesh => new(mesh.Positions, mesh.Indices));

    /// <summary>Finds the nearest triangle along a half line, from either side.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out TriangleHit hit)
    {
        var found = Trace(origin, direction, ref maxDistance, anyWillDo: false);
        hit = found < 0 ? default : new(maxDistance, triangles[found].Normal, numbers[found]);
        return found >= 0;
    }

    /// <summary>Whether anything lies along a half line; quicker than finding the nearest.</summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float maxDistance) =>
        Trace(origin, direction, ref maxDistance, anyWillDo: true) >= 0;

    /// <summary>Adds the triangles whose boxes reach into a region.</summary>
    public void Collect(Bounds region, List<Triangle> found)
    {
        if (triangles.Length > 0) Collect(branches[0], region, found);
    }

    private void Collect(in Branch branch, in Bounds region, List<Triangle> found)
    {
        if (!branch.Bounds.Overlaps(region)) return;
        if (branch.Count == 0)
        {
            Collect(branches[branch.First], region, found);
            Collect(branches[branch.First + 1], region, found);
        }

        foreach (ref readonly var triangle in triangles.AsSpan(branch.Count == 0 ? 0 : branch.First, branch.Count))
        {
            if (triangle.Bounds.Overlaps(region)) found.Add(triangle);
        }
    }

    private int Trace(Vector3 origin, Vector3 direction, ref float reach, bool anyWillDo)
    {
        if (triangles.Length == 0) return -1;
        var probe = new BoundsProbe(origin, direction);
        Span<(int Branch, float Entry)> waiting = stackalloc (int, float)[MaxDepth + 2];
        var (count, found) = (1, -1);
        reach = MathF.Min(reach, float.MaxValue);
        waiting[0] = (0, 0);
        while (count > 0)
        {
            var (index, entry) = waiting[--count];
            if (entry > reach) continue;
            ref readonly var branch = ref branches[index];
            if (branch.Count == 0)
            {
                var left = (branch.First, Entry: probe.Entry(branches[branch.First].Bounds, reach));
                var right = (branch.First + 1, Entry: probe.Entry(branches[branch.First + 1].Bounds, reach));
                waiting[count++] = left.Entry < right.Entry ? right : left;
                waiting[count++] = left.Entry < right.Entry ? left : right;
                continue;
            }

            for (var i = branch.First; i < branch.First + branch.Count; i++)
            {
                var distance = triangles[i].Intersect(origin, direction);
                if (distance > reach) continue;
                (reach, found) = (distance, i);
                if (anyWillDo) return found;
            }
        }

        return found;
    }

    /// <summary>A run of triangles or, with a count of 0, the parent of the two branches from <paramref name="First"/>.</summary>
    private readonly record struct Branch(Bounds Bounds, int First, int Count);
}
