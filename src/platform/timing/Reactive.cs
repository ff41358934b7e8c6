namespace Velm.Platform.Timing;

/// <summary>A value that tells its subscribers when it changes.</summary>
public sealed class Reactive<T>(T initial)
{
    private T current = initial;

    private event Action<T>? Changed;

    public T Value
    {
        get => current;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(current, value)) SetAndNotify(value);
        }
    }

    /// <summary>Sets the value and tells the subscribers even when it is the same.</summary>
    public void SetAndNotify(T value)
    {
        current = value;
        Changed?.Invoke(value);
    }

    /// <summary>Calls the handler now and at every change, until the owner is destroyed.</summary>
    public void Subscribe(Component owner, Action<T> handler)
    {
        Changed += handler;
        owner.WhenDestroyed(() => Changed -= handler);
        handler(current);
    }
}
