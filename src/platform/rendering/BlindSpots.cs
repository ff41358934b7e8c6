using System.Runtime.InteropServices;

namespace Velm.Platform.Rendering;

/// <summary>The spaces that a camera cannot see because one face of an <see cref="Occluder"/> stands before them.</summary>
internal sealed class BlindSpots
{
    // A face that takes up less of the view than this, in steradians, hides too little to be worth asking.
    private const float LeastSolidAngle = 0.004f;

    // What lies on a face, or is sunk a little into it, still shows.
    private const float Clearance = 0.05f;

    private readonly List<Spot> spots = [];

    public void Find(Camera camera, in Frustum frustum, List<Occluder> occluders)
    {
        spots.Clear();

        // These cameras do not look out from one point, or cut part of a wall away.
        if (camera is not { Orthographic: false, CustomView: null, CustomProjection: null }) return;
        var (eye, nearReach) = (camera.Node.Position, new Vector3(camera.HalfViewAt(camera.Near), camera.Near).Length());
        foreach (var occluder in occluders)
        {
            if (!camera.Layers.Contains(occluder.Node.Layer)) continue;
            foreach (var face in occluder.Faces) Add(face.Transformed(occluder.Node.WorldMatrix), eye, nearReach, frustum);
        }
    }

    public bool Hide(Bounds box)
    {
        var (center, half) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        foreach (ref readonly var spot in CollectionsMarshal.AsSpan(spots))
        {
            if (Holds(spot.Left) && Holds(spot.Right) && Holds(spot.Front) && Holds(spot.Top) && Holds(spot.Bottom)) return true;
        }

        return false;

        bool Holds(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) < 0;
    }

    private void Add(OpaqueFace face, Vector3 eye, float nearReach, in Frustum frustum)
    {
        var (a, b, c, d) = (face.Corner, face.Corner + face.Up, face.Corner + face.Up + face.Across, face.Corner + face.Across);
        var (normal, toEye) = (Vector3.Normalize(face.Area), eye - (a + c) / 2);

        // From behind a face is not drawn, and from very close the near plane may cut a hole in it.
        if (Vector3.Dot(normal, toEye) < nearReach) return;
        if (Vector3.Dot(face.Area, toEye) < LeastSolidAngle * toEye.Length() * toEye.LengthSquared()) return;
        if (!frustum.MayShow(new Bounds(a, a).Including(b).Including(c).Including(d))) return;
        spots.Add(new(Side(a, b), Side(b, c), Side(c, d), Side(d, a), new(normal, Clearance - Vector3.Dot(normal, a))));

        Vector4 Side(Vector3 from, Vector3 to)
        {
            var outward = Vector3.Cross(from - eye, to - eye);
            return new(outward, -Vector3.Dot(outward, eye));
        }
    }

    /// <summary>Five planes that face away from the hidden space.</summary>
    private readonly record struct Spot(Vector4 Left, Vector4 Top, Vector4 Right, Vector4 Bottom, Vector4 Front);
}
