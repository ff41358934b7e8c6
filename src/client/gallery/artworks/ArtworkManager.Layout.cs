using Velm.Gallery.Layout;
using Velm.Gallery.Room;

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
}
