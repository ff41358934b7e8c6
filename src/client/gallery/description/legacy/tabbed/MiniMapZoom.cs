using Velm.Gallery.Description.Details;

namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>The full-screen picture of the earlier layouts: four steps of zoom along a bar, and a mini-map.</summary>
public sealed class MiniMapZoom : ArtworkDescriptionDetailPanel
{
    public const int MostSteps = 4;
    public const float KnobStep = 25, MiniSide = 200;
    private const float ScaleStep = 0.3f;

    private int steps;
    private Vector2 place;

    public required MiniMapMask miniMapMask { get; init; }

    /// <summary>The knob that shows how far the picture is zoomed.</summary>
    public required Rect zoomBar { get; init; }
    public required Button zoomInBtn { get; init; }
    public required Button zoomOutBtn { get; init; }

    /// <summary>How far the enlarged picture overhangs its outline on each side.</summary>
    private Vector2 Overhang => detailImage.Rect.SizeDelta * steps * ScaleStep / 2;

    public override void DataSet(Texture texture)
    {
        base.DataSet(texture);
        miniMapMask.miniImage.Texture = texture;
        TextureManager.ScreenImage(miniMapMask.miniImage, new(MiniSide));
        miniMapMask.zoomLineMaskSet();
        Show(0, Vector2.Zero);
    }

    public void MiniZoomInBtn()
    {
        if (steps == MostSteps) return;
        miniMapMask.zoomIn();
        Show(steps + 1, place);
    }

    public void MiniZoomOutBtn()
    {
        if (steps == 0) return;
        miniMapMask.zoomOut();
        Show(steps - 1, place);
    }

    public void DragOn(PointerEvent drag)
    {
        if (steps > 0) Show(steps, Vector2.Clamp(place - drag.LocalDelta / Overhang, -Vector2.One, Vector2.One));
    }

    // Every frame, since the picture changes its size with the window.
    protected override void OnLateFrame() => detailImage.Rect.AnchoredPosition = -place * Overhang;

    private void Show(int zoomSteps, Vector2 lookedAt)
    {
        (steps, place) = (zoomSteps, zoomSteps == 0 ? Vector2.Zero : lookedAt);
        detailImage.Rect.LocalScale = new(1 + steps * ScaleStep);
        (zoomOutBtn.Interactable, zoomInBtn.Interactable) = (steps > 0, steps < MostSteps);
        zoomBar.X = (steps - MostSteps / 2f) * KnobStep;
        miniMapMask.MoveTo(place);
    }
}
