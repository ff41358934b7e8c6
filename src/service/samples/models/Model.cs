using System.Numerics;

namespace Velm.Service.Samples.Models;

/// <summary>The triangles of one material, counter-clockwise from outside.</summary>
internal sealed class Part
{
    public List<Vector3> Positions { get; } = [];
    public List<Vector3> Normals { get; } = [];

    /// <summary>Darkens the material, vertex by vertex, where little light would reach.</summary>
    public List<Vector3> Shades { get; } = [];

    public List<ushort> Indices { get; } = [];
}

/// <summary>A model being built from smooth patches: metres, y up, its foot at the origin and its front towards +z.</summary>
internal sealed class Model
{
    private const float FloorShadeHeight = 0.35f;

    public Dictionary<Material, Part> Parts { get; } = [];

    /// <summary>Where later patches are put.</summary>
    public Matrix4x4 Placement { get; set; } = Matrix4x4.Identity;

    public IEnumerable<Vector3> Points => Parts.Values.SelectMany(part => part.Positions);

    public static Model Build(Action<Model> shape)
    {
        var model = new Model();
        shape(model);
        return model;
    }

    /// <summary>Adds a grid over u and v from 0 to 1. Seen from outside, u runs to the right and v upwards.</summary>
    public void Patch(Material material, int columns, int rows, Func<float, float, Vector3> position,
        Func<float, float, Vector3>? normal = null, Func<float, float, float>? shade = null)
    {
        var grid = Enumerable.Range(0, (columns + 1) * (rows + 1))
            .Select(i => (U: i % (columns + 1) / (float)columns, V: i / (columns + 1) / (float)rows)).ToArray();
        var points = grid.Select(at => Vector3.Transform(position(at.U, at.V), Placement)).ToArray();
        var part = Parts.TryGetValue(material, out var known) ? known : Parts[material] = new Part();

        // Facings are summed by place, so that seams and poles shade as one surface.
        var facings = new Dictionary<Vector3, Vector3>();
        for (var cell = 0; cell < columns * rows; cell++)
        {
            var corner = cell + cell / columns;
            Triangle(corner, corner + 1, corner + columns + 2);
            Triangle(corner, corner + columns + 2, corner + columns + 1);
        }
        foreach (var (point, (u, v)) in points.Zip(grid))
        {
            var facing = Vector3.Normalize(normal is null ? facings.GetValueOrDefault(Place(point), Vector3.UnitY)
                : Vector3.TransformNormal(normal(u, v), Placement));
            var light = (0.78f + 0.22f * Math.Clamp(point.Y / FloorShadeHeight + facing.Y, 0, 1)) * (shade?.Invoke(u, v) ?? 1);
            part.Positions.Add(point);
            part.Normals.Add(facing);
            part.Shades.Add(new Vector3(Math.Clamp(light, 0, 1)));
        }

        void Triangle(params int[] corners)
        {
            if (corners.Select(index => Place(points[index])).Distinct().Count() < 3) return;
            var facing = Vector3.Cross(points[corners[1]] - points[corners[0]], points[corners[2]] - points[corners[0]]);
            foreach (var index in corners)
            {
                facings[Place(points[index])] = facings.GetValueOrDefault(Place(points[index])) + facing;
                part.Indices.Add((ushort)(part.Positions.Count + index));
            }
        }

        // The offset keeps round measures, which are common, away from the edges of the rounding.
        static Vector3 Place(Vector3 point) => Vector3.Round(point * 5000 + new Vector3(0.123f)) + Vector3.Zero;
    }
}
