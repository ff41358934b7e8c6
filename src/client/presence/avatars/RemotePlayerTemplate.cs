/*
 * Builds the node tree of one remote visitor and hands back its controller. The root carries the
 * components that work on the whole visitor, the body below it holds the figure and a billboard,
 * and the billboard holds the nickname and the typing bubble. Create makes the parts first, then
 * wires them into PersonalSpace and RemotePlayerController, so both work on the same nodes.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Chat;

namespace Velm.Presence.Avatars;

/// <summary>How another visitor looks: the avatar, with their name on a pill of dark glass over its head.</summary>
public static class RemotePlayerTemplate
{
    /// <summary>
    /// The lifts add to the sign height: the name sits at 1.9 + 0.11 = 2.01 above the body's
    /// origin, the bubble at 2.13.
    /// </summary>
    private const float SignHeight = 1.9f, WidestLabel = 280, NameLift = 0.11f, TypingLift = 0.23f;

    // Left and right by turns, and never straight ahead or behind.
    private static readonly float[] AsideYaws = [90, -90, 50, -50, 130, -130];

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

        var signs = new Node("signs").WithChildren(
            new Node("nickname") { LocalPosition = Vector3.Up * NameLift }.With(name),
            new Node("typing") { LocalPosition = Vector3.Up * TypingLift }.With(typing));
        var canvas = new Node("canvas") { LocalPosition = Vector3.Up * SignHeight }.With(new BillBoard()).WithChildren(signs);
        var body = new Node(AvatarParts.BodyName).WithChildren(character, canvas);
        var root = new Node("Remote player").WithChildren(body);
        root.SetLayerOfTree(Layers.RemotePlayer);
        // Must follow the call for the whole tree, which would otherwise put the signs back on the
        // avatar's layer.
        canvas.SetLayerOfTree(Layers.UI);

        var look = character.Get<PlayerChaChange>()!;
        // The same uid gets the same angle: 7 % 6 = 1 gives -90. The cast keeps a negative uid
        // from giving a negative index.
        var aside = AsideYaws[(uint)uid % AsideYaws.Length];
        root.Add(new PersonalSpace { body = body, figure = look, signs = signs, AsideYaw = aside });

        // Only a trigger: visitors walk through each other, and nobody can block a door.
        var middle = Vector3.Up * AvatarModel.Height / 2;
        root.Add(new CapsuleCollider { IsTrigger = true, Height = AvatarModel.Height, Center = middle });
        root.Add(new WadingRipple());
        return root.Add(new RemotePlayerController
        {
            UserPrimaryKey = uid,
            _animator = character.Get<Animator>()!,
            playerChaChange = look,
            playerCanvas = canvas,
            nicknameField = name,
            chatIconController = typing,
        });
    }
}
