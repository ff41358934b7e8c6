/*
 * Makes two independent requests for the start-up, one for the splash text and one for the update
 * rule; each knows a single status, and any other gets an empty path.
 */
namespace Velm.Core.Net.Requests;

/// <summary>The words under the logo at start-up.</summary>
public sealed class SplashRequest : BaseRequest
{
    public const int SplashText = 0;

    protected override bool GivesRecord => requestStatus == SplashText;

    protected override void SetUp() => Get(requestStatus == SplashText ? "room/splash-image/1" : "");

    protected override BaseRespons? Parse(string? text) => GetData<SplashTextRespos>(text);
}

/// <summary>Whether a client that is not the newest must update.</summary>
public sealed class AppVersionRequest : BaseRequest
{
    public const int Update = 0;

    public OSType osType;

    protected override bool GivesRecord => requestStatus == Update;

    protected override void SetUp()
    {
        // The enum's number goes into the path, so Android asks for
        // "app-startup/versions/1/update", and reordering OSType would change the store asked
        // about.
        if (requestStatus == Update) Get($"app-startup/versions/{(int)osType}/update");
        else Post("");
    }

    protected override BaseRespons? Parse(string? text) => GetData<AppVersionRespons>(text);
}
