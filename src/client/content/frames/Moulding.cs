namespace Velm.Content.Frames;

/// <summary>A point of a section, in metres from the picture's edge and from the wall, and the colour up to it.</summary>
public readonly record struct ProfilePoint(float Outwards, float Height, uint Rgb);

/// <summary>A frame's section, run round a picture with mitred corners. Meshes lie as a flat item does, in real metres.</summary>
public sealed class Moulding(params ProfilePoint[] profile)
{
    // The picture's top is towards -z; gallery light comes from above, a little from one side.
    private static readonly Vector3 TowardsLight = new Vector3(0.25f, 0.62f, -0.74f).Normalized;
    private static readonly Vector3[] Corners = [new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1)];

    /// <summary>The shadow's rings: metres beyond the frame's edge, how far they sink in frame depths, darkness.</summary>
    private static readonly (float Spread, float Drop, float Darkness)[] Penumbra =
        [(-0.025f, 0, 0.46f), (0.004f, 0.5f, 0.22f), (0.035f, 0.7f, 0.06f), (0.08f, 0.8f, 0)];

    /// <summary>How strongly its faces catch the light: more for metal than for paint.</summary>
    public float Lustre { get; init; } = 0.25f;

    public bool IsWooden { get; init; }

    public float Width => profile[^1].Outwards;

    public Mesh Build(Vector2 picture)
    {
        var frame = new MeshBuilder();
        foreach (var (inner, outer) in profile.Zip(profile.Skip(1)))
        {
            for (var side = 0; side < Corners.Length; side++)
            {
                var (from, to) = (Corners[side], Corners[(side + 1) % Corners.Length]);
                var normal = Vector3.Normalize(
                    (from + to) / 2 * (inner.Height - outer.Height) + Vector3.Up * (outer.Outwards - inner.Outwards));
                var colour = Color.Rgb(outer.Rgb).Shade(1 + Lustre * (Vector3.Dot(normal, TowardsLight) - TowardsLight.Y));
                frame.Quad(Vertex(from, outer), Vertex(to, outer), Vertex(to, inner), Vertex(from, inner));

                int Vertex(Vector3 corner, ProfilePoint point)
                {
                    var position = At(picture, corner, point.Outwards) with { Y = point.Height };
                    var grain = new Vector2(Vector3.Dot(position, to - from) / 2, (point.Outwards + point.Height + side) * 2);
                    return frame.Painted(colour.Shade(1 - corner.Z * Lustre * 0.12f)).Vertex(position, normal, grain);
                }
            }
        }

        return frame.Build("frame");
    }

    /// <summary>A soft shadow on the wall, deepest under the bottom edge.</summary>
    public Mesh BuildShadow(Vector2 picture)
    {
        var depth = profile.Max(point => point.Height);
        var shadow = new MeshBuilder();
        foreach (var (spread, drop, darkness) in Penumbra)
        {
            shadow.Painted(Color.Black.WithAlpha(darkness));
            var offset = new Vector3(0, 0.002f, drop * depth);
            foreach (var corner in Corners) shadow.Vertex(At(picture, corner, Width + spread) + offset, Vector3.Up);
        }

        for (var first = 0; first < shadow.VertexCount - Corners.Length; first += Corners.Length)
        {
            for (var side = 0; side < Corners.Length; side++)
            {
                var (from, to) = (first + side, first + (side + 1) % Corners.Length);
                shadow.Quad(from + Corners.Length, to + Corners.Length, to, from);
            }
        }

        return shadow.Build("frame shadow");
    }

    private static Vector3 At(Vector2 picture, Vector3 corner, float outwards) =>
        corner * new Vector3(picture.X / 2 + outwards, 0, picture.Y / 2 + outwards);
}
