using Velm.Platform.Media;

namespace Velm.Gallery.Artworks.Looks;

/// <summary>Marks a screen as a video while it is not playing.</summary>
public sealed class PlayBadge(VideoPlayer player, HungPanel panel) : Component
{
    protected override void OnLateFrame()
    {
        if (!panel.IsBlank) panel.ShowEmblem(player.IsPlaying ? null : Emblems.Play);
    }
}
