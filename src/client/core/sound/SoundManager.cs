using Velm.Platform.Media;

namespace Velm.Core.Sound;

/// <summary>Plays the music and the effects of the whole application, and holds their volumes.</summary>
public sealed partial class SoundManager : MonoSingleton<SoundManager>
{
    public const float DefaultBgmValue = 0.7f;

    private const float DefaultSeValue = 0.5f;

    private readonly List<AudioSource> seAudioList = [];

    public float masterValue { get; private set; } = 1;

    /// <summary>The music's volume. Setting it directly stores nothing, and is heard with the next fade.</summary>
    public float bgmValue { get; set; } = DefaultBgmValue;

    /// <summary>The effects' volume: the only one of the three that a later run reads back.</summary>
    public float seValue { get; private set; }

    public void MasterValueReset(float value)
    {
        Store(nameof(masterValue), masterValue = value);
        App.Get<AudioMixer>().MasterVolume = value;
    }

    public void BgmValueReset(float value)
    {
        Store(nameof(bgmValue), bgmValue = value);
        BgmVolumeReset();
    }

    public void SeValueReset(float value)
    {
        Store(nameof(seValue), seValue = value);
        SeVolumeReset();
    }

    public void BgmVolumeReset() => bgmAudio.Volume = bgmValue;

    public void SeVolumeReset()
    {
        foreach (var player in seAudioList) player.Volume = seValue;
    }

    /// <summary>
    /// Plays one of the effects named in <see cref="Se"/>, and returns its player. An unknown name plays nothing.
    /// </summary>
    public AudioSource PlaySe(string name)
    {
        var player = seAudioList.Find(each => !each.IsPlaying);
        if (player is null) seAudioList.Add(player = Node.Add(new AudioSource { Volume = seValue }));
        player.Clip = App.Assets.Load<AudioClip>(Se.Path(name));
        player.Play();
        return player;
    }

    /// <summary>Ends the effects and starts the current music afresh.</summary>
    public void resetObject()
    {
        Node.Active = false;
        Node.Active = true;
    }

    protected override void Init()
    {
        Node.Add(bgmAudio);
        BgmVolumeReset();
        seValue = App.Preferences.GetFloat(nameof(seValue), DefaultSeValue);
    }

    private void Store(string key, float value)
    {
        App.Preferences.SetFloat(key, value);
        App.Preferences.Save();
    }
}
