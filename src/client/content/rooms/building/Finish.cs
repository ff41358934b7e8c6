namespace Velm.Content.Rooms.Building;

/// <summary>The pattern that lies over a surface's colour.</summary>
public enum Grain
{
    None,
    Boards,
    Timber,
    Slabs,
    Ashlar,
    RoofTiles,
}

/// <summary>What a surface is made of.</summary>
public sealed record Finish(Color Color, Grain Grain = Grain.None)
{
    public static readonly Finish Plaster = new(Color.Rgb(0xF2F0EB));
    public static readonly Finish Ceiling = new(Color.Rgb(0xF5F4F2)) { Detail = 0.5f };
    public static readonly Finish Paintwork = new(Color.Rgb(0xFAF8F3));
    public static readonly Finish DressedStone = new(Color.Rgb(0xDDD5C6));
    public static readonly Finish Masonry = new(Color.Rgb(0xE8DFCE), Grain.Ashlar);
    public static readonly Finish Oak = new(Color.Rgb(0xC39A68), Grain.Timber);
    public static readonly Finish Walnut = new(Color.Rgb(0x7C573A), Grain.Timber);
    public static readonly Finish Iron = new(Color.Rgb(0x3A3836)) { Detail = 0.4f };
    public static readonly Finish Brass = new(Color.Rgb(0xB8924E)) { Detail = 0.5f };
    public static readonly Finish Leather = new(Color.Rgb(0x584238));
    public static readonly Finish Foliage = new(Color.Rgb(0x55763F));
    public static readonly Finish Earth = new(Color.Rgb(0x4A3B2E));
    public static readonly Finish Laylight = new(Color.Rgb(0xFFFBF2)) { Glow = 2.6f, Detail = 0.2f };
    public static readonly Finish Lantern = new(Color.Rgb(0xFFF0D6)) { Glow = 2.4f };

    /// <summary>Stops bodies, but is not drawn and casts no shadow.</summary>
    public static readonly Finish Unseen = new(Color.Clear);

    /// <summary>The light it gives off by itself, as a multiple of its colour.</summary>
    public float Glow { get; init; }

    /// <summary>How fine its share of the light map is, against a wall's.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Floor plans show stairs whole, however high they climb.</summary>
    public bool IsStair { get; init; }

    public bool IsSeen => Color.A > 0;

    public Finish In(uint rgb) => this with { Color = Color.Rgb(rgb) };
}
