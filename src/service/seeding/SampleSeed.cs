/*
 * Turns the sample catalogue into database rows. The To methods and SnapshotOf only build rows;
 * the Plant methods insert them. Plant adds accounts before the works and rooms that name them as
 * owners, then the closed rooms, and last the posts. PlantClosedRooms reads back a room that Plant
 * has just inserted, so it must run after the loop over the rooms.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Items;
using Velm.Service.Rooms;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Seeding;

/// <summary>Fills a new database from the sample catalogue. It copies no file and hashes no password, so it is quick.</summary>
internal sealed class SampleSeed(Database database)
{
    private const int SampleCash = 2000, SampleInventory = 80, Licence = 5, Permission = 1;

    /// <summary>
    /// Both times are fixed rather than counted from now, so the expired room's span does not
    /// depend on the day of seeding.
    /// </summary>
    private static readonly string Opened = Reply.Time(new DateTime(2025, 3, 1)), Closed = Reply.Time(new DateTime(2025, 6, 1));

    public void Plant()
    {
        // Insert keeps an id other than 0, which is how this row and the catalogue's rows get the
        // ids that other code refers to.
        database.Insert(Account.Guest("guest") with { Id = Account.SharedGuestId });
        foreach (var account in SampleCatalogue.Accounts) database.Insert(ToAccount(account));
        foreach (var work in SampleCatalogue.Works) database.Insert(ToItem(work));
        // The snapshot is made from the row that Insert returns, so it carries the stored id with
        // the same layout and start point.
        foreach (var room in SampleCatalogue.Rooms) database.Insert(SnapshotOf(database.Insert(ToRoom(room))));
        PlantClosedRooms();
        new SampleTalk(database).Plant();
    }

    /// <summary>They are hung like the sample owner's room, and none of them is listed in the lobby.</summary>
    private void PlantClosedRooms()
    {
        // The owner's room is only a pattern here. The copies keep its layout, but its English
        // title is emptied so that it does not stand beside a new Korean one. Protected holds for
        // the copies that set no OpenType themselves: the invited room and the one for two.
        var model = database.Find<Room>(SampleCatalogue.OwnerRoomId)! with { TitleEnglish = "", OpenType = Room.Protected };
        PlantWithOwner("private", "혼자보기", model with { Id = ClosedRooms.Private, Title = "비공개 작업실", OpenType = Room.Private });
        PlantWithOwner("protected", "초대장", model with { Id = ClosedRooms.Protected, Title = "초대받은 분만" });
        PlantWithOwner("two-seats", "단둘이", model with { Id = ClosedRooms.TwoSeats, Title = "두 사람을 위한 방", MaxPeople = 2 });
        PlantWithOwner("expired", "지난봄", model with
        {
            Id = ClosedRooms.Expired,
            Title = "지난 봄의 전시",
            OpenType = Room.Public,
            StartAt = Opened,
            EndAt = Closed,
        });
    }

    private void PlantWithOwner(string mailbox, string nickname, Room room)
    {
        // The room's id doubles as its owner's, so room 901 belongs to account 901. The account
        // goes in first, and the room then replaces the owner id copied from the pattern.
        database.Insert(ToAccount(new SampleAccount(room.Id, $"{mailbox}@velm.test", nickname)) with { ProfileAddress = "" });
        database.Insert(room with { OwnerId = room.Id });
    }

    private static Snapshot SnapshotOf(Room room) =>
        new() { Hash = $"sample-{room.Id}", RoomId = room.Id, Layout = room.Layout, StartPoint = room.StartPoint };

    private static Account ToAccount(SampleAccount sample) => new()
    {
        Id = sample.Id,
        Kind = AccountKind.Sample,
        Email = sample.Email,
        Nickname = sample.Nickname,
        ProfileAddress = Addresses.Stored(sample.ProfilePath),
        Cash = SampleCash,
        MaxInventory = SampleInventory,
        Hair = sample.Hair,
        Mask = sample.Mask,
        Dress = sample.Dress,
    };

    /// <summary>
    /// IsBought is true only for the sample owner's works that are not texts; the store lists the
    /// rows with this mark as purchases.
    /// </summary>
    private static Item ToItem(SampleWork work) => new()
    {
        Id = work.Id,
        OwnerId = work.OwnerId,
        Kind = work.Kind,
        Title = work.Title.Korean,
        Text = work.Text.Korean,
        TitleEnglish = work.Title.English,
        TextEnglish = work.Text.English,
        Author = work.Author,
        Year = work.Year,
        Tags = work.Tags,
        WidthCm = work.WidthCm,
        HeightCm = work.HeightCm,
        FileAddress = Addresses.Stored(work.FilePath),
        ThumbnailAddress = Addresses.Stored(work.ThumbnailPath),
        ModelPath = work.ModelPath,
        IsOwnWork = true,
        Licence = Licence,
        Permission = Permission,
        Price = work.Price,
        Likes = work.Likes,
        IsBought = work is { OwnerId: SampleCatalogue.OwnerId, Kind: not WorkKind.Text },
    };

    /// <summary>
    /// The layout becomes JSON text here, once, and the room's snapshot copies that text. Rooms
    /// built here are public; the closed ones change OpenType on a copy.
    /// </summary>
    private static Room ToRoom(SampleRoom sample) => new()
    {
        Id = sample.Id,
        OwnerId = sample.OwnerId,
        Title = sample.Title.Korean,
        Text = sample.Text.Korean,
        TitleEnglish = sample.Title.English,
        TextEnglish = sample.Text.English,
        OpenType = Room.Public,
        MaxPeople = sample.MaxPeople,
        LandType = sample.LandType,
        LoadType = sample.LoadType,
        Sky = sample.Sky,
        Music = sample.Music,
        Environment = sample.Environment,
        Layout = sample.LayoutJson(Addresses.StoredOrigin),
        StartPoint = SampleRoom.StartPointJson,
        CoverAddress = Addresses.Stored(sample.CoverPath),
    };
}
