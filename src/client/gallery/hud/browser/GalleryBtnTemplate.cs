using static Velm.Gallery.Hud.Browser.GalleryBtnEnum;

namespace Velm.Gallery.Hud.Browser;

/// <summary>How the bar looks: a pill of glass for the bottom right corner, with a line of help above it.</summary>
public static class GalleryBtnTemplate
{
    public const float Height = ButtonSize + 2 * Theme.Tight, HelpHeight = 56;

    private const float ButtonSize = 84;

    // The hide button comes last, so that it stays under the mouse when the rest go.
    private static readonly (GalleryBtnEnum Function, Glyph Icon, string Name)[] Buttons =
    [
        (방명록작성, Icons.Edit, "Sign"), (방명록불러오기, Icons.Book, "Guest book"), (제스쳐, Icons.Smile, "Gestures"),
        (지도, Icons.Map, "Map"), (스크린샷, Icons.Camera, "Screenshot"), (공유, Icons.Share, "Share"),
        (튜토리얼, Icons.Help, "Tutorial"), (환경설정, Icons.Settings, "Settings"), (UI가리기, Icons.EyeOff, "Hide"),
    ];

    /// <summary>Each button has a slot of its own, by which the room's settings take it away whatever the bar shows.</summary>
    public static GalleryBtnController Create()
    {
        var panels = Buttons.Select(button => Panel(button.Function, button.Icon, button.Name)).ToList();
        var help = Ui.Row(Theme.Panel with { Radius = Corners.Round, Padding = (Theme.Space, 0) }, Theme.Gap,
            Ui.Text(style: Theme.Strong).As(out var name),
            Ui.Text(style: Theme.Caption).As(out var description)).Sized(height: HelpHeight);
        help.Rect.BlocksPointer = false;
        return Ui.Column(Theme.Tight, help.Hidden(), Ui.Row(Theme.Glass, 0, panels.Select(panel => Ui.Stack(panel).Rect)))
            .Placing(across: Align.End)
            .Rect.Add(new GalleryBtnController
            {
                galleryBtnPanelList = panels,
                helpPanel = help,
                nameText = name,
                discriptText = description,
            });
    }

    public static GalleryBtnPanel PanelOf(this GalleryBtnController bar, GalleryBtnEnum function) =>
        bar.galleryBtnPanelList.First(panel => panel.galleryBtnEnum == function);

    public static Rect SlotOf(this GalleryBtnController bar, GalleryBtnEnum function) => bar.PanelOf(function).Rect.ParentRect!;

    private static GalleryBtnPanel Panel(GalleryBtnEnum function, Glyph icon, string name)
    {
        var button = Ui.IconButton(icon, ButtonSize).Named(name);
        var highlight = new Box { Radius = Corners.Round, CatchesPointer = false }.Toned(Tone.AccentFill).Stretched();
        return Ui.Stack(highlight, button).Rect.Add(new GalleryBtnPanel
        {
            button = button,
            fgImage = highlight,
            mainIconImage = button.Rect.GetBelow<Icon>()!,
            galleryBtnEnum = function,
        });
    }
}
