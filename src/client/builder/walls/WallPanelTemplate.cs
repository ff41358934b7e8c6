/*
 * Builds the side panel's widgets and connects those that work inside the panel. Create lays out
 * one column for drawing and one for colouring, gives both to a SubTabPanelController that shows
 * one at a time, and returns that controller. The tabs and modes go out to the caller, which
 * connects them to the scene's controller. Places in the toggle arrays serve as numbers
 * throughout, so their order matters.
 */
namespace Velm.Builder.Walls;

/// <summary>The look of the wall builder's side panel.</summary>
public static class WallPanelTemplate
{
    private const float LockedOpacity = 0.7f;

    private static readonly Surface Pill = Theme.Well with { Radius = Corners.Round, Padding = (Theme.Gap, 0) };
    private static readonly TypeStyle Name = new(Theme.Strong.Text with { Size = 26, Wraps = false });

    private static readonly string[] Paints =
        ["#FFFFFF", "#EDE6D8", "#C9CFC4", "#D9B8A0", "#8FA8B8", "#2F5552", "#7A2E2A", "#2B2826"];

    public static SubTabPanelController Create(BuilderWallGridController grid, out SMToggle[] tabs, out SMToggle[] modes)
    {
        // A toggle's place is the index its click reports. Locked ones stand last, because the
        // scene's controller turns down each index above its last available one; opening this
        // third tab would also take a title pair and a panel.
        tabs = [Chip("key_1671", Icons.Wall), Chip("key_1677", Icons.Colour), Locked("key_1678")];
        modes = [Chip("key_1682"), Locked("key_1683")];
        // The order must match the sub-tab numbers that Tools is given on a click.
        SMToggle[] subTabs = [Tile("key_1679", Icons.Plus), Tile("key_1680", Icons.Minus)];
        var paints = Paints.Select(code => Ui.Clickable(Workbench.Swatch(code))).ToArray();

        // The note at the end is shown or hidden once, when the panel is built, by whether the
        // room's shell gives way to walls.
        var drawing = Ui.Column(Theme.Space,
            Side(subTabs),
            Ui.SecondaryButton("key_1684", Icons.Trash).Named("Delete wall").As(out var delete),
            Ui.Captioned("key_1681", Side(modes)),
            Ui.Label("key_1686", Theme.Caption).Set(note => note.Active = WallBuilderTemplate.GivesWayToWalls));
        var colouring = Ui.Column(Theme.Space,
            Ui.Row(Theme.Gap, paints.Select(paint => paint.Rect)),
            Ui.ColorPicker().As(out var picker),
            Ui.Row(Theme.Gap,
                Workbench.Swatch("").As(out var before),
                Ui.Icon(Icons.ArrowRight, Theme.SmallIconSize, Tone.Muted),
                Workbench.Swatch("").As(out var after),
                Ui.PrimaryButton("key_1685").Named("Paint wall").Growing().As(out var paint)));
        // Title and subtitle start empty and are filled by the controller's TabChangeOn. Both
        // columns share one scrolling area, since only the one for the current tab is active.
        var panel = Ui.Column(Workbench.Panel, Theme.Space,
            Side(tabs),
            Workbench.Scrolling(
                Ui.Column(Theme.Tight,
                    Ui.Label("", Theme.Heading).As(out var title),
                    Ui.Label("", Theme.Quiet).As(out var subTitle)),
                drawing,
                colouring));

        var colours = picker.Rect.Add(
            new ColorPickController { fColorPick = picker, beforeColorImage = before, nowColorImage = [after] });
        // In tabPanelList the place is again the tab number: drawing at 0, colouring at 1. The
        // locked third tab has no panel.
        var controller = new SubTabPanelController
        {
            gridController = grid,
            titleText = title.Rect.Get<LocalizeScript>()!,
            subTitleText = subTitle.Rect.Get<LocalizeScript>()!,
            tabPanelList = [drawing, colouring],
            wallCreateSubTabToggleList = subTabs,
            deleteBtn = delete,
            colorSetBtn = paint,
            colorPickController = colours,
        };
        subTabs.WhenClicked(controller.SubTabToggleClickOn);
        // The colour code is read back from the swatch's node name, so giving these nodes other
        // names would break the presets.
        foreach (var preset in paints) preset.Clicked += () => colours.ColorBtnSet(preset.Node.Name);
        delete.Clicked += controller.DeleteOn;
        paint.Clicked += controller.ColorSetOn;
        // The controller sits on the panel's own node, so the caller can dock the whole panel
        // through controller.Node.
        return panel.Stretched().Rect.Add(controller);
    }

    private static Grid Side(SMToggle[] toggles) =>
        Ui.Grid(toggles.Length, Theme.Tight, toggles.Select(toggle => (Rect)toggle.Node));

    private static SMToggle Chip(string key, Glyph? icon = null)
    {
        var row = Ui.Row(Pill, Theme.Tight).Placing(along: Align.Center).AtLeast(height: Theme.SmallControlHeight);
        if (icon is not null) row.Containing(Ui.Icon(icon, Theme.SmallIconSize));
        return Switch(row.Containing(Ui.Label(key, Name)), key);
    }

    /// <summary>A choice that is not available yet: a dimmed outline with a lock, which says so to the mouse.</summary>
    private static SMToggle Locked(string key)
    {
        // The surface's zero opacity leaves just the outline, and LockedOpacity then dims the
        // whole face with its lock and label.
        var face = Ui.Row(Pill with { Opacity = 0, IsOutlined = true }, Theme.Tight,
                Ui.Icon(Icons.Lock, Theme.SmallIconSize, Tone.Muted),
                Ui.Label(key, Name with { Tone = Tone.Muted }))
            .Placing(along: Align.Center)
            .AtLeast(height: Theme.SmallControlHeight)
            .Set(rect => rect.Opacity = LockedOpacity);
        // The toggle gets no target or colours, because it is never the chosen one. It is still
        // needed to hold its place in the row and to take the click that brings the toast.
        return Ui.Clickable(face).Named(key).WithHint(GalleryBuilderWallController.NotYetKey).Rect.Add(new SMToggle());
    }

    private static SMToggle Tile(string key, Glyph icon) =>
        Switch(Ui.Column(Theme.Well, Theme.Tight, Ui.Icon(icon), Ui.Label(key, Name)).Placing(across: Align.Center), key);

    /// <summary>
    /// The face needs a Box, which the toggle tints with one colour when on and the other when off.
    /// </summary>
    private static SMToggle Switch(Rect face, string key) => Ui.Clickable(face).Named(key).Rect
        .Add(new SMToggle { target = face.Get<Box>(), trueColor = Palette.Dark.AccentFill, falseColor = Palette.Dark.Fill });
}
