/*
 * Builds the floating buttons and connects them in two ways. Those in btnList are wired by the
 * selector itself, by their place in the list; the scaling pair and the preview button are not in
 * it and get their handlers here. The layer starts hidden, and the selector shows it when the
 * placer reports a selection.
 */
using Velm.Builder.Placement;

namespace Velm.Builder.Editors;

/// <summary>The actions' look: a pill of icons, and above it a smaller one for scaling.</summary>
public static class PlacerActionSelectorTemplate
{
    private static readonly Surface Pill = Theme.Glass with { Opacity = 1 };

    public static PlacerActionSelector Create(ArtworkPlacer placer, SelectionOutline outline, LinkModal link)
    {
        var sizes = Ui.Row(Pill, 0,
            Action(Icons.Minus, "Smaller", "key_1638").As(out var smaller),
            Action(Icons.Plus, "Larger", "key_1639").As(out var larger));
        var actions = Ui.Row(Pill, 0,
            Action(Icons.Move, "Move", "key_1632").As(out var move),
            Action(Icons.Rotate, "Rotate", "key_1633").As(out var rotate),
            Action(Icons.Scale, "Scale", "key_1634").As(out var scale),
            Action(Icons.Straighten, "Straighten", "key_1635").As(out var straighten),
            Action(Icons.Link, "Link", "key_1630").As(out var openLink),
            Action(Icons.Play, "Preview", "key_1636").As(out var preview),
            Action(Icons.Trash, "Delete", "key_1637", Tone.Danger).As(out var delete));
        var follower = Ui.Column(Theme.Tight, sizes, actions).Placing(across: Align.Center).At(Anchor.BottomLeft).Rect;
        // Follow positions the middle of the lower edge, measured from the stage's bottom left: a
        // column 400 wide placed at x = 200 touches the left edge.
        follower.Pivot = Anchor.Bottom.Point;

        var console = preview.Rect.Add(new playVideoConsole { icon = preview.Rect.GetBelow<Icon>()! });
        // The order of btnList must match the selector's action constants, not the row on screen:
        // straighten stands fourth in the row but is number 5. A swap here would make one button
        // run another's action.
        var selector = new PlacerActionSelector
        {
            artworkPlacer = placer,
            outline = outline,
            linkModal = link,
            videoConsole = console,
            btnList = [move, rotate, scale, openLink, delete, straighten],
            easeScaleSetBtnPanel = sizes,
            selectOnIcon = follower,
        };
        smaller.Clicked += () => selector.OnScaleSetOn(scaleUp: false);
        larger.Clicked += () => selector.OnScaleSetOn(scaleUp: true);
        preview.Clicked += console.PlayAndPause;
        return Ui.Layer(follower).Hidden().Add(selector);
    }

    private static Button Action(Glyph icon, string name, string hintKey, Tone tone = Tone.Ink) =>
        Ui.IconButton(icon, tone: tone).Named(name).WithHint(hintKey);
}
