using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Samples;

namespace Velm.Service.Web;

/// <summary>Plays a video-sharing site that has the sample videos on it, as watch?v=sample-1, sample-2 and so on.</summary>
internal static class VideoSharing
{
    private const int MaxLinkLength = 2000;

    public static void Map(Routes routes)
    {
        routes.Content("watch", call => Results.Redirect(call.AddressOf(Video(call.Text("v")).FilePath)));
        routes.Content("video/resolve", Resolve);
    }

    /// <summary>Turns a link into the address of its file. The link is only read, never fetched.</summary>
    private static object Resolve(Call call)
    {
        if (!Uri.TryCreate(call.Text("url", MaxLinkLength), UriKind.Absolute, out var link) || link.AbsolutePath != "/watch")
        {
            throw Unknown();
        }

        var video = Video(QueryHelpers.ParseQuery(link.Query).GetValueOrDefault("v").ToString());
        return Reply.Of(new
        {
            title = call.Pick(video.Title),
            url = call.AddressOf(video.FilePath),
            thumbnail = call.AddressOf(video.ThumbnailPath),
        });
    }

    private static SampleWork Video(string id) => SampleCatalogue.Works
        .Where(work => work.Kind == WorkKind.Video)
        .Where((_, index) => id == $"sample-{index + 1}")
        .FirstOrDefault() ?? throw Unknown();

    private static Refusal Unknown() => Refusal.NotFound("재생할 수 없는 링크입니다.", "This link cannot be played.");
}
