using Velm.Service.Http;
using Velm.Service.Web;

namespace Velm.Service.Startup;

/// <summary>What a starting client asks: the splash text, the version in the app stores, and whether it must update.</summary>
internal sealed class StartupEndpoints(ServiceOptions options)
{
    private const string BundleId = "com.velm.app";
    private const int UpdateOptional = 1, UpdateForced = 2;

    public void Map(Routes routes)
    {
        routes.Content("room/splash-image/1", call => Reply.Of(new
        {
            id = 1,
            name = "splash",
            content = call.Pick(@"나와 세상을 잇는\n벨름", @"Velm\nwhere you meet the world"),
        }));
        routes.Content("app-startup/versions/{os:range(0,1)}/update", _ =>
            Reply.Of(new { version = options.StoreVersion, action = options.ForcesUpdate ? UpdateForced : UpdateOptional }));

        // Each store sells this one application, whatever id it is asked for.
        routes.Content("kr/lookup", _ =>
            new { resultCount = 1, results = new[] { new { bundleId = BundleId, version = options.StoreVersion } } });
        routes.Content("store/apps/details", Listing);
        routes.Content("us/app/{name}/{id}", Listing);
    }

    /// <summary>The client finds the version on the page as the only text of a JSON array.</summary>
    private object Listing(Call call) => WebPage.Of(
        "Velm",
        WebPage.Paragraphs($"최신 버전 {options.StoreVersion}", $"Latest version {options.StoreVersion}"),
        $"""<script type="application/json">{Reply.ToJson(new[] { options.StoreVersion })}</script>""");
}
