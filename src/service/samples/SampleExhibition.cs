namespace Velm.Service.Samples;

/// <summary>A curated show held in a sample room; a promoted one is also a banner of the home tab.</summary>
public sealed record SampleExhibition(int Id, int RoomId, Wording Title, Wording Text, bool IsPromoted)
{
    /// <summary>The picture on the exhibition's card, 16:10 and without lettering.</summary>
    public string ImagePath => $"samples/exhibitions/{Id}.jpg";

    /// <summary>The lettered banner, 2:1.</summary>
    public string BannerPath => $"samples/banners/{Id}.jpg";
}
