/*
 * Checks rays against boxes, meshes, characters and the triangle tree. Most tests cast the shared
 * ray Ahead, from height 1 along positive z, and place colliders on its line. Colliders are
 * changed between casts without a step of the yard, so the world has to answer for their present
 * state.
 */
namespace Velm.Platform.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    private static readonly Ray Ahead = new(new(0, 1, 0), Vector3.Forward);

    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(2, 2, 2, 4f)]
    [InlineData(-3, 2, -4, 3f)]
    [InlineData(2, 2, 0, 5f)]
    [InlineData(0, 0, 0, null)]
    [InlineData(float.NaN, 1, 1, null)]
    public void Boxes_and_meshes_follow_any_scale(float x, float y, float z, float? distance)
    {
        foreach (var asMesh in new[] { false, true })
        {
            // The near face is at 5 minus half the size along z: a scale of 2 gives 4, and -4
            // gives 3. A mirrored block must still have a normal that points back at the ray, and
            // one with no extent at all is missed.
            var block = yard.Block(asMesh, new(0, 1, 5), new(x, y, z));
            Assert.Equal(distance is not null, yard.World.Raycast(Ahead, out var hit));
            if (distance is not null)
            {
                Yard.AssertNear(new(0, 1, distance.Value), hit.Point);
                Yard.AssertNear(-Vector3.Forward, hit.Normal);
            }

            // Without this, the box of the first round would stand in the way of the mesh in the
            // second.
            block.Destroy();
        }
    }

    [Fact]
    public void A_normal_stays_square_to_a_face_that_its_parent_stretches()
    {
        var parent = yard.App.Scenes.Add(new Node { LocalPosition = new(-0.2f, 1, 5), LocalScale = new(2, 1, 1) });
        parent.AddChild(new Node { LocalEulerAngles = new(0, 45, 0) }.With(new BoxCollider()));
        Assert.True(yard.World.Raycast(Ahead, out var hit));
        // The ray meets the face whose normal, before stretching, points along (1, 0, -1). Normals
        // scale by the inverse, so a stretch of 2 along x gives (0.5, 0, -1), which is (1, 0, -2);
        // scaling it like a point would give (2, 0, -1).
        Yard.AssertNear(new Vector3(1, 0, -2).Normalized, hit.Normal);
    }

    [Fact]
    public void A_ray_on_some_layers_sees_colliders_come_go_and_change_layers()
    {
        var others = LayerMask.AllBut(new Layer(3));
        Collider? Hit() => yard.World.Raycast(Ahead, out var hit, layers: others) ? hit.Collider : null;

        var far = yard.Box(new(0, 1, 9), Vector3.One);
        Assert.Same(far, Hit());
        var near = yard.Box(new(0, 1, 6), Vector3.One);
        Assert.Same(near, Hit());
        near.Node.Layer = new Layer(3);
        Assert.Same(far, Hit());
        far.Enabled = false;
        Assert.Null(Hit());
    }

    [Fact]
    public void A_ray_finds_the_nearest_live_collider_that_it_asks_for()
    {
        Collider? Hit(float reach = 100, LayerMask? layers = null, bool triggers = false) =>
            yard.World.Raycast(Ahead, out var hit, reach, layers, triggers) ? hit.Collider : null;

        // This box and the walker below both contain the start of the ray, and neither may count
        // as a hit.
        yard.Box(Ahead.Origin, Vector3.One);
        yard.Walker();
        var far = yard.Box(new(0, 1, 9), Vector3.One);
        var near = yard.Walker(new(0, 0, 6));
        var trigger = yard.Box(new(0, 1, 3), Vector3.One);
        (near.Node.Layer, trigger.IsTrigger) = (new Layer(3), true);

        // The walker at z 6 has a radius of 0.3, so its surface is 5.7 away, between the two
        // reaches tried.
        Assert.Same(near, Hit(reach: 5.71f));
        Assert.Null(Hit(reach: 5.69f));
        Assert.Same(trigger, Hit(triggers: true));
        Assert.Same(far, Hit(layers: LayerMask.AllBut(new Layer(3))));
        near.Enabled = false;
        Assert.Same(far, Hit());
        // The box now covers x 1.5 to 2.5 and is missed. With a width of 5 it covers -0.5 to 4.5
        // and is hit again.
        far.Node.Position += Vector3.Right * 2;
        Assert.Null(Hit());
        far.Size = new(5, 1, 1);
        Assert.Same(far, Hit());
    }

    [Fact]
    public void The_tree_agrees_with_trying_every_triangle()
    {
        var random = new Random(1);
        Vector3 Point(float size) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * size;
        var triangles = Enumerable.Range(0, 2000).Select(_ => Point(10))
            .Select(at => new Triangle(at, at + Point(2), at + Point(2))).ToList();
        Vector3[] positions = [.. triangles.SelectMany(each => new[] { each.A, each.B, each.C }), new(float.NaN)];
        // Three bad triangles follow the 2000 good ones: one with a NaN corner, one with an index
        // beyond the positions and one without area. The tree must pass over them and keep the
        // numbering of the rest.
        var tree = new TriangleTree(positions, [.. Enumerable.Range(0, 6000), 0, 1, 6000, 0, 1, 9999, 0, 0, 0]);

        for (var i = 0; i < 500; i++)
        {
            var ray = new Ray(Point(12), Point(1));
            var nearest = triangles.Min(each => each.Intersect(ray.Origin, ray.Direction));
            Assert.Equal(nearest <= 8, tree.Blocks(ray.Origin, ray.Direction, 8));
            Assert.Equal(nearest <= 8, tree.Raycast(ray.Origin, ray.Direction, 8, out var hit));
            if (nearest > 8) continue;
            // The triangle is judged by its distance, not by its index, so two that are equally
            // near may be returned in either order.
            Assert.Equal((nearest, nearest), (hit.Distance, triangles[hit.Index].Intersect(ray.Origin, ray.Direction)));
        }
    }
}
