using System.Numerics;

namespace Velm.Service.Samples.Rooms;

/// <summary>What a curator needs to know of a room shell: where works can hang and where things can stand.</summary>
internal sealed record Plan(int LandType, string LoadType, int Environment)
{
    /// <summary>Every shell is entered at the same place, looking along +x.</summary>
    public const string StartPointJson = """{"position":{"x":-10,"y":1.5,"z":0},"eulerAngle":{"x":0,"y":90,"z":0}}""";

    public required Wall TitleWall { get; init; }

    /// <summary>Walls that are seen together and so take one group of works.</summary>
    public required Wall[][] Sections { get; init; }

    public Spot[] Plinths { get; init; } = [];
    public Spot[] Plants { get; init; } = [];
    public (int WorkId, Spot Spot)[] Furniture { get; init; } = [];
    public DrawnWall[] DrawnWalls { get; init; } = [];
}

/// <summary>A place on a floor, and the way a thing there faces (0 is +z, 90 is +x).</summary>
internal readonly record struct Spot(float X, float Z, float Yaw = 270, float Floor = 0)
{
    public Vector3 Position => new(X, Floor, Z);
}

/// <summary>A free stretch of wall by the middle of its foot, divided evenly between a number of works.</summary>
internal sealed record Wall(float X, float Z, float Yaw, float Length, int Places = 1, float Floor = 0)
{
    /// <summary>How much larger than life its works may be shown.</summary>
    public float Enlargement { get; init; } = 1;

    public bool IsDark { get; init; }

    public float Pitch => Length / Places;

    public Vector3 Facing => new(MathF.Sin(float.DegreesToRadians(Yaw)), 0, MathF.Cos(float.DegreesToRadians(Yaw)));

    /// <summary>The foot of a place, counted from the left as a visitor sees the wall.</summary>
    public Vector3 Foot(int place) =>
        new Vector3(X, Floor, Z) + new Vector3(-Facing.Z, 0, Facing.X) * ((place + 0.5f) * Pitch - Length / 2);
}

/// <summary>A wall drawn on the wall builder's grid, from a cell across a number of columns and rows.</summary>
internal sealed record DrawnWall(int Column, int Row, int Columns, int Rows, string Colour);
