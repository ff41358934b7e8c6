using Velm.Gallery.Avatar;
using Velm.Gallery.Player.View;

namespace Velm.Presence.Avatars;

/// <summary>
/// Keeps another visitor out of the user's way, on this screen only: the figure stands beside the user's own instead of inside
/// it, vanishes right before the camera, and wears its name at a steady size.
/// </summary>
public sealed class PersonalSpace : Component
{
    private const float ElbowRoom = 0.85f, StepSeconds = 0.5f;

    // A share of the way from the camera to the user's avatar, so that in first person one can still stand face to face.
    private const float HiddenShare = 0.65f, LeastHiddenWithin = 0.8f, MostHiddenWithin = 3, ReturnMargin = 0.15f;

    // The signs have their own size at the first distance, and grow to look the same up to the second.
    private const float SignDistance = 6.5f, FarthestSteadySign = 11;

    public required Node body { get; init; }
    public required PlayerChaChange figure { get; init; }

    /// <summary>What floats over the head.</summary>
    public required Node signs { get; init; }

    /// <summary>The way it steps from the very spot on which the user stands, as at the start point.</summary>
    public required float AsideYaw { get; init; }

    protected override void OnLateFrame()
    {
        if (!figure.IsLive || Camera.Main is not { } camera) return;
        var view = camera.Node.Get<LocalPlayerCamera>();
        if (view is not null) StepAsideFrom(view.localPlayerMove.Node.Position);

        var toHead = signs.Position - camera.Node.Position;
        var hiddenWithin = Math.Clamp(HiddenShare * -(view?.GetPosZ() ?? 0), LeastHiddenWithin, MostHiddenWithin);
        var isShown = toHead.Length() > hiddenWithin + (signs.Active ? 0 : ReturnMargin);
        figure.SkinnedMeshRendererActiveSet(signs.Active = isShown);

        var depth = Math.Clamp(Vector3.Dot(toHead, camera.Node.Forward), LeastHiddenWithin, FarthestSteadySign);
        signs.LocalScale = new(depth / SignDistance);
    }

    private void StepAsideFrom(Vector3 user)
    {
        const float nudge = 0.05f;
        var away = Node.Position - user;
        var step = MathF.Max(ElbowRoom - away.Length(), 0);
        if (step == 0 && body.LocalPosition.IsNear(default)) return;

        var way = (away with { Y = 0 } + Node.Rotation * Quaternion.Euler(0, AsideYaw, 0) * Vector3.Forward * nudge).Normalized;
        body.Position = Vector3.Lerp(body.Position, Node.Position + way * step, Ease.Approach(Time.Delta, StepSeconds));
    }
}
