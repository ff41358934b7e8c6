/*
 * Lets an owner read and change a room, answering with either its record or its settings. Map
 * binds the paths: the settings routes find the room through the session's account, while sky,
 * music, layout and start point go through Change, which finds it by the room_id in the request.
 * Rooms are immutable records, so an edit makes a copy and the reply is built from what
 * database.Update returns. The field checks throw a Refusal before Update runs, so a refused edit
 * leaves the stored room as it was.
 */
using System.Globalization;
using System.Text.Json;
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>What an owner changes in their room. Only the settings come with a token; the rest name no sender.</summary>
internal sealed class OwnerEndpoints(Database database, AccountBook accounts, Sessions sessions, RoomBook rooms)
{
    private const int MaxTitleLength = 100, MaxTextLength = 2000, MaxLayoutLength = 1_000_000, MaxStartPointLength = 1000;

    public void Map(Routes routes)
    {
        routes.Post("room", call => RecordOf(OwnSpace(call), call));
        routes.Get("users/room/detail", call => SettingsOf(OwnSpace(call)));
        routes.Post("users/room/detail", SaveSettings);
        routes.Post("nodeApi/roomSkyChange", Change((room, call) => room with { Sky = call.Int("sky_type_int") }));
        routes.Post("nodeApi/roomBgmChange", Change((room, call) => room with { Music = call.Int("bgm_type_int") }));
        // The check runs on the text as sent and ToStored on its result. RoomForms.Record passes
        // the layout through ToPublic on the way out, so the two calls must stay paired.
        routes.Post("nodeApi/roomArtWorkChange", Change((room, call) =>
            room with { Layout = call.ToStored(JsonObjectText(call, "data_json", MaxLayoutLength)) }));
        routes.Post("nodeApi/updateRoomStartPoint", Change((room, call) =>
            room with { StartPoint = StartPointText(call) }));
    }

    /// <summary>An empty text stands for the default start point.</summary>
    private static string StartPointText(Call call) =>
        call.Text("startPoint_json", MaxStartPointLength) == ""
            ? ""
            : JsonObjectText(call, "startPoint_json", MaxStartPointLength);

    /// <summary>
    /// SpaceOf inserts a room when the account has none, so even the settings GET can write to the
    /// database.
    /// </summary>
    private Room OwnSpace(Call call) => rooms.SpaceOf(sessions.AccountOf(call));

    /// <summary>
    /// The edit is evaluated as an argument of Update, so a Refusal thrown inside it stops the
    /// write. An unknown room_id is refused by rooms.Get before the edit runs.
    /// </summary>
    private Handler Change(Func<Room, Call, Room> change) =>
        call => RecordOf(database.Update(change(rooms.Get(call.Int("room_id")), call)), call);

    private object RecordOf(Room room, Call call) => Reply.Of(room.Record(accounts.Get(room.OwnerId), call));

    private static object SettingsOf(Room room) => new { success = true, status = "200", result = room.Settings() };

    /// <summary>Without a body this only reads, as the GET does.</summary>
    private object SaveSettings(Call call)
    {
        var room = OwnSpace(call);
        if (!call.HasJsonBody) return SettingsOf(room);

        var form = call.Body<SettingsForm>();
        // A null open type matches none of the three constants and is refused here too. The match
        // is exact, so "Public" with a capital fails.
        if (form.OpenType is not (Room.Public or Room.Protected or Room.Private)) throw Refusal.BadField("open_type");

        var detail = form.Detail ?? throw Refusal.BadField("detail");
        var title = Call.Within(MaxTitleLength, detail.Title);
        var text = Call.Within(MaxTextLength, detail.Content);
        // An English text survives only while the text it translates is unchanged: a new title
        // with the same content clears TitleEnglish and keeps TextEnglish. Properties not named
        // here, such as Layout and Sky, carry over from the room.
        return SettingsOf(database.Update(room with
        {
            Title = title,
            Text = text,
            TitleEnglish = title == room.Title ? room.TitleEnglish : "",
            TextEnglish = text == room.Text ? room.TextEnglish : "",
            OpenType = form.OpenType,
            StartAt = Moment("start_at", form.StartAt),
            EndAt = Moment("end_at", form.EndAt),
        }));
    }

    /// <summary>A text that every visitor will parse must not be replaced by one that they cannot.</summary>
    private static string JsonObjectText(Call call, string name, int maxLength)
    {
        // The text is returned as sent, not written anew from the parsed value. Valid JSON such as
        // [] or 5 is still refused, because its kind is not Object.
        var text = call.Text(name, maxLength);
        return call.Json<JsonElement>(name).ValueKind == JsonValueKind.Object ? text : throw Refusal.BadField(name);
    }

    private static string Moment(string name, string? text)
    {
        // A time without an offset is read as UTC and one with an offset is converted, so
        // 09:00+09:00 becomes midnight UTC. Room compares these texts ordinally with Reply.Now, so
        // they must go through Reply.Time and not be stored as typed.
        const DateTimeStyles asUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (string.IsNullOrEmpty(text)) return "";
        return DateTime.TryParse(text, CultureInfo.InvariantCulture, asUtc, out var moment)
            ? Reply.Time(moment)
            : throw Refusal.BadField(name);
    }

    /// <summary>The client sends null for every empty text.</summary>
    private sealed record SettingsForm(DetailForm? Detail, string? OpenType, string? StartAt, string? EndAt);

    private sealed record DetailForm(string? Title, string? Content);
}
