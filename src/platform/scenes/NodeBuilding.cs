namespace Velm.Platform.Scenes;

/// <summary>Lets a template be written as one expression that nests like the tree it makes.</summary>
public static class NodeBuilding
{
    public static T With<T>(this T node, params ReadOnlySpan<Component> components) where T : Node
    {
        foreach (var component in components) node.Add(component);
        return node;
    }

    public static T WithChildren<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children) node.AddChild(child);
        return node;
    }

    /// <summary>Hands the node out of the expression, for wiring.</summary>
    public static T As<T>(this T node, out T self) where T : Node => self = node;

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Active = false;
        return node;
    }
}
