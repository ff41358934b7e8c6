using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using static Velm.Gallery.Layout.ArtWorkObjectTypeEnum;

namespace Velm.Gallery.Artworks;

/// <summary>Owns the items of the room on show: builds them from its layout, answers clicks on them and saves them.</summary>
public sealed partial class ArtworkManager : MonoSingleton<ArtworkManager>
{
    /// <summary>The kinds in the order in which they are listed and saved.</summary>
    private static readonly ArtWorkObjectTypeEnum[] Kinds = [Paint, Object3D, Video, ArtWorkObjectTypeEnum.Text, Poster];

    /// <summary>The kinds in the order in which their content loads, and the pause after each item.</summary>
    private static readonly (ArtWorkObjectTypeEnum Type, float Pause)[] LoadOrder =
        [(ArtWorkObjectTypeEnum.Text, 0), (Video, 0.05f), (Object3D, 0.02f), (Poster, 0.05f), (Paint, 0.05f)];

    // The parents stay at the origin, so that an item's local pose is its pose in the world.
    private readonly Dictionary<ArtWorkObjectTypeEnum, (Node Parent, List<ArtworkInfo> Items)> kinds =
        Kinds.ToDictionary(type => type, type => (new Node($"{type}"), new List<ArtworkInfo>()));

    private readonly List<ArtworkData> skipped = [];

    /// <summary>The works of the stored layout that were built, as this device last read or saved them.</summary>
    private readonly List<KnownWork> knownWorks = [];
    private RoomInfoData? _resetCheckpoint, hungAhead;
    private Sequence? build;

    public ArtworkObjPool objPool { get; } = new();

    /// <summary>Whether some items have yet to start loading their content.</summary>
    public bool IsBuilding => build is { IsRunning: true };

    /// <summary>The land of the room whose items were built last, which no model may outgrow.</summary>
    public int RoomLandType { get; private set; }

    public static ArtWorkObjEnum GetArtWorkObjEnum(ArtWorkObjectTypeEnum type) => type.PoolKind();

    public void ObjPoolInit() => objPool.Init();

    public Node? GetParent(ArtWorkObjectTypeEnum type) => kinds.GetValueOrDefault(type).Parent;

    /// <summary>The items of a kind that are on show.</summary>
    public List<ArtworkInfo> GetList(ArtWorkObjectTypeEnum type) => kinds.GetValueOrDefault(type).Items ?? [];

    public List<ArtworkInfo> GetAllArtworks() => [.. Kinds.SelectMany(GetList)];

    /// <summary>Builds a room in place of the one on show. Its items stand at once, and their content follows.</summary>
    public void SetJson(RoomInfoData room)
    {
        if (room != hungAhead) Hang(room);
        ProceduralGalleryBuilder.Find()?.Build_ToRandType(room);
        (_resetCheckpoint, hungAhead) = (room, null);
    }

    /// <summary>Starts on a room's items while its shell is still loading, so that they are there when the visitor is.</summary>
    /// <param name="screen">Should it go before the room's scene has come, the items go too.</param>
    public void HangAhead(RoomInfoData room, WexLoadingController screen)
    {
        Hang(room);
        hungAhead = room;
        screen.WhenDestroyed(() =>
        {
            if (room == hungAhead && ProceduralGalleryBuilder.Find() is null) ClearArtworks();
        });
    }

    /// <summary>Goes back to the layout that was last built or saved.</summary>
    public void Reset()
    {
        ClearArtworks();
        if (_resetCheckpoint is not null) SetJson(_resetCheckpoint);
    }

    public void ClearArtworks()
    {
        build?.Stop();
        describing?.Stop();
        hungAhead = null;
        foreach (var type in Kinds)
        {
            PoolReturn(GetList(type), type.PoolKind());
            GetList(type).Clear();
        }
    }

    /// <summary>An empty item from the pool, under the parent of its kind but in no list yet.</summary>
    public ArtworkInfo CreateArtWorkInfo(ArtWorkObjectTypeEnum type)
    {
        var item = objPool.GetArtworkInfo(type.PoolKind());
        item.Node.SetParent(GetParent(type) ?? App.Scenes.Active.Root);
        item._artworkData.object_type_id = (int)type;
        return item;
    }

    /// <summary>An item in its place for each record, without content and in no list yet.</summary>
    public List<ArtworkInfo> CreateArtworkInfo(IEnumerable<ArtworkData> records) =>
    [
        .. records.Select(record =>
        {
            var item = CreateArtWorkInfo(record.Type);
            item.SetTranform(record);
            return item;
        }),
    ];

    /// <summary>An empty item on show, for the builder to fill.</summary>
    public ArtworkInfo CreateAndUpdateArtworkInfo(ArtWorkObjectTypeEnum type)
    {
        var item = CreateArtWorkInfo(type);
        GetList(type).Add(item);
        return item;
    }

    /// <summary>Puts items on show and loads them all at once. They do not answer clicks.</summary>
    public List<ArtworkInfo> CreateAndUpdateArtworkInfo(IEnumerable<ArtworkData> records)
    {
        var items = CreateArtworkInfo(records);
        foreach (var item in items)
        {
            item.UpdateWithArtworkData(item._artworkData);
            GetList(item.ArtworkType).Add(item);
        }

        return items;
    }

    /// <summary>Gives an item another place among those of its kind, as they are listed here.</summary>
    public void Reorder(ArtworkInfo item, int place)
    {
        var items = GetList(item.ArtworkType);
        items.Remove(item);
        items.Insert(item.Node.SiblingIndex = Math.Min(place, items.Count), item);
    }

    public void PoolReturn(ArtworkInfo item)
    {
        if (GetList(item.ArtworkType).Remove(item)) PoolReturn([item], item.ArtworkType.PoolKind());
    }

    public void PoolReturn(IReadOnlyList<ArtworkInfo> items, ArtWorkObjEnum kind) => objPool.ReturnArtworkInfo(items, kind);

    /// <summary>Returns the first item of the record's kind whose own record has the same position.</summary>
    public void PoolReturnFromArtWorkData(ArtworkData record)
    {
        if (GetList(record.Type).Find(item => item._artworkData.position.IsNear(record.position)) is { } match) PoolReturn(match);
    }

    protected override void Init() =>
        Node.WithChildren(kinds.Values.Select(kind => kind.Parent)).AddChild(new Node("Pool").With(objPool));

    private void Hang(RoomInfoData room)
    {
        ClearArtworks();
        skipped.Clear();
        RoomLandType = room.land_type;
        var records = new List<ArtworkData>();
        foreach (var record in Json.Read<RoomData>(room.data_json)?.artworks ?? [])
        {
            (records.Count < LayoutLimits.MostItems && LayoutLimits.Allow(record) ? records : skipped).Add(record);
        }

        foreach (var kind in records.GroupBy(record => record.Type)) GetList(kind.Key).AddRange(CreateArtworkInfo(kind));
        knownWorks.Clear();
        foreach (var item in GetAllArtworks()) knownWorks.Add(item.Origin = new(item._artworkData, item.Placed));
        build = Run(UpdateArtworkInfo);
    }

    private async Task UpdateArtworkInfo()
    {
        var queue = LoadOrder.SelectMany(kind => GetList(kind.Type).Select(item => (Item: item, item.Use, kind.Pause))).ToList();
        foreach (var (item, use, pause) in queue)
        {
            // The builder may have deleted an item, or taken it again for another, before its turn came.
            if (item.Use != use) continue;
            item.UpdateWithArtworkData(item._artworkData);
            item.clickOn += ArtWorkClickOn;

            // Only downloads need spacing out. A frame for each caption would keep the pictures waiting for seconds.
            if (pause > 0) await Wait.Seconds(pause);
        }
    }
}
