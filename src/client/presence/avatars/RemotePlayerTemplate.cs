using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Chat;

namespace Velm.Presence.Avatars;

/// <summary>How another visitor looks: the avatar, with their name on a pill of dark glass over its head.</summary>
public static class RemotePlayerTemplate
{
    private const float LabelHeight = 2.02f, WidestLabel = 280, TypingLift = 0.12f;

    public static RemotePlayerController Create(int uid)
    {
        var character = AvatarModel.Create();
        var typing = new ChatIconController();
        var name = new WorldText
        {
            Style = new() { Size = 24, Bold = true, MaxLines = 1 },
            Size = new(WidestLabel, 0),
            MetresPerUnit = 0.005f,
            Color = Palette.Dark.Ink,
            Background = Palette.Dark.Surface.WithAlpha(0.66f),
            Padding = new(14, 2),
        };

        var root = new Node("Remote player").WithChildren(
            new Node(AvatarParts.BodyName).WithChildren(character),
            new Node("canvas") { LocalPosition = Vector3.Up * LabelHeight }.As(out var canvas).With(new BillBoard()).WithChildren(
                new Node("nickname").With(name),
                new Node("typing") { LocalPosition = Vector3.Up * TypingLift }.With(typing)));
        root.SetLayerOfTree(Layers.RemotePlayer);

        // Only a trigger: visitors walk through each other, and nobody can block a door.
        var middle = Vector3.Up * AvatarModel.Height / 2;
        root.Add(new CapsuleCollider { IsTrigger = true, Height = AvatarModel.Height, Center = middle });
        root.Add(new WadingRipple());
        var remote = root.Add(new RemotePlayerController
        {
            UserPrimaryKey = uid,
            _animator = character.Get<Animator>()!,
            playerChaChange = character.Get<PlayerChaChange>()!,
            playerCanvas = canvas,
            nicknameField = name,
            chatIconController = typing,
        });
        root.Add(new ClearOfCamera(remote));
        return remote;
    }
}
