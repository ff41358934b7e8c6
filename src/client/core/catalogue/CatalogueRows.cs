using Velm.Platform.Media;

namespace Velm.Core.Catalogue;

// A row's key is the localisation key of its title. Pictures are drawn when first asked for, on whichever thread asks.

/// <summary>A track of room music.</summary>
public sealed record BGMSaveData(int bgmId, string name, string key = "")
{
    /// <summary>Absent for a track that is loaded by its numbered asset key.</summary>
    public AudioClip? audioClip { get; init; }

    /// <summary>The length in seconds.</summary>
    public int maxTime { get; init; }

    public Lazy<Texture>? waveImage { get; init; }
}

/// <summary>The skies, by the numbers that rooms store.</summary>
public enum SkyBoxEnum
{
    None = -1,
    SkyBox_0, SkyBox_1, SkyBox_2, SkyBox_3, SkyBox_4, SkyBox_5, SkyBox_6, SkyBox_7,
    SkyBox_20 = 20,
    SkyBox_30 = 30,
}

/// <summary>A sky with the light and the fog that go with it.</summary>
public sealed record SkyBoxSaveData(SkyBoxEnum skyBoxEnum, string name, string key = "")
{
    /// <summary>The panorama.</summary>
    public required WeakLazy<Texture> material { get; init; }

    public Lazy<Texture>? thumbnail { get; init; }

    /// <summary>The panorama that surfaces mirror, where it is not the sky itself.</summary>
    public Lazy<Texture>? cubemap { get; init; }

    /// <summary>The sun.</summary>
    public Lighting prefabAsset { get; init; } = Lighting.Daylight;

    public Color fogColor { get; init; } = Color.White;

    /// <summary>Whether the sky is offered only in rooms that name it.</summary>
    public bool notUse { get; init; }
}

/// <summary>The plans of a land, one for each floor.</summary>
public sealed record MiniMapData(int land_type, string name = "")
{
    public IReadOnlyList<Lazy<Texture>> spriteList { get; init; } = [];

    /// <summary>The part of the world that the building takes up.</summary>
    public required Lazy<Bounds> Extent { get; init; }
}

/// <summary>A frame for flat works; <c>frameObj</c> makes a new one.</summary>
public sealed record ArtworkFrameData(int frameNum, Func<Node> frameObj, string key = "")
{
    public Lazy<Texture>? frameThumImg { get; init; }
}

/// <summary>The scenery around a room; <c>Obj</c> makes it.</summary>
public sealed record EnvironmentData(int index, Func<Node> Obj);

/// <summary>A gesture; its id is also the number of its animation.</summary>
public sealed record GestureModel(int id, string name = "", string key = "")
{
    public Lazy<Texture>? sprite { get; init; }
}
