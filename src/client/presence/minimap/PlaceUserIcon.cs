using Velm.Presence.Avatars;

namespace Velm.Presence.Minimap;

/// <summary>A visitor's marker on the mini-map.</summary>
public sealed class PlaceUserIcon : Widget
{
    private const float HalfTurn = 180;

    public required Text userNameText { get; init; }

    /// <summary>Shows the heading, on a marker that has it. Unturned it points down, and +z is up on the map.</summary>
    public Rect? rotImageObj { get; init; }

    /// <summary>Whom it stands for; none on the local user's marker.</summary>
    public RemotePlayerController? Remote { get; set; }

    /// <summary>From the middle of the marker to the middle of its name.</summary>
    public required float NameLift { get; init; }

    private Rect NamePlate => (Rect)userNameText.Rect.Parent!;

    public void DataSet(string name) => (userNameText.Value, NamePlate.Active) = (name, name != "");

    /// <summary>Stands at a spot from the middle of the map's window. Near an edge, the name moves to stay in view.</summary>
    public void Place(Vector2 spot, Vector2 window)
    {
        Rect.AnchoredPosition = spot;
        var play = Vector2.Max(window - NamePlate.Size, Vector2.Zero) / 2;
        var isInView = MathF.Abs(spot.X) < window.X / 2;
        var shift = isInView ? Math.Clamp(spot.X, -play.X, play.X) - spot.X : 0;
        NamePlate.AnchoredPosition = new(shift, spot.Y + NameLift > play.Y ? -NameLift : NameLift);
    }

    public void Face(Node character) => rotImageObj?.LocalEulerAngles = new(0, 0, HalfTurn - character.EulerAngles.Y);
}
