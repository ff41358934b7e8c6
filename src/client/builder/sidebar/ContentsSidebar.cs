using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Builder.Sidebar;

/// <summary>The tabs of the library, in the order in which they stand.</summary>
public enum SubTabEnum { Image, Model, Video, Text, Poster }

/// <summary>The item builder's side panel: the library, the frames, the text editor and the start point.</summary>
public sealed partial class ContentsSidebar : Component
{
    /// <summary>The frame of a work while none is chosen: no frame at all.</summary>
    private const int defaultArtworkPrefab = 0;

    private const int ContentTab = 0, StartPointTab = 1;
    private const float RestingTabOpacity = 0.6f;

    public required ArtworkPlacer artworkPlacer { get; init; }
    public required IReadOnlyList<Toggle> mainTabBtnList { get; init; }
    public required IReadOnlyList<Rect> mainTabPanelList { get; init; }
    public required IReadOnlyList<Toggle> subTabBtnList { get; init; }
    public required IReadOnlyList<Rect> subTabPanelList { get; init; }
    public required TextController textController { get; init; }
    public required SidebarToggleButton toggleButton { get; init; }
    public required Rect framePanel { get; init; }
    public required IReadOnlyList<ArtworkFrame> artworkFrameList { get; init; }

    /// <summary>Names the chosen frame.</summary>
    public required LocalizeScript frameName { get; init; }

    public int mainTabStatus { get; private set; }
    public SubTabEnum subTabEnum { get; private set; }
    public int clickArtworkPrefabNum { get; private set; }

    /// <summary>The tab on which items of a kind are listed; none for a kind that cannot be placed.</summary>
    public static SubTabEnum? TabOf(ArtWorkObjectTypeEnum type) => type.IsBuilt() ? (SubTabEnum)type.PoolKind() : null;

    public void TabChange(int tab) => ShowOnly(mainTabStatus = tab, mainTabBtnList, mainTabPanelList);

    public void SubTabChange(int tab)
    {
        subTabEnum = (SubTabEnum)tab;
        ShowOnly(tab, subTabBtnList, subTabPanelList);
        foreach (var (index, button) in subTabBtnList.Index()) button.Rect.Opacity = index == tab ? 1 : RestingTabOpacity;
        framePanel.Active = subTabEnum is SubTabEnum.Image or SubTabEnum.Video or SubTabEnum.Poster;
    }

    /// <summary>Chooses the frame of the selected work and of the next ones. A stored number without a button is kept.</summary>
    public void ClickArtwork(int number)
    {
        clickArtworkPrefabNum = number;
        foreach (var (index, frame) in artworkFrameList.Index()) frame.artworkClickCheck.Active = index == number;
        frameName.Node.Active = number >= 0 && number < artworkFrameList.Count;
        if (frameName.Node.Active) frameName.LocalizeTextChange(artworkFrameList[number].key);
    }

    public int ArtworkFrame() => clickArtworkPrefabNum == 0 ? defaultArtworkPrefab : clickArtworkPrefabNum;

    /// <summary>Lets go of the text that is being edited, which clears its editor for the next one.</summary>
    public void textControllerOff()
    {
        if (textController.artworkInfo is not null) artworkPlacer.Deselect();
    }

    protected override void OnCreate()
    {
        mainTabBtnList.WhenChosen(TabChange);
        subTabBtnList.WhenChosen(SubTabChange);
        foreach (var (number, frame) in artworkFrameList.Index()) frame.button.Clicked += () => ClickArtwork(number);
        textController.doneBtn.Clicked += textControllerOff;
        artworkPlacer.Selected += ShowToolsFor;
        TabChange(ContentTab);
        SubTabChange((int)SubTabEnum.Image);
        ClickArtwork(0);
    }

    protected override void OnFrame()
    {
        if (artworkPlacer.GetSelectedArtwork() is { panel: not null } work) work.ChangeFrame(ArtworkFrame());
    }

    private static void ShowOnly(int tab, IReadOnlyList<Toggle> buttons, IReadOnlyList<Rect> panels)
    {
        buttons[tab].SetWithoutNotify(true);
        foreach (var (index, panel) in panels.Index()) panel.Active = index == tab;
    }

    private void ShowToolsFor(Node item)
    {
        var work = item.Get<ArtworkInfo>();
        TabChange(work is null ? StartPointTab : ContentTab);
        if (work is null) return;

        SubTabChange((int)(TabOf(work.ArtworkType) ?? SubTabEnum.Image));
        if (work.paintText is not null) EditText(work);

        // The record's number: a work whose turn to load has not come does not show its frame yet.
        if (work.panel is not null) ClickArtwork(work._artworkData.frameNum);
    }

    // A text is changed only in the panel, so a folded one comes back for it.
    private void EditText(ArtworkInfo text)
    {
        textController.SetObj(text);
        if (toggleButton.toggled) toggleButton.InvokeButton();
    }
}
