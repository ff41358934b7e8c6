using System.Text.RegularExpressions;
using Velm.Platform.Net;

namespace Velm.Lobby.StartUp;

/// <summary>Knows the client's own version, and looks up the one that is on sale in the store.</summary>
public sealed partial class AppVersionCheck : MonoSingleton<AppVersionCheck>
{
    private readonly AppAllVersionData allData = new();

    /// <summary>The address at which the user gets the newest version.</summary>
    public string StorePage => allData.osType == OSType.IOS
        ? $"{Settings.IosStoreRoot}us/app/velm/id{Settings.StoreId}"
        : $"{Settings.AndroidStoreRoot}store/apps/details?id={Settings.PackageId}";

    private static ClientSettings Settings => ClientSettings.Current;

    /// <summary>The listing page holds the version as the only text of a JSON array.</summary>
    [GeneratedRegex("""\["([0-9]{1,3}[.][0-9]{1,3}[.][0-9]{1,3})"\]""")]
    private static partial Regex ListedVersion { get; }

    public AppAllVersionData GetAllData() => allData;

    /// <summary>Gives both versions; the store's stays empty when it cannot be found.</summary>
    public async Task<AppAllVersionData> VersionCheckOn()
    {
        if (allData.storeVersion != "") return allData;
        allData.storeVersion = await (allData.osType == OSType.IOS ? IosVersion() : AndroidVersion());
        return allData;
    }

    protected override void Init() =>
        (allData.clienVersion, allData.osType) = (VelmSaveData.Load().clientVersion, Settings.StoreOS);

    private async Task<string> AndroidVersion() => ListedVersion.Match(await Fetch(StorePage)).Groups[1].Value;

    private async Task<string> IosVersion() =>
        Json.Read<IOSAppRespons>(await Fetch($"{Settings.IosLookupRoot}kr/lookup?id={Settings.StoreId}"))
            is { resultCount: > 0 } found
                ? found.results.Find(app => app.bundleId == Settings.PackageId)?.version ?? ""
                : "";

    private async Task<string> Fetch(string address) =>
        await App.Get<Web>().Send(new WebCall(HttpMethod.Get, address)) is { IsSuccess: true } reply ? reply.Text : "";
}
