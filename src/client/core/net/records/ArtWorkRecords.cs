namespace Velm.Core.Net.Records;

/// <summary>An uploaded item.</summary>
public class ArtWorkData : BaseRespons
{
    /// <summary>A number of <see cref="Gallery.Layout.ArtWorkObjectTypeEnum"/>.</summary>
    public int object_type_id;

    public int price, owner_id, year;
    public string title = "", title_en = "", author = "", tags = "";

    /// <summary>The description, in Korean and English.</summary>
    public string instruction = "", instruction_en = "";

    /// <summary>Centimetres on the wire; metres once an <see cref="ArtWorkRequest"/> has read them.</summary>
    public float size_h, size_w;

    /// <summary>The address of the picture or the video.</summary>
    public string image_file = "";

    public string thumbnail = "", object_file = "", albedo_url = "";

    /// <summary>The permission and the licence chosen at upload.</summary>
    public int allow_type_id, ccl;

    /// <summary>What the uploader declared.</summary>
    public bool is_owner, is_sexual, is_violent;

    public bool is_delete, is_purchase, is_clickable;
    public string external_link = "";
    public bool autoplay, loop;
}

public sealed class ArtWorkRespons : ResultRespons<List<ArtWorkData>>;

public sealed class ArtWorkResponsOnlyOne : ResultRespons<ArtWorkData>;

/// <summary>A comment on an item.</summary>
public sealed class ArtWorkCommentData : BaseRespons
{
    public string comment = "";
    public int artwork_id, writer_id;
    public UserData writer = new();
    public bool is_block, is_deleted;
}

public sealed class ArtWorkCommentRespons : ResultRespons<List<ArtWorkCommentData>>;

public sealed class ArtWorkCommentOnlyOneRespons : ResultRespons<ArtWorkCommentData>;
