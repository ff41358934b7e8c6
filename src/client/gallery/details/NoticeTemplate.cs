using Velm.Gallery.Screen;

namespace Velm.Gallery.Details;

/// <summary>A small pane of glass for the room's notices; long ones scroll.</summary>
public static class NoticeTemplate
{
    private const float Width = 560, TallestText = 280;

    public static NoticeController Create()
    {
        var pane = Ui.Column(Theme.Glass with { Radius = Theme.CardRadius, Padding = Theme.Space }, Theme.Tight,
            Ui.Row(Theme.Tight, Ui.Icon(Icons.Bell, Theme.SmallIconSize, Tone.Accent), Ui.Label("key_1750", Theme.Eyebrow)),
            Ui.Scroll(Ui.Column(0, Ui.Text("", Theme.Caption with { Tone = Tone.Ink }).As(out var text)))
                .With(new ScrollRectDragCheck()).AtMost(height: TallestText));
        var notices = new NoticeController
        {
            contentText = text, layoutGroupSizeDeltaSet = pane.Rect.Add(new LayoutGroupSizeDeltaSet()), hideAllPanel = pane.Hidden(),
        };
        Ui.Column(0, pane).Sized(width: Width).Named("Notices").With(notices);
        return notices;
    }
}
