namespace Velm.Platform.Rendering;

/// <summary>
/// Gathers shapes into one mesh. Each takes the builder's current place, colour and bone:
/// <c>using (builder.At(position, euler)) builder.Painted(oak).Box(center, size);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [], normals = [];
    private readonly List<Vector2> uvs = [], lightMapUvs = [];
    private readonly List<Color> colors = [];
    private readonly List<BoneWeights> skin = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity, normalTransform = Matrix4x4.Identity;
    private bool isMirrored, isSkinned;

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplies the colour of each new vertex by a function of its final position and normal: baked shading.</summary>
    public Func<Vector3, Vector3, Color>? Tint { get; set; }

    /// <summary>Chooses the bones of each new vertex from its final position.</summary>
    public Func<Vector3, BoneWeights>? Weigh { get; set; }

    public int VertexCount => positions.Count;
    public int TriangleCount => indices.Count / 3;

    public MeshBuilder Painted(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>What follows moves rigidly with one bone.</summary>
    public MeshBuilder OnBone(int bone)
    {
        Weigh = _ => bone;
        return this;
    }

    /// <summary>Scales, turns and moves what is added until the result is disposed. Places nest, and may mirror.</summary>
    public Place At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(eulerAngles), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Place At(Vector3 position, Quaternion rotation, Vector3? scale = null) => At(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Place At(Matrix4x4 matrix)
    {
        var place = new Place(this, transform);
        SetTransform(matrix * transform);
        return place;
    }

    /// <summary>Adds a vertex and returns its number.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default, Vector2 lightMapUv = default)
    {
        position = Vector3.Transform(position, transform);
        normal = Mesh.UnitNormal(Vector3.TransformNormal(normal, normalTransform));
        positions.Add(position);
        normals.Add(normal);
        uvs.Add(uv);
        lightMapUvs.Add(lightMapUv);
        colors.Add(Tint is null ? Color : Color * Tint(position, normal));
        skin.Add(Weigh?.Invoke(position) ?? default);
        isSkinned |= Weigh is not null;
        return positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
        return this;
    }

    /// <summary>Joins four vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Quad(int a, int b, int c, int d) => Triangle(a, b, c).Triangle(a, c, d);

    /// <summary>Adds a whole mesh, its colours multiplied by the current one. It keeps its bones unless one is chosen.</summary>
    public MeshBuilder Append(Mesh mesh)
    {
        var first = VertexCount;
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            Vertex(mesh.Positions[i], mesh.Normals?[i] ?? Vector3.Up, mesh.Uvs?[i] ?? default, mesh.LightMapUvs?[i] ?? default);
            if (mesh.Colors is not null) colors[^1] *= mesh.Colors[i];
            if (mesh.Skin is not null && Weigh is null) (skin[^1], isSkinned) = (mesh.Skin[i], true);
        }

        for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
        {
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Replaces the texture coordinates so far by metres along each face, for tiling materials.</summary>
    public MeshBuilder ProjectUvs()
    {
        for (var i = 0; i < VertexCount; i++)
        {
            var (point, facing) = (positions[i], Vector3.Abs(normals[i]));
            var isLevel = facing.Y >= facing.X && facing.Y >= facing.Z;
            uvs[i] = isLevel ? new(point.X, point.Z) : new(facing.X > facing.Z ? point.Z : point.X, point.Y);
        }

        return this;
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Indices = [.. indices],
        Normals = [.. normals],
        Uvs = [.. uvs],
        LightMapUvs = lightMapUvs.Exists(uv => uv != default) ? [.. lightMapUvs] : null,
        Colors = colors.Exists(color => color != Color.White) ? [.. colors] : null,
        Skin = isSkinned ? [.. skin] : null,
    };

    private void SetTransform(Matrix4x4 matrix)
    {
        transform = matrix;
        normalTransform = Matrices.ForNormals(matrix);
        isMirrored = Matrices.Mirrors(matrix);
    }

    /// <summary>Returns the builder to where it was.</summary>
    public readonly struct Place(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
