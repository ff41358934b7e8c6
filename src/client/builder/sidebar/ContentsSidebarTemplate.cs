/*
 * Builds the side panel and wires its parts together. Create makes the tabs, frames, text editor
 * and loader first, then the shelves, which register themselves with the loader, and lastly the
 * sidebar, which receives them all. Sliding wraps the finished panel in a layer that can move out
 * of the window with its handle. The sidebar matches tabs, panels and frames by their position in
 * the lists, so their order matters throughout.
 */
using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Builder.StartPoint;

namespace Velm.Builder.Sidebar;

/// <summary>The side panel's look: tabs above, the library's pictures in the middle, and the frames below.</summary>
public static class ContentsSidebarTemplate
{
    private static readonly Surface Tab = Theme.Well with { Opacity = 0, Padding = (0, 12) };

    /// <summary>In the order of <see cref="SubTabEnum"/>.</summary>
    private static readonly (Glyph Icon, string Key)[] Kinds =
    [
        (Icons.Picture, "key_1660"), (Icons.Model, "key_1661"), (Icons.Video, "key_1662"), (Icons.Text, "key_1663"),
        (Icons.Poster, "key_1664"),
    ];

    public static ContentsSidebar Create(ArtworkPlacer placer, PlacerActionSelector selector, StartPointMarker marker, Node rig)
    {
        // The main tabs and the kinds have a group each, so that a choice in one leaves the other
        // as it is.
        ToggleGroup mainTabs = new(), subTabs = new();
        // Made into an array because the same toggles are laid out below and handed to the
        // sidebar; a lazy query would build a second set.
        var kindTabs = Kinds.Select(kind => KindTab(kind.Icon, kind.Key, subTabs)).ToArray();
        // A frame's position here is the number that ClickArtwork takes and that a work's record
        // is compared with, so another order would tie the stored numbers to other frames.
        var frames = VelmSaveData.Load().artworkFrameList.Select(ArtworkFrame.Create).ToArray();
        var (editor, loader) = (TextControllerTemplate.Create(placer), new ArtworksLoader());
        // The position in Kinds becomes the tab: the third entry has index 2, which is Video. The
        // array also makes Shelf run once for each kind, and with it the registration in the
        // loader.
        var shelves = Kinds.Select((kind, tab) => Shelf((SubTabEnum)tab, kind.Icon, placer, loader, editor)).ToArray();

        var library = Ui.Column(Theme.Gap,
        [
            Ui.Grid(Kinds.Length, Theme.Tight, kindTabs.Select(tab => tab.Rect)),
            .. shelves,
            Ui.Column(Theme.Tight,
                Ui.Divider(),
                Ui.Row(Theme.Gap,
                    Ui.Label("key_1665", Theme.Strong),
                    Ui.Label("", Theme.Caption).Lines(1).As(out var frameName),
                    Ui.Spacer(),
                    Ui.LinkButton("key_1630", Icons.Link).Named("Edit link").As(out var link))
                    .AtLeast(height: Theme.SmallControlHeight),
                Ui.Row(Theme.Tight, frames.Select(frame => frame.button.Rect))).As(out var framePanel),
        ]).Growing().Shrinking();
        var start = Workbench.Scrolling(
            Ui.EmptyState(Icons.Pin, "key_1622").Padded(Theme.Space),
            Ui.PrimaryButton("key_1623").As(out var startHere),
            Ui.SecondaryButton("key_1624").As(out var startAtDefault),
            Ui.Label("key_1625", Theme.Caption).Centered());
        var panel = Ui.Column(Workbench.Panel, Theme.Gap,
            Ui.Grid(2, Theme.Tight,
                Ui.Chip("key_1620", mainTabs, Icons.Inventory).As(out var libraryTab),
                Ui.Chip("key_1621", mainTabs, Icons.Pin).As(out var startTab)),
            library,
            start);

        var sliding = Sliding(panel, placer, out var handle);
        // Position 0 in both main lists is the library and position 1 the start point, as the
        // sidebar's ContentTab and StartPointTab expect.
        var sidebar = new ContentsSidebar
        {
            artworkPlacer = placer,
            mainTabBtnList = [libraryTab, startTab],
            mainTabPanelList = [library, start],
            subTabBtnList = kindTabs,
            subTabPanelList = shelves,
            textController = editor,
            toggleButton = handle,
            framePanel = framePanel,
            artworkFrameList = frames,
            frameName = frameName.Rect.Get<LocalizeScript>()!,
            startPoint = marker,
            cameraRig = rig,
        };
        startHere.Clicked += sidebar.ChangeStartPoint;
        startAtDefault.Clicked += sidebar.ChangeStartPointClear;
        link.Clicked += () => selector.SelectorBtnClick(PlacerActionSelector.Link);
        // The selected state alone is not enough, since an item without an artwork, such as the
        // start point's marker, can be selected too.
        placer.State.Subscribe(sidebar, state =>
            link.Rect.Active = state == PlacerState.Selected && placer.GetSelectedArtwork() is not null);
        // The loader has to sit on a node for its OnStart to make the first load.
        return sliding.Named(nameof(ContentsSidebar)).With(loader).Add(sidebar);
    }

    private static Toggle KindTab(Glyph icon, string key, ToggleGroup group) => Ui.Choice(
        Ui.Column(Tab, 2, Ui.Icon(icon), Ui.Label(key, Theme.Caption).Lines(1)).Placing(across: Align.Center), group).Named(key);

    /// <summary>
    /// The retry link gets the loader's own Load, so a retry on one shelf fetches the items for
    /// every tab again. The text shelf has the editor above its grid, in the same scrolling area.
    /// </summary>
    private static Rect Shelf(SubTabEnum tab, Glyph icon, ArtworkPlacer placer, ArtworksLoader loader, TextController editor)
    {
        var shelf = ContentsContainer.Create(icon, placer, loader.Load);
        loader.Containers[tab] = shelf;
        return Workbench.Scrolling(tab == SubTabEnum.Text ? [(Rect)editor.Node, (Rect)shelf.Node] : [(Rect)shelf.Node]);
    }

    private static Rect Sliding(Column panel, ArtworkPlacer placer, out SidebarToggleButton button)
    {
        var handle = Ui.GlassButton(Icons.ChevronRight, Theme.SmallControlHeight).Named("Fold").WithHint("key_1666");
        // Attached to the layer and not to the panel, so the handle travels along when the panel
        // slides.
        var slide = new TogglePosition();
        // The local copy is needed because a lambda cannot capture an out parameter.
        var toggle = button = new SidebarToggleButton { togglePosition = slide, iconImage = handle.Rect.GetBelow<Icon>()! };
        // Carrying an item folds the panel and disables the handle; each other state brings both
        // back. StepAside ignores a repeated value, so a change between two other states does not
        // unfold a panel that the user has folded.
        placer.State.Subscribe(toggle, state => toggle.StepAside(state == PlacerState.Carrying));
        return Ui.Layer(panel.Stretched(), handle.With(toggle)).With(slide);
    }
}
