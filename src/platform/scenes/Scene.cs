namespace Velm.Platform.Scenes;

/// <summary>A loaded tree of nodes with a name.</summary>
public sealed class Scene
{
    internal Scene(Application app, string name)
    {
        App = app;
        Name = name;
        Root = new Node(name);
        Root.Enter(this);
    }

    public Application App { get; }
    public string Name { get; }
    public Node Root { get; }

    /// <summary>Counts the changes to the transforms of its nodes, so that a node read twice between two knows it is fresh.</summary>
    internal long TransformMoment { get; set; }
}
