namespace Velm.Platform.Maths;

/// <summary>What a transformation does to surfaces.</summary>
public static class Matrices
{
    /// <summary>Whether it turns a left hand into a right one, and so clockwise triangles into anticlockwise ones.</summary>
    public static bool Mirrors(in Matrix4x4 matrix) =>
        Vector3.Dot(Vector3.Cross(matrix.X.AsVector3(), matrix.Y.AsVector3()), matrix.Z.AsVector3()) < 0;

    /// <summary>The matrix that keeps normals upright on a stretched surface. It does not keep their length.</summary>
    public static Matrix4x4 ForNormals(in Matrix4x4 matrix)
    {
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var side = Mirrors(matrix) ? -1 : 1;
        return Matrix4x4.Create(
            new Vector4(Vector3.Cross(y, z) * side, 0),
            new Vector4(Vector3.Cross(z, x) * side, 0),
            new Vector4(Vector3.Cross(x, y) * side, 0),
            Vector4.UnitW);
    }
}
