using System.Text.Json.Serialization;

namespace Velm.Core.Net.Records;

/// <summary>An item on sale.</summary>
public sealed class ShopItemData : ArtWorkData
{
    public int pk, like, hate;
    public LoginUserData owner = new();
}

/// <summary>One page of the store; <c>count</c> is the number of items on all pages.</summary>
public sealed class ShopItemDataRespons : BaseRespons
{
    public List<ShopItemData> results = [];
    public int count;
    public string next = "";
}

/// <summary>The purchase of an item.</summary>
public sealed class ShopByArtWorkData : BaseRespons
{
    public int price, artwork_id, buyer_id;
    public ArtWorkData artwork = new();
}

public sealed class ShopByArtWorkRespons : ResultRespons<List<ShopByArtWorkData>>;

/// <summary>A land, which is the template of a space, as the store lists it.</summary>
public sealed class SpaceItemData : BaseRespons
{
    public int price, total_used;
    public SpaceImageData images = new();
    public SpaceDetailData detail = new();
}

public class SpaceImageData
{
    public string thumbnail = "";
    public List<string> detail_image = [];
}

public sealed class SpaceDetailData
{
    public string title = "", content = "", example_url = "";
}

public sealed class SpaceItemDataRespons : ResultRespons<List<SpaceItemData>>;

/// <summary>A land in full, with the start point that its rooms begin with.</summary>
public sealed class LandData : BaseRespons
{
    public int price, total_used;
    public LandImageData images = new();
    public RoomDetail detail = new();
    public string start_point = "", spec = "";

    /// <summary><see cref="start_point"/>, parsed.</summary>
    [JsonIgnore] public StartPointData? spData;
}

public sealed class LandImageData : SpaceImageData;

public sealed class LandDataRespons : ResultRespons<List<LandData>>;
