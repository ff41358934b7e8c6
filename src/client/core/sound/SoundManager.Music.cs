using Velm.Platform.Media;

namespace Velm.Core.Sound;

public sealed partial class SoundManager
{
    private const int NoTrack = -1;
    private const float FadeSeconds = 3;

    // The change of music that is under way, a fade or a load. There is never more than one.
    private Sequence? bgmFadeCoroutine;
    private Tween? bgmFadeTween;

    /// <summary>A track has started, or was asked for again; its row is none when the catalogue lacks it.</summary>
    public event Action<BGMSaveData?, AudioSource>? bgmAudioPlayOn;

    public AudioSource bgmAudio { get; } = new() { Loop = true, PlayWhenEnabled = true };

    /// <summary>The track last asked for by id; -1 when there is none.</summary>
    public int currentPlaybgmId { get; private set; } = NoTrack;

    /// <summary>The row of that track, to which the music returns after a zone with its own.</summary>
    public BGMSaveData? bgmSaveData { get; private set; }

    /// <summary>The asset path of a track's clip, for <see cref="Assets.LoadAsync"/>.</summary>
    public static string BgmPath(int bgmID) => $"BGM_{bgmID:d2}";

    /// <summary>Plays a track, unless it is the current one already. An id without a clip, such as 0, is silence.</summary>
    public void PlayBGM(int bgmID)
    {
        var row = VelmSaveData.Load().GetBGMData(bgmID);
        if (bgmID == currentPlaybgmId)
        {
            bgmAudioPlayOn?.Invoke(row, bgmAudio);
            return;
        }

        currentPlaybgmId = bgmID;
        bgmSaveData = row ?? new BGMSaveData(bgmID, "");
        if (bgmSaveData.audioClip is null) DownLoadBgm(bgmSaveData);
        else PlayBGM(bgmSaveData);
    }

    public void PlayBGM(BGMSaveData row)
    {
        CutTo(row.audioClip);
        bgmAudioPlayOn?.Invoke(row, bgmAudio);
    }

    public void PlayBGM(string path) => CutTo(App.Assets.Load<AudioClip>(path));

    /// <summary>Stops the music, and plays the row's track once it has been loaded.</summary>
    public void DownLoadBgm(BGMSaveData row)
    {
        CutTo(null);
        bgmFadeCoroutine = Run(async () =>
        {
            if (await ClipOf(row) is { } clip) PlayBGM(row with { audioClip = clip });
        });
    }

    /// <summary>Ends the music and forgets the track, so that the next visit to the same room starts it again.</summary>
    public void BgmStop()
    {
        CutTo(null);
        currentPlaybgmId = NoTrack;
    }

    public void BgmPause() => bgmAudio.Pause();

    public void BgmPlay() => bgmAudio.Play();

    /// <summary>Fades over to a clip that is no track of the catalogue.</summary>
    public void PlayNoneBGMCoroutineOn(AudioClip? clip) => StartChange(() => FadeTo(clip));

    /// <summary>Fades over to a track.</summary>
    public void PlayBGMCoroutineOn(BGMSaveData? row)
    {
        if (row is null) return;
        StartChange(async () =>
        {
            await FadeTo(await ClipOf(row));
            bgmAudioPlayOn?.Invoke(row, bgmAudio);
        });
    }

    public void BGMCoroutineClear()
    {
        bgmFadeCoroutine?.Stop();
        bgmFadeTween?.Kill();
    }

    private void StartChange(Func<Task> steps)
    {
        BGMCoroutineClear();
        bgmFadeCoroutine = Run(steps);
    }

    private async Task<AudioClip?> ClipOf(BGMSaveData row) =>
        row.audioClip ?? await App.Assets.LoadAsync<AudioClip>(BgmPath(row.bgmId));

    private async Task FadeTo(AudioClip? clip)
    {
        var from = bgmAudio.Volume;
        if (bgmAudio.IsPlaying)
        {
            bgmFadeTween = Node.Tween(from, 0, from * FadeSeconds, volume => bgmAudio.Volume = volume);
            await bgmFadeTween;
        }

        (bgmAudio.Clip, bgmAudio.Volume) = (clip, 0);
        bgmAudio.Play();
        bgmFadeTween = Node.Tween(0, 1, FadeSeconds, share => bgmAudio.Volume = share * bgmValue);
    }

    private void CutTo(AudioClip? clip)
    {
        // A fade that is broken off must not leave the next track half silent.
        if (bgmFadeTween is not null) BgmVolumeReset();
        BGMCoroutineClear();
        (bgmFadeTween, bgmAudio.Clip) = (null, clip);
        bgmAudio.Play();
    }
}
