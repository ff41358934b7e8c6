namespace Velm.Platform.Media;

/// <summary>Plays a clip at any pitch, resampled to the mixer's rate.</summary>
internal sealed class ClipVoice(AudioClip clip, float startSeconds, float startGain) : Voice(startGain)
{
    private readonly double framesPerStep = (double)clip.SampleRate / AudioMixer.SampleRate;
    private double position = (double)startSeconds * clip.SampleRate;

    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;

    public float Seconds => (float)(position / clip.SampleRate);

    protected override Vector2 NextFrame()
    {
        if (position >= clip.FrameCount)
        {
            RunOut();
            return default;
        }

        var frame = (int)position;
        var sample = Interpolate(frame, (float)(position - frame));
        var next = position + framesPerStep * Pitch;
        position = Loop && next >= clip.FrameCount ? next % clip.FrameCount : next;
        return sample;
    }

    // A cubic through four neighbours: straight lines would add an audible sheen to music stored at half the rate.
    private Vector2 Interpolate(int frame, float t)
    {
        var (before, from) = (clip.FrameAt(frame - 1, Loop), clip.FrameAt(frame, Loop));
        var (to, after) = (clip.FrameAt(frame + 1, Loop), clip.FrameAt(frame + 2, Loop));
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return from + 0.5f * t * (to - before + t * (square + t * cubic));
    }
}
