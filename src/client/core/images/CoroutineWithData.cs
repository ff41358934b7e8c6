using System.Runtime.CompilerServices;

namespace Velm.Core.Images;

/// <summary>A running step sequence and what it produced. Awaiting it gives the result, which is none after a failure.</summary>
public sealed class CoroutineWithData<T> where T : class
{
    public CoroutineWithData(Component owner, Func<Task<T?>> target) =>
        coroutine = owner.Run(async () => result = await target());

    public Sequence coroutine { get; }
    public T? result { get; private set; }

    public TaskAwaiter<T?> GetAwaiter() => Result().GetAwaiter();

    private async Task<T?> Result()
    {
        await coroutine;
        return result;
    }
}
