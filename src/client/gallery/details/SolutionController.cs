namespace Velm.Gallery.Details;

/// <summary>The buttons that a room can switch: chat, avatar editor, gestures, screenshot and language.</summary>
public enum SolutionIndexEnum { 채팅, 벨리편집, 제스처, 스크린샷, 로컬라이징 }

/// <summary>A room's <c>solution_json</c>.</summary>
public sealed class SolutionData
{
    /// <summary>Carried, and not evaluated.</summary>
    public bool chatOn, chaEditOn, gestuerOn, screenShotOn;

    /// <summary>The ids of usually hidden buttons to show, and of usually shown ones to hide.</summary>
    public List<int> on = [], off = [];

    public bool Shows(SolutionIndexEnum button) =>
        button == SolutionIndexEnum.로컬라이징 ? on.Contains((int)button) : !off.Contains((int)button);
}

/// <summary>Shows those buttons of a HUD that the room allows.</summary>
public sealed class SolutionController : Component
{
    /// <summary>In the order of <see cref="SolutionIndexEnum"/>; a HUD leaves a gap for a button that it does not have.</summary>
    public IReadOnlyList<Rect?> objList { get; init; } = [];

    public Rect? editBtn { get; init; }
    public Rect? minimapBtn { get; init; }

    private static RoomInfoData? Room => ServerDataManager.Instance.currentRoomInfo;

    public static void BtnActiveSet(Rect? button, bool on) => button?.Active = on;

    public void Init()
    {
        BtnActiveSet(editBtn, ServerDataManager.Instance.IsOwnerRoom());
        MinimapActiveSet();
        if (Json.Read<SolutionData>(Room?.solution_json is { Length: > 0 } text ? text : "{}") is not { } solution) return;
        foreach (var (id, button) in objList.Index()) BtnActiveSet(button, solution.Shows((SolutionIndexEnum)id));
    }

    public void MinimapActiveSet() =>
        BtnActiveSet(minimapBtn, Room is { } room && VelmSaveData.Load().GetMiniMapData(room.land_type) is not null);

    protected override void OnStart() => Init();
}
