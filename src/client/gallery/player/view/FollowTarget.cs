namespace Velm.Gallery.Player.View;

/// <summary>Keeps the camera's pivot over the avatar. Placed before the motor, it would trail by a frame.</summary>
public sealed class FollowTarget : Component
{
    public const float Lift = 0.65f;

    // Only the height is eased, so that stairs do not shake the picture; little above the head, where a ceiling may be.
    private const float RiseSeconds = 0.3f, MostBelow = 0.45f, MostAbove = 0.1f;

    public required Node target { get; init; }

    private Vector3 Goal => target.Position + Vector3.Up * Lift;

    protected override void OnEnable() => Node.Position = Goal;

    protected override void OnFrame()
    {
        var goal = Goal;
        var height = float.Lerp(Node.Position.Y, goal.Y, Ease.Approach(Time.Delta, RiseSeconds));
        Node.Position = goal with { Y = Math.Clamp(height, goal.Y - MostBelow, goal.Y + MostAbove) };
    }
}
