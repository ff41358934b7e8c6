using System.Globalization;
using Velm.Platform.Device;

namespace Velm.Lobby.StartUp;

/// <summary>Reads the links that open a room, and announces whether the room can be entered.</summary>
public sealed class ProcessDeepLinkManager : MonoSingleton<ProcessDeepLinkManager>
{
    private const string RoomKey = "roomid", InvalidLinkKey = "key_1253";
    private const int NoRoom = -1;

    /// <summary>Raised when the user has closed the dialog about a link that leads nowhere.</summary>
    public event Action? roomInDeepLinkFailOn;

    /// <summary>Raised with a record whose <c>id</c> is the room's.</summary>
    public event Action<BaseRespons>? roomInDeepLinkSucceseOn;

    public string deeplinkURL { get; private set; } = "";

    /// <summary>Every pair of every query so far.</summary>
    public Dictionary<string, string> dataDic { get; } = [];

    /// <summary>Calls the handler for each link to a room that can be entered, until the owner is destroyed.</summary>
    public void WhenRoomLinked(Component owner, Action<BaseRespons> handler)
    {
        roomInDeepLinkSucceseOn += handler;
        owner.WhenDestroyed(() => roomInDeepLinkSucceseOn -= handler);
    }

    /// <summary>Acts on a link, and tells whether it names a room: only then does one of the events follow.</summary>
    public bool onDeepLinkActivated(string? url)
    {
        Log.Warning("deepLink URL = " + url);
        if (string.IsNullOrEmpty(url)) return false;
        deeplinkURL = url;
        if (url.Split('?') is not [_, var query, ..]) return false;

        var namesRoom = false;
        foreach (var pair in query.Split('&'))
        {
            if (pair.Split('=') is not [var key, var value, ..]) continue;
            dataDic[key] = value;
            if (key == RoomKey)
            {
                namesRoom = true;
                if (int.TryParse(value, CultureInfo.InvariantCulture, out var roomId) && roomId != NoRoom) RoomCheck(roomId);
                else FailEventOn();
            }

            Log.Warning($"딥링크 데이타, key = {key} , value = {value}");
        }

        return namesRoom;
    }

    public void RoomCheck(int roomId) => Run(async () =>
    {
        var uid = ServerDataManager.Instance.GetToken();
        var request = new RoomRequest { requestStatus = RoomRequest.CheckLink, uid = uid, id = roomId };
        if (await request.Send<RoomCheckData>() is { room_type_check: true, max_people_check: true })
        {
            roomInDeepLinkSucceseOn?.Invoke(new BaseRespons { id = roomId });
        }
        else
        {
            FailEventOn();
        }
    });

    public void FailEventOn() =>
        PopupManager.Instance.Tell(LocalizeManager.Instance.GetStrData(InvalidLinkKey), roomInDeepLinkFailOn);

    protected override void Init() => App.Get<IncomingLinks>().Activated += link => onDeepLinkActivated(link);
}
