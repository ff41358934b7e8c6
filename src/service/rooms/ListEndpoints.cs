using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Presence;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>The lobby's lists: users' spaces, curated exhibitions and banners. Only rooms open to all appear in them.</summary>
internal sealed class ListEndpoints(Database database, AccountBook accounts, Attendance attendance)
{
    private const int UsualPageSize = 20;
    private const int Running = 1, Promoted = 4;

    public void Map(Routes routes)
    {
        routes.Get("room/list", Spaces);
        routes.Get("exhibitions/exhibition-list", Exhibitions);
    }

    private object Spaces(Call call)
    {
        var page = Page.Of(call, "card_per_page", UsualPageSize);
        var query = call.Text("query").Trim();
        var byCreator = call.Text("condition") == "creator";
        var found =
            from room in database.All<Room>()
            where room.IsListed
            let owner = accounts.Get(room.OwnerId)
            let texts = byCreator ? [owner.Nickname] : new[] { room.Title, room.Text, room.TitleEnglish, room.TextEnglish }
            where texts.Any(text => text.Contains(query, StringComparison.OrdinalIgnoreCase))
            select room.Card(owner, call);
        return new { success = true, status = 200, page = page.Number, card_per_page = page.Size, result = page.Cut(found) };
    }

    private object Exhibitions(Call call)
    {
        var asBanners = call.Int("status_id", whenAbsent: Running) == Promoted;
        var shown =
            from exhibition in SampleCatalogue.Exhibitions
            where exhibition.IsPromoted || !asBanners
            let room = database.Find<Room>(exhibition.RoomId)
            where room is { IsListed: true }
            select Form(exhibition, room, asBanners, call);

        // The list begins with the latest, so that its first cards are not those of the banners above it.
        return Reply.Of((asBanners ? shown : shown.Reverse()).ToList());
    }

    private object Form(SampleExhibition exhibition, Room room, bool asBanner, Call call) => new
    {
        id = exhibition.Id,
        created_at = room.CreatedAt,
        room_id = room.Id,

        // The client shares the third piece of this path as the owner's nickname, without unescaping it.
        room_url = $"/velm/{accounts.Get(room.OwnerId).Nickname}/{room.Id}",
        image_file = call.AddressOf(asBanner ? exhibition.BannerPath : exhibition.ImagePath),
        title = call.Pick(exhibition.Title),
        content = FirstSentence(call.Pick(exhibition.Text)),
        unity_content = call.Pick(exhibition.Text),
        start_at = room.StartAt == "" ? room.CreatedAt : room.StartAt,
        end_at = room.EndAt,
        current_visitor_num = attendance.CountIn(room.Id),

        // The client's two records disagree about this one's type.
        is_delete = asBanner ? false : (object)0,
        status_id = exhibition.IsPromoted ? Promoted : Running,
        external_link = "",
    };

    private static string FirstSentence(string text)
    {
        var line = text.Split('\n')[0];
        return line.IndexOf(". ", StringComparison.Ordinal) is >= 0 and var stop ? line[..(stop + 1)] : line;
    }
}
