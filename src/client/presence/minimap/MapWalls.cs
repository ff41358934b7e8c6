using Velm.Content.Rooms;
using Velm.Gallery.Room;

namespace Velm.Presence.Minimap;

/// <summary>The walls that the owner drew, which are not part of the building's plan.</summary>
public sealed class MapWalls : Widget
{
    private const float LineWidth = FloorPlan.WallWidth * FloorPlan.PixelsPerMetre;

    protected override void OnCreate()
    {
        if (ProceduralGalleryBuilder.Find()?.wallObjparant is not { } walls) return;

        // Rebuilding the room replaces every wall, so the first one tells.
        Watch(() => walls.Children.Count > 0 ? walls.Children[0] : null, _ =>
        {
            Node.DestroyChildren();
            this.Containing(walls.Children.Select(Line));
        });
    }

    private static Rect Line(Node wall)
    {
        var along = MapView.OnSheet(wall.ToWorld(Vector3.Right) - wall.Position);
        var middle = MapView.OnSheet(wall.Position);
        return new Box { Color = Theme.Ink, CatchesPointer = false }
            .Sized(along.Length(), LineWidth)
            .At(Anchor.Center, middle.X, middle.Y)
            .Set(rect => rect.LocalEulerAngles = new(0, 0, float.RadiansToDegrees(MathF.Atan2(along.Y, along.X))));
    }
}
