namespace Velm.Gallery.Music;

/// <summary>Plays the room's music, and tells a visitor what it is.</summary>
public sealed class BGMViewer : Widget
{
    private const string SilenceKey = "key_1900";

    public required Box bgmImage { get; init; }
    public required Icon CoverIcon { get; init; }

    /// <summary>The covers; the first stands for silence.</summary>
    public required IReadOnlyList<Gradient> bgmSprites { get; init; }

    public required Text bgmName { get; init; }

    /// <summary>Shows the room's track, under a cover drawn by lot.</summary>
    public void DataSet()
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { bgm_type_int: var id }) return;
        SoundManager.Instance.PlayBGM(id);
        var track = id == RoomMusic.Silence ? null : VelmSaveData.Load().GetBGMData(id);
        bgmImage.Gradient = bgmSprites[track is null ? 0 : App.Random.Next(1, bgmSprites.Count)];
        CoverIcon.Glyph = track is null ? Icons.Muted : Icons.Music;
        bgmName.Rect.Get<LocalizeScript>()!.LocalizeTextChange(track?.key ?? SilenceKey);
    }

    protected override void OnStart()
    {
        DataSet();
        App.Get<MusicChoice>().WhenTakenBack(this, () =>
        {
            if (IsLive) DataSet();
        });
    }
}
