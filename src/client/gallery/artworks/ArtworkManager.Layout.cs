using Velm.Gallery.Layout;
using Velm.Gallery.Room;
using Velm.Presence.Connection;

namespace Velm.Gallery.Artworks;

public sealed partial class ArtworkManager
{
    public static IReadOnlyList<ModelPathData> modelPathDataList => BuiltInModels.Table;

    /// <summary>The download address of a model, given by its path or by a bare name.</summary>
    public static string GetModelPath(string model) =>
        $"{ClientSettings.Current.ModelStorageBase}/{(model.Contains('/') ? model : GetDetailPath(model))}.glb";

    /// <summary>The path of a built-in model; any other name as it is.</summary>
    public static string GetDetailPath(string name) =>
        modelPathDataList.FirstOrDefault(row => row.IsHaveFile(name)) is { } folder ? $"{folder.folderName}/{name}" : name;

    public static void AddArtworkData(List<ArtworkData> records, Node parent) =>
        records.AddRange(parent.Children.Select(child => child.Get<ArtworkInfo>()!.GetArtworkData()));

    /// <summary>The layout of what is placed now, with the entries that were not built as they came.</summary>
    public string GetJson()
    {
        var records = new List<ArtworkData>();
        foreach (var type in Kinds) AddArtworkData(records, GetParent(type)!);
        return Json.Write(new RoomData
        {
            artworks = [.. records, .. skipped],
            lands = ProceduralGalleryBuilder.Find()?.GetLandInfos() ?? new(),
            walls = ServerDataManager.Instance.currentRoomInfo?.roomData?.walls ?? [],
        });
    }

    /// <summary>Saves the layout. Only once the server has it are the visitors told and the reset point moved.</summary>
    /// <returns>Whether it was saved; when it was not, a toast has said so.</returns>
    public Task<bool> PatchRoomJson()
    {
        // On the manager's own sequence, so that leaving the builder right after saving does not lose the rest.
        var saved = new TaskCompletionSource<bool>();
        Run(async () => saved.SetResult(await Save(GetJson())));
        return saved.Task;
    }

    private async Task<bool> Save(string json)
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { } room) return false;
        var checkpoint = _resetCheckpoint ?? room;
        var request = new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = room.id, data_json = json };
        if (!await request.SubmitOrWarn()) return false;
        room.data_json = checkpoint.data_json = json;
        room.roomData = checkpoint.roomData = Json.Read<RoomData>(json);
        if (ServerDataManager.Instance.currentRoomInfo?.id == room.id) WebSocketManager.Instance.SendUpdateArtworks();
        return true;
    }
}
