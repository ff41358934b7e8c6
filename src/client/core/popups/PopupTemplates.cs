/*
 * Builds the node trees of the dialog and the toast, which PopupManager registers as templates and
 * instantiates by path. Each method lays out the visible parts first, then gives the ones that
 * change later to the component that drives them, and returns the root that carries it. Texts and
 * labels start empty, because the caller passes the words to DataSet once the instance exists.
 */
namespace Velm.Core.Popups;

/// <summary>How the dialog and the toast look.</summary>
internal static class PopupTemplates
{
    private const float ToastWidth = 940, ToastLift = 240;
    private const int ToastLines = 4;

    public static Node Dialog()
    {
        // The buttons stand outside the scroll, so a long text scrolls without moving them.
        var card = Ui.Column(Theme.Dialog, Theme.Margin,
                Ui.Scroll(Ui.Column(Theme.Gap,
                        Ui.Text(style: Theme.Heading).Centered().Hidden().As(out var title),
                        Ui.Text(style: new(Theme.Body.Text with { Size = 30 })).Centered().As(out var text))
                    .Padded((Theme.Gap, Theme.Space))),
                Ui.Row(Theme.Gap,
                    Ui.SecondaryButton("").Named("Cancel").Growing().As(out var cancel),
                    Ui.PrimaryButton("").Named("OK").Growing().As(out var ok)).Placing(across: Align.Stretch))
            .Sized(width: Theme.DialogWidth);

        var mask = Ui.Modal(card);
        var dialog = new OkPopup { titleText = title, contensText = text, okBtn = ok, cancelBtn = cancel };
        ok.Clicked += dialog.OkBtnClick;
        cancel.Clicked += dialog.CancelBtnClick;
        // A click beside the card and the back key take separate routes, ClickBeside and
        // MaskClick.
        mask.ClickedOutside += dialog.ClickBeside;
        return mask.Named(nameof(OkPopup)).With(dialog, new BackKeyHandler(dialog.MaskClick)).Rect;
    }

    public static Node Toast()
    {
        var surface = Theme.Panel with { Radius = Theme.Margin, Padding = (Theme.Margin, 20), Shadow = Theme.Dialog.Shadow };
        var bubble = Ui.Row(surface, 0, Ui.Text().Centered().Lines(ToastLines).As(out var text)).AtMost(width: ToastWidth);

        // Clear of the controls along the bottom edge, and in nobody's way.
        var stand = new Stack { Vertical = Align.End, Padding = new(Theme.Margin, 0, Theme.Margin, ToastLift) };
        // KeepClearOf moves the toast through the stand's padding, while DataSet lifts and fades
        // the bubble, so the component needs both.
        return stand.Stretched()
            .Set(rect => rect.BlocksPointer = false)
            .Containing(bubble)
            .Named(nameof(WarningPopup))
            .With(new WarningPopup { contensText = text, bubble = bubble, stand = stand })
            .Rect;
    }
}
