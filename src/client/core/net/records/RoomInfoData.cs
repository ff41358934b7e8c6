using System.Text.Json.Serialization;
using Velm.Gallery.Layout;

namespace Velm.Core.Net.Records;

/// <summary>One space as the back end sends it.</summary>
public sealed class RoomInfoData : BaseRespons
{
    /// <summary>The <see cref="load_type"/> of a room whose shell is a scene of its own.</summary>
    public const string SceneLoadType = "scene";

    public int max_people;

    /// <summary>One of <see cref="OpenTypes"/>.</summary>
    public string open_type = "";

    public int type_int, land_type, environment_type;
    public string load_type = "";
    public int sky_type_int, bgm_type_int;

    /// <summary>The ids of further skies and tracks that this room may use, separated by commas.</summary>
    public string sky_addValue_string = "", bgm_addValue_string = "";

    /// <summary>JSON texts: the title, the layout, the visitors' start point and the extra settings.</summary>
    public string detail = "", data_json = "", startPoint_json = "", solution_json = "";

    public UserData? owner;
    public int is_auto_thumbnail;
    public string start_at = "", end_at = "";
    public bool is_expried;

    /// <summary><see cref="data_json"/>, parsed; none when the room has no layout.</summary>
    [JsonIgnore] public RoomData? roomData;

    /// <summary><see cref="detail"/>, parsed.</summary>
    [JsonIgnore] public RoomDetail roomDetail = new();

    /// <summary>Whether the owner has drawn walls.</summary>
    public bool IsWallOn() => roomData is { walls.Length: > 0 };
}

public sealed class RoomInfoRespons : ResultRespons<RoomInfoData>;

/// <summary>The title and description of a room or a land.</summary>
public sealed class RoomDetail
{
    public string title = "", content = "";
}

/// <summary>Who may enter a room.</summary>
public static class OpenTypes
{
    public const string Public = "public", Protect = "protect", Private = "private";
}
