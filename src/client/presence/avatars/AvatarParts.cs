namespace Velm.Presence.Avatars;

/// <summary>The nodes that every avatar has under its root, and the asset paths of the avatars' templates.</summary>
public sealed record AvatarParts(Node Root, Node Body, Node Character, Node? CameraPivot)
{
    public const string LocalTemplate = "Player/Local", TutorialTemplate = "Player/Tutorial";

    /// <summary>The body moves, and its local position is the avatar's. The character under it turns.</summary>
    public const string BodyName = "Human_local", CharacterName = "character", CameraPivotName = "camPivot";

    public static AvatarParts Of(Node root)
    {
        var body = root.Find(BodyName);
        var character = body?.Find(CharacterName) ?? throw new ArgumentException($"'{root}' is not built like an avatar.");
        return new(root, body, character, root.Find(CameraPivotName) ?? body.Find(CameraPivotName));
    }

    /// <summary>Stands the avatar somewhere, with its camera looking the way it faces.</summary>
    public void Place(Vector3 position, Quaternion facing)
    {
        (Body.LocalPosition, Character.Rotation) = (position, facing);
        CameraPivot?.Rotation = facing;
    }
}
