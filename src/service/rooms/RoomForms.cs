/*
 * Shapes a Room into the objects that go out in replies: Record to build the space, Card for a
 * list and Settings for the owner's form. Record and Card take their title and content from
 * Detail, which picks a language for the call, while Settings reads the stored texts directly. The
 * property names become the wire names, so renaming one changes what clients receive.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;

namespace Velm.Service.Rooms;

/// <summary>The wire forms of a room.</summary>
internal static class RoomForms
{
    /// <summary>
    /// Both go out as one comma-separated text, not as a JSON array. A room without extras sends an
    /// empty text and still has the field.
    /// </summary>
    private const string ExtraSkies = "20,30", ExtraMusic = "4";

    /// <summary>All that a client needs to build the room.</summary>
    public static object Record(this Room room, Account owner, Call call) => new
    {
        id = room.Id,
        created_at = room.CreatedAt,
        max_people = room.MaxPeople,
        open_type = room.OpenType,
        type_int = room.LandType,
        sky_type_int = room.Sky,
        sky_addValue_string = room.HasExtras ? ExtraSkies : "",
        bgm_type_int = room.Music,
        bgm_addValue_string = room.HasExtras ? ExtraMusic : "",
        detail = Reply.ToJson(room.Detail(call)),
        data_json = call.ToPublic(room.Layout),
        owner = owner.Public(call),
        startPoint_json = room.StartPoint,
        land_type = room.LandType,
        load_type = room.LoadType,
        is_auto_thumbnail = 0,
        start_at = room.StartAt,
        end_at = room.EndAt,
        solution_json = room.Solution,
        environment_type = room.Environment,
        is_expried = room.IsExpired,
    };

    /// <summary>The room's card in the lobby.</summary>
    public static object Card(this Room room, Account owner, Call call) => new
    {
        id = room.Id,
        created_at = room.CreatedAt,
        url = call.AddressOf($"velm/{Uri.EscapeDataString(owner.Nickname)}/{room.Id}"),
        image = call.ToPublic(room.CoverAddress),
        userName = owner.Nickname,
        profileUrl = call.ToPublic(owner.ProfileAddress),
        detail = room.Detail(call),
        start_at = room.StartAt,
        end_at = room.EndAt,
        due_date = room.EndAt,
    };

    /// <summary>What the owner edits. It is sent back whole, so the texts are never the translated ones.</summary>
    public static object Settings(this Room room) => new
    {
        detail = new { title = room.Title, content = room.Text },
        open_type = room.OpenType,
        start_at = room.StartAt,
        end_at = room.EndAt,
    };

    /// <summary>
    /// Record passes this object through Reply.ToJson while Card nests it as it is, so a change of
    /// shape here reaches clients in two forms.
    /// </summary>
    private static object Detail(this Room room, Call call) =>
        new { title = call.Pick(room.Title, room.TitleEnglish), content = call.Pick(room.Text, room.TextEnglish) };
}
