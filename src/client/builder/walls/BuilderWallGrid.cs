namespace Velm.Builder.Walls;

/// <summary>One point of the grid on which walls are drawn, with the square around it that takes the pointer.</summary>
public sealed class BuilderWallGrid : Component, IMouseListener
{
    public const int gridMaxWidthValue = 16, gridMaxHeightValue = 16;
    public const float gridRangeValue = 0.1f;

    private BuilderWallGridController? eventClass;

    public int index { get; private set; }

    public BoxCollider boxCollider { get; } = new() { Size = new(gridRangeValue) };

    /// <summary>Where a column and a row lie in the space of the walls' parent.</summary>
    public static Vector3 PositionOf(float column, float row) => new(gridRangeValue * column, 0, -gridRangeValue * row);

    public static BuilderWallGrid Create()
    {
        var cell = new BuilderWallGrid();
        return new Node("Cell").With(cell.boxCollider).Add(cell);
    }

    public void DataInit(int number, BuilderWallGridController controller)
    {
        (index, eventClass) = (number, controller);
        Node.LocalPosition = PositionOf(number % gridMaxWidthValue, number / gridMaxWidthValue);
    }

    /// <summary>The column in x and the row in z.</summary>
    public Vector3 GetMouseDownIndex() => new(index % gridMaxWidthValue, 0, index / gridMaxWidthValue);

    public void BoxColliderOn(bool solid) => boxCollider.Enabled = solid;

    public void OnMouseDown() => eventClass?.MouseDownOn(this);

    public void OnMouseOver() => eventClass?.MouseOverOn(this);

    public void OnMouseExit() => eventClass?.MouseExitOn();

    public void OnMouseUp() => eventClass?.MouseUpOn();
}
