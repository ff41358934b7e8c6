using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;
using Velm.Gallery.Player;

namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>Hands a clicked work to the panel for its kind, and puts the other panel away.</summary>
public sealed class InScenePanels(ArtworkDescription description, ArtworkVideoPlayer videoPlayer) : Component
{
    private PlayerCheck? earshot;

    public void Open(ArtworkInfo item, ArtWorkData record)
    {
        if (videoPlayer.IsLive) videoPlayer.CloseBtn();
        if (item.ArtworkType == ArtWorkObjectTypeEnum.Video)
        {
            description.CloseAtOnce();
            Play(item, record);
            return;
        }

        description.Show();
        if (description.IsLive) description.SetDescription(record);
    }

    protected override void OnDestroy() => earshot?.OutOfEarshot -= videoPlayer.CloseBtn;

    // The sound fades as the visitor walks away from the screen, and the player closes once it can no longer be heard.
    private void Play(ArtworkInfo item, ArtWorkData record)
    {
        earshot?.OutOfEarshot -= videoPlayer.CloseBtn;
        earshot = item.Node.GetBelow<PlayerCheck>(includeInactive: true)!;
        earshot.OutOfEarshot += videoPlayer.CloseBtn;
        earshot.SetPlayer(App.Scenes.Find<LocalPlayerMove>()?.Node);
        earshot.Enabled = earshot.isFocus = true;
        SoundManager.Instance.BgmPause();
        videoPlayer.SetVideo(item);
        videoPlayer.SetVideoInfo(record);
        videoPlayer.transport.VideoPlayOn(true);
    }
}
