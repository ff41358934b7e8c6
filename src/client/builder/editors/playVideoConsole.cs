using Velm.Platform.Media;

namespace Velm.Builder.Editors;

/// <summary>Previews the selected video on its own screen.</summary>
public sealed class playVideoConsole : Component
{
    public required Icon icon { get; init; }

    /// <summary>The player to preview; the one before it stops.</summary>
    public VideoPlayer? videoPlay
    {
        get;
        set
        {
            if (field != value) field?.Stop();
            field = value;
            Node.Active = value is not null;
        }
    }

    public void PlayAndPause()
    {
        if (videoPlay is null) return;
        Log.Info(videoPlay.IsPlaying ? "pause" : "play");
        if (videoPlay.IsPlaying) videoPlay.Pause();
        else videoPlay.Play();
    }

    public void SetVideoUrl(string url) => videoPlay?.Url = url;

    protected override void OnFrame() => icon.Glyph = videoPlay is { IsPlaying: true } ? Icons.Pause : Icons.Play;
}
