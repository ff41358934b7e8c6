using Velm.Content.Sounds.Synthesis;
using Velm.Platform.Media;

namespace Velm.Content.Sounds;

/// <summary>
/// A piece of room music under the id that rooms store. It is performed when asked for, and kept while anybody plays it.
/// </summary>
public sealed class Track
{
    private readonly Score score;
    private readonly WeakLazy<AudioClip> clip;

    private Track(int id, string name, string key, Score score) =>
        (Id, Name, Key, this.score, clip) = (id, name, key, score, new(() => score.Perform(name)));

    public static IReadOnlyList<Track> All { get; } =
    [
        new(1, "아침 햇살", "key_1901", Pieces.MorningLight()),
        new(2, "느린 왈츠", "key_1902", Pieces.SlowWaltz()),
        new(3, "오후의 테라스", "key_1903", Pieces.AfternoonTerrace()),
        new(4, "문 닫은 뒤에", "key_1904", Pieces.AfterHours()),
        new(18, "고요한 정원", "key_1905", Pieces.QuietGarden()),
        new(38, "구름 위에서", "key_1906", Pieces.AboveTheClouds()),
    ];

    public int Id { get; }
    public string Name { get; }

    /// <summary>The localisation key of the title.</summary>
    public string Key { get; }

    public float Seconds => score.Seconds;

    /// <summary>It may have to synthesise the music, so it belongs on a worker.</summary>
    public AudioClip Perform() => clip.Value;

    /// <summary>The track's loudness over time as white bars, for tinting.</summary>
    public Picture DrawWave() => Waveform.Draw(share => score.LevelAt(share * score.Seconds));
}
