namespace Velm.Platform.Physics;

/// <summary>
/// A capsule that walks: it slides along walls, takes steps and ramps, and keeps to the ground on the way down.
/// It has no gravity of its own. To teleport it, set its node's position.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private const float GroundGap = 0.01f, LedgeProbe = 0.01f, LeastProgress = 1e-4f;
    private const int MostSlides = 5, MostStrides = 64;

    private readonly Surroundings surroundings = new();

    /// <summary>The highest step that is walked up, and the deepest that is walked down without a fall.</summary>
    public float StepOffset { get; set; } = 0.35f;

    /// <summary>The steepest slope that can be stood on, in degrees.</summary>
    public float SlopeLimit { get; set; } = 50;

    public LayerMask CollidesWith { get; set; } = LayerMask.All;

    /// <summary>Whether the last move ended on the ground. A move with any upward part does not.</summary>
    public bool IsGrounded { get; private set; }

    private float LeastLevelness => MathF.Cos(float.DegreesToRadians(SlopeLimit));

    /// <summary>Moves the node by as much of a motion as the surroundings allow.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsLive || Bounds.IsEmpty || !motion.IsFiniteVector) return;
        var start = Capsule;
        var capsule = start;

        // Short strides follow stairs on a slow frame as they do on a quick one.
        var strides = (int)Math.Clamp(MathF.Ceiling((motion with { Y = 0 }).Length() / start.Radius), 1, MostStrides);
        for (var i = 0; i < strides; i++) capsule = Stride(capsule, motion / strides);
        Node.Position += capsule.Center - start.Center;
    }

    private Capsule Stride(Capsule capsule, Vector3 motion)
    {
        Survey(capsule, motion);
        var freed = surroundings.Free(capsule);
        if (freed != capsule) Survey(capsule = freed, motion);

        var ground = motion.Y > 0 ? null : Land(capsule, GroundGap)?.Height;
        capsule = Walk(capsule, motion with { Y = 0 }, ground);
        if (motion.Y != 0) capsule = RiseOrFall(capsule, motion.Y);

        var landing = motion.Y > 0 ? null : Land(capsule, ground is null ? GroundGap : StepOffset + GroundGap);
        IsGrounded = landing is not null;
        return landing?.Capsule ?? capsule;
    }

    private void Survey(Capsule capsule, Vector3 motion)
    {
        var region = capsule.Bounds.Including(capsule.Moved(motion).Bounds).Grown(StepOffset + capsule.Radius);
        surroundings.Gather(App.Get<PhysicsWorld>(), region, CollidesWith);
    }

    private Capsule Walk(Capsule start, Vector3 motion, float? groundHeight)
    {
        if (motion == Vector3.Zero) return start;
        var slid = Slide(start, motion, out var metWall);
        if (!metWall || groundHeight is null) return slid;

        // What was in the way may be a step: go over it, and keep that only if it gets further and ends on a low enough floor.
        var lift = StepOffset * surroundings.Sweep(start, Vector3.Up * StepOffset, out _);
        var over = Slide(start.Moved(Vector3.Up * lift), motion, out _);
        var getsFurther = Vector3.Dot(over.Center - slid.Center, motion.Normalized) > LeastProgress;
        return getsFurther && Land(over, lift + StepOffset) is { } step && step.Height <= groundHeight + StepOffset + GroundGap
            ? step.Capsule
            : slid;
    }

    private Capsule Slide(Capsule capsule, Vector3 wish, out bool metWall)
    {
        var (motion, lastWall) = (wish, Vector3.Zero);
        metWall = false;
        for (var slides = 0; slides < MostSlides; slides++)
        {
            var share = surroundings.Sweep(capsule, motion, out var obstacle);
            capsule = capsule.Moved(motion * share);
            if (share == 1) break;
            wish *= 1 - share;
            motion *= 1 - share;
            var sideways = obstacle.Normal with { Y = 0 };
            if (obstacle.Normal.Y >= LeastLevelness)
            {
                motion.Y = -Vector3.Dot(motion, sideways) / obstacle.Normal.Y;
                continue;
            }

            // Always the wish is bent, never the last slide, and two walls that each send it into the other end the move.
            metWall = true;
            var wall = sideways.Normalized;
            motion = wish - wall * Vector3.Dot(wish, wall);
            if (wall == Vector3.Zero || Vector3.Dot(motion, lastWall) < -LeastProgress) break;
            lastWall = wall;
        }

        return capsule;
    }

    private Capsule RiseOrFall(Capsule capsule, float height)
    {
        var motion = Vector3.Up * height;
        for (var slides = 0; slides < MostSlides; slides++)
        {
            var share = surroundings.Sweep(capsule, motion, out var obstacle);
            capsule = capsule.Moved(motion * share);
            if (share == 1 || (height < 0 ? Supports(obstacle) : obstacle.Normal.Y <= -LeastLevelness)) break;
            motion = (motion - obstacle.Normal * Vector3.Dot(motion, obstacle.Normal)) * (1 - share);
        }

        return capsule;
    }

    /// <summary>The capsule set down on ground that is at most so far below, and the height at which the two touch.</summary>
    private (Capsule Capsule, float Height)? Land(Capsule capsule, float reach)
    {
        var share = surroundings.Sweep(capsule, Vector3.Down * reach, out var below);
        return share < 1 && Supports(below) ? (capsule.Moved(Vector3.Down * reach * share), below.Point.Y) : null;
    }

    // The round foot meets the edge of a step at a steep angle; what counts then is the surface just behind the edge.
    private bool Supports(Proximity contact)
    {
        if (contact.Normal.Y >= LeastLevelness) return true;
        var behind = contact.Point - (contact.Normal with { Y = 0 }).Normalized * LedgeProbe;
        return surroundings.LevelnessBelow(behind + Vector3.Up * StepOffset, StepOffset + 2 * LedgeProbe) >= LeastLevelness;
    }
}
