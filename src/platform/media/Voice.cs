namespace Velm.Platform.Media;

/// <summary>
/// One sound in the mixer. The main thread steers it and the device's thread reads it. Its loudness only ever glides,
/// because a step in a waveform is heard as a click.
/// </summary>
internal abstract class Voice(float startGain)
{
    private const float GlideSeconds = 0.01f, GlideStep = 1 / (GlideSeconds * AudioMixer.SampleRate);

    private float heardGain = startGain;
    private volatile bool released, ranOut;

    public float Gain { get; set; } = startGain;

    public bool IsSounding => !released && !ranOut;

    /// <summary>Whether nothing more will be heard of it.</summary>
    public bool IsSpent => ranOut || (released && heardGain == 0);

    /// <summary>Fades the voice out for good.</summary>
    public void Release() => released = true;

    public void AddTo(Span<Vector2> mix, float masterVolume)
    {
        var target = released ? 0 : Gain * masterVolume;
        for (var i = 0; i < mix.Length && !IsSpent; i++)
        {
            heardGain = Glide(heardGain, target);
            mix[i] += NextFrame() * heardGain;
        }
    }

    protected static float Glide(float gain, float target) =>
        MathF.Abs(target - gain) <= GlideStep ? target : gain + MathF.CopySign(GlideStep, target - gain);

    /// <summary>The next left and right sample at the mixer's rate.</summary>
    protected abstract Vector2 NextFrame();

    protected void RunOut() => ranOut = true;
}
