/*
 * Tweens enlist through Add whenever they start or restart, and once a frame Animate advances them
 * and drops those that ended.
 */
namespace Velm.Platform.Timing;

/// <summary>Advances the playing tweens, oldest first, so that the newest of two on one value wins.</summary>
internal sealed class TweenPlayer : FrameSystem
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        if (!tween.IsListed) tweens.Add(tween);
        tween.IsListed = true;
    }

    protected internal override void Animate()
    {
        // Callbacks may list new tweens; the fixed count leaves them for the next frame.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (tweens[i].IsPlaying) tweens[i].Advance(App.Time.Delta);
            }
            catch (Exception error)
            {
                // Otherwise it could throw again each frame.
                tweens[i].Kill();
                Log.Exception(error);
            }
        }

        foreach (var tween in tweens) tween.IsListed = tween.IsPlaying;
        tweens.RemoveAll(tween => !tween.IsListed);
    }
}
