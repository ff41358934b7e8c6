namespace Velm.Service.Samples;

/// <summary>Everything the local service is seeded with. Ids are stable, and all are below 1000.</summary>
public static class SampleCatalogue
{
    public const int OwnerId = 1, OwnerRoomId = 2, ExhibitionRoomId = 1, TutorialRoomId = 3;

    public static IReadOnlyList<SampleAccount> Accounts { get; } =
    [
        new(OwnerId, "demo@velm.test", "벨름지기"),
        new(2, "museum@velm.test", "벨름미술관"),
        new(3, "guide@velm.test", "길잡이"),
    ];

    public static IReadOnlyList<SampleWork> Works { get; } =
    [
        new(101, WorkKind.Picture, 2, new("새벽 능선", "Ridges at Dawn"), new("안개 낀 능선.", "Ridges in the mist."))
        {
            Author = "한서윤", Year = 2024, WidthCm = 240, HeightCm = 150,
            FilePath = "samples/pictures/101.jpg", ThumbnailPath = "samples/thumbnails/101.jpg",
        },
        new(102, WorkKind.Picture, OwnerId, new("푸른 시간", "The Blue Hour"), new("해가 진 뒤.", "After sunset."))
        {
            Author = "한서윤", Year = 2024, WidthCm = 240, HeightCm = 150,
            FilePath = "samples/pictures/102.jpg", ThumbnailPath = "samples/thumbnails/102.jpg",
        },
    ];

    public static IReadOnlyList<SampleRoom> Rooms { get; } =
    [
        new(ExhibitionRoomId, 2, "빛이 머무는 자리", "여덟 작가가 그린 빛."),
        new(OwnerRoomId, OwnerId, "나의 작은 갤러리", "좋아하는 그림을 모았습니다."),
        new(TutorialRoomId, 3, "첫 걸음", "벨름에 오신 것을 환영합니다."),
    ];

    public static IReadOnlyList<SampleExhibition> Exhibitions { get; } =
    [
        new(1, ExhibitionRoomId, new("빛이 머무는 자리", "Where Light Lingers"), new("여덟 작가가 그린 빛.", "Eight artists."), true),
    ];

    public static IReadOnlyList<SampleLand> Lands { get; } =
    [
        new(1, new("천창 홀", "Skylit Hall"), new("천창이 있는 전시장.", "A hall under a skylight."), 0, 128),
    ];
}
