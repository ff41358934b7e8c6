using Velm.Gallery.Layout;

namespace Velm.Gallery.Room;

/// <summary>One wall that the owner drew. Its lengths are in the space of the walls' parent.</summary>
public sealed class WallObj : Component, IMouseListener
{
    private const float Height = 6, Thickness = 0.02f;

    /// <summary>From above a wall is only a few pixels wide, so it takes clicks across this many thicknesses.</summary>
    private const float ClickWidth = 3;

    private Action<WallObj>? eventClass;

    public int index { get; set; }
    public required MeshRenderer meshRenderer { get; init; }
    public required BoxCollider boxCollider { get; init; }

    /// <summary>Marks the wall while it is selected in the wall builder.</summary>
    public required MeshRenderer frameImage { get; init; }

    public required WallShadow Shadow { get; init; }

    public void SetWallData(WallData wall)
    {
        (Node.LocalPosition, Node.LocalEulerAngles, Node.LocalScale) = (wall.position, wall.eulerAngle, wall.scale);
        Shadow.Fit(wall.scale);
    }

    public WallData GetWallData() =>
        new() { position = Node.LocalPosition, eulerAngle = Node.LocalEulerAngles, scale = Node.LocalScale, color = GetColor() };

    /// <summary>Stands the wall on the floor with its middle at (x, z). The length may be negative.</summary>
    public void WallObjSet(float rotY, float x, float z, float length) =>
        SetWallData(new()
        {
            position = new(x, Height / 2, z),
            eulerAngle = new(0, rotY, 0),
            scale = new(length, Height, Thickness),
        });

    public void ColorSet(Color color) => meshRenderer.Material.Color = color;

    public Color GetColor() => meshRenderer.Material.Color;

    public void FrameImageActiveOn(bool shown) => frameImage.Node.Active = shown;

    public void BoxColliderOn(bool solid) => boxCollider.Enabled = solid;

    /// <summary>Hands the wall to the wall builder, which is told of clicks on it once it turns the collider back on.</summary>
    public void EventClassSet(Action<WallObj> clicked)
    {
        (eventClass, boxCollider.Size) = (clicked, Vector3.One with { Z = ClickWidth });
        BoxColliderOn(false);
    }

    public void OnMouseClick() => eventClass?.Invoke(this);
}
