using System.Collections.Concurrent;
using Velm.Platform.Device;
using Velm.Platform.Hosting;

namespace Velm.Platform;

/// <summary>One running application: its scenes, clock, input, preferences and services. A process may hold several.</summary>
public sealed class Application : IDisposable
{
    // The one mutable static: which application this thread is working for. Singleton accessors resolve through it.
    [ThreadStatic] private static Application? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly List<IDisposable> disposables = [];
    private readonly ConcurrentQueue<Action> posted = new();
    private FrameSystem[] systems = [];

    public Application(IHost host, string dataFolder, int seed)
    {
        Host = host;
        DataFolder = dataFolder;
        Random = new Random(seed);
        MainSequence = Sequence.Endless(this);
        MakeCurrent();
        Scenes = new SceneManager(this);
        Preferences = new Preferences(Path.Combine(dataFolder, "preferences.json"));
    }

    public static Application Current =>
        current ?? throw new InvalidOperationException("No application runs on this thread.");

    public IHost Host { get; }
    public string DataFolder { get; }
    public SceneManager Scenes { get; }
    public Assets Assets { get; } = new();
    public Clock Time { get; } = new();
    public InputState Input { get; } = new();
    public Preferences Preferences { get; }
    public Workers Workers { get; } = new();

    /// <summary>The source of all randomness, so that a run can be repeated.</summary>
    public Random Random { get; }

    /// <summary>The window's drawable size in pixels.</summary>
    public Vector2 ScreenSize => Host.ScreenSize;

    public bool IsQuitting { get; private set; }

    internal static Application? CurrentOrNone => current;

    internal ComponentLoop Components { get; } = new();

    /// <summary>Counts the nodes in a scene that went to another layer, so that what sorts by layer knows to sort again.</summary>
    internal int LayerChanges { get; set; }
    internal Sequence MainSequence { get; }
    internal WaitList FrameWaits { get; } = new();
    internal WaitList EndOfFrameWaits { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>This application's one instance of a service, made on first use and disposed with the application.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The service of that type, if one has been made or provided.</summary>
    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>Makes an object this application's service of that type.</summary>
    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        if (service is FrameSystem system) systems = [.. systems.Append(system).OrderBy(each => each.Order)];
        if (service is IDisposable disposable) disposables.Add(disposable);
        return service;
    }

    /// <summary>Starts a step sequence that belongs to no component.</summary>
    public Sequence Run(Func<Task> steps) => Sequence.Start(this, null, steps);

    /// <summary>From any thread: runs an action on the main thread at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Closes the window after this frame.</summary>
    public void Quit() => IsQuitting = true;

    /// <summary>Runs one frame; <paramref name="draw"/> is called when everything is in its place.</summary>
    public void Frame(float seconds, Action? draw = null)
    {
        MakeCurrent();
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainSequence);

        Time.Advance(seconds);
        Input.BeginFrame();
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--) Log.Guard(action);
        Components.StartNewcomers();
        while (Time.TakePhysicsStep())
        {
            Components.PhysicsStep();
            EachSystem(system => system.PhysicsStep());
        }

        EachSystem(system => system.HandleInput());
        Components.Frame();
        FrameWaits.ResumeDue(Time);
        Components.StartNewcomers();
        EachSystem(system => system.Animate());
        Components.LateFrame();
        EachSystem(system => system.PrepareToDraw());
        if (draw is not null) Log.Guard(draw);
        EndOfFrameWaits.ResumeDue(Time);

        SynchronizationContext.SetSynchronizationContext(outer);
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.Close();
        Preferences.Save();
        for (var i = disposables.Count - 1; i >= 0; i--) Log.Guard(disposables[i].Dispose);
        disposables.Clear();
        current = null;
    }

    private void EachSystem(Action<FrameSystem> phase)
    {
        foreach (var system in systems) Log.Guard(phase, system);
    }
}
