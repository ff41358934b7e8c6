namespace Velm.Content.Sounds;

/// <summary>Offers the effects and the music to an application.</summary>
public static class SoundContent
{
    public static void Register(Application app)
    {
        foreach (var (name, clip) in Effects.ByName) app.Assets.Register(Se.Path(name), () => clip.Value);
        foreach (var track in Track.All)
        {
            app.Assets.RegisterAsync(SoundManager.BgmPath(track.Id), () => app.Workers.Run(track.Perform));
        }
    }

    /// <summary>The catalogue's music: silence first, then the tracks. Their clips are loaded when they are played.</summary>
    public static IReadOnlyList<BGMSaveData> MusicRows() =>
    [
        new(0, "무음", "key_1900") { waveImage = new(() => new(Waveform.Draw(_ => 0))) },
        .. Track.All.Select(track => new BGMSaveData(track.Id, track.Name, track.Key)
        {
            maxTime = (int)track.Seconds,
            waveImage = new(() => new(track.DrawWave())),
        }),
    ];
}
