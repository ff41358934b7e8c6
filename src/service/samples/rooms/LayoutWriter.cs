/*
 * Serialises a show to JSON: Curator supplies the artworks, and Form turns each drawn wall into a
 * centre, a turn, a size and a colour.
 */
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Rooms;

/// <summary>Writes a show as a room's "data_json".</summary>
internal static class LayoutWriter
{
    private const float Cell = 0.1f, DiagonalCell = 0.14f, WallHeight = 6, WallThickness = 0.02f;

    /// <summary>
    /// Vector3 and Vector2 keep their coordinates in fields, so without IncludeFields they would be
    /// written as empty objects. The relaxed encoder leaves Korean text readable.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write(Show show, string origin) => JsonSerializer.Serialize(new
    {
        artworks = new Curator(show, origin).Hang(),
        lands = new { x = 0, y = 0, type = show.Plan.LandType },
        walls = show.Plan.DrawnWalls.Select(Form),
    }, Options);

    /// <summary>The record that the wall builder would have saved for this wall.</summary>
    private static object Form(DrawnWall wall)
    {
        // Diagonals take their length from Columns, so that must be positive while Rows may be
        // negative: 2 by -2 from cell (3, 13) gives 135 degrees, length 0.28 and a centre at (0.4,
        // -1.2).
        var (yaw, length) = wall switch
        {
            { Columns: 0 } => (90, Cell * wall.Rows),
            { Rows: 0 } => (0, Cell * wall.Columns),
            _ => (wall.Columns * wall.Rows > 0 ? 45 : 135, DiagonalCell * wall.Columns),
        };
        var colour = Palette.Parse(wall.Colour);
        return new
        {
            position = new Vector3(Cell * (wall.Column + wall.Columns / 2f), WallHeight / 2, -Cell * (wall.Row + wall.Rows / 2f)),
            eulerAngle = new Vector3(0, yaw, 0),
            scale = new Vector3(length, WallHeight, WallThickness),
            color = new { r = colour.X, g = colour.Y, b = colour.Z, a = 1 },
        };
    }
}
