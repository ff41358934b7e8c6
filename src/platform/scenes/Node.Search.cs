namespace Velm.Platform.Scenes;

public partial class Node
{
    /// <summary>The node's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetAbove<T>() where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first such component on this node or under it.</summary>
    public T? GetBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetBelow<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    /// <summary>Every such component on this node and under it, parents before children.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>This node and everything under it, parents before children.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = true)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active) waiting.Push(node.children[i]);
            }
        }
    }

    /// <summary>The descendant at a path of names, such as "body/head".</summary>
    public Node? Find(string path) =>
        path.Split('/').Aggregate<string, Node?>(this, (node, step) => node?.children.Find(child => child.Name == step));

    /// <summary>Whether this node is <paramref name="ancestor"/> or hangs somewhere under it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    public void SetLayerOfTree(Layer layer)
    {
        foreach (var node in Tree()) node.Layer = layer;
    }
}
