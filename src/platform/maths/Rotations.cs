namespace Velm.Platform.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply z, then x, then y: positive x looks down and yaw 90 faces +x.
/// <c>a * b</c> turns by b first; <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotations
{
    // Within a twentieth of a degree of straight up or down, yaw and roll are one angle.
    private const double PoleSine = 0.9999996;

    extension(Quaternion q)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        public static Quaternion Euler(Vector3 degrees) => Quaternion.Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

        /// <summary>The rotation whose z axis is <paramref name="forward"/> and whose y axis is nearest to up.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero) return Quaternion.FromTo(Vector3.Forward, z);
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest turn of one direction onto another. Opposites turn about the vertical where they can.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalized, to.Normalized);
            var cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f) return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + cosine));
            var axis = (Vector3.Up - from * from.Y).Normalized;
            return new(axis == Vector3.Zero ? Vector3.Right : axis, 0);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        /// <summary>The angles in [0, 360). Straight up or down, the pitch is exactly 270 or 90 and the roll 0.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var sine = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
                if (Math.Abs(sine) > PoleSine) return new(sine > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);
                return new(
                    Degrees(Math.Asin(sine)),
                    Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                    Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));
            }
        }

        /// <summary>Whether two rotations are the same but for rounding.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > 0.999999f;
    }

    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap(float degrees)
    {
        var wrapped = degrees - MathF.Floor(degrees / 360) * 360;
        return wrapped is > 0 and < 360 ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float Delta(float from, float to) => Wrap(to - from + 180) - 180;

    // Four decimals is about what a float quaternion holds; the rest is noise that would turn 0 into 359.99999.
    private static float Degrees(double radians) => Wrap((float)Math.Round(double.RadiansToDegrees(radians), 4));
}
