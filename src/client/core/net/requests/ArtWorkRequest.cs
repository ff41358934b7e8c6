/*
 * Builds the calls for uploaded items, purchases and comments, with requestStatus choosing the
 * case. The caller sets the status and the fields that the case uses; SetUp picks the path and the
 * values to send, and Prepare adds the picture and details of an upload. Parse turns the reply
 * into the record that belongs to the status. On the way, the sizes of items and purchased works
 * are scaled from centimetres to metres, so callers get metres back although an upload takes
 * centimetres.
 */
namespace Velm.Core.Net.Requests;

/// <summary>Uploaded items and the comments on them.</summary>
public sealed class ArtWorkRequest : BaseRequest
{
    public const int Item = 0, RoomItems = 1, Purchases = 2, Comments = 3, WriteComment = 4, DeleteComment = 5;
    public const int InventorySize = 6, Upload = 7, ReportComment = 8, BlockComment = 9;

    private const float CentimetresPerMetre = 100;

    /// <summary>The item's id.</summary>
    public int id;

    public int roomId, uid, comment_id, reporter_id;
    public string content = "", nickname = "", reason_for_report = "";
    public Picture? upLoadTexture;

    /// <summary>The uploaded picture's file name, without an extension.</summary>
    public string upLoadName = "picture";

    /// <summary>The details of an upload; its sizes are sent as they are, so they are centimetres.</summary>
    public ArtWorkData upLoadData = new();

    /// <summary>
    /// This depends on the numbering of the constants: 0 to 6 give a record and 7 to 9 do not, so a
    /// new status must be numbered with that in mind.
    /// </summary>
    protected override bool GivesRecord => requestStatus is >= Item and <= InventorySize;

    /// <summary>Turns a record's sizes from centimetres into metres.</summary>
    public static ArtWorkData SizeReset(ArtWorkData item)
    {
        // The record itself is changed, so it may pass through here only once: 250 becomes 2.5,
        // and a second pass would make it 0.025.
        item.size_h /= CentimetresPerMetre;
        item.size_w /= CentimetresPerMetre;
        return item;
    }

    /// <summary>
    /// The list is a new one, but it holds the same records, now scaled.
    /// </summary>
    public static List<ArtWorkData> SizeResetList(List<ArtWorkData> items) => items.ConvertAll(SizeReset);

    protected override void SetUp()
    {
        switch (requestStatus)
        {
            case Item: Get($"item/{id}"); break;
            case RoomItems: Get("item/userItem-list", ("room_id", roomId)); break;
            case Purchases: Get("artwork/artwork-list"); break;
            case Comments: Get($"comment/{id}"); break;
            case WriteComment:
                Post($"comment/{id}", ("item_id", id), ("uid", uid), ("content", content), ("nickname", nickname));
                break;
            case DeleteComment: Post($"comment/{id}/delete/", ("comment_id", comment_id), ("uid", uid)); break;
            case InventorySize: Post("nodeApi/inventoryMaxCountByOwnerId", ("room_id", roomId)); break;
            case Upload:
                Post("artwork/upload");
                UseRoot(ClientSettings.Current.UploadRoot);
                Authorize();
                break;
            case ReportComment:
                Post($"comment/reports/{comment_id}",
                    ("comment_id", comment_id), ("reporter_id", reporter_id), ("reason_for_report", reason_for_report));
                break;
            case BlockComment:
                // The id of the user who blocks is held in reporter_id but sent as "uid".
                Patch($"comment/reports/{comment_id}/block", ("comment_id", comment_id), ("uid", reporter_id));
                break;
            default: Post(""); break;
        }
    }

    protected override async Task Prepare()
    {
        if (requestStatus != Upload || upLoadTexture is null) return;
        // The encoding is awaited before the form is filled, because the same bytes go in twice,
        // as the full image and as the thumbnail.
        var png = await Application.Current.Workers.Run(upLoadTexture.EncodePng);
        var item = upLoadData;
        form.AddFile("image_file", png, upLoadName + ".png", "image/png");
        form.AddFile("thumbnail", png, upLoadName + ".png", "image/png");
        // Two ids change their names here: allow_type_id is sent as "allow" and object_type_id as
        // "type_artwork".
        form.Add(("is_owner", item.is_owner), ("is_sexual", item.is_sexual), ("is_violent", item.is_violent),
            ("author", item.author), ("title", item.title), ("size_w", item.size_w), ("size_h", item.size_h), ("year", item.year),
            ("instruction", item.instruction), ("tags", item.tags),
            ("ccl", item.ccl), ("allow", item.allow_type_id), ("type_artwork", item.object_type_id));
    }

    /// <summary>
    /// The reply for RoomItems is a bare list, so it is wrapped in a record of its own; a reply
    /// that gives no list stays null.
    /// </summary>
    protected override BaseRespons? Parse(string? text) => requestStatus switch
    {
        Item => ParseItem(text),
        RoomItems => GetData<List<ArtWorkData>>(text) is { } items ? new ArtWorkRespons { result = SizeResetList(items) } : null,
        Purchases => ParsePurchases(text),
        Comments => GetData<ArtWorkCommentRespons>(text),
        WriteComment => GetData<ArtWorkCommentOnlyOneRespons>(text),
        InventorySize => GetData<InventoryCntDataRespons>(text),
        _ => GetData<BaseRespons>(text),
    };

    /// <summary>
    /// Only a single item is checked, and an id of 0 means that the reply brought none. Other
    /// records pass.
    /// </summary>
    protected override bool IsComplete(BaseRespons record) => record is not ArtWorkResponsOnlyOne { result.id: 0 };

    private ArtWorkResponsOnlyOne? ParseItem(string? text)
    {
        var reply = GetData<ArtWorkResponsOnlyOne>(text);
        if (reply is not null) SizeReset(reply.result);
        return reply;
    }

    private ShopByArtWorkRespons? ParsePurchases(string? text)
    {
        var reply = GetData<ShopByArtWorkRespons>(text);
        reply?.result.ForEach(purchase => SizeReset(purchase.artwork));
        return reply;
    }
}
