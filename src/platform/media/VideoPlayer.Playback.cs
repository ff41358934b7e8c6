namespace Velm.Platform.Media;

public sealed partial class VideoPlayer
{
    private VideoRun? run;
    private Picture? picture;
    private bool needsRun, isAtEnd;

    /// <summary>Takes the video's size and pictures. Until the first one comes it keeps what it shows, such as a still.</summary>
    public Texture? Target { get; set => (field, picture) = (value, null); }

    protected internal override void OnFrame()
    {
        if (video is null) return;

        // A dragged slider seeks in every frame: each run gets to show its picture before the newest seek replaces it.
        if (needsRun && run is null or { HasShownPicture: true } or { IsOutOfPictures: true })
        {
            EndRun();
            (run, needsRun) = (new VideoRun(App, video, seconds), false);
        }

        if (run is null) return;
        if (IsPlaying && !needsRun) seconds = run.Advance(seconds, Mute ? 0 : Volume);
        if (picture?.Width != video.Width || picture.Height != video.Height) picture = new Picture(video.Width, video.Height);
        if (run.TryTakePicture(seconds, picture.Bytes)) Target?.Update(picture);
        if (needsRun) return;

        if (run.Failed) Fail("it is damaged, or its connection was lost");
        else if (IsPlaying && run.IsOutOfPictures && seconds >= run.DecodedSeconds) ReachEnd();
        else if (!IsPlaying && (run.HasShownPicture || run.IsOutOfPictures)) EndRun();
    }

    private void ReachEnd()
    {
        EndRun();
        if (Loop) Time = 0;
        else (IsPlaying, isAtEnd) = (false, true);
        Ended?.Invoke();
    }

    private void EndRun()
    {
        run?.Dispose();
        run = null;
    }
}
