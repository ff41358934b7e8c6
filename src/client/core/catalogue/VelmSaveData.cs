namespace Velm.Core.Catalogue;

/// <summary>The read-only catalogue of built-in content. Each look-up gives the first row with that id, or none.</summary>
public sealed class VelmSaveData
{
    public const string AssetPath = "VelmSaveData";

    public IReadOnlyList<BGMSaveData> bgmDataList { get; init; } = [];
    public IReadOnlyList<SkyBoxSaveData> skyDataList { get; init; } = [];
    public IReadOnlyList<GestureModel> gestureModelList { get; init; } = [];
    public IReadOnlyList<MiniMapData> minimapDataList { get; init; } = [];
    public IReadOnlyList<ArtworkFrameData> artworkFrameList { get; init; } = [];
    public IReadOnlyList<EnvironmentData> environmentList { get; init; } = [];

    /// <summary>The application's own version, which the start-up compares with the store's.</summary>
    public string clientVersion { get; init; } = "";

    /// <summary>The application's catalogue; an empty one where none is registered.</summary>
    public static VelmSaveData Load() => Application.Current.Assets.Load<VelmSaveData>(AssetPath) ?? new();

    public BGMSaveData? GetBGMData(int bgmId) => bgmDataList.FirstOrDefault(row => row.bgmId == bgmId);

    public SkyBoxSaveData? GetSKYData(SkyBoxEnum skyEnumValue) =>
        skyDataList.FirstOrDefault(row => row.skyBoxEnum == skyEnumValue);

    public MiniMapData? GetMiniMapData(int land_type) => minimapDataList.FirstOrDefault(row => row.land_type == land_type);

    public ArtworkFrameData? GetArtworkFrameData(int frameNum) =>
        artworkFrameList.FirstOrDefault(row => row.frameNum == frameNum);

    public EnvironmentData? GetEnvironmentData(int index) => environmentList.FirstOrDefault(row => row.index == index);
}
