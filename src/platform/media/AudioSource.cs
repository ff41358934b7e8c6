namespace Velm.Platform.Media;

/// <summary>Plays one clip, and any number of one-shots over it. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f, HighestPitch = 4;

    private readonly List<ClipVoice> oneShots = [];
    private ClipVoice? voice;
    private float restingTime;

    /// <summary>Setting it stops and rewinds the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            Rest(at: 0);
            field = value;
        }
    }

    public bool PlayWhenEnabled { get; set; }

    public bool Loop { get; set => Steer(out field, value); }

    public bool Mute { get; set => Steer(out field, value); }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => Steer(out field, AudioMixer.Loudness(value)); } = 1;

    /// <summary>The speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => Steer(out field, value > LowestPitch ? MathF.Min(value, HighestPitch) : LowestPitch); } = 1;

    /// <summary>Whether the clip or a one-shot is sounding.</summary>
    public bool IsPlaying => IsClipPlaying || oneShots.Exists(shot => shot.IsSounding);

    /// <summary>The position in the clip, in seconds.</summary>
    public new float Time
    {
        get => voice is { IsSounding: true } ? voice.Seconds : restingTime;
        set
        {
            var wasPlaying = IsClipPlaying;
            Rest(at: value > 0 && value < Clip?.Length ? value : 0);
            if (wasPlaying) Play();
        }
    }

    private bool IsClipPlaying => voice is { IsSounding: true };

    /// <summary>Plays the clip on from <see cref="Time"/>: from where it was paused, or else from its start.</summary>
    public void Play()
    {
        if (Clip is null || !IsLive || IsClipPlaying) return;
        voice = StartVoice(Clip, restingTime, Loop);
        restingTime = 0;
    }

    /// <summary>Plays a clip once, at this source's volume and pitch, over whatever else it plays.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null || !IsLive) return;
        oneShots.RemoveAll(shot => !shot.IsSounding);
        oneShots.Add(StartVoice(clip, 0, loop: false));
    }

    public void Pause() => Rest(at: Time);

    /// <summary>Stops and rewinds the clip, and ends the one-shots.</summary>
    public void Stop()
    {
        Rest(at: 0);
        foreach (var shot in oneShots) shot.Release();
        oneShots.Clear();
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled) Play();
    }

    protected override void OnDisable() => Stop();

    private ClipVoice StartVoice(AudioClip clip, float seconds, bool loop)
    {
        // An effect keeps its attack; anything that may start in mid-wave is faded in.
        var mixer = App.Get<AudioMixer>();
        var startGain = seconds > 0 || loop || Mute ? 0 : Volume * mixer.MasterVolume;
        var started = new ClipVoice(clip, seconds, startGain);
        Apply(started, loop);
        mixer.Add(started);
        return started;
    }

    private void Rest(float at)
    {
        voice?.Release();
        (voice, restingTime) = (null, at);
    }

    private void Steer<T>(out T setting, T value)
    {
        setting = value;
        if (voice is not null) Apply(voice, Loop);
        foreach (var shot in oneShots) Apply(shot, loop: false);
    }

    private void Apply(ClipVoice target, bool loop) =>
        (target.Gain, target.Pitch, target.Loop) = (Mute ? 0 : Volume, Pitch, loop);
}
