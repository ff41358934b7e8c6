namespace Velm.Core.Net.Records;

/// <summary>The words under the logo at start-up.</summary>
public sealed class SplashData : BaseRespons
{
    public string name = "", content = "";
}

public sealed class SplashTextRespos : ResultRespons<SplashData>;

/// <summary>An app store, by the number that the back end knows it under.</summary>
public enum OSType { IOS, Android }

/// <summary>The newest version, and what an older client must do about it.</summary>
public sealed class AppVersionData : BaseRespons
{
    public const int ForcedUpdate = 2;

    public string version = "";
    public int action;
}

public sealed class AppVersionRespons : ResultRespons<AppVersionData>;

/// <summary>The two versions that the start-up compares.</summary>
public sealed class AppAllVersionData
{
    public OSType osType = OSType.Android;
    public string storeVersion = "", clienVersion = "";
}

/// <summary>The reply of the iOS store's look-up.</summary>
public sealed class IOSAppRespons
{
    public int resultCount;
    public List<IOSAppData> results = [];
}

public sealed class IOSAppData
{
    public string bundleId = "", version = "";
}
