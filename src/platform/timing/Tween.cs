using System.Runtime.CompilerServices;

namespace Velm.Platform.Timing;

/// <summary>A value on its way to another. It starts when made and ends with its node; awaiting it waits for its end.</summary>
public abstract class Tween(Node owner, float seconds)
{
    private Easing easing = Ease.OutQuad;
    private Action? completed;
    private float elapsed;
    private bool playing;

    public bool IsPlaying => playing && !owner.IsDestroyed;

    internal bool IsListed { get; set; }

    public Tween Eased(Easing curve)
    {
        easing = curve;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops the tween where it stands, without completing it.</summary>
    public void Kill() => playing = false;

    public TaskAwaiter GetAwaiter() => Wait.Until(() => !IsPlaying).GetAwaiter();

    internal void Advance(float delta)
    {
        elapsed += delta;
        playing = elapsed + 1e-5f < seconds;
        if (playing)
        {
            Show(easing(elapsed / seconds));
            return;
        }

        ShowEnd();
        completed?.Invoke();
    }

    private protected void Play()
    {
        (elapsed, playing) = (0, true);
        (owner.Scene?.App ?? Application.Current).Get<TweenPlayer>().Add(this);
    }

    private protected abstract void Show(float share);

    private protected abstract void ShowEnd();
}

/// <inheritdoc/>
public sealed class Tween<T> : Tween
{
    private readonly Func<T, T, float, T> blend;
    private readonly Action<T> apply;
    private T from, to;

    public Tween(Node owner, T from, T to, float seconds, Func<T, T, float, T> blend, Action<T> apply) : base(owner, seconds)
    {
        (this.from, this.to, this.blend, this.apply) = (from, to, blend, apply);
        Play();
    }

    /// <summary>Plays again between new ends. For tweens that restart many times a second: it allocates nothing.</summary>
    public void Restart(T from, T to)
    {
        (this.from, this.to) = (from, to);
        Play();
    }

    private protected override void Show(float share) => apply(blend(from, to, share));

    private protected override void ShowEnd() => apply(to);
}
