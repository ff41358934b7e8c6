/*
 * Serves an account's inventory over HTTP: reading one work or all of them, uploading a picture or
 * poster, and trading Cash for more slots. Reads find the account through the room's owner, an
 * upload through the session, and a purchase through the uid field. MaxInventory ties the parts
 * together, since BuyCapacity raises it and Upload refuses once the item count reaches it.
 * Handlers run inside the transaction that Routes opens, so a refusal at any step undoes the
 * database writes before it.
 */
using Velm.Service.Accounts;
using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Rooms;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Items;

/// <summary>Inventories: what is in them, uploading to them, and buying more room in them.</summary>
internal sealed class ItemEndpoints(Database database, AccountBook accounts, Sessions sessions, RoomBook rooms, Uploads uploads)
{
    private const int MaxTitleLength = 255, MaxTextLength = 5000;
    /// <summary>
    /// A large pack costs as much as five small ones but gives 60 slots where those give 50, so the
    /// split chosen in BuyCapacity changes the result.
    /// </summary>
    private const int SmallPackPrice = 100, SmallPackSlots = 10, LargePackPrice = 500, LargePackSlots = 60;

    public void Map(Routes routes)
    {
        // The int constraint keeps this pattern from also matching item/userItem-list below.
        routes.Get("item/{id:int}", call => Reply.Of((database.Find<Item>(call.Int("id")) ?? throw Missing()).Form(call)));
        routes.Get("item/userItem-list", Inventory);
        routes.Post("artwork/upload", Upload);
        routes.Post("nodeApi/inventoryMaxCountByOwnerId", call => Reply.Of(new { max_inventory = RoomOwner(call).MaxInventory }));
        routes.Post("updateInventoryMaxCountByOwnerId", BuyCapacity);
    }

    public static Refusal Missing() => Refusal.NotFound("작품을 찾을 수 없습니다.", "There is no such work.");

    /// <summary>
    /// Callers send a room, not an account, so the limit and the listing belong to whoever owns
    /// that room, whoever is asking.
    /// </summary>
    private Account RoomOwner(Call call) => accounts.Get(rooms.Get(call.Int("room_id")).OwnerId);

    /// <summary>A bare array without the envelope: kind by kind, pictures first, and the latest of each kind first.</summary>
    private object Inventory(Call call) => database
        .Where<Item>("OwnerId = @Id ORDER BY Kind, Id DESC", new { RoomOwner(call).Id })
        .ConvertAll(item => item.Form(call));

    private object Upload(Call call)
    {
        var owner = sessions.AccountOf(call);
        // Equality already refuses, because the new item would be one too many: with a limit of
        // 30, the thirtieth upload passes and the next does not.
        if (database.Count<Item>("OwnerId = @Id", new { owner.Id }) >= owner.MaxInventory)
        {
            throw Refusal.Conflict("인벤토리가 가득 찼습니다.", "Your inventory is full.");
        }

        var item = new Item
        {
            OwnerId = owner.Id,
            Kind = (WorkKind)call.Int("type_artwork"),
            Title = call.Text("title", MaxTitleLength),
            Text = call.Text("instruction", MaxTextLength),
            Author = call.Text("author"),
            Year = call.Int("year"),
            Tags = call.Text("tags"),
            WidthCm = call.Size("size_w"),
            HeightCm = call.Size("size_h"),
            IsOwnWork = call.Flag("is_owner"),
            IsSexual = call.Flag("is_sexual"),
            IsViolent = call.Flag("is_violent"),
            Licence = call.Int("ccl"),
            Permission = call.Int("allow"),
        };
        // The cast above accepts any integer, even one that names no WorkKind, so this check must
        // come before the file is stored and the row inserted.
        if (item.Kind is not (WorkKind.Picture or WorkKind.Poster)) throw Refusal.BadField("type_artwork");

        // The thumbnail part holds the same bytes, so one file serves for both.
        var address = uploads.Add(owner.Id, call.File("image_file"));
        // The form is made from the record that Insert returns, not from the local one, so that it
        // carries the stored row's id.
        return Reply.Of(database.Insert(item with { FileAddress = address, ThumbnailAddress = address }).Form(call));
    }

    /// <summary>The client sends only the price; it always takes large packs before small ones.</summary>
    private object BuyCapacity(Call call)
    {
        var account = accounts.Member(call.Int("uid"));
        var price = call.Int("podo");
        // Only whole small packs can be bought; zero passes and changes nothing.
        if (price < 0 || price % SmallPackPrice != 0) throw Refusal.BadField("podo");
        if (price > account.Cash) throw Refusal.Conflict("포도가 부족합니다.", "You do not have enough Podo.");

        // Integer division splits the price: 700 is one large pack and two small ones, so 60 + 20
        // = 80 slots.
        var slots = price / LargePackPrice * LargePackSlots + price % LargePackPrice / SmallPackPrice * SmallPackSlots;
        // The charge and the slots go into one update of the record, so neither is saved without
        // the other.
        account = database.Update(account with { Cash = account.Cash - price, MaxInventory = account.MaxInventory + slots });
        return Reply.Of(account.Own(call));
    }
}
