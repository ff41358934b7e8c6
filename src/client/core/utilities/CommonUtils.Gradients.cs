namespace Velm.Core.Utilities;

// The arithmetic of a colour gradient that crosses a rectangle at an angle.
public static partial class CommonUtils
{
    /// <summary>The corners of the unit square, clockwise from the top left.</summary>
    public static IReadOnlyList<Vector2> VerticePositions { get; } = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    public static Vector2 RotationDir(float angle) =>
        new(MathF.Cos(float.DegreesToRadians(angle)), MathF.Sin(float.DegreesToRadians(angle)));

    public static Vector2 CompensateAspectRatio(Area rect, Vector2 dir) =>
        Vector2.Normalize(dir with { X = dir.X * rect.Height / rect.Width });

    /// <summary>Takes a point of the rectangle into the unit square, turned about its middle by a direction.</summary>
    public static Matrix2x3 LocalPositionMatrix(Area rect, Vector2 dir)
    {
        var middle = rect.Center / rect.Size;
        return new(
            dir.X / rect.Width, dir.Y / rect.Height, 0.5f - (dir.X * middle.X - dir.Y * middle.Y),
            dir.Y / rect.Width, dir.X / rect.Height, 0.5f - (dir.Y * middle.X + dir.X * middle.Y));
    }

    public static float InverseLerp(float a, float b, float v) => a == b ? 0 : (v - a) / (b - a);

    public static Color Bilerp(Color a1, Color a2, Color b1, Color b2, Vector2 t) =>
        Color.Lerp(Color.Lerp(a1, a2, t.X), Color.Lerp(b1, b2, t.X), t.Y);

    public static void Lerp(in Vertex a, in Vertex b, float t, out Vertex c) => c = new(
        Vector3.Lerp(a.position, b.position, t), Vector3.Lerp(a.normal, b.normal, t), Color.Lerp(a.color, b.color, t),
        Vector4.Lerp(a.tangent, b.tangent, t) with { W = 0 },
        Vector4.Lerp(a.uv0, b.uv0, t) with { W = 0 },
        Vector4.Lerp(a.uv1, b.uv1, t) with { W = 0 });

    /// <summary>A turn and a shift in the plane.</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) =>
            new(m.m00 * v.X - m.m01 * v.Y + m.m02, m.m10 * v.X + m.m11 * v.Y + m.m12);
    }

    /// <summary>A corner of a shaded shape.</summary>
    public readonly record struct Vertex(Vector3 position, Vector3 normal, Color color, Vector4 tangent, Vector4 uv0,
        Vector4 uv1);
}
