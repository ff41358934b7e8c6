namespace Velm.Content.Avatar;

/// <summary>A set of clothes: its cut and colours, and what is painted on the front and back of the trunk.</summary>
internal sealed record Outfit(string Name, Color Top, Color Trousers, Color Shoes)
{
    public Color Cuffs { get; init; } = Top.Shade(0.9f);
    public Color Collar { get; init; } = Top.Shade(0.9f);
    public Color TurnUps { get; init; } = Trousers;
    public Color Soles { get; init; } = Color.Rgb(0xF2EEE6);

    /// <summary>The height in millimetres at which the top ends.</summary>
    public int Hem { get; init; } = 680;

    /// <summary>How far the hem stands off the body, in metres.</summary>
    public float Flare { get; init; } = 0.012f;

    public Action<Brush> Front { get; init; } = _ => { };
    public Action<Brush> Back { get; init; } = _ => { };
}
