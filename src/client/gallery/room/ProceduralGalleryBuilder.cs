using Velm.Content.Rooms;
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Room;

/// <summary>
/// Builds a room's shell: its floor block, sky, scenery and drawn walls. Building again replaces what has changed.
/// </summary>
public sealed class ProceduralGalleryBuilder : Component
{
    public const string NodeName = "proceduralSpace";

    private LandInfo _landInfos = new();
    private RoomInfoData roomInfoData = new();
    private int? blockType;
    private Sequence? blockLoad;
    private Node? environment;

    /// <summary>The side of one cell of the grid on which floor blocks lie.</summary>
    public required float edgeLength { get; init; }
    public required Node _floors { get; init; }
    public required Node wallObjparant { get; init; }
    public required Func<WallObj> wallObjPrefab { get; init; }

    /// <summary>The scene's own lights, which a room that is a scene of its own does without.</summary>
    public Node? lightsPanel { get; init; }

    /// <summary>The tutorial builds no drawn walls.</summary>
    public bool IsTutorial { get; init; }

    /// <summary>Whether the room's shell is a scene, which the scene loader has added already.</summary>
    public bool isScene => roomInfoData.load_type == RoomInfoData.SceneLoadType;

    /// <summary>The builder of the room that is on show, if one is.</summary>
    public static ProceduralGalleryBuilder? Find() =>
        Application.Current.Scenes.FindNode(NodeName)?.Get<ProceduralGalleryBuilder>();

    public LandInfo GetLandInfos() => _landInfos;

    public void Build_ToRandType(RoomInfoData room)
    {
        (roomInfoData, _landInfos) = (room, new LandInfo { type = room.land_type });
        FloorSet();
        SkyBoxSet(room.sky_type_int);
        EnvironmentSet();
        lightsPanel?.Active = !isScene;
        if (!IsTutorial) WallCreate();
    }

    /// <summary>Lays a floor block in place of the one before.</summary>
    public void BuildBlock(LandInfo land, Node block)
    {
        _floors.DestroyChildren();
        (block.LocalPosition, block.Active, blockType) = (edgeLength * new Vector3(land.x, 0, land.y), true, land.type);
        _floors.AddChild(block);
    }

    public void SkyBoxSet(int index) => RoomSky.Apply(index);

    /// <summary>Shows another sky and, when the room is the user's own, stores it.</summary>
    public void SkyBoxChange(int index)
    {
        SkyBoxSet(index);
        Run(() => App.Get<SkyChoice>().Save(index));
    }

    public void EnvironmentSet()
    {
        environment?.Destroy();
        environment = VelmSaveData.Load().GetEnvironmentData(roomInfoData.environment_type)?.Obj();
        environment?.SetParent(Node);
    }

    public void WallCreate()
    {
        wallObjparant.DestroyChildren();
        foreach (var record in (roomInfoData.roomData?.walls ?? []).Where(LayoutLimits.Allow).Take(LayoutLimits.MostWalls))
        {
            var wall = wallObjPrefab();
            wall.SetWallData(record);
            wall.ColorSet(record.color);
            wallObjparant.AddChild(wall.Node);
        }
    }

    // The works hang under a manager that outlives the scene; without this they would float on in the next one.
    protected override void OnDestroy() => ArtworkManager.Existing?.ClearArtworks();

    // A block of the right type stays, so that nobody falls through the floor while a room is rebuilt around them.
    private void FloorSet()
    {
        blockLoad?.Stop();
        if (!isScene && blockType == _landInfos.type) return;
        _floors.DestroyChildren();
        blockType = null;
        if (isScene) return;
        blockLoad = Run(async () =>
        {
            var block = await AddressableManager.Instance.GetObj(ShellCatalogue.KeyOf(_landInfos.type));
            if (block is not null) BuildBlock(_landInfos, block);
        });
    }
}
