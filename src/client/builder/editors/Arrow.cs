namespace Velm.Builder.Editors;

/// <summary>Marks a handle that points along an axis. It only shows the direction, and cannot be dragged.</summary>
public sealed class Arrow(Arrow.ArrowEnum axis) : Component
{
    public enum ArrowEnum { None, X, Y, Z }

    public ArrowEnum arrowEnum => axis;
}
