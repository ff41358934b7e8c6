namespace Velm.Core.Net.Requests;

/// <summary>Asks the resolver for the file behind a video-sharing link.</summary>
public sealed class VideoLinkRequest : BaseRequest
{
    public string link = "";

    protected override void SetUp()
    {
        Get("video/resolve", ("url", link));
        UseRoot(ClientSettings.Current.VideoSharingRoot);
    }

    protected override BaseRespons? Parse(string? text) => GetData<VideoLinkRespons>(text);
}
