using System.Diagnostics.CodeAnalysis;

namespace Velm.Platform.Scenes;

[SuppressMessage("Design", "CA1001", Justification = "A component's destruction frees what it owns.")]
public abstract partial class Component
{
    private CancellationTokenSource? lifetime;

    /// <summary>Cancelled when the component is destroyed; hand it to downloads that nobody else would use.</summary>
    public CancellationToken Lifetime
    {
        get
        {
            if (IsDestroyed) return new(canceled: true);
            if (lifetime is null)
            {
                lifetime = new();
                WhenDestroyed(EndLifetime);
            }

            return lifetime.Token;
        }
    }

    // The tokens already handed out stay cancelled once their source is freed.
    private void EndLifetime()
    {
        lifetime!.Cancel();
        lifetime.Dispose();
    }

    /// <summary>Starts a step sequence now. It ends silently, at whatever it awaits, when this component is destroyed.</summary>
    public Sequence Run(Func<Task> steps) => Sequence.Start(App, this, steps);

    /// <summary>Runs an action after a delay, unless the component is destroyed or the sequence stopped first.</summary>
    public Sequence After(float seconds, Action action) => Run(async () =>
    {
        await Wait.Seconds(seconds);
        action();
    });

    /// <summary>Reports a value now, and again in every frame in which it has changed.</summary>
    public Sequence Watch<T>(Func<T> read, Action<T> changed) => Run(async () =>
    {
        var last = read();
        changed(last);
        while (true)
        {
            await Wait.Frame();
            var now = read();
            if (!EqualityComparer<T>.Default.Equals(now, last)) changed(last = now);
        }
    });
}
