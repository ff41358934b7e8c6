namespace Velm.Gallery.Artworks;

/// <summary>Holds an item's stored "unclickable" for controls that are bound to it.</summary>
public sealed class ArtworkChangeClickable : Component
{
    public int clickableNum { get; private set; }

    public void ChangeClickable(int value) => clickableNum = value;
}

/// <summary>Holds a video's stored "videoAutoStart".</summary>
public sealed class ArtworkChangeVideoAutoStart : Component
{
    public int autoStartNum { get; private set; }

    public void ChangeVideoAutoStart(int value) => autoStartNum = value;
}

/// <summary>Holds a video's stored "videoLoop".</summary>
public sealed class ArtworkChangeVideoLoop : Component
{
    public int videoLoopNum { get; private set; }

    public void ChangeVideoLoop(int value) => videoLoopNum = value;
}
