namespace Velm.Platform.Scenes;

/// <summary>Behaviour on a node. An exception in a hook is logged and the frame goes on.</summary>
public abstract partial class Component
{
    private Node? node;
    private Application? app;
    private List<Action>? cleanUps;
    private bool created, started;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public Application App => app ?? Application.Current;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled and its node active in a scene: only then do frame hooks run.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>False while a template's object initialiser runs.</summary>
    protected bool IsOnNode => node is not null;

    protected Clock Time => App.Time;
    protected InputState Input => App.Input;

    internal bool IsRunning => IsLive && started;

    /// <summary>Destroys the node, with all that is on and under it.</summary>
    public void Destroy() => Node.Destroy();

    /// <summary>Destroys this component only.</summary>
    public void RemoveFromNode()
    {
        End();
        Node.Remove(this);
    }

    /// <summary>Runs an action when the component is destroyed; the place to unsubscribe from what outlives it.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed) cleanUp();
        else (cleanUps ??= []).Add(cleanUp);
    }

    /// <summary>Disposes a resource with the component.</summary>
    public T Own<T>(T resource) where T : IDisposable
    {
        WhenDestroyed(resource.Dispose);
        return resource;
    }

    /// <summary>Once, when the node enters a scene, active or not; after its children's and before any is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame in which the component is live.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every <see cref="Clock.PhysicsStep"/> seconds.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Each frame after all movement, tweens and animation.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on '{node}'.");

    internal void Create(Application application)
    {
        if (created || IsDestroyed) return;
        (created, app) = (true, application);
        Log.Guard(OnCreate);
    }

    internal void Start()
    {
        if (started || !IsLive) return;
        started = true;
        Log.Guard(OnStart);
    }

    internal void RefreshActivity()
    {
        var live = created && Enabled && !IsDestroyed && Node.ActiveInScene;
        if (live == IsLive) return;
        IsLive = live;
        if (live) App.Components.Enlist(this, needsStart: !started);
        Log.Guard(live ? OnEnable : OnDisable);
    }

    internal void End()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshActivity();
        if (created) Log.Guard(OnDestroy);
        cleanUps?.ForEach(Log.Guard);
        cleanUps = null;
    }
}
