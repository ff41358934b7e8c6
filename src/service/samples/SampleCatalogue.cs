/*
 * Gives the rest of the service one place to read its seed data from. Accounts, works and
 * exhibitions are passed on from the classes that hold them, while rooms and lands are built here
 * once, when the class is initialised. RoomBook takes a newcomer's land from here, and
 * SampleRecipes walks the lands and rooms to decide which pictures to make.
 */
using Velm.Service.Samples.Collection;
using Velm.Service.Samples.Rooms;

namespace Velm.Service.Samples;

/// <summary>Everything the local service is seeded with. Ids are stable, and all are below 900.</summary>
public static class SampleCatalogue
{
    /// <summary>
    /// Account and room ids are separate series, so 1 is both the owner and the exhibition room.
    /// Room.HasExtras depends on OwnerId, and ExhibitionRoomId gets 200 places from SampleRoom
    /// where others get 20.
    /// </summary>
    public const int OwnerId = 1, OwnerRoomId = 2, ExhibitionRoomId = 1, TutorialRoomId = 3;

    public static IReadOnlyList<SampleAccount> Accounts => People.Accounts;

    public static IReadOnlyList<SampleWork> Works => Inventory.Works;

    public static IReadOnlyList<SampleExhibition> Exhibitions => Programme.Exhibitions;

    public static IReadOnlyList<SampleRoom> Rooms { get; } = [.. Shows.All.Select(show => new SampleRoom(show))];

    /// <summary>
    /// The list must not be empty: RoomBook.SpaceOf falls back to its first entry. A new land also
    /// needs an entry in Maquettes.ByLandType, or its thumbnail cannot be made.
    /// </summary>
    public static IReadOnlyList<SampleLand> Lands { get; } =
    [
        Land(Plans.Hall, 1200, 128, new("천창 홀", "Skylit Hall"),
            new("둥근 천장 아래 열 개의 전시실이 이어집니다.", "Ten bays along a vaulted, skylit nave.")),
        Land(Plans.Home, 0, 2140, new("작은 집", "Home Gallery"),
            new("나무 서까래와 큰 창이 있는 아늑한 방.", "A snug room with timber trusses and big windows.")),
        Land(Plans.Courtyard, 800, 342, new("안뜰", "Courtyard"),
            new("연못을 둘러싼 회랑을 따라 작품을 겁니다.", "An arcade round a pool, with a work behind every arch.")),
        Land(Plans.Museum, 2000, 76, new("이층 미술관", "Two-storey Museum"),
            new("아트리움과 큰 계단이 있는 두 층의 미술관.", "Two floors round an atrium and a grand stair.")),
        Land(Plans.Terrace, 300, 415, new("열린 터", "Open Floor"),
            new("벽을 직접 그려 나만의 전시장을 짓습니다.", "Draw your own walls on an open terrace.")),
    ];

    private static SampleLand Land(Plan plan, int price, int totalUsed, Wording title, Wording text) =>
        new(plan.LandType, title, text, price, totalUsed) { LoadType = plan.LoadType, StartPointJson = Plan.StartPointJson };
}
