using Velm.Gallery.Layout;

namespace Velm.Core.Net.Records;

/// <summary>A room as it was when a link to it was shared.</summary>
public sealed class SnapshotData : BaseRespons
{
    public int code, land_type;
    public string load_type = "", startPoint_json = "", data_json = "", nickname = "";
}

/// <summary>Whether a linked room is open to the user, and has space for them.</summary>
public sealed class RoomCheckData : BaseRespons
{
    public bool room_type_check, max_people_check;
}

/// <summary>The stored thumbnail of a room.</summary>
public sealed class RoomThumnailData
{
    public string Key = "", LastModified = "";
    public int Size;
}

public sealed class RoomThumnailDataRespons : BaseRespons
{
    public int status;
    public bool result;
    public RoomThumnailData data = new();
}

/// <summary>The reply to an uploaded screenshot or thumbnail, with its address.</summary>
public sealed class ScreenShotInfoData : BaseRespons
{
    public int status;
    public string url = "";
}

public sealed class ScreenShotInfoRespons : ResultRespons<ScreenShotInfoData>;

/// <summary>An announcement to a room's visitors, in Korean and English.</summary>
public sealed class NoticeData
{
    public int id, room_id;
    public string content = "", content_en = "";
}

public sealed class NoticeDataRespons : ResultRespons<List<NoticeData>>;

/// <summary>Something a visitor did that the owner wants counted.</summary>
public sealed class RoomAnalyticsData
{
    public const int StayedInArea = 1, OpenedArtwork = 2;

    public int type;
    public RoomAnalyticsDetailData data = new();
}

public sealed class RoomAnalyticsDetailData
{
    public int areaId, itemId, uid;
}

/// <summary>The items of a layout alone.</summary>
public sealed class Data_json
{
    public List<ArtworkData> artworks = [];
}
