namespace Velm.Core;

/// <summary>How this run was started, and every outside address that the client calls. Roots end in a slash.</summary>
public sealed record ClientSettings
{
    private readonly Func<string, string?> variable;

    /// <summary>Puts every address on one server, except those that a VELM_* variable puts elsewhere.</summary>
    /// <param name="variable">Reads a variable; the process's environment unless given.</param>
    public ClientSettings(Uri server, Func<string, string?>? variable = null)
    {
        this.variable = variable ?? Environment.GetEnvironmentVariable;
        var root = AsRoot(server.GetLeftPart(UriPartial.Path));

        BackEndRoot = AsRoot(Read("BACKEND_URL", root));
        NodeRoot = AsRoot(Read("NODE_URL", root));
        UploadRoot = AsRoot(Read("UPLOAD_URL", root));
        GuestIdUrl = Read("GUEST_ID_URL", root + "uid").TrimEnd('/');
        RoomSocketUrl = Read("ROOM_SOCKET_URL", "ws" + root["http".Length..] + "ws");
        SheetRoot = AsRoot(Read("SHEET_URL", root));
        SheetDocumentId = Read("SHEET_ID", "velm-localisation-sheet-00000000000000000000");
        ModelStorageBase = Read("MODEL_URL", root + "gltf").TrimEnd('/');
        QrChartRoot = AsRoot(Read("QR_URL", root));
        WebRoot = AsRoot(Read("WEB_URL", root));
        ArchiveWebRoot = AsRoot(Read("ARCHIVE_URL", root));
        ProviderRoot = AsRoot(Read("PROVIDER_URL", root));
        VideoSharingRoot = AsRoot(Read("VIDEO_SHARING_URL", root));
        FullVideoLink = Read("FULL_VIDEO_LINK", root + "watch?v=sample-1");
        SurveyLink = Read("SURVEY_LINK", root + "help?topic=survey");

        LogsClouds = Read("LOG_CLOUDS", "0") == "1";

        AndroidStoreRoot = AsRoot(Read("ANDROID_STORE_URL", root));
        IosLookupRoot = AsRoot(Read("IOS_LOOKUP_URL", root));
        IosStoreRoot = AsRoot(Read("IOS_STORE_URL", root));
        PackageId = Read("PACKAGE_ID", "com.velm.app");
        StoreId = Read("STORE_ID", "1000000001");
        StoreOS = Read("STORE_OS", "android").Equals("ios", StringComparison.OrdinalIgnoreCase) ? OSType.IOS : OSType.Android;
    }

    /// <summary>The settings of the application that runs on this thread.</summary>
    public static ClientSettings Current =>
        Application.Current.Find<ClientSettings>() ?? throw new InvalidOperationException("The application has no settings.");

    public string BackEndRoot { get; init; }
    public string NodeRoot { get; init; }
    public string UploadRoot { get; init; }
    public string GuestIdUrl { get; init; }
    public string RoomSocketUrl { get; init; }

    /// <summary>The spreadsheet service that holds the localisation table.</summary>
    public string SheetRoot { get; init; }

    public string SheetDocumentId { get; init; }

    /// <summary>The folder of the glTF models, without a final slash.</summary>
    public string ModelStorageBase { get; init; }

    public string QrChartRoot { get; init; }

    /// <summary>The public web site: help, policies and share links.</summary>
    public string WebRoot { get; init; }

    public string ArchiveWebRoot { get; init; }

    /// <summary>Where the social sign-in providers answer.</summary>
    public string ProviderRoot { get; init; }

    /// <summary>Where links of the video-sharing service are resolved.</summary>
    public string VideoSharingRoot { get; init; }

    /// <summary>A work that links here gets a confirmation text of its own, as does one that links to the survey.</summary>
    public string FullVideoLink { get; init; }

    public string SurveyLink { get; init; }

    public string AndroidStoreRoot { get; init; }
    public string IosLookupRoot { get; init; }
    public string IosStoreRoot { get; init; }

    /// <summary>The application's package id in one store and its bundle id in the other.</summary>
    public string PackageId { get; init; }

    public string StoreId { get; init; }

    /// <summary>The store whose version the start-up compares with its own.</summary>
    public OSType StoreOS { get; init; }

    /// <summary>Whether the clouds report every camera that draws them, in every frame.</summary>
    public bool LogsClouds { get; init; }

    /// <summary>The link that the application was opened with, or empty.</summary>
    public string LaunchLink { get; init; } = "";

    /// <summary>The language to start in, "ko" or "en"; empty leaves it Korean.</summary>
    public string Language { get; init; } = "";

    /// <summary>Whether a hosting page drives the application, which then has the browser layout.</summary>
    public bool IsHosted { get; init; }

    /// <summary>A scene to open directly, signed in to the sample account; empty for the ordinary start-up.</summary>
    public string StartScene { get; init; } = "";

    /// <summary>Whether the server is the local service, which has the sample accounts.</summary>
    public bool UsesLocalService { get; init; }

    /// <summary>Where the service that runs inside this process listens; none when a server was named.</summary>
    public Uri? EmbeddedService { get; init; }

    /// <summary>Names the back end from one start to the next, whichever port the embedded service has been given.</summary>
    public string BackEndName => BackEndRoot == EmbeddedService?.AbsoluteUri ? "embedded" : BackEndRoot;

    /// <summary>The account that a directly opened scene signs in to; empty for a guest.</summary>
    public string SampleEmail { get; init; } = "";

    public string SamplePassword { get; init; } = "";

    /// <summary>How long a server may stay silent before a request counts as failed.</summary>
    public TimeSpan RequestPatience { get; init; } = TimeSpan.FromSeconds(30);

    // The generated text would list the password.
    public override string ToString() => BackEndRoot;

    private static string AsRoot(string address) => address.TrimEnd('/') + "/";

    private string Read(string name, string fallback) => variable("VELM_" + name) is { Length: > 0 } value ? value : fallback;
}
