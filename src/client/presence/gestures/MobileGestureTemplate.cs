/*
 * Builds the hidden strip and the MobileGesturePopup that slides it. No cells are made here: the
 * popup's pool calls Item when ActiveOn first fills the list.
 */
using Velm.Gallery.Screen;

namespace Velm.Presence.Gestures;

/// <summary>The gesture drawer: one low strip along the bottom edge, so that the avatar can be watched above it.</summary>
public static class MobileGestureTemplate
{
    private const float PictureSide = 128, CellWidth = 148, SlideDistance = 250, SlideSeconds = 0.2f;

    public static MobileGesturePopup Create()
    {
        var panel = Ui.Row(Theme.Panel with { Padding = (Theme.Gap, Theme.Tight) }, Theme.Tight,
                Ui.Strip(Ui.Row(0).As(out var list)).With(new ScrollRectDragCheck()),
                Ui.IconButton(Icons.ChevronDown).Named("Close").WithHint("key_5").As(out var close))
            .Hidden();
        var popup = new MobileGesturePopup
        {
            drawer = new(panel, new(0, -SlideDistance), SlideSeconds) { Curve = Ease.Linear },
            items = new(list.Rect, Item),
        };
        // ActiveOn toggles, and this button sits on the panel itself, so a click on it slides the
        // open drawer out.
        close.Clicked += popup.ActiveOn;
        // Asks for hiding outright instead of toggling, so the back key cannot open the drawer.
        panel.With(new BackKeyHandler(() => popup.drawer.Show(false)));
        return new Stack { Padding = Theme.Space, Vertical = Align.End }
            .Stretched().Containing(panel).Named(nameof(MobileGesturePopup)).Rect.Add(popup);
    }

    private static GestureItem Item()
    {
        var face = GestureFaces.Named(PictureSide);
        var item = face.Root.Sized(width: CellWidth).With(new SliderDragCheck()).Add(new GestureItem { Face = face });
        // Reads the model at the click, because the pool gives the item its gesture only after
        // this method has returned.
        Ui.Clickable(face.Root).OnClick(() => GesturePlayer.Play(item.model, GesturePlayer.NotMoving));
        return item;
    }
}
