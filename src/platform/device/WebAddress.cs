using System.Diagnostics.CodeAnalysis;

namespace Velm.Platform.Device;

/// <summary>The rule for addresses that come from outside: only http and https are opened, downloaded or played.</summary>
public static class WebAddress
{
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Shows a page in the system's browser; false when it is no web address or there is no browser.</summary>
    public static bool Open(string? text)
    {
        if (TryParse(text, out var address)) return Application.Current.Host.Device.OpenInBrowser(address);
        Log.Warning("A link was not opened: it is not an http or https address.");
        return false;
    }
}
