namespace Velm.Content.Rooms.Building;

/// <summary>A stretch of a wall's face. Places along it are world coordinates on the axis it follows.</summary>
public readonly record struct WallLine(Vector3 Origin, Vector3 Axis, Vector3 Normal, float From, float To)
{
    public float Length => To - From;
    public float Middle => (From + To) / 2;

    /// <summary>A face at <paramref name="z"/> that looks towards +z or -z, by the sign of <paramref name="facing"/>.</summary>
    public static WallLine AlongX(float z, float from, float to, float facing) =>
        new(new(0, 0, z), Vector3.UnitX, new(0, 0, MathF.Sign(facing)), MathF.Min(from, to), MathF.Max(from, to));

    /// <summary>A face at <paramref name="x"/> that looks towards +x or -x, by the sign of <paramref name="facing"/>.</summary>
    public static WallLine AlongZ(float x, float from, float to, float facing) =>
        new(new(x, 0, 0), Vector3.UnitZ, new(MathF.Sign(facing), 0, 0), MathF.Min(from, to), MathF.Max(from, to));

    /// <summary>The four faces of a room, looking in.</summary>
    public static WallLine[] Around(float west, float south, float east, float north) =>
    [
        AlongX(north, west, east, -1), AlongX(south, west, east, 1),
        AlongZ(east, south, north, -1), AlongZ(west, south, north, 1),
    ];

    public Vector3 At(float along, float height, float standOff = 0) =>
        Origin + Axis * along + Vector3.Up * height + Normal * standOff;

    public WallLine Part(float from, float to) => this with { From = from, To = to };

    public WallLine Centred(float centre, float width) => Part(centre - width / 2, centre + width / 2);

    public WallLine Extended(float margin) => Part(From - margin, To + margin);

    /// <summary>The same stretch, further into the room.</summary>
    public WallLine Forward(float distance) => this with { Origin = Origin + Normal * distance };

    /// <summary>The same stretch on an upper floor: heights are then counted from that floor.</summary>
    public WallLine Raised(float height) => this with { Origin = Origin + Vector3.Up * height };

    /// <summary>The other face of a wall this thick.</summary>
    public WallLine Behind(float thickness) => Forward(-thickness) with { Normal = -Normal };

    /// <summary>The middles of so many equal parts.</summary>
    public float[] Centres(int count)
    {
        var (from, pitch) = (From, Length / count);
        return [.. Enumerable.Range(0, count).Select(index => from + (index + 0.5f) * pitch)];
    }
}
