namespace Velm.Platform.Timing;

/// <summary>
/// Runs network, decoding and disk work off the main thread; a sequence that awaits it resumes on the main thread.
/// The work is counted so that a virtual clock can wait for it. It must not touch nodes or the application.
/// </summary>
public sealed class Workers
{
    private int pending;

    public bool IsBusy => Volatile.Read(ref pending) > 0;

    public Task<T> Run<T>(Func<T> work) => Count(Task.Run(work));

    public Task<T> Run<T>(Func<Task<T>> work) => Count(Task.Run(work));

    public Task Run(Action work) => Count(Task.Run(work));

    public Task Run(Func<Task> work) => Count(Task.Run(work));

    private T Count<T>(T task) where T : Task
    {
        Interlocked.Increment(ref pending);
        task.ContinueWith(_ => Interlocked.Decrement(ref pending), TaskScheduler.Default);
        return task;
    }
}
