namespace Velm.Platform.Animation;

/// <summary>A text that a clip announces when it passes a moment.</summary>
public readonly record struct AnimationEvent(float Seconds, string Argument);

/// <summary>A motion of a set of bones, recorded once and shared by all who play it.</summary>
public sealed class AnimationClip
{
    private const int FramesPerSecond = 40;

    private readonly BonePose[][] frames;

    /// <param name="poseAt">Gives every bone's pose at a time in seconds.</param>
    public AnimationClip(float seconds, Func<float, BonePose[]> poseAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Seconds = seconds;
        var last = (int)MathF.Ceiling(seconds * FramesPerSecond);
        frames = [.. Enumerable.Range(0, last + 1).Select(frame => poseAt(seconds * frame / last))];
    }

    public float Seconds { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    public AnimationEvent[] Events { get; init; } = [];

    public void Sample(float seconds, Span<BonePose> pose)
    {
        var place = Math.Clamp(seconds / Seconds, 0, 1) * (frames.Length - 1);
        var frame = Math.Min((int)place, frames.Length - 2);
        var (before, after) = (frames[frame], frames[frame + 1]);
        for (var bone = 0; bone < pose.Length; bone++) pose[bone] = BonePose.Lerp(before[bone], after[bone], place - frame);
    }
}
