/*
 * Sizes the map's panel, by a button that jumps between the two limits or a dragged corner that
 * can stop between them, and leaves it to the next late frame to fit the plan.
 */
namespace Velm.Presence.Minimap;

public sealed partial class PlaceController
{
    private static readonly Vector2 minSize = new(520, 540), maxSize = new(860, 800);

    public required Icon minMaxModeBtnImage { get; init; }

    /// <summary>Whether the map is large.</summary>
    public bool maxModeOn { get; private set; }

    public void MinMaxToggleBtnClickOn()
    {
        maxModeOn = !maxModeOn;
        ApplyMode();
    }

    /// <summary>The handle is the bottom corner that is free to move, and follows the pointer.</summary>
    public void SizeResetIconDragOn(PointerEvent drag)
    {
        DataManager.Instance.notMoveActiveOn = true;
        // Turns y round: a delta of (10, -20) makes the panel 10 wider and 20 taller.
        Rect.SizeDelta = Vector2.Clamp(Rect.SizeDelta + drag.LocalDelta * new Vector2(1, -1), minSize, maxSize);
    }

    /// <summary>
    /// A warp under way needs the same flag, so letting go of the handle must not clear it early.
    /// </summary>
    public void SizeResetIconPointUpOn(PointerEvent drag) => DataManager.Instance.notMoveActiveOn = moveOn;

    protected override void OnDisable() => DataManager.Instance.notMoveActiveOn = moveOn;

    private void ApplyMode() =>
        (Rect.SizeDelta, minMaxModeBtnImage.Glyph) = maxModeOn ? (maxSize, Icons.Shrink) : (minSize, Icons.Expand);
}
