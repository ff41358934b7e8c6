namespace Velm.Platform.Rendering;

public sealed partial class MeshBuilder
{
    private static readonly Area WholeTexture = new(0, 0, 1, 1);

    /// <summary>The outward, rightward and upward directions of a box's faces, as seen from outside.</summary>
    private static readonly (Vector3 Out, Vector3 Right, Vector3 Up)[] Faces =
    [
        (-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ), (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
    ];

    /// <summary>A flat triangle, its corners clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return Triangle(Vertex(a, normal), Vertex(b, normal, Vector2.UnitY), Vertex(c, normal, Vector2.One));
    }

    /// <summary>A flat face, its corners named as seen from the front, showing an area of the texture and light map.</summary>
    public MeshBuilder Quad(
        Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Area? uv = null, Area lightMap = default)
    {
        var normal = Vector3.Cross(topRight - bottomLeft, bottomRight - topLeft);
        var shown = uv ?? WholeTexture;
        return Quad(Corner(bottomLeft, 0, 0), Corner(topLeft, 0, 1), Corner(topRight, 1, 1), Corner(bottomRight, 1, 0));

        int Corner(Vector3 point, float u, float v) =>
            Vertex(point, normal, shown.Min + shown.Size * new Vector2(u, v), lightMap.Min + lightMap.Size * new Vector2(u, v));
    }

    /// <summary>A rectangle given by its middle and its two whole edges, as seen from the front.</summary>
    public MeshBuilder Rectangle(Vector3 center, Vector3 right, Vector3 up, Area? uv = null, Area lightMap = default)
    {
        var corner = center - (right + up) / 2;
        return Quad(corner, corner + up, corner + up + right, corner + right, uv, lightMap);
    }

    public MeshBuilder Box(Vector3 center, Vector3 size)
    {
        foreach (var (outward, right, up) in Faces) Rectangle(center + outward * size / 2, right * size, up * size);
        return this;
    }

    /// <summary>A flat outline in the xy plane, facing -z. It may be concave and run either way, but not cross itself.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector2> outline)
    {
        var first = VertexCount;
        foreach (var point in outline) Vertex(new(point, 0), -Vector3.UnitZ, point);
        foreach (var (a, b, c) in Outlines.Triangulate(outline)) Triangle(first + a, first + b, first + c);
        return this;
    }

    /// <summary>A <see cref="Polygon"/> given a thickness along z, half to each side. Gentle corners are shaded smooth.</summary>
    public MeshBuilder Extrusion(IReadOnlyList<Vector2> outline, float depth)
    {
        Vector2[] points = Outlines.IsClockwise(outline) ? [.. outline.Reverse()] : [.. outline];
        var half = Vector3.Forward * depth / 2;
        using (At(-half)) Polygon(points);
        using (At(half, scale: new(1, 1, -1))) Polygon(points);
        var rim = Outlines.Shade(points, closed: true);
        return Grid(rim.Count - 1, 1, (column, row) =>
        {
            var (point, normal, along) = rim[column];
            return (new Vector3(point, 0) + (row == 0 ? -half : half), new(normal, 0), new(along, row));
        }, reversed: true);
    }
}
