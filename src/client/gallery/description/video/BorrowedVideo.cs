using Velm.Gallery.Artworks;
using Velm.Platform.Media;

namespace Velm.Gallery.Description.Video;

/// <summary>The player of a screen in the room, while a description has it: it plays aloud and the music waits.</summary>
public sealed class BorrowedVideo
{
    private const float StartingVolume = 0.5f;

    private readonly ArtworkInfo screen;
    private readonly int use;

    public BorrowedVideo(ArtworkInfo screen)
    {
        (this.screen, use, screen.isVideoFirst) = (screen, screen.Use, true);
        (Player.Volume, Player.Mute, Player.PlayWhenEnabled) = (Player.IsPlaying ? 1 : StartingVolume, false, false);
        SoundManager.Instance.BgmPause();
        Player.Play();
    }

    public VideoPlayer Player => screen.videoPlayer!;

    /// <summary>What the screen shows; none once the video has failed to play.</summary>
    public Texture? Picture => Player.HasFailed ? null : screen.RenderTexture;

    /// <summary>Whether the room has been rebuilt or left since, which takes the player and its picture away.</summary>
    public bool IsGone => screen.Use != use;

    /// <summary>The music goes on; so does the video on its wall, in silence.</summary>
    public void GiveBack()
    {
        if (!IsGone) Player.Volume = 0;
        SoundManager.Instance.BgmPlay();
    }
}
