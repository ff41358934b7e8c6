using Velm.Platform.Media;

namespace Velm.Gallery.Artworks;

/// <summary>Fades a video's sound as the visitor walks away from it. Out of focus, the video is silent and paused.</summary>
public sealed class PlayerCheck : Component
{
    private const float VolumeAtScreen = 1.3f, FadePerMetre = 0.1f;

    /// <summary>The visitor has walked out of earshot, which ends the focus.</summary>
    public event Action? OutOfEarshot;

    public required VideoPlayer video { get; init; }
    public Node? localPlayer { get; private set; }
    public bool isFocus { get; set; }
    public float distance { get; private set; }

    public void SetPlayer(Node player) => localPlayer = player;

    protected override void OnFrame()
    {
        if (!isFocus)
        {
            video.Volume = 0;
            video.Pause();
        }
        else if (localPlayer is { IsDestroyed: false })
        {
            SoundManager.Instance.BgmPause();
            distance = Vector3.Distance(Node.Position, localPlayer.Position);
            var volume = VolumeAtScreen - FadePerMetre * distance;
            if (volume is > 0 and < 1) video.Volume = volume;
            isFocus = volume > 0;
            if (!isFocus) OutOfEarshot?.Invoke();
        }
    }
}
