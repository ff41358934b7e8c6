namespace Velm.Platform.Device;

/// <summary>
/// How the user answered a file dialog or the camera: with a file, by cancelling, or not at all for lack of one.
/// </summary>
public readonly record struct PickResult(string? Path, bool IsAvailable = true)
{
    public static readonly PickResult Cancelled = new(null), Unavailable = new(null, IsAvailable: false);
}

/// <summary>The machine's own dialogs and stores.</summary>
public interface IDevice
{
    IKeyring Keyring { get; }

    /// <param name="extensions">Without dots, such as "png".</param>
    Task<PickResult> PickFile(string title, params string[] extensions);

    /// <summary>Takes a photograph with the camera and gives its file.</summary>
    Task<PickResult> TakePhoto();

    /// <summary>Shows a page in the system's browser. <see cref="WebAddress.Open"/> checks the address first.</summary>
    bool OpenInBrowser(Uri address);
}
