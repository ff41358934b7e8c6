namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    private const int PixelsPerCentimetre = 10, DefaultLicence = 5, DefaultPermission = 1;

    /// <summary>The user's items. It is always the same list, so a screen may keep it.</summary>
    public List<ArtWorkData> allArtWorkDataList { get; } = [];

    /// <summary>Whether the list has been fetched for this account.</summary>
    public bool HasInventory { get; private set; }

    /// <summary>Whether an upload has been accepted since the list was last fetched.</summary>
    public bool IsInventoryBehind { get; private set; }

    /// <summary>Refills the list from the own space's items, and calls back also when it had to stay as it was.</summary>
    public Sequence InventoryDataRequest(Action? successOn = null) => session.Run(async () =>
    {
        if (roomData is null) await RoomInfoRequest();
        if (roomData is not null
            && await new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = roomData.id }
                .Send<ArtWorkRespons>() is { } items)
        {
            allArtWorkDataList.Clear();
            allArtWorkDataList.AddRange(items.result);
            (HasInventory, IsInventoryBehind) = (true, false);
            Changed?.Invoke();
        }

        successOn?.Invoke();
    });

    /// <summary>Uploads a picture as an item named after its file, and calls back whatever the answer.</summary>
    public Sequence AddInvenItemRequest(PickTextureData tex, Action? successOn = null) => session.Run(async () =>
    {
        var picture = TextureManager.DuplicateTexture(tex.texture.Picture!);
        var title = Path.GetFileNameWithoutExtension(tex.fileName);
        var request = new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.Upload,
            jwtToken = loginData?.Authorization ?? "",
            upLoadTexture = picture,
            upLoadName = title,
            upLoadData = NewItem(picture, title, Server.localPlayerInfo?.nickname ?? "", DateTime.Now.Year),
        };
        if (await request.SubmitOrWarn()) IsInventoryBehind = true;
        successOn?.Invoke();
    });

    private static ArtWorkData NewItem(Picture picture, string title, string author, int year) => new()
    {
        is_owner = true,
        author = author,
        title = title,
        size_w = picture.Width / PixelsPerCentimetre,
        size_h = picture.Height / PixelsPerCentimetre,
        year = year,
        instruction = $"본 작품은 {year}에 제작된 {author}의 {title} 작품 입니다.",
        ccl = DefaultLicence,
        allow_type_id = DefaultPermission,
    };
}
