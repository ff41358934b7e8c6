using Velm.Content.Rooms;

namespace Velm.Presence.Minimap;

/// <summary>
/// Fits a building into the map's window. One that is too large for that slides under the avatar's marker,
/// but only until its edge meets the window's.
/// </summary>
public sealed class MapView : Widget
{
    /// <summary>Smaller, a doorway could not be clicked; larger, the plan would blur.</summary>
    private const float LeastZoom = 0.8f, MostZoom = 2.4f;

    private const float MarginMetres = 1.5f;

    private Area building;

    /// <summary>A point at the world's origin, which holds what is zoomed: the plans and the drawn walls.</summary>
    public required Rect Sheet { get; init; }

    /// <summary>Covers the window until the building is known.</summary>
    public required Rect LoadingState { get; init; }

    private float Zoom => Sheet.LocalScale.X;

    /// <summary>Where a place of the world lies on the sheet.</summary>
    public static Vector2 OnSheet(Vector3 place) => new Vector2(place.X, place.Z) * FloorPlan.PixelsPerMetre;

    /// <summary>Where a place of the world lies from the middle of the window.</summary>
    public Vector2 OnMap(Vector3 place) => Sheet.AnchoredPosition + OnSheet(place) * Zoom;

    /// <summary>The place of the world, at height 0, that a pixel shows.</summary>
    public Vector3 PlaceAt(Vector2 pixel)
    {
        var spot = Sheet.ScreenToLocal(pixel) / FloorPlan.PixelsPerMetre;
        return new(spot.X, 0, spot.Y);
    }

    public void Show(Bounds extent)
    {
        var framed = extent.Grown(MarginMetres);
        building = Area.Between(OnSheet(framed.Min), OnSheet(framed.Max));
        LoadingState.Active = false;
    }

    public void Follow(Vector3 place)
    {
        if (building.IsEmpty) return;

        var fit = Rect.Size / building.Size;
        Sheet.LocalScale = new(Math.Clamp(MathF.Min(fit.X, fit.Y), LeastZoom, MostZoom));

        // Whoever has left the building takes the map along.
        var fromMiddle = (OnSheet(place) - building.Center) * Zoom;
        var reach = Vector2.Max(building.Size * Zoom / 2, Vector2.Abs(fromMiddle) + new Vector2(Theme.Space));
        var play = Vector2.Max(reach - Rect.Size / 2, Vector2.Zero);
        Sheet.AnchoredPosition = Vector2.Clamp(-fromMiddle, -play, play) - building.Center * Zoom;
    }
}
