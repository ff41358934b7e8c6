namespace Velm.Gallery.Layout;

/// <summary>An item placed in a room.</summary>
public record struct ArtworkData()
{
    /// <summary>The address of a picture or a video, or the path of a model.</summary>
    public string url = "";

    /// <summary>Shown in place of a picture when given; a video's still.</summary>
    public string thumnailUrl = "";

    /// <summary>An outside link that a click offers to open.</summary>
    public string bannerUrl = "";

    public Vector3 position, eulerAngle;

    /// <summary>For a flat item, x is the width and z the height.</summary>
    public Vector3 scale;

    /// <summary>The id of the item's <see cref="ArtWorkData"/>.</summary>
    public int artwork_pk;

    /// <summary>A number of <see cref="ArtWorkObjectTypeEnum"/>, or one of a kind that the gallery skips.</summary>
    public int object_type_id;

    /// <summary>0 is no frame.</summary>
    public int frameNum;

    /// <summary>1 makes the item ignore clicks.</summary>
    public int unclickable;

    /// <summary>Whatever its name says, 1 keeps a video from starting by itself: stored rooms rely on that.</summary>
    public int videoAutoStart;

    /// <summary>1 makes a video loop.</summary>
    public int videoLoop;

    public string instruction = "";

    // The rest is a text item's; TextClass reads and writes it.
    public Vector2 sizeDelta;
    public int fontSize;
    public string fontStyle = "", text = "", font = "";
    public int fontIndex;
    public string alignment = "", fontColor = "";

    public readonly ArtWorkObjectTypeEnum Type => (ArtWorkObjectTypeEnum)object_type_id;
}
