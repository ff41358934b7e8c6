/*
 * Builds two layouts around the same kind of NoticeController: a glass pane, and a panel that
 * replaces its loading state with the list or an empty state. Page makes the scrolling text, and
 * Controller hides the rect it is given until the NoticeController finds text to show. That rect
 * is the whole pane in Create, but only the page in Panel, where the header must stay visible.
 */
using Velm.Gallery.Screen;

namespace Velm.Gallery.Details;

/// <summary>The room's notices, on a pane that stays on screen or on a panel that is opened.</summary>
public static class NoticeTemplate
{
    public const float PaneWidth = 560, NarrowPaneWidth = 480;

    private const float PanelWidth = 720, TallestPaneText = 280;

    /// <summary>A small pane of glass, which is not there at all in a room without notices.</summary>
    public static NoticeController Create()
    {
        var pane = Ui.Column(Theme.Glass with { Radius = Theme.CardRadius, Padding = Theme.Space }, Theme.Tight,
            Ui.Row(Theme.Tight, Ui.Icon(Icons.Bell, Theme.SmallIconSize, Tone.Accent), Ui.Label("key_1750", Theme.Eyebrow)),
            Page(Theme.Caption with { Tone = Tone.Ink }, out var text).AtMost(height: TallestPaneText));
        // The controller goes on an outer column, so it does not sit on the pane that it hides.
        return Ui.Column(0, pane).Sized(width: PaneWidth).Named("NoticePane").Rect.Add(Controller(text, pane));
    }

    public static NoticeController Panel(Action close)
    {
        var panel = Ui.Column(Theme.Panel, Theme.Gap,
            Ui.Header("key_1750", out var closeButton),
            Page(Theme.Body, out var text).As(out var page),
            Ui.LoadingState().As(out var loading),
            Ui.EmptyState(Icons.Bell, "key_1757").Hidden().As(out var empty));
        var notices = Controller(text, page);
        closeButton.Clicked += close;
        // Subscribed before the controller is added below, so the answer to its first request
        // cannot be missed. The text is already filled by then and decides about the empty state.
        notices.Answered += isKnown =>
        {
            (loading.Rect.Active, empty.Rect.Active) = (false, text.Value == "");
            if (!isKnown) empty.Rect.GetBelow<LocalizeScript>()!.LocalizeTextChange("key_1758");
        };
        return panel.Sized(width: PanelWidth).With(new BackKeyHandler(close)).Rect.Add(notices);
    }

    private static ScrollView Page(TypeStyle style, out Text text) =>
        Ui.Scroll(Ui.Column(0, Ui.Text("", style).As(out text))).With(new ScrollRectDragCheck());

    private static NoticeController Controller(Text text, Rect shownWithText) => new()
    {
        contentText = text,
        layoutGroupSizeDeltaSet = shownWithText.Add(new LayoutGroupSizeDeltaSet()),
        hideAllPanel = shownWithText.Hidden(),
    };
}
