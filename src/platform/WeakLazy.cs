namespace Velm.Platform;

/// <summary>Something large that any thread may ask for: shared for as long as anybody holds it, and made again after.</summary>
public sealed class WeakLazy<T>(Func<T> make) where T : class
{
    private readonly Lock gate = new();
    private readonly WeakReference<T> made = new(null!);

    public T Value
    {
        get
        {
            lock (gate)
            {
                if (!made.TryGetTarget(out var value)) made.SetTarget(value = make());
                return value;
            }
        }
    }
}
