using System.Diagnostics.CodeAnalysis;

namespace Velm.Platform.Maths;

/// <summary>The directions of our left-handed world: x right, y up, z forward.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The analyzer takes the compiler's names of the extension blocks.")]
public static class Vectors
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector of the same direction; zero stays zero.</summary>
        public Vector3 Normalized => v.Length() > Tolerance ? Vector3.Normalize(v) : Vector3.Zero;

        public bool IsFiniteVector => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        /// <summary>Whether two points are the same but for rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.Distance(v, other) < Tolerance;
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector of the same direction; zero stays zero.</summary>
        public Vector2 Normalized => v.Length() > Tolerance ? Vector2.Normalize(v) : Vector2.Zero;
    }
}
