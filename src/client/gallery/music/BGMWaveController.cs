/*
 * Draws a clip as a row of bars and moves a marker along them. MakeBars creates the bars once and
 * WaveValueSet gives them their heights, read on a worker. IndexSet turns the source's time into a
 * bar index, and colours the bars and places the marker when that index changes. The owner sets
 * audioSource and calls SetCurrentIndex on each frame; SliderClickOn seeks in the same source.
 */
using Velm.Platform.Media;

namespace Velm.Gallery.Music;

/// <summary>Shows a clip's samples as bars, and how far it has been played.</summary>
public sealed class BGMWaveController : Widget
{
    private const int SamplesPerMean = 10;
    private const float Gain = 150, TallestBar = 50, MarkerSeconds = 0.5f;

    private float waveCnt;
    private Sequence? reading;
    private Tween? tween;

    public required Rect instanceObjParant { get; init; }

    /// <summary>Marks the bar that is being played.</summary>
    public required Rect currentPointObj { get; init; }

    public AudioSource? audioSource { get; set; }
    public List<BGMWave> bgmWaveList { get; } = [];
    public int currentPointIndex { get; private set; } = -1;

    /// <summary>The value of each bar: the loudness of ten samples at its place, smoothed with its neighbours'.</summary>
    public static float[] BarValues(float[] samples, float barCount)
    {
        var meanCount = samples.Length / SamplesPerMean;
        var raw = new float[(int)MathF.Ceiling(barCount)];
        for (var bar = 0; bar < raw.Length; bar++)
        {
            // With 1000 samples there are 100 means; bar 30 of 60 gets mean 50 and averages
            // samples 510 to 519. The check below keeps the ten samples within the array, so
            // Average never meets an empty sequence; a bar past that point, or a clip without
            // samples, stays at 0.
            var mean = (int)(bar / barCount * meanCount);
            if (mean >= meanCount - 1) continue;
            var level = samples.Skip((mean + 1) * SamplesPerMean).Take(SamplesPerMean).Average(MathF.Abs);
            raw[bar] = MathF.Min(level * Gain, TallestBar);
        }

        // Reads the raw values only, so smoothing does not carry on from bar to bar. The two end
        // bars lack a neighbour and keep their own value.
        return [.. raw.Select((own, bar) => bar == 0 || bar == raw.Length - 1 ? own : (raw[bar - 1] + own + raw[bar + 1]) / 3)];
    }

    /// <summary>Shows a clip once its samples have been read; none gives a flat line.</summary>
    public void WaveValueSet(AudioClip? audioClip)
    {
        MakeBars();
        // Stops the reading of an earlier clip, which could otherwise finish later and overwrite
        // these bars.
        reading?.Stop();
        reading = Run(async () =>
        {
            var values = audioClip is null ? [] : await App.Workers.Run(() => BarValues(audioClip.GetSamples(), waveCnt));
            foreach (var (index, bar) in bgmWaveList.Index()) bar.ValueSet(values.ElementAtOrDefault(index));
            IndexSet(init: true);
        });
    }

    public void SliderClickOn(float value)
    {
        if (audioSource?.Clip is not { } clip) return;
        audioSource.Time = clip.Length * value;
        IndexSet(init: true);
    }

    public void SetCurrentIndex() => IndexSet(init: false);

    protected override void OnStart() => MakeBars();

    /// <summary>
    /// Bars are 6 wide with gaps of 6: bar 0 lies at 3, bar 1 at 15.
    /// </summary>
    private static float PlaceOf(int bar) => (2 * bar + 0.5f) * BGMWave.Width;

    private void MakeBars()
    {
        // While the parent has no width yet, no bars are made and the next call tries again.
        if (bgmWaveList.Count > 0) return;
        waveCnt = instanceObjParant.Size.X / (2 * BGMWave.Width);
        // waveCnt is a fraction: 56.3 makes 57 bars, the same rounding up as in BarValues.
        while (bgmWaveList.Count < waveCnt)
        {
            bgmWaveList.Add(new BGMWave().At(Anchor.Left, PlaceOf(bgmWaveList.Count)));
            instanceObjParant.AddChild(bgmWaveList[^1].Rect);
        }
    }

    private void IndexSet(bool init)
    {
        // In a 200 s clip with 56 bars, 50 s gives bar 14. Without a clip, -1 hides the marker and
        // leaves every bar unplayed.
        var index = audioSource?.Clip is { } clip ? (int)(audioSource.Time / clip.Length * bgmWaveList.Count) : -1;
        currentPointObj.Active = index >= 0;
        if (index == currentPointIndex) return;
        currentPointIndex = index;
        for (var bar = 0; bar < bgmWaveList.Count; bar++) bgmWaveList[bar].colorOn = bar <= index;

        tween?.Kill();
        // A seek and the restart of a loop jump; otherwise the marker would slide back across the
        // whole wave.
        if (init || index == 0) currentPointObj.X = PlaceOf(index);
        else tween = currentPointObj.TweenX(PlaceOf(index), MarkerSeconds);
    }
}
