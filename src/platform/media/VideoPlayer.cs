using Velm.Platform.Device;

namespace Velm.Platform.Media;

/// <summary>
/// Plays a video from an http or https address into a texture, in step with the application's clock. It runs ffmpeg only
/// while it plays or fetches the picture of a seek. Disabling it stops it.
/// </summary>
public sealed partial class VideoPlayer : Component
{
    private Ffmpeg? probe;
    private VideoInfo? video;
    private double seconds;

    /// <summary>The end was reached; a looping video raises it every time round.</summary>
    public event Action? Ended;

    /// <summary>The video cannot be played, with the reason. The player has stopped and the target is as it was.</summary>
    public event Action<string>? Failed;

    /// <summary>Another address stops the player.</summary>
    public string Url
    {
        get;
        set
        {
            if (field == value) return;
            Stop();
            (field, video, HasFailed) = (value, null, false);
        }
    } = "";

    /// <summary>
    /// How long it may take to learn what a video is. That reads the head of the file, its index and first pictures, seldom
    /// more than two megabytes: this is what those need on the slowest line that a download is given time for.
    /// </summary>
    public TimeSpan ProbePatience { get; set; } = TimeSpan.FromMinutes(2);

    public bool PlayWhenEnabled { get; set; }
    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = AudioMixer.Loudness(value); } = 1;

    /// <summary>True from <see cref="Play"/> on, also while the first picture is still on its way.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Whether the length, frame count and size are known.</summary>
    public bool IsPrepared => video is not null;

    /// <summary>Whether the last attempt to prepare or play failed.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>In seconds.</summary>
    public double Length => video?.Length ?? 0;

    public long FrameCount => (long)Math.Round(Length * video?.FrameRate ?? 0);

    /// <summary>The size of the decoded picture in pixels.</summary>
    public Vector2 Size => video is null ? default : new(video.Width, video.Height);

    /// <summary>The position in seconds. A seek shows its picture even while the player is paused.</summary>
    public new double Time
    {
        get => seconds;
        set
        {
            seconds = value > 0 && double.IsFinite(value) ? value : 0;
            KeepWithinVideo();
            (needsRun, isAtEnd) = (true, false);
        }
    }

    public long Frame
    {
        get => Math.Min(video?.FrameAt(seconds) ?? 0, Math.Max(0, FrameCount - 1));
        set => Time = value / video?.FrameRate ?? 0;
    }

    /// <summary>Finds out what the video is without playing it.</summary>
    public void Prepare()
    {
        if (!IsLive || IsPrepared || probe is not null) return;
        HasFailed = false;
        if (WebAddress.TryParse(Url, out var source)) Run(() => Probe(source));
        else Fail("its address is not http or https");
    }

    /// <summary>Plays on from <see cref="Time"/>, or from the start after the end.</summary>
    public void Play()
    {
        if (!IsLive || IsPlaying) return;
        if (isAtEnd) Time = 0;
        (IsPlaying, needsRun, HasFailed) = (true, true, false);
        Prepare();
    }

    public void Pause()
    {
        IsPlaying = false;
        if (run is { HasShownPicture: true }) EndRun();
    }

    /// <summary>Stops and rewinds. The target keeps the last picture.</summary>
    public void Stop()
    {
        EndRun();
        probe?.Dispose();
        (probe, seconds) = (null, 0);
        IsPlaying = needsRun = isAtEnd = false;
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled && Url != "") Play();
    }

    protected override void OnDisable() => Stop();

    private async Task Probe(Uri source)
    {
        var (own, patience) = (probe = VideoInfo.Probe(source), ProbePatience);
        var found = await App.Workers.Run(() =>
        {
            // However steadily a server trickles, the probe ends.
            using var deadline = new Timer(_ => own.Dispose(), null, patience, Timeout.InfiniteTimeSpan);
            return VideoInfo.Read(own, source);
        });
        if (probe != own) return;
        (probe, video) = (null, found);
        if (found is null) Fail("it cannot be reached or read, or ffmpeg is not installed");
        else KeepWithinVideo();
    }

    private void KeepWithinVideo()
    {
        if (FrameCount > 0) seconds = Math.Min(seconds, (FrameCount - 1) / video!.FrameRate);
    }

    private void Fail(string reason)
    {
        Stop();
        HasFailed = true;
        Log.Warning($"A video was not played: {reason}.");
        Failed?.Invoke(reason);
    }
}
