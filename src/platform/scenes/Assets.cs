namespace Velm.Platform.Scenes;

/// <summary>
/// Templates and other built-in content by path. A path is only ever a key of this table, never a file name,
/// so one that comes from a server can reach nothing that was not registered.
/// </summary>
public sealed class Assets
{
    private readonly Dictionary<string, Func<object>> immediate = [];
    private readonly Dictionary<string, Func<Task<object>>> deferred = [];

    /// <summary>Registers a template: each load makes a new one.</summary>
    public void Register<T>(string path, Func<T> make) where T : class => immediate.Add(path, make);

    /// <summary>Registers content that is made on first use and then shared.</summary>
    public void RegisterShared<T>(string path, Func<T> make) where T : class
    {
        var shared = new Lazy<T>(make);
        immediate.Add(path, () => shared.Value);
    }

    /// <summary>Registers content that takes time to make; only <see cref="LoadAsync"/> gives it.</summary>
    public void RegisterAsync<T>(string path, Func<Task<T>> make) where T : class => deferred.Add(path, async () => await make());

    public bool Contains(string path) => immediate.ContainsKey(path) || deferred.ContainsKey(path);

    public T? Load<T>(string path) where T : class => immediate.TryGetValue(path, out var make) ? make() as T : null;

    public async Task<T?> LoadAsync<T>(string path) where T : class =>
        deferred.TryGetValue(path, out var make) ? await make() as T : Load<T>(path);

    /// <summary>Makes the node template at a path, hangs it under a parent and returns its component of that type.</summary>
    public T? Instantiate<T>(string path, Node parent) where T : class =>
        Load<Node>(path) is { } node ? parent.AddChild(node).GetBelow<T>(includeInactive: true) : null;
}
