/*
 * Gathers pictures, posters, videos, wall text and models into one list of works and indexes it by
 * id. Each kind has a small builder that starts from Listed, which sets what all works share, and
 * then adds its own fields to a copy. Listed draws year and likes from the id, so they stay the
 * same from run to run: id 101 gives 2021 + 707 % 5 = 2023 and 12 + 8989 % 230 = 31. Ids must be
 * unique across all kinds, since the index is built with them as keys.
 */
using Velm.Service.Samples.Video;

namespace Velm.Service.Samples.Collection;

/// <summary>Lists the pictures, posters, videos, models and texts as works, each in somebody's inventory.</summary>
internal static class Inventory
{
    /// <summary>
    /// Posters count up from 181, and the eight exhibitions fill 181 to 188. An eleventh would
    /// collide with Tide at 191.
    /// </summary>
    public const int FirstPoster = 181, Tide = 191, Lanterns = 192, WallText = 195;
    private const int Owner = SampleCatalogue.OwnerId, Museum = People.MuseumId;

    /// <summary>
    /// Keyed by the ids of the video works below, so a work's id also finds its film.
    /// </summary>
    public static IReadOnlyDictionary<int, Film> FilmsById { get; } =
        new Dictionary<int, Film> { [Tide] = Films.Tide, [Lanterns] = Films.Lanterns };

    public static IReadOnlyList<SampleWork> Works { get; } =
    [
        .. Artists.All.SelectMany(series => series.Pictures.Select((picture, index) => Picture(series, picture, index))),
        .. Programme.Exhibitions.Select(Poster),
        Video(Tide, Museum, new("숨 쉬는 바다", "The Sea Breathes"),
            new("파도에 맞춰 숨을 쉬어 보세요. 십이 초에 두 번.", "Try breathing with the swell: twice in twelve seconds.")),
        Video(Lanterns, Owner, new("풍등", "Sky Lanterns"),
            new("호수 위로 끝없이 떠오르는 마흔여섯 개의 소원.", "Forty-six wishes, rising over a lake for ever.")),
        Listed(WallText, WorkKind.Text, Owner, new("벽 글", "Wall Text"),
            new("전시 제목과 소개를 벽에 적어 보세요.", "A title or a few words for the wall.")),
        .. Objects.All.Select(Model),
    ];

    /// <summary>
    /// Must stay below Works: static initialisers run in text order, and above it Works would still
    /// be null. A duplicate id makes ToDictionary throw, which stops the class from loading.
    /// </summary>
    private static readonly Dictionary<int, SampleWork> WorksById = Works.ToDictionary(work => work.Id);

    /// <summary>
    /// Throws KeyNotFoundException for an id that is not in the list.
    /// </summary>
    public static SampleWork Work(int id) => WorksById[id];

    // The sample owner has collected two pictures from every series.
    private static SampleWork Picture(Series series, Picture picture, int index) =>
        Listed(series.FirstId + index, WorkKind.Picture, index is 1 or 5 ? Owner : series.ArtistId, picture.Title,
            picture.Text) with
        {
            Author = series.Artist,
            Tags = series.Tags,
            WidthCm = picture.Width,
            HeightCm = picture.Height,
            Price = picture.Width * picture.Height / 2000 * 10,
            FilePath = $"samples/pictures/{series.FirstId + index}.jpg",
        };

    /// <summary>
    /// The index is the show's place in Programme.Exhibitions, so reordering the rooms there moves
    /// posters to other ids and files. The first two, 181 and 182, go to the sample owner.
    /// </summary>
    private static SampleWork Poster(SampleExhibition show, int index) =>
        Listed(FirstPoster + index, WorkKind.Poster, index < 2 ? Owner : Museum, show.Title, show.Text) with
        {
            Author = "벨름 디자인실",
            Tags = "포스터,전시",
            WidthCm = 120,
            HeightCm = 168,
            FilePath = $"samples/posters/{FirstPoster + index}.jpg",
        };

    private static SampleWork Video(int id, int ownerId, Wording title, Wording text) =>
        Listed(id, WorkKind.Video, ownerId, title, text) with
        {
            Author = "윤이슬",
            Tags = "영상,소리",
            WidthCm = 320,
            HeightCm = 180,
            FilePath = $"samples/videos/{id}.mp4",
        };

    private static SampleWork Model(Piece piece)
    {
        var isSculpture = Objects.SculptureIds.Contains(piece.Id);
        // Fittings, furniture and plants all go to the sample owner, with three of the sculptures;
        // the other four stay with the museum.
        var isOwners = !isSculpture || piece.Id is Objects.MoonJar or Objects.Knot or Objects.PlumBranch;
        return Listed(piece.Id, WorkKind.Model, isOwners ? Owner : Museum, piece.Title, piece.Text) with
        {
            Author = isSculpture ? "서도윤" : "벨름 공방",
            Tags = isSculpture ? "조각,공예" : "가구,소품",
            Price = isSculpture ? 300 : 50,
            FilePath = $"gltf/{piece.Path}.glb",
            ModelPath = piece.Path,
        };
    }

    /// <summary>Years and likes are scattered by the id, so that lists don't look machine-made.</summary>
    private static SampleWork Listed(int id, WorkKind kind, int ownerId, Wording title, Wording text) =>
        new(id, kind, ownerId, title, text)
        {
            Year = 2021 + id * 7 % 5,
            Likes = 12 + id * 89 % 230,
            ThumbnailPath = $"samples/thumbnails/{id}.jpg",
        };
}
