namespace Velm.Platform.Media;

/// <summary>One unbroken stretch of playback, from a start or a seek to a pause, the next seek or the end.</summary>
internal sealed class VideoRun : IDisposable
{
    private const int QueuedPictures = 6;

    /// <summary>Keeps a rounded start time from falling just after the frame that it means.</summary>
    private const double SeekSlack = 0.001;

    private readonly Application app;
    private readonly VideoInfo video;
    private readonly DecodedBlocks pictures;
    private readonly long firstFrame;
    private Soundtrack? sound;
    private Task? waiting;
    private bool isUnderWay, isSoundMixed;

    public VideoRun(Application app, VideoInfo video, double seconds)
    {
        (this.app, this.video, firstFrame) = (app, video, video.FrameAt(seconds));
        var filters = FormattableString.Invariant($"fps={video.FrameRate}:start_time=0,scale={video.Width}:{video.Height}");
        string[] format = ["-map", "0:v:0", "-filter_threads", "1", "-vf", filters, "-pix_fmt", "rgba", "-f", "rawvideo"];
        var start = Math.Max(0, firstFrame / video.FrameRate - SeekSlack);
        pictures = new(video.Source, start, format, video.FrameBytes, QueuedPictures);
    }

    public bool HasShownPicture => pictures.Taken > 0;

    public bool IsOutOfPictures => pictures.IsDrained;

    public bool Failed => pictures.IsDrained && (pictures.Failed || firstFrame + pictures.Taken == 0);

    /// <summary>The time at which the last picture decoded so far ends.</summary>
    public double DecodedSeconds => (firstFrame + pictures.Taken + pictures.Waiting) / video.FrameRate;

    private bool IsStarved => pictures.IsStarved || sound is { Blocks.IsStarved: true };

    /// <summary>The time after this frame. It stands still while pictures are late, and the sound keeps to it.</summary>
    public double Advance(double seconds, float gain)
    {
        // The sound has a decoder of its own, which a video that plays silently in a room never needs.
        if (gain > 0 && video.HasSound) sound ??= new Soundtrack(video.Source, seconds);
        if (!isUnderWay && IsStarved) return seconds;
        isUnderWay = true;
        var next = Math.Max(seconds, Math.Min(seconds + app.Time.Delta, DecodedSeconds));
        if (sound is null) return next;

        sound.Gain = gain;
        sound.Follow(seconds);
        if (!isSoundMixed) app.Get<AudioMixer>().Add(sound);
        isSoundMixed = true;
        return next;
    }

    /// <summary>Copies out the newest picture that is due, passing over older ones; false when there is no new one.</summary>
    public bool TryTakePicture(double seconds, Span<byte> pixels)
    {
        var due = Math.Min(Math.Max(0, video.FrameAt(seconds) - firstFrame) + 1 - pictures.Taken, pictures.Waiting);
        for (; due > 1; due--) pictures.TryTake([]);
        var taken = due == 1 && pictures.TryTake(pixels);

        // As a worker's task, the wait for the decoders holds a virtual clock back.
        if (IsStarved && waiting is not { IsCompleted: false }) waiting = app.Workers.Run(WaitForDecoders);
        return taken;
    }

    public void Dispose()
    {
        pictures.Dispose();
        sound?.Dispose();
    }

    private void WaitForDecoders()
    {
        pictures.WaitWhileStarved();
        sound?.Blocks.WaitWhileStarved();
    }
}
