using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Rooms;

/// <summary>Finds rooms, and gives a newcomer theirs.</summary>
internal sealed class RoomBook(Database database)
{
    private const int HomeGallery = 2;

    public Room Get(int id) => database.Find<Room>(id) ?? throw Missing();

    public Room OwnedBy(int ownerId) => Find(ownerId) ?? throw Missing();

    /// <summary>The account's space, made empty on the home gallery's land when it has none yet.</summary>
    public Room SpaceOf(Account account)
    {
        if (Find(account.Id) is { } room) return room;

        var land = SampleCatalogue.Lands.FirstOrDefault(land => land.Id == HomeGallery, SampleCatalogue.Lands[0]);
        return database.Insert(new Room
        {
            OwnerId = account.Id,
            LandType = land.Id,
            LoadType = land.LoadType,
            StartPoint = land.StartPointJson,
            CoverAddress = Addresses.Stored(land.ThumbnailPath),
        });
    }

    /// <summary>Whether the account's space has the work hung in it.</summary>
    public bool HangsIn(int ownerId, int itemId) => Find(ownerId)?.Hangs(itemId) == true;

    public static Refusal Missing() => Refusal.NotFound("존재하지 않는 벨름입니다.", "There is no such space.");

    private Room? Find(int ownerId) => database.First<Room>("OwnerId = @ownerId", new { ownerId });
}
