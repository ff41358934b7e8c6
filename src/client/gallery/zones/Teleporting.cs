namespace Velm.Gallery.Zones;

/// <summary>A trigger volume that takes the avatar to another place in the room.</summary>
public sealed class Teleporting : Component
{
    /// <summary>Where the avatar arrives, and which way it then faces.</summary>
    public Node? teleportTarget { get; init; }

    /// <summary>The toast shown on entering: a localisation key, or the text itself.</summary>
    public string message { get; init; } = "";

    /// <summary>Whether the screen fades during the move.</summary>
    public bool isEffect { get; init; }
}
