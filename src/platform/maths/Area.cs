namespace Velm.Platform.Maths;

/// <summary>A rectangle given by its bottom left corner and its size.</summary>
public readonly record struct Area(float X, float Y, float Width, float Height)
{
    public Area(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public Area Intersection(Area other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Area Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The smallest upright area that holds this one after the transformation.</summary>
    public Area Transformed(Matrix3x2 matrix)
    {
        var reach = Vector2.Abs(matrix.X) * Width + Vector2.Abs(matrix.Y) * Height;
        return new(Vector2.Transform(Center, matrix) - reach / 2, reach);
    }

    /// <summary>The largest size with the proportions of <paramref name="content"/> that fits in the box.</summary>
    public static Vector2 FitInside(Vector2 content, Vector2 box) =>
        content.X > 0 && content.Y > 0 ? content * MathF.Min(box.X / content.X, box.Y / content.Y) : Vector2.Zero;
}
