namespace Velm.Platform.Rendering;

/// <summary>A point of an outline with its normal and its share of the whole length.</summary>
internal readonly record struct OutlinePoint(Vector2 Point, Vector2 Normal, float Along);

/// <summary>The plane geometry behind lathed and extruded shapes.</summary>
internal static class Outlines
{
    // Corners that turn by more than 50 degrees are creases.
    private const float CreaseCosine = 0.643f;

    public static bool IsClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum() < 0;

    /// <summary>Gives each point a normal to the right of the way; a crease appears twice, once for each side.</summary>
    public static List<OutlinePoint> Shade(IReadOnlyList<Vector2> outline, bool closed)
    {
        Vector2[] points = closed ? [.. outline, outline[0]] : [.. outline];
        var edges = points.Zip(points.Skip(1), (from, to) => to - from).ToArray();
        var normals = Array.ConvertAll(edges, edge => new Vector2(edge.Y, -edge.X).Normalized);
        var length = MathF.Max(edges.Sum(edge => edge.Length()), float.Epsilon);
        var shaded = new List<OutlinePoint>();
        var along = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            var before = normals[i > 0 ? i - 1 : closed ? ^1 : 0];
            var after = normals[i < edges.Length ? i : closed ? 0 : ^1];
            if (Vector2.Dot(before, after) >= CreaseCosine) shaded.Add(new(points[i], before + after, along));
            else shaded.AddRange(new(points[i], before, along), new(points[i], after, along));
            if (i < edges.Length) along += edges[i].Length() / length;
        }

        return shaded;
    }

    /// <summary>Cuts an outline into clockwise triangles by clipping one free corner after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        if (!IsClockwise(outline)) left.Reverse();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(at => IsEar(Corner(at)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar((int A, int B, int C) corner)
        {
            var (a, b, c) = (outline[corner.A], outline[corner.B], outline[corner.C]);
            return Vector2.Cross(b - a, c - b) < 0 && !left.Select(index => outline[index]).Any(point =>
                point != a && point != b && point != c
                && IsRightOf(a, b, point) && IsRightOf(b, c, point) && IsRightOf(c, a, point));
        }
    }

    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) <= 0;
}
