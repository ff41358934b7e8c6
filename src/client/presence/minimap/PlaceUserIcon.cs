using Velm.Presence.Avatars;

namespace Velm.Presence.Minimap;

/// <summary>A visitor's marker on the mini-map.</summary>
public sealed class PlaceUserIcon : Widget
{
    public required Text userNameText { get; init; }

    /// <summary>Shows the heading, on a marker that has it. Unturned it points down, which on the map is +z.</summary>
    public Rect? rotImageObj { get; init; }

    /// <summary>Whom it stands for; none on the local user's marker.</summary>
    public RemotePlayerController? Remote { get; set; }

    public void DataSet(string name) => (userNameText.Value, userNameText.Rect.Parent!.Active) = (name, name != "");

    public void Face(Node character) => rotImageObj?.LocalEulerAngles = new(0, 0, -character.EulerAngles.Y);
}
