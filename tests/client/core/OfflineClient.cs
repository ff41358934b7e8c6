using Velm.Platform.Net;

namespace Velm.Tests.Core;

/// <summary>The application with no service behind it: every reply is empty until a test says otherwise.</summary>
internal sealed class OfflineClient : TestHost
{
    public OfflineClient(string? dataFolder = null) : base(dataFolder)
    {
        Network.Answer("", "");
        App.Provide(new Web(Network.Around) { Reachability = _ => true });
        VelmApplication.SetUp(App, new ClientSettings(new("https://back"), name => name switch
        {
            "VELM_NODE_URL" => "https://node",
            "VELM_UPLOAD_URL" => "https://upload/",
            "VELM_GUEST_ID_URL" => "https://rooms/uid",
            _ => null,
        }));
    }

    public FaultyNetwork Network { get; } = new();

    /// <summary>What a request's callback receives for a reply.</summary>
    public BaseRespons? Reply(BaseRequest request, string body, int status = 200)
    {
        using var rule = Network.Answer("", body, status);
        return Await(request.Send);
    }
}
