/*
 * Turns a mesh's positions and indices into the flat arrays that TriangleTree searches. The
 * constructor keeps the usable triangles, then Build lets Fill divide them from the root down.
 * Each step asks Partition for a cut, which weighs the cuts of CheapestCut on three axes and
 * reorders the shared items in place, so a branch needs no more than a start and a count. Build
 * copies the items out after Fill, when their order is final.
 */
namespace Velm.Platform.Physics;

public sealed partial class TriangleTree
{
    /// <summary>Halves each box where a ray can expect to meet the fewest triangles.</summary>
    private sealed class Builder
    {
        private const int LeafSize = 4, Bins = 12;

        // Gives the box of a flat floor some thickness, so that rounding cannot let a ray slip past it.
        private const float Padding = 1e-4f;

        private readonly Item[] items;
        private readonly List<Branch> branches = [default];

        public Builder(ReadOnlySpan<Vector3> positions, ReadOnlySpan<int> indices)
        {
            var usable = new List<Item>(indices.Length / 3);
            // A skipped triangle still uses up its number, so hits keep referring to the mesh's
            // own indices. One or two indices left over at the end are ignored.
            for (var number = 0; number < indices.Length / 3; number++)
            {
                var corners = indices.Slice(number * 3, 3);
                if (positions.IsEmpty || corners.ContainsAnyExceptInRange(0, positions.Length - 1)) continue;
                var triangle = new Triangle(positions[corners[0]], positions[corners[1]], positions[corners[2]]);
                if (triangle.HasArea) usable.Add(new(triangle, triangle.Bounds, number));
            }

            items = [.. usable];
        }

        public (Triangle[], int[], Branch[]) Build()
        {
            Fill(0, 0, items.Length, 0);
            return (Array.ConvertAll(items, item => item.Triangle), Array.ConvertAll(items, item => item.Number), [.. branches]);
        }

        private void Fill(int branch, int first, int count, int depth)
        {
            var run = items.AsSpan(first, count);
            Bounds bounds = Bounds.Empty, centers = Bounds.Empty;
            foreach (ref var item in run)
            {
                (bounds, centers) = (bounds.Including(item.Bounds), centers.Including(item.Bounds.Center));
            }

            bounds = bounds.Grown(Padding);

            // A leaf can hold more than LeafSize triangles, when no cut parts them or the depth
            // runs out. The depth limit also bounds the fixed stack in Trace, where each level
            // leaves one more branch waiting.
            var leftCount = count > LeafSize && depth < MaxDepth ? Partition(run, centers) : 0;
            if (leftCount == 0)
            {
                branches[branch] = new(bounds, first, count);
                return;
            }

            // Both children get their places before either is filled, because filling appends more
            // branches and a parent stores just the first of two neighbours.
            var left = branches.Count;
            branches.AddRange(default(Branch), default(Branch));
            branches[branch] = new(bounds, left, 0);
            Fill(left, first, leftCount, depth + 1);
            Fill(left + 1, first + leftCount, count - leftCount, depth + 1);
        }

        /// <summary>Moves one side of the best cut to the front and returns its size; 0 when there is no cut.</summary>
        private static int Partition(Span<Item> run, Bounds centers)
        {
            // If no axis offers a finite cost, Bin stays 0, no item lies below it, and the result
            // is 0.
            var best = (Cost: float.PositiveInfinity, Axis: 0, Bin: 0);
            for (var axis = 0; axis < 3; axis++)
            {
                var (cost, bin) = CheapestCut(run, centers, axis);
                if (cost < best.Cost) best = (cost, axis, bin);
            }

            var leftCount = 0;
            // Items before leftCount belong to the left side, those from there up to i to the
            // right.
            for (var i = 0; i < run.Length; i++)
            {
                if (BinOf(run[i], centers, best.Axis) >= best.Bin) continue;
                (run[i], run[leftCount]) = (run[leftCount], run[i]);
                leftCount++;
            }

            return leftCount;
        }

        private static (float Cost, int Bin) CheapestCut(ReadOnlySpan<Item> run, Bounds centers, int axis)
        {
            Span<Group> bins = stackalloc Group[Bins], fromBin = stackalloc Group[Bins + 1];
            bins.Fill(Group.None);
            foreach (ref readonly var item in run) bins[BinOf(item, centers, axis)] += new Group(item.Bounds, 1);
            fromBin[Bins] = Group.None;
            // Sums from the right, so that fromBin[bin] covers that bin and those after it, and
            // one pass can price every cut.
            for (var bin = Bins - 1; bin > 0; bin--) fromBin[bin] = fromBin[bin + 1] + bins[bin];

            var best = (Cost: float.PositiveInfinity, Bin: 0);
            var before = Group.None;
            for (var bin = 1; bin < Bins; bin++)
            {
                before += bins[bin - 1];
                var cost = before.Cost + fromBin[bin].Cost;
                if (cost < best.Cost) best = (cost, bin);
            }

            return best;
        }

        /// <summary>
        /// With centers from 0 to 6, 3 falls in bin 6, while 6 gives 12 and is clamped to 11.
        /// </summary>
        private static int BinOf(in Item item, in Bounds centers, int axis) =>
            Math.Clamp((int)((item.Bounds.Center - centers.Min)[axis] / centers.Size[axis] * Bins), 0, Bins - 1);

        private readonly record struct Item(Triangle Triangle, Bounds Bounds, int Number);

        /// <summary>
        /// Cost uses half the surface, which ranks cuts equally well: a 2 by 1 by 1 box with 3
        /// triangles costs 3 * (2 + 1 + 2) = 15.
        /// </summary>
        private readonly record struct Group(Bounds Bounds, int Count)
        {
            public static readonly Group None = new(Bounds.Empty, 0);

            /// <summary>Surface times triangles. An empty side makes a cut useless.</summary>
            public float Cost => Count == 0
                ? float.PositiveInfinity
                : Count * Vector3.Dot(Bounds.Size, Vector3.Shuffle(Bounds.Size, 1, 2, 0));

            public static Group operator +(Group a, Group b) => new(a.Bounds.Including(b.Bounds), a.Count + b.Count);
        }
    }
}
