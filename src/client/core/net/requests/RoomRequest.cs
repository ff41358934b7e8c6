/*
 * Loads a space, saves the owner's changes to it, and fetches related records such as snapshots,
 * notices and lands. SetUp maps requestStatus to a path and its values, and Parse maps the same
 * status to a record type, so a new status needs an entry in both. Statuses without an entry of
 * their own in Parse are read as a room by GetRoomData. Rooms and lands carry JSON inside string
 * fields, which GetRoomData and GetLandData parse in a second step.
 */
using Velm.Gallery.Layout;

namespace Velm.Core.Net.Requests;

/// <summary>One space: its record, the owner's changes to it, and what else belongs to it.</summary>
public sealed class RoomRequest : BaseRequest
{
    public const int ById = 0, ByOwner = 1, ChangeSky = 2, ChangeMusic = 3, SaveLayout = 4, SaveStartPoint = 5, Snapshot = 6;
    public const int Thumbnail = 7, CreateSpace = 8, CheckLink = 10, Analytics = 11, Notices = 12, Land = 13;

    private const string Untitled = "전시 제목", UntitledInEnglish = "Untitled show";

    /// <summary>The room's id.</summary>
    public int id;

    public int uid, sky_type_int, bgm_type_int, roomType, landType;
    public string data_json = "";

    /// <summary>The code of a snapshot.</summary>
    public string hash = "";

    /// <summary>None stands for the default start point.</summary>
    public StartPointData? startPointData;

    public RoomAnalyticsData analyticsData = new();

    /// <summary>
    /// An empty string, not the JSON word null, is what SaveStartPoint sends when there is no start
    /// point.
    /// </summary>
    public string StartPointJson => startPointData is null ? "" : Json.Write(startPointData);

    protected override bool GivesRecord => requestStatus != CreateSpace;

    /// <summary>The room in a reply, with its title and layout parsed; after a refusal, a record with only the reason.</summary>
    public RoomInfoData? GetRoomData(string? text)
    {
        // The reply's success and message are copied onto the room, because callers get only the
        // room and IsComplete judges it by them.
        if (GetData<RoomInfoRespons>(text) is not { result: var room } reply) return null;
        (room.success, room.message) = (reply.success, reply.message);
        if (!room.success) return room;

        // A detail that cannot be read is replaced by a new one, so that the title can be checked
        // without a null test.
        room.roomDetail = GetData<RoomDetail>(room.detail) ?? new();
        if (room.roomDetail.title == "") room.roomDetail.title = LocalizeManager.Instance.Pick(Untitled, UntitledInEnglish);
        room.roomData = GetData<RoomData>(room.data_json);
        return room;
    }

    public LandData? GetLandData(string? text)
    {
        // The service answers with a list, of which only the first land is used; an empty list
        // gives null, like a missing reply.
        if (GetData<LandDataRespons>(text)?.result is not [var land, ..]) return null;
        land.spData = GetData<StartPointData>(land.start_point);
        return land;
    }

    protected override void SetUp()
    {
        // Assigned for every status, so a request object that is used again does not keep the
        // value of its previous status.
        isNode = requestStatus is Snapshot or Thumbnail or CheckLink;
        switch (requestStatus)
        {
            case ById: Post("nodeApi/roomById", ("roomId", id), ("uid", uid)); break;
            case ByOwner: Post("nodeApi/roomOwner", ("uid", uid)); break;
            case ChangeSky: Post("nodeApi/roomSkyChange", ("room_id", id), ("sky_type_int", sky_type_int)); break;
            case ChangeMusic: Post("nodeApi/roomBgmChange", ("room_id", id), ("bgm_type_int", bgm_type_int)); break;
            case SaveLayout: Post("nodeApi/roomArtWorkChange", ("room_id", id), ("data_json", data_json)); break;
            case SaveStartPoint:
                Post("nodeApi/updateRoomStartPoint", ("room_id", id), ("startPoint_json", StartPointJson));
                break;

            // Escaping leaves dots alone, and a segment of two would climb out of the path.
            case Snapshot: Get("snapshot/" + (hash is "." or ".." ? "" : Uri.EscapeDataString(hash))); break;
            case Thumbnail: Get($"room/{uid}/{roomType}/thumbnail"); break;
            case CreateSpace:
                Post("room");
                UseRoot(ClientSettings.Current.UploadRoot);
                Authorize();
                break;
            case CheckLink: Post("velm/check-room/", ("user_id", uid), ("room_id", id)); break;
            case Analytics: PostJson($"analytics/{id}/events/", Json.Write(analyticsData)); break;
            case Notices: Get($"room/{id}/notices/"); break;
            case Land: Get($"lands/{landType}"); break;
            default: Post(""); break;
        }
    }

    protected override BaseRespons? Parse(string? text) => requestStatus switch
    {
        Snapshot => GetData<SnapshotData>(text),
        Thumbnail => GetData<RoomThumnailDataRespons>(text),
        CheckLink => GetData<RoomCheckData>(text),
        Analytics => GetData<BaseRespons>(text),
        Notices => GetData<NoticeDataRespons>(text),
        Land => GetLandData(text),
        _ => GetRoomData(text),
    };

    /// <summary>
    /// The &amp;&amp; binds before the ||: a record that is no room passes, and a room needs
    /// success. An id of 0 fails only for ById and ByOwner, so a successful ChangeSky reply without
    /// an id still passes.
    /// </summary>
    protected override bool IsComplete(BaseRespons record) =>
        record is not RoomInfoData room || room.success && (room.id != 0 || requestStatus is not (ById or ByOwner));
}
