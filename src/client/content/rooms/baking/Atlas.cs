using Velm.Content.Rooms.Building;

namespace Velm.Content.Rooms.Baking;

/// <summary>Gives each seen patch of a structure its rectangle of the light map, with a border one texel wide.</summary>
public sealed class Atlas
{
    public const int Width = 1024;

    private const float TexelsPerMetre = 8;

    public Atlas(Structure structure)
    {
        Patches = [.. structure.Patches.Where(patch => patch.Finish.IsSeen && patch.Corners.Count > 0)];
        Tiles = new Tile[Patches.Length];
        var sizes = Patches.Select(patch => patch.Texels(TexelsPerMetre * patch.Finish.Detail));
        var (x, shelf) = (0, 0);
        foreach (var (index, (width, height)) in sizes.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x + width + 2 > Width) (x, shelf) = (0, Height);
            Tiles[index] = new(x + 1, shelf + 1, width, height);
            x += width + 2;
            Height = Math.Max(Height, shelf + height + 2);
        }
    }

    public int Height { get; }
    public Patch[] Patches { get; }

    /// <summary>One for each patch, in texels and without the border.</summary>
    public Tile[] Tiles { get; }

    /// <summary>Where a place on a patch's chart lies on the light map.</summary>
    public Vector2 Locate(int patch, Vector2 chart)
    {
        var tile = Tiles[patch];
        var texel = new Vector2(tile.X, tile.Y) + chart / Patches[patch].Size * new Vector2(tile.Width, tile.Height);
        return texel / new Vector2(Width, Height);
    }

    public readonly record struct Tile(int X, int Y, int Width, int Height);
}
