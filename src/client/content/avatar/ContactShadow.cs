namespace Velm.Content.Avatar;

/// <summary>A soft shadow that stays on the ground under its parent, and fades as the parent rises.</summary>
internal sealed class ContactShadow : Component
{
    private const float Width = 0.95f, Darkness = 0.42f, FadeHeight = 3, Clearance = 0.012f, ProbeHeight = 0.5f;
    private const int Pixels = 64;

    private static readonly Texture Spot = new(Picture.Generate(Pixels, Pixels, (x, y) =>
    {
        var inward = MathF.Max(0, 1 - (new Vector2(x + 0.5f, y + 0.5f) / Pixels * 2 - Vector2.One).LengthSquared());
        return Color.Black.WithAlpha(inward * inward * inward);
    }));

    private readonly Material material = Material.Unlit(Spot, Blend.Alpha);
    private int placedFor = -1;

    public static Node Create()
    {
        var shadow = new ContactShadow { material = { DepthOffset = 1, Order = DrawOrder.ContactShadow } };
        return new Node("shadow") { LocalScale = new(Width) }
            .With(new MeshRenderer(Primitives.FlatItem, shadow.material), shadow);
    }

    protected override void OnLateFrame()
    {
        var figure = Node.Parent!;
        if (placedFor == figure.WorldVersion) return;
        placedFor = figure.WorldVersion;

        // A preview has no floor to find: there the shadow lies at the feet.
        var probe = new Ray(figure.Position + Vector3.Up * ProbeHeight, Vector3.Down);
        var hasFloor = App.Get<PhysicsWorld>().Raycast(probe, out var hit, layers: Layers.Ground);
        var (ground, normal) = hasFloor ? (hit.Point, hit.Normal) : (figure.Position, figure.Up);
        Node.Position = ground + normal * Clearance;
        Node.Rotation = Quaternion.FromTo(Vector3.Up, normal);
        material.Color = Color.White.WithAlpha(Darkness * Math.Clamp(1 - (figure.Position.Y - ground.Y) / FadeHeight, 0, 1));
    }
}
