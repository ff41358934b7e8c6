using System.Diagnostics.CodeAnalysis;

namespace Velm.Content.Rooms.Building;

/// <summary>The surfaces and lamps of a building, gathered while its plan is drawn.</summary>
[SuppressMessage("Naming", "CA1716", Justification = "A keyword of Visual Basic only, which nothing here is written in.")]
public sealed class Structure
{
    // Facets that meet at less than about 40 degrees are lit as one curve.
    private const float SmoothCosine = 0.75f;

    private bool solid = true;

    public List<Patch> Patches { get; } = [];
    public List<Lamp> Lamps { get; } = [];

    /// <summary>Unseen boxes that keep visitors in without pulling the camera or taking a picture.</summary>
    public List<Bounds> Barriers { get; } = [];

    /// <summary>Window glass: unseen too, and it takes no picture, but it holds the camera like a wall.</summary>
    public List<Bounds> Panes { get; } = [];

    public required Vector3 TowardsSun { get; init; }
    public float SunStrength { get; init; } = 1;
    public float SkyStrength { get; init; } = 1;

    /// <summary>Builds things that are seen but stop nobody.</summary>
    public void Trim(Action build)
    {
        var before = solid;
        solid = false;
        build();
        solid = before;
    }

    /// <summary>Triangles, given as three corners each and numbered in that order, ready for rays.</summary>
    public static TriangleTree TreeOf(IEnumerable<Corner> corners)
    {
        Vector3[] positions = [.. corners.Select(corner => corner.Position)];
        return new(positions, [.. Enumerable.Range(0, positions.Length)]);
    }

    public Patch Begin(Finish finish, Vector2 size)
    {
        var patch = new Patch(finish, size, solid);
        Patches.Add(patch);
        return patch;
    }

    /// <summary>A parallelogram, seen from the side that <paramref name="facing"/> points to.</summary>
    public void Quad(Finish finish, Vector3 origin, Vector3 across, Vector3 along, Vector3 facing) =>
        Loft(finish, facing, [origin, origin + across], [origin + along, origin + across + along]);

    /// <summary>A skin over rows of points. <paramref name="facing"/> picks the side on which its first facet is seen.</summary>
    public void Loft(Finish finish, Vector3 facing, params Vector3[][] rows)
    {
        var (columns, strips) = (rows[0].Length - 1, rows.Length - 1);
        var across = RunningLengths(columns, column => rows.Max(row => Vector3.Distance(row[column], row[column + 1])));
        var along = RunningLengths(strips, strip => rows[strip].Zip(rows[strip + 1], Vector3.Distance).Max());
        if (across[^1] <= 0 || along[^1] <= 0) return;
        var side = Vector3.Dot(FacetNormal(0, 0), facing) < 0 ? -1 : 1;
        var patch = Begin(finish, new(across[^1], along[^1]));
        patch.Facets = (columns, strips);
        patch.Run = ((across[^1] > along[^1] ? rows[0][1] : rows[1][0]) - rows[0][0]).Normalized;
        for (var strip = 0; strip < strips; strip++)
        {
            for (var column = 0; column < columns; column++)
            {
                var own = FacetNormal(column, strip);
                patch.AddQuad(
                    CornerAt(column, strip, own), CornerAt(column + 1, strip, own),
                    CornerAt(column + 1, strip + 1, own), CornerAt(column, strip + 1, own));
            }
        }

        Vector3 FacetNormal(int column, int strip) => Vector3.Cross(
            (rows[strip + 1][column + 1] - rows[strip][column]).Normalized,
            (rows[strip][column + 1] - rows[strip + 1][column]).Normalized).Normalized;

        Corner CornerAt(int column, int row, Vector3 own)
        {
            var sum = Vector3.Zero;
            for (var neighbour = 0; neighbour < 4; neighbour++)
            {
                var normal = FacetNormal(
                    Math.Clamp(column - neighbour % 2, 0, columns - 1), Math.Clamp(row - neighbour / 2, 0, strips - 1));
                if (Vector3.Dot(normal, own) > SmoothCosine) sum += normal;
            }

            return new(rows[row][column], sum.Normalized * side, new(across[column], along[row]));
        }
    }

    private static float[] RunningLengths(int count, Func<int, float> length)
    {
        var sums = new float[count + 1];
        for (var index = 0; index < count; index++) sums[index + 1] = sums[index] + length(index);
        return sums;
    }
}
