/*
 * Holds the animators that register when enabled, and once a frame drops those no longer live and
 * advances the rest.
 */
namespace Velm.Platform.Animation;

/// <summary>Advances the live animators, after the frame hooks have set their parameters.</summary>
internal sealed class AnimatorLoop : FrameSystem
{
    private readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    protected internal override void Animate()
    {
        animators.RemoveAll(animator => !animator.IsLive);
        // Event handlers may add or end animators meanwhile, so the loop goes by index and asks
        // IsLive again.
        for (var i = 0; i < animators.Count; i++)
        {
            if (animators[i].IsLive) Log.Guard(static animator => animator.Advance(animator.App.Time.Delta), animators[i]);
        }
    }
}
