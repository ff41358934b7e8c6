namespace Velm.Gallery.Screen;

/// <summary>Moves an element of the interface to its portrait or its landscape anchor.</summary>
public sealed class OrientationPosReset : Widget
{
    public required Rect portraitPos { get; init; }
    public required Rect landscapePos { get; init; }

    public void OrientationChange(ScreenOrientation ot)
    {
        Rect.SetParent(ot == ScreenOrientation.Portrait ? portraitPos : landscapePos);
        Rect.AnchoredPosition = Vector2.Zero;
    }
}
