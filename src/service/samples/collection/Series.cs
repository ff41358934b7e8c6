using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Collection;

/// <summary>The frames of the client's catalogue, by number.</summary>
internal enum Frame { None, Black, Oak, White, Gilt, Walnut, Floating }

/// <summary>One artist's pictures, all in one manner; their ids count up from <see cref="FirstId"/>.</summary>
internal sealed record Series(int FirstId, int ArtistId, string Artist, string Tags, Frame Frame, Picture[] Pictures)
{
    public int[] Ids => [.. Enumerable.Range(FirstId, Pictures.Length)];
}

/// <summary>A picture's size in centimetres, how it is painted, and its label.</summary>
internal sealed record Picture(int Width, int Height, Action<Sheet> Motif, string Colours, Wording Title, Wording Text)
{
    private const int LongSide = 1400;

    public Sheet Paint(int seed)
    {
        var longer = Math.Max(Width, Height);
        var sheet = new Sheet(LongSide * Width / longer, LongSide * Height / longer, new Palette(Colours), seed);
        Motif(sheet);
        return sheet;
    }
}
