using Velm.Content.Avatar;
using Velm.Platform.Animation;
using Velm.Presence.Avatars;

namespace Velm.Presence.Minimap;

/// <summary>Carries the local avatar elsewhere. It lives on the avatar, so closing the map does not cut it short.</summary>
public sealed class AvatarWarp(AvatarParts avatar, Vector3 landing) : Component
{
    private const float LeaveSeconds = 2, AbsentSeconds = 0.5f, ArriveSeconds = 2;
    private const float ProbeHeight = 1.5f, SteepestGround = 0.7f, Lift = 0.05f, NarrowestGap = 0.7f;

    public static void Begin(AvatarParts avatar, Vector3 landing) => avatar.Body.Add(new AvatarWarp(avatar, landing));

    /// <summary>The ground at a spot of a floor, or under it; none where there is no ground or no room.</summary>
    public static Vector3? Landing(Vector3 spot)
    {
        var (probe, storey) = (spot + Vector3.Up * ProbeHeight, PlaceController.StoreyHeight);

        // A plan shows its stairs from above, so a click on them means the steps and not the hollow under them.
        if (Cast(probe, Vector3.Up, storey - ProbeHeight) is { IsBackFace: true } stair) probe.Y += stair.Distance + Lift;
        if (Cast(probe, Vector3.Down, storey + 2 * ProbeHeight) is not { Normal.Y: > SteepestGround } ground) return null;
        var chest = ground.Point + Vector3.Up * ProbeHeight;
        return IsWedged(chest, Vector3.Right) || IsWedged(chest, Vector3.Forward) ? null : ground.Point + Vector3.Up * Lift;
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

    /// <summary>Whether a point lies in too narrow a gap along an axis, or inside a wall.</summary>
    private static bool IsWedged(Vector3 point, Vector3 axis) =>
        Cast(point, axis, 2 * NarrowestGap) is { } ahead && Cast(point, -axis, 2 * NarrowestGap) is { } behind
        && (ahead.Distance + behind.Distance < NarrowestGap || ahead.IsBackFace && behind.IsBackFace);

    private static RaycastHit? Cast(Vector3 from, Vector3 direction, float reach) => Application.Current.Get<PhysicsWorld>()
        .Raycast(new(from, direction), out var hit, reach, LayerMask.AllBut(Layers.LocalPlayer)) ? hit : null;
}
