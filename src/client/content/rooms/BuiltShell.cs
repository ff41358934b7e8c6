using Velm.Content.Rooms.Baking;
using Velm.Content.Rooms.Building;
using Velm.Content.Rooms.Plans;

namespace Velm.Content.Rooms;

/// <summary>A plan's meshes, colliders and baked light: slow to make, never changed, and shared by every copy.</summary>
public sealed class BuiltShell
{
    // Anything steeper than about 45 degrees is a wall.
    private const float LevelCosine = 0.7f;

    private const float NarrowestScreen = 0.9f;

    private readonly string name;
    private readonly Func<Node> fittings;
    private readonly WeakLazy<BakedLight> light;
    private readonly (Mesh Mesh, Material Material)[] surfaces;
    private readonly (string Tag, TriangleTree Shape)[] solids;
    private readonly Bounds[] barriers, panes;
    private readonly OpaqueFace[] screens;

    public BuiltShell(ShellPlan plan, BakeStore store)
    {
        (name, fittings) = (plan.Name, plan.PrepareFittings());
        var structure = plan.Draw();
        var atlas = new Atlas(structure);
        light = LightOf(plan, store);
        (barriers, panes) = ([.. structure.Barriers], [.. structure.Panes]);
        screens =
        [
            .. structure.Patches.SelectMany(patch => patch.Parallelograms())
                .Where(face => MathF.Min(face.Up.Length(), face.Across.Length()) >= NarrowestScreen),
        ];
        surfaces =
        [
            .. Enumerable.Range(0, atlas.Patches.Length).GroupBy(patch => atlas.Patches[patch].Finish.Grain).ToArray()
                .AsParallel().AsOrdered().Select(group => (Merge(atlas, group), Grains.MaterialOf(group.Key))),
        ];
        solids =
        [
            .. structure.Patches.Where(patch => patch.IsSolid).SelectMany(patch => patch.Corners.Chunk(3)).GroupBy(TagOf)
                .Select(group => (group.Key, Structure.TreeOf(group.SelectMany(triangle => triangle)))),
        ];
    }

    /// <summary>The light map under a sky. It may have to read or bake the light first, so it belongs on a worker.</summary>
    public Picture Expose(Radiance daylight) => light.Value.Expose(daylight);

    /// <summary>A new copy of the room, whose light map was exposed for <paramref name="daylight"/>.</summary>
    public Node Instantiate(Picture lightMap, Radiance daylight)
    {
        var lighting = new ShellLighting(this, lightMap, daylight);
        var shell = new Node(name).With(lighting, new Occluder(screens));
        foreach (var (mesh, template) in surfaces)
        {
            var material = template.Copy();
            material.LightMap = lighting.LightMap;
            shell.AddChild(new Node(mesh.Name).With(new MeshRenderer(mesh, material)));
        }

        return shell
            .WithChildren(solids.Select(solid =>
                new Node(solid.Tag) { Tag = solid.Tag, Layer = Layers.Placeable }.With(new MeshCollider { Shape = solid.Shape })))
            .WithChildren(barriers.Select(box => Unseen("Barrier", Layers.NotCheckCollider, box)))
            .WithChildren(panes.Select(box => Unseen("Pane", Layers.Default, box)))
            .WithChildren(fittings());
    }

    // Ten megabytes or so that are needed only when the sky changes.
    private static WeakLazy<BakedLight> LightOf(ShellPlan plan, BakeStore store) => new(() =>
    {
        var structure = plan.Draw();
        return store.LoadOrBake(structure, new Atlas(structure));
    });

    private static Node Unseen(string name, Layer layer, Bounds box) =>
        new Node(name) { Layer = layer }.With(new BoxCollider { Center = box.Center, Size = box.Size });

    /// <summary>Ceilings have no tag, so that nothing can be placed on them.</summary>
    private static string TagOf(Corner[] triangle) => triangle[0].Normal.Y switch
    {
        > LevelCosine => Tags.Floor,
        < -LevelCosine => "",
        _ => Tags.Wall,
    };

    private static Mesh Merge(Atlas atlas, IGrouping<Grain, int> patches)
    {
        var builder = new MeshBuilder();

        // Small things mostly stand before large ones; drawn first, they spare the pixels behind them.
        foreach (var index in patches.OrderBy(index => atlas.Patches[index].Size.X * atlas.Patches[index].Size.Y))
        {
            var (patch, known) = (atlas.Patches[index], new Dictionary<Corner, int>());
            foreach (var corners in patch.Corners.Chunk(3))
            {
                builder.Triangle(Vertex(corners[0]), Vertex(corners[1]), Vertex(corners[2]));
            }

            int Vertex(Corner corner)
            {
                if (known.TryGetValue(corner, out var number)) return number;
                var across = Vector3.Cross(corner.Normal, patch.Run).Normalized;
                var uv = new Vector2(Vector3.Dot(corner.Position, patch.Run), Vector3.Dot(corner.Position, across));
                return known[corner] = builder.Vertex(corner.Position, corner.Normal, uv, atlas.Locate(index, corner.Chart));
            }
        }

        // Courses of stone stay level whatever the shape of the wall.
        if (patches.Key is Grain.Ashlar or Grain.Slabs) builder.ProjectUvs();
        return builder.Build($"{patches.Key} surfaces");
    }
}
