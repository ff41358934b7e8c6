using Velm.Core.Serialisation;
using Velm.Gallery.Layout;
using Velm.Service.Samples;
using Velm.Service.Samples.Collection;
using Velm.Service.Samples.Rooms;

namespace Velm.Benchmarks.House;

/// <summary>The skylit hall hung to the full: a video that faces the entrance, 89 framed pictures and 10 models.</summary>
internal static class FullRoom
{
    public const int Id = SampleCatalogue.ExhibitionRoomId;

    private const int Pictures = 89, PicturesToAWall = 3;

    /// <summary>Who may always come in, and takes none of the seats.</summary>
    public static int OwnerId => Shows.In(Id).OwnerId;

    /// <summary>Saves the layout over the sample exhibition's, as its owner's builder would.</summary>
    public static async Task Hang(Uri origin)
    {
        using var http = new HttpClient { BaseAddress = origin };
        using var form = new FormUrlEncodedContent([new("room_id", $"{Id}"), new("data_json", Layout(origin))]);
        (await http.PostAsync("nodeApi/roomArtWorkChange", form)).EnsureSuccessStatusCode();
    }

    private static string Layout(Uri origin)
    {
        var exhibition = Shows.All.Single(show => show.RoomId == Id);
        var hall = exhibition.Plan;
        var bays = hall.Sections[1..^1].SelectMany(bay => bay).Select(wall => wall with { Places = PicturesToAWall });
        Wall[] walls = [hall.TitleWall, .. hall.Sections[0], .. bays];
        var pictures = SampleCatalogue.Works.Where(work => work.Kind == WorkKind.Picture).Select(work => work.Id).ToArray();
        var show = exhibition with
        {
            // Three sculptures on their plinths and the hall's four plants are the ten models.
            Plan = hall with { Sections = [walls], Plinths = hall.Plinths[..3], Furniture = [] },
            Sections = [[Inventory.Tide, .. Enumerable.Range(0, Pictures).Select(index => pictures[index % pictures.Length])]],
        };

        // Captions are items too, and cheap ones: they must not make up the hundred.
        var layout = Json.Read<RoomData>(LayoutWriter.Write(show, origin.GetLeftPart(UriPartial.Authority)))!;
        layout.artworks = Array.FindAll(layout.artworks, item => item.Type != ArtWorkObjectTypeEnum.Text);
        return Json.Write(layout);
    }
}
