/*
 * Requests the list of spaces at the start and whenever DataSet is called, and logs the address of
 * each space in the reply. The placeholder cards are made once and don't depend on the reply. The
 * alias keeps the request type apart from the method VelmListRequest, which has the same name.
 */
using ListRequest = Velm.Core.Net.Requests.VelmListRequest;

namespace Velm.Lobby.Search.Diagnostics;

/// <summary>A test page that logs the address of every listed space beside some placeholder cards.</summary>
public sealed class WexSearchController : Component
{
    public const int num = 0;

    public required int objectCount { get; init; }
    public required Rect velmPickParent { get; init; }
    public required Func<Rect> velmPickObject { get; init; }

    public List<VelmData> velmData { get; private set; } = [];

    public void DataSet() => VelmListRequest();

    public void VelmListRequest() => new ListRequest { requestStatus = ListRequest.List }.Send<VelmListRespons>(this, reply =>
    {
        // Without a reply the earlier list stays and nothing is logged.
        velmData = reply?.result ?? velmData;
        foreach (var card in reply?.result ?? []) Log.Warning(card.url);
    });

    protected override void OnStart()
    {
        VelmListRequest();
        for (var i = 0; i < objectCount; i++) velmPickParent.AddChild(velmPickObject());
    }
}

/// <summary>A placeholder card of the test page.</summary>
public sealed class WexVelmObject : Component
{
    public int num { get; private set; }

    public void Test() => Log.Info($"{num}");

    /// <summary>
    /// Copies a constant, so each placeholder logs 0.
    /// </summary>
    protected override void OnStart() => num = WexSearchController.num;
}
