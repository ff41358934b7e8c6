/*
 * Registers a small node tree under the local avatar's template key, with the avatar model beneath
 * the body and a bare camera pivot, unless that key is already taken.
 */
using Velm.Content.Avatar;
using Velm.Presence.Avatars;

namespace Velm.Tests.Presence;

/// <summary>A local avatar that stays wherever a test puts it.</summary>
internal static class StandInAvatar
{
    public static void Register(Application app)
    {
        if (app.Assets.Contains(AvatarParts.LocalTemplate)) return;
        app.Assets.Register(AvatarParts.LocalTemplate, () => new Node("Stand-in").WithChildren(
            new Node(AvatarParts.BodyName).WithChildren(AvatarModel.Create()),
            new Node(AvatarParts.CameraPivotName)));
    }
}
