using Velm.Content.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Avatars;

namespace Velm.Presence.Minimap;

/// <summary>Carries the local avatar to another place. It lives on the avatar, and so runs to its end when the map is closed.</summary>
public sealed class AvatarWarp(AvatarParts avatar, Vector3 landing) : Component
{
    private const float LeaveSeconds = 2, AbsentSeconds = 0.5f, ArriveSeconds = 2;
    private const float ProbeHeight = 1.5f, SteepestGround = 0.7f, Lift = 0.05f;

    public static void Begin(AvatarParts avatar, Vector3 landing) => avatar.Body.Add(new AvatarWarp(avatar, landing));

    /// <summary>The ground at a spot of a floor, or under it; none where there is nothing to stand on.</summary>
    public static Vector3? Landing(Vector3 spot)
    {
        var (physics, layers) = (Application.Current.Get<PhysicsWorld>(), LayerMask.AllBut(Layers.LocalPlayer));
        var (probe, storey) = (spot + Vector3.Up * ProbeHeight, PlaceController.StoreyHeight);

        // A plan shows its stairs from above, so a click on them means the steps and not the hollow under them.
        var isUnderStairs = physics.Raycast(new(probe, Vector3.Up), out var above, storey - ProbeHeight, layers) && above.IsBackFace;
        if (isUnderStairs) probe = above.Point + Vector3.Up * ProbeHeight;
        var hasGround = physics.Raycast(new(probe, Vector3.Down), out var ground, storey + 2 * ProbeHeight, layers);
        return hasGround && ground.Normal.Y > SteepestGround ? ground.Point + Vector3.Up * Lift : null;
    }

    protected override void OnEnable() => Run(async () =>
    {
        DataManager.Instance.notMoveActiveOn = true;
        Node.AddChild(WarpEffect.Create(LeaveSeconds));
        avatar.Character.Get<Animator>()!.Play(AvatarStates.WarpStart);
        await Wait.Seconds(LeaveSeconds);
        Node.Position = landing;
        await Wait.Seconds(AbsentSeconds);
        Node.AddChild(WarpEffect.Create(ArriveSeconds));
        await Wait.Seconds(ArriveSeconds);
        RemoveFromNode();
    });

    // Leaving the gallery in the middle of a warp ends it there.
    protected override void OnDisable()
    {
        DataManager.Instance.notMoveActiveOn = false;
        if (!IsDestroyed) RemoveFromNode();
    }
}
