using System.Runtime.InteropServices;

namespace Velm.Platform.Scenes;

/// <summary>
/// An object of a scene: a transform with components and children. A tree is built detached, where no hook runs,
/// and comes to life when it is hung under a node that is in a scene.
/// </summary>
public partial class Node(string name = "")
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Layer Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Scene is { } scene) scene.App.LayerChanges++;
        }
    }
    public Node? Parent { get; private set; }

    /// <summary>The scene that holds the node; none while it is detached and after it is destroyed.</summary>
    public Scene? Scene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The children, for loops that run every frame and leave the tree as it is.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(children);

    /// <summary>The components, for loops that run every frame and leave the node as it is.</summary>
    public ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
            Parent?.OnChildrenChanged();
        }
    } = true;

    /// <summary>Whether the node is in a scene and switched on, like all its ancestors.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The place among its siblings; later siblings are in front in an interface.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        OnComponentsChanged();
        if (Scene is not null)
        {
            component.Create(Scene.App);
            component.RefreshActivity();
        }

        return component;
    }

    /// <summary>Hangs a child here, with its local transform unchanged, and returns it.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node under another. A detached node comes to life when that one is in a scene.</summary>
    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent) return;
        if (parent.IsUnder(this)) throw new InvalidOperationException($"'{Name}' cannot hang under itself.");
        if (parent.IsDestroyed)
        {
            Destroy();
            return;
        }

        if (Scene is not null && parent.Scene is null) throw new InvalidOperationException($"'{Name}' cannot leave its scene.");

        var pose = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose) (Position, Rotation) = pose;
        OnParentChanged();
        parent.OnChildrenChanged();
        if (parent.Scene is not null) Enter(parent.Scene);
    }

    /// <summary>Moves the node to the scene that outlives every scene change.</summary>
    public void KeepAcrossScenes() => SetParent(Application.Current.Scenes.Persistent.Root, keepWorldPose: true);

    /// <summary>Ends the node and everything under it at once, with their sequences and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Active = false;
        Detach();
        DestroyTree();
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went, changed places or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnComponentsChanged() { }

    internal void Enter(Scene scene)
    {
        var wasDetached = Scene is null;
        if (Scene != scene) AssignScene(scene);
        if (wasDetached) CreateComponents(scene.App);
        RefreshActivity();
    }

    internal void Remove(Component component)
    {
        if (components.Remove(component)) OnComponentsChanged();
    }

    private void Detach()
    {
        var former = Parent;
        Parent = null;
        if (former?.children.Remove(this) == true) former.OnChildrenChanged();
    }

    private void AssignScene(Scene scene)
    {
        Scene = scene;
        ForgetFreshness();
        foreach (var child in children) child.AssignScene(scene);
    }

    // Children first, so that a controller finds its parts ready. Hooks may change the tree, hence the copies.
    private void CreateComponents(Application app)
    {
        foreach (var child in children.ToArray()) child.CreateComponents(app);
        foreach (var component in components.ToArray())
        {
            component.Create(app);

            // Does something only when an earlier component's hook has moved the node to where it is already active.
            component.RefreshActivity();
        }
    }

    private void RefreshActivity()
    {
        var active = Active && Scene is not null && (Parent?.ActiveInScene ?? Scene.Root == this);
        if (active == ActiveInScene) return;
        ActiveInScene = active;
        foreach (var child in children.ToArray()) child.RefreshActivity();
        foreach (var component in components.ToArray()) component.RefreshActivity();
    }

    private void DestroyTree()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        foreach (var component in components.ToArray()) component.End();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this) child.DestroyTree();
        }

        Scene = null;
    }
}
