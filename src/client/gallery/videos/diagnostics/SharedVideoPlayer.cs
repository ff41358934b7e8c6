using Velm.Platform.Media;

namespace Velm.Gallery.Videos.Diagnostics;

/// <summary>Plays a video-sharing link, which the resolver turns into the address of a file.</summary>
public sealed class SharedVideoPlayer(VideoPlayer video) : Component
{
    private Sequence? resolving;

    public VideoPlayer Video => video;

    /// <summary>A link that the resolver does not know is answered by a toast, and whatever was playing goes on.</summary>
    public void Play(string link)
    {
        resolving?.Stop();
        resolving = Run(async () =>
        {
            var request = new VideoLinkRequest { link = link };
            if (await request.Send<VideoLinkRespons>() is not { } resolved)
            {
                PopupManager.Instance.FailureToast(request);
                return;
            }

            video.Stop();
            video.Url = resolved.result.url;
            video.Play();
        });
    }
}
