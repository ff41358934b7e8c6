namespace Velm.Content.Avatar;

/// <summary>A soft shadow that stays on the ground under its parent, and fades as the parent rises.</summary>
internal sealed class ContactShadow : Component
{
    private const float Width = 0.95f, Darkness = 0.42f, FadeHeight = 3, Clearance = 0.012f, ProbeHeight = 0.5f;
    private const int Pixels = 64;

    // The floor changes under a walking figure only at an edge or a step: between casts the shadow slides along the plane
    // that the last one found, until the figure has gone this far sideways or climbed or dropped by this much.
    private const float Resample = 0.1f, Climb = 0.005f;

    private static readonly Texture Spot = new(Picture.Generate(Pixels, Pixels, (x, y) =>
    {
        var inward = MathF.Max(0, 1 - (new Vector2(x + 0.5f, y + 0.5f) / Pixels * 2 - Vector2.One).LengthSquared());
        return Color.Black.WithAlpha(inward * inward * inward);
    }));

    private readonly Material material = Material.Unlit(Spot, Blend.Alpha);
    private int placedFor = -1;
    private (Vector3 From, Vector3 Point, Vector3 Normal)? floor;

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

        var feet = figure.Position;
        var sideways = feet - ((floor?.From ?? feet) with { Y = feet.Y });
        if (floor is not { } known || sideways.Length() > Resample || MathF.Abs(feet.Y - known.From.Y) > Climb)
        {
            var probe = new Ray(feet + Vector3.Up * ProbeHeight, Vector3.Down);
            floor = App.Get<PhysicsWorld>().Raycast(probe, out var hit, layers: Layers.Ground)
                ? (feet, hit.Point, hit.Normal)
                : null;
        }

        // A preview has no floor to find: there the shadow lies at the feet.
        var (ground, normal) = floor is { } found ? (BelowOnPlane(feet, found.Point, found.Normal), found.Normal) : (feet, figure.Up);
        Node.Position = ground + normal * Clearance;
        Node.Rotation = Quaternion.FromTo(Vector3.Up, normal);
        material.Color = Color.White.WithAlpha(Darkness * Math.Clamp(1 - (feet.Y - ground.Y) / FadeHeight, 0, 1));
    }

    // Straight down from the feet, where the ray would have met the plane.
    private static Vector3 BelowOnPlane(Vector3 feet, Vector3 point, Vector3 normal) =>
        normal.Y <= 0 ? point : feet - Vector3.Up * (Vector3.Dot(feet - point, normal) / normal.Y);
}
