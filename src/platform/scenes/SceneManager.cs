namespace Velm.Platform.Scenes;

/// <summary>The registered scenes by name, and those that are loaded.</summary>
public sealed class SceneManager
{
    private readonly Application app;
    private readonly Dictionary<string, Func<Task<Node>>> registered = [];
    private readonly List<Scene> loaded = [];

    internal SceneManager(Application app)
    {
        this.app = app;
        Persistent = new Scene(app, "Persistent");
    }

    /// <summary>Raised after a scene's components have been created.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>Holds what survives scene changes.</summary>
    public Scene Persistent { get; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>The oldest loaded scene: the home of nodes that are made without a parent.</summary>
    public Scene Active => loaded.Count > 0 ? loaded[0] : Persistent;

    public IEnumerable<string> Names => registered.Keys;

    /// <summary>
    /// Counts the calls of <see cref="Load"/>, so that a change of several steps can tell when it has been overtaken.
    /// </summary>
    public int Generation { get; private set; }

    private IEnumerable<Scene> All => loaded.Append(Persistent);

    public void Register(string name, Func<Node> build) => registered.Add(name, () => Task.FromResult(build()));

    /// <summary>Registers a scene that has work to do in the background before its nodes can be made.</summary>
    public void RegisterAsync(string name, Func<Task<Node>> build) => registered.Add(name, build);

    public bool IsLoaded(string name) => loaded.Exists(scene => scene.Name == name);

    /// <summary>Replaces all loaded scenes, in the next frame at the earliest. Loads that are under way are given up.</summary>
    public Sequence Load(string name)
    {
        Generation++;
        return Open(name, alone: true);
    }

    /// <summary>Adds a scene to the loaded ones, in the next frame at the earliest.</summary>
    public Sequence LoadAdditive(string name) => Open(name, alone: false);

    public void Unload(string name) => Unload(scene => scene.Name == name);

    /// <summary>Puts a detached node into the active scene.</summary>
    public T Add<T>(T node) where T : Node => Active.Root.AddChild(node);

    /// <summary>The first active node of that name in any scene.</summary>
    public Node? FindNode(string name) =>
        All.SelectMany(scene => scene.Root.Tree(includeInactive: false)).FirstOrDefault(node => node.Name == name);

    /// <summary>The first such component in any scene. It walks every tree: keep the result, don't ask each frame.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class =>
        All.Select(scene => scene.Root.GetBelow<T>(includeInactive)).FirstOrDefault(found => found is not null);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. All.SelectMany(scene => scene.Root.GetAllBelow<T>(includeInactive))];

    internal void Close()
    {
        Unload(_ => true);
        Persistent.Root.Destroy();
    }

    private Sequence Open(string name, bool alone) => app.Run(async () =>
    {
        var askedIn = Generation;
        await Wait.Frame();
        if (!registered.TryGetValue(name, out var build))
        {
            Log.Warning($"There is no scene named '{name}'.");
            return;
        }

        if (askedIn != Generation) return;
        var content = await build();
        if (askedIn != Generation)
        {
            content.Destroy();
            return;
        }

        if (alone) Unload(_ => true);
        var scene = new Scene(app, name);
        loaded.Add(scene);
        scene.Root.AddChild(content);
        SceneLoaded?.Invoke(scene);
    });

    private void Unload(Predicate<Scene> which)
    {
        foreach (var scene in loaded.FindAll(which))
        {
            loaded.Remove(scene);
            scene.Root.Destroy();
        }
    }
}
