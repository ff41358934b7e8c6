using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>Evenly spaced places on a patch, and the light found at each.</summary>
internal sealed class TexelGrid
{
    // Rays start this far off the surface, so that they do not meet it.
    private const float Lift = 0.004f;

    public TexelGrid(Patch patch, int width, int height)
    {
        (Patch, Width, Height) = (patch, width, height);
        var count = width * height;
        (Points, Normals, IsOpen, Light) = (new Vector3[count], new Vector3[count], new bool[count], new Radiance[count]);
        for (var first = 0; first < patch.Corners.Count; first += 3)
        {
            Cover(patch.Corners[first], patch.Corners[first + 1], patch.Corners[first + 2]);
        }
    }

    public Patch Patch { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector3[] Points { get; }
    public Vector3[] Normals { get; }

    /// <summary>False for texels that lie off the patch or inside something else; their neighbours' light stands in.</summary>
    public bool[] IsOpen { get; }

    public Radiance[] Light { get; }

    /// <summary>The shorter side of a texel, in metres.</summary>
    public float Spacing => 1 / MathF.Max(Scale.X, Scale.Y);

    private Vector2 Scale => new Vector2(Width, Height) / Patch.Size;

    public int IndexAt(Vector2 chart)
    {
        var texel = chart * Scale;
        return Math.Clamp((int)texel.Y, 0, Height - 1) * Width + Math.Clamp((int)texel.X, 0, Width - 1);
    }

    /// <summary>The light at a place given in fractions of the patch, blended between texels.</summary>
    public Radiance Sample(float across, float along)
    {
        var (x, y) = (Math.Clamp(across * Width - 0.5f, 0, Width - 1), Math.Clamp(along * Height - 0.5f, 0, Height - 1));
        var (left, below) = ((int)x, (int)y);
        var (right, above) = (Math.Min(left + 1, Width - 1), Math.Min(below + 1, Height - 1));
        var (shareX, shareY) = (x - left, y - below);
        return (Light[below * Width + left] * (1 - shareX) + Light[below * Width + right] * shareX) * (1 - shareY)
            + (Light[above * Width + left] * (1 - shareX) + Light[above * Width + right] * shareX) * shareY;
    }

    private void Cover(Corner a, Corner b, Corner c)
    {
        var (origin, second, third) = (a.Chart * Scale, b.Chart * Scale, c.Chart * Scale);
        var (min, max) = (Vector2.Min(origin, Vector2.Min(second, third)), Vector2.Max(origin, Vector2.Max(second, third)));
        var area = Vector2.Cross(second - origin, third - origin);
        for (var y = Math.Max((int)min.Y, 0); y <= Math.Min((int)max.Y, Height - 1); y++)
        {
            for (var x = Math.Max((int)min.X, 0); x <= Math.Min((int)max.X, Width - 1); x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - origin;
                var (u, v) = (Vector2.Cross(offset, third - origin) / area, Vector2.Cross(second - origin, offset) / area);
                if (!(u > -1e-4f && v > -1e-4f && u + v < 1 + 1e-4f)) continue;
                var index = y * Width + x;
                Normals[index] = (a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v).Normalized;
                Points[index] = a.Position * (1 - u - v) + b.Position * u + c.Position * v + Normals[index] * Lift;
                IsOpen[index] = true;
            }
        }
    }
}
