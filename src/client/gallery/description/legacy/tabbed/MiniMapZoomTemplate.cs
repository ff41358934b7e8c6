/*
 * Builds the full-screen picture with its mini-map and zoom bar, and wires them to a MiniMapZoom.
 * FullScreenMask fits the picture to the window and clips it to that size, while the view scales
 * and shifts the picture inside. Buttons and drags reach the view through events, and the view
 * moves the frame and the knob in answer.
 */
using Velm.Gallery.Description.Details;

namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>How the full-screen picture looks: alone on black, with the mini-map and the zoom bar in a corner.</summary>
public static class MiniMapZoomTemplate
{
    private const float KnobSize = 22, LineWidth = 4, ButtonSize = 60;

    public static MiniMapZoom Create(Action leave)
    {
        var (picture, pointer) = (new Image().At(Anchor.Center), new PointerEvents());
        // Centred like the picture, because MoveTo and the view measure their offsets from the
        // middle.
        var frame = new Box { Color = Color.Clear, BorderWidth = LineWidth, BorderColor = Color.White }.At(Anchor.Center);
        var knob = new Box { Radius = Corners.Round }.Toned(Tone.Accent).Sized(KnobSize, KnobSize).At(Anchor.Center);
        // The bar is 4 × 25 = 100 long. The knob's X runs from (0 - 2) × 25 = -50 to (4 - 2) × 25
        // = 50, so it ends exactly at the bar's ends.
        var miniMap = Ui.Column(Theme.Panel with { Padding = new(Theme.Gap, Theme.Space, Theme.Gap, Theme.Tight) }, Theme.Tight,
            new Image().Containing(frame).As(out var small),
            Ui.Row(Theme.Gap,
                Ui.IconButton(Icons.Minus, ButtonSize).Named("Zoom out").WithHint("key_1116").As(out var minus),
                Ui.Divider().Sized(MiniMapZoom.MostSteps * MiniMapZoom.KnobStep, LineWidth).Containing(knob),
                Ui.IconButton(Icons.Plus, ButtonSize).Named("Zoom in").WithHint("key_1115").As(out var plus)));
        var view = new MiniMapZoom
        {
            detailImage = picture,
            miniMapMask = miniMap.Rect.Add(new MiniMapMask { miniImage = small, zoomLineMask = frame }),
            zoomBar = knob,
            zoomInBtn = plus,
            zoomOutBtn = minus,
        };
        plus.Clicked += view.MiniZoomInBtn;
        minus.Clicked += view.MiniZoomOutBtn;
        pointer.Dragged += view.DragOn;
        // The pointer events belong to the whole ground, so a drag may also start beside the
        // picture.
        var ground = new Box { Color = Theme.Stage }.In(Palette.Dark).With(pointer).Containing(
            new Mask().At(Anchor.Center).With(new FullScreenMask { fullImage = picture }).Containing(picture),
            miniMap.Placing(across: Align.Center).At(Anchor.BottomRight, -Theme.Space, Theme.Space));
        return DetailTemplates.Covering(ground.Rect.Add(view), leave);
    }
}
