using Velm.Gallery.Artworks;
using Velm.Gallery.Description.Comments;
using Velm.Gallery.Description.Legacy.Tabbed;
using Velm.Gallery.Description.Video;

namespace Velm.Gallery.Description.Legacy.InScene;

/// <summary>The first video player: it lives in the scene, and keeps the description and the comments behind a button.</summary>
public sealed class ArtworkVideoPlayer(TabbedParts parts, StageParts stage) : TabbedDescription(parts)
{
    private const float StartingVolume = 0.5f;

    private ArtworkInfo? screen;
    private int screenUse;
    private Sequence? watching;

    public required VideoTransport transport { get; init; }
    public required Text mainTitle { get; init; }
    public required Rect InfoPanel { get; init; }
    public required Rect soundPanel { get; init; }

    public static void SetVideoLoop(ArtworkInfo info) => info.videoPlayer?.Loop = true;

    public void Show() => Node.Active = true;

    /// <summary>Shows a screen of the room, ready to play. The music is left alone.</summary>
    public void SetVideo(ArtworkInfo info)
    {
        var player = info.videoPlayer!;
        (screen, screenUse, player.PlayWhenEnabled) = (info, info.Use, false);
        Show();
        transport.VideoSet(player);
        if (!player.IsPlaying) player.Volume = StartingVolume;
        player.Prepare();
        watching?.Stop();
        watching = Watch(() => player.HasFailed ? null : info.RenderTexture, stage.Show);
    }

    public void SetVideoInfo(ArtWorkData info)
    {
        Describe(info, inEnglish: false);
        mainTitle.Value = info.title;
    }

    /// <summary>Jumps to a frame.</summary>
    public void ChangeValue(float value) => transport.Player?.Frame = (long)value;

    public void InfoBtn() => InfoPanel.Active = !InfoPanel.Active;

    public void CloseInfoBtn() => InfoPanel.Active = false;

    public void Close() => Node.Active = InfoPanel.Active = soundPanel.Active = false;

    /// <summary>Closes, and takes the focus from the screen in the room, which silences and pauses it.</summary>
    public void CloseBtn()
    {
        Close();
        transport.Player?.Node.Get<PlayerCheck>()?.isFocus = false;
        SoundManager.Instance.BgmPlay();
    }

    protected override void Delete(CommentRow row) => row.DeleteVideo();

    protected override void OnCreate()
    {
        base.OnCreate();
        Parts.comments.Bind = (row, comment) => row.SetContentVideo(comment, Parts.comments);
    }

    // A rebuilt room takes the screen away.
    protected override void OnFrame()
    {
        if (screen is not null && screen.Use != screenUse) CloseBtn();
    }
}
