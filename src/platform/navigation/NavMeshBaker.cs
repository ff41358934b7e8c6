using Velm.Platform.Physics;

namespace Velm.Platform.Navigation;

/// <summary>Bakes a mesh by spreading out from one place, a cell at a time, wherever a walker would fit and could step.</summary>
public sealed class NavMeshBaker
{
    private const float CellSize = 0.25f;

    /// <summary>How far from its start a mesh may reach, which bounds it on open ground.</summary>
    private const float Reach = 60;

    private readonly List<(int X, int Z, Vector3 Centre)> cells = [];
    private readonly Dictionary<(int X, int Z), List<int>> columns = [];
    private readonly List<Triangle> nearby = [];
    private readonly TriangleTree scenery;
    private readonly Walker walker;

    private NavMeshBaker(List<Triangle> faces, Walker walker)
    {
        Vector3[] corners = [.. faces.SelectMany(face => (Vector3[])[face.A, face.B, face.C])];
        (scenery, this.walker) = (new(corners, [.. Enumerable.Range(0, corners.Length)]), walker);
    }

    /// <summary>The ground that a controller can walk from the floor under a point, as the colliders stand now.</summary>
    public static Task<NavMesh> Bake(CharacterController controller, Vector3 start)
    {
        List<Triangle> faces = [];
        var region = Bounds.Around(start, new(2 * Reach));
        foreach (var collider in controller.App.Get<PhysicsWorld>().Colliders)
        {
            if (collider is not Polyhedron { IsTrigger: false, IsBody: false } solid) continue;
            if (controller.CollidesWith.Contains(solid.Node.Layer)) solid.Collect(region, faces);
        }

        var walker = new Walker(controller.Radius, controller.Height, controller.StepOffset, controller.SlopeLimit);
        return controller.App.Workers.Run(() => new NavMeshBaker(faces, walker).SpreadFrom(start));
    }

    private NavMesh SpreadFrom(Vector3 start)
    {
        // The start itself may be too close to a wall for the mesh, so the first cell is the nearest that is not.
        var (startX, startZ) = ((int)MathF.Round(start.X / CellSize), (int)MathF.Round(start.Z / CellSize));
        int[] offsets = [0, 1, -1, 2, -2];
        foreach (var (x, z) in offsets.SelectMany(x => offsets.Select(z => (x, z))).OrderBy(at => at.x * at.x + at.z * at.z))
        {
            if (CellAt(startX + x, startZ + z, start.Y, deepestDrop: Reach) != NavMesh.None) break;
        }

        List<int> links = [];
        for (var cell = 0; cell < cells.Count; cell++)
        {
            var (x, z, centre) = cells[cell];
            var isAtRim = MathF.Max(MathF.Abs(centre.X - start.X), MathF.Abs(centre.Z - start.Z)) > Reach;
            foreach (var step in NavMesh.Steps)
            {
                links.Add(isAtRim ? NavMesh.None : CellAt(x + step.X, z + step.Z, centre.Y, walker.Step));
            }
        }

        return new([.. cells.Select(cell => cell.Centre)], [.. links], CellSize);
    }

    /// <summary>The cell of a column that can be stepped on from a height, which is made when it is first asked for.</summary>
    private int CellAt(int x, int z, float fromHeight, float deepestDrop)
    {
        if (!columns.TryGetValue((x, z), out var column)) columns[(x, z)] = column = [];
        foreach (var cell in column)
        {
            if (MathF.Abs(cells[cell].Centre.Y - fromHeight) <= walker.Step) return cell;
        }

        var above = new Vector3(x * CellSize, fromHeight + walker.Step, z * CellSize);
        if (!scenery.Raycast(above, Vector3.Down, walker.Step + deepestDrop, out var ground)) return NavMesh.None;
        var feet = above + Vector3.Down * ground.Distance;
        var isLevel = MathF.Abs(ground.Normal.Y) >= MathF.Cos(float.DegreesToRadians(walker.SlopeLimit));
        if (!isLevel || !HasRoom(feet)) return NavMesh.None;
        column.Add(cells.Count);
        cells.Add((x, z, feet));
        return cells.Count - 1;
    }

    // The box covers the walker anywhere in the cell, above what it can step over; the boxes of neighbours overlap.
    private bool HasRoom(Vector3 feet)
    {
        var half = walker.Radius + CellSize / 2;
        var box = new Bounds(feet + new Vector3(-half, walker.Step, -half), feet + new Vector3(half, walker.Height, half));
        var toCube = Matrix4x4.CreateTranslation(-box.Center) * Matrix4x4.CreateScale(Vector3.One / box.Size);
        nearby.Clear();
        scenery.Collect(box, nearby);
        return !nearby.Exists(face => face.Transformed(toCube).OverlapsUnitCube());
    }

    private readonly record struct Walker(float Radius, float Height, float Step, float SlopeLimit);
}
