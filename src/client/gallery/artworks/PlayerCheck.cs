using Velm.Platform.Media;

namespace Velm.Gallery.Artworks;

/// <summary>Fades a video's sound as the visitor walks away from it. Out of focus, the video is silent and paused.</summary>
public sealed class PlayerCheck : Component
{
    private const float VolumeAtScreen = 1.3f, FadePerMetre = 0.1f, LeastStep = 0.01f;

    /// <summary>The visitor has walked out of earshot, which ends the focus.</summary>
    public event Action? OutOfEarshot;

    public required VideoPlayer video { get; init; }
    public Node? localPlayer { get; private set; }
    public bool isFocus { get; set; }
    public float distance { get; private set; }

    /// <summary>A visitor who is out of earshot already is not followed: they could never watch from there otherwise.</summary>
    public void SetPlayer(Node? player) => localPlayer = player is not null && VolumeAt(DistanceTo(player)) > 0 ? player : null;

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
            Fade(DistanceTo(localPlayer));
        }
    }

    private static float VolumeAt(float metres) => VolumeAtScreen - FadePerMetre * metres;

    private float DistanceTo(Node player) => Vector3.Distance(Node.Position, player.Position);

    // Only a step changes the volume, so that a slider works for a visitor who stands still.
    private void Fade(float metres)
    {
        if (MathF.Abs(metres - distance) < LeastStep) return;
        var volume = VolumeAt(distance = metres);
        if (volume is > 0 and < 1) video.Volume = volume;
        isFocus = volume > 0;
        if (!isFocus) OutOfEarshot?.Invoke();
    }
}
