/*
 * Builds the node that marks where visitors arrive. The ring, post and centre ball are one mesh,
 * while the glow, arrow and name plate are child nodes. The origin lies on the floor and local
 * forward is the way visitors face, which StartPointMarker relies on when it places and turns the
 * node. The meshes are static, so they are built once and shared.
 */
using Velm.Builder.Editors;

namespace Velm.Builder.StartPoint;

/// <summary>The start point's marker: a ring on the floor with an arrow, and a pin under a name plate.</summary>
public static class StartPointTemplate
{
    private const string NameKey = "key_1621";
    private const float Radius = 0.42f, PinHeight = 0.62f, Height = 0.82f, Lift = 0.015f;
    private const int RingPoints = 40;

    private static readonly Color Accent = Palette.Dark.AccentFill;

    private static readonly Mesh Pin = BuildPin();

    /// <summary>
    /// Two triangles share the edge from the notch at z 0.09 to the tip at z 0.3, which gives an
    /// arrowhead 0.4 wide that lies flat and points forward.
    /// </summary>
    private static readonly Mesh Chevron = new MeshBuilder()
        .Triangle(new Vector3(-0.2f, 0, 0), new(0, 0, 0.3f), new(0, 0, 0.09f))
        .Triangle(new Vector3(0, 0, 0.09f), new(0, 0, 0.3f), new(0.2f, 0, 0))
        .Build("chevron");

    public static StartPointMarker Create()
    {
        var name = new WorldText { Style = new(7, Bold: true), Color = Color.White, FacesCamera = true };
        // ShowSaved needs the collider, and looks for the floor on this same layer; it switches
        // the collider off meanwhile so that the ray cannot hit the marker itself. The box is
        // raised by half its height, so it stands on the floor and reaches up to 0.82.
        var marker = new Node(StartPointMarker.NodeName) { Tag = Tags.Paint, Layer = Layers.Placeable }
            .With(
                new BoxCollider { Center = Vector3.Up * Height / 2, Size = new(2 * Radius, Height, 2 * Radius) },
                new MeshRenderer(Pin, Material.Unlit(Accent)),
                new CursorManage())
            .WithChildren(
                new Node("Glow") { LocalPosition = Vector3.Up * Lift / 2, LocalScale = new(2 * Radius, Lift / 2, 2 * Radius) }
                    .With(new MeshRenderer(Primitives.Cylinder, Material.Unlit(Accent.WithAlpha(0.25f)))),
                new Node("Arrow") { LocalPosition = new(0, Lift, Radius + 0.05f) }
                    .With(new MeshRenderer(Chevron, Material.Unlit(Accent)), new Arrow(Arrow.ArrowEnum.Z)),
                new Node("Name") { LocalPosition = Vector3.Up * (PinHeight + 0.1f) }.With(name).WithChildren(Plate(name)))
            .Add(new StartPointMarker());
        // The direct call below fills in the name for the language in use now, and this one
        // refills it after a change.
        LocalizeManager.Instance.WhenChanged(marker, Localise);
        Localise();
        return marker;

        void Localise() => name.Text = LocalizeManager.Instance.KeyOrText(NameKey);
    }

    /// <summary>
    /// A child of the name, so it turns to the camera with it. The small offset keeps the plate out
    /// of the plane of the letters.
    /// </summary>
    private static Node Plate(WorldText name) =>
        new Node("Plate") { LocalPosition = Vector3.Forward * 0.005f, LocalRotation = Quaternion.Euler(-90, 0, 0) }
            .With(new TextLine(name))
            .WithChildren(new Node("Face") { LocalScale = new(1.25f, 1, 1.25f) }
                .With(new MeshRenderer(Primitives.FlatItem, Material.Unlit(Accent))));

    private static Mesh BuildPin()
    {
        // With 40 points each step is 9 degrees, so point 10 lies at 90 degrees. The full turn is
        // left out because the closed tube joins the last point to the first.
        var ring = Enumerable.Range(0, RingPoints)
            .Select(point => Quaternion.Euler(0, 360f * point / RingPoints, 0) * new Vector3(0, Lift, Radius));
        return new MeshBuilder()
            .Tube([.. ring], Lift, sides: 6, closed: true)
            .Cylinder(Vector3.Zero, Vector3.Up * (PinHeight + 0.04f), 0.008f, sides: 8)
            .Sphere(Vector3.Zero, 0.05f)
            .Build("start point");
    }
}
