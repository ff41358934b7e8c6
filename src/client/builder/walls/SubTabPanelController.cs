/*
 * Keeps the wall builder's side panel in step with the shared tool state. Tab and sub-tab clicks
 * end in SelectWallObjChangeOn, which sets the buttons and the picker from that state, and the
 * selection event leads there too. Painting goes straight to the selected wall, while deleting is
 * left to the grid.
 */
using Velm.Gallery.Room;

namespace Velm.Builder.Walls;

/// <summary>The wall builder's side panel: adding and removing walls on one tab, and colouring them on the other.</summary>
public sealed class SubTabPanelController : Component
{
    /// <summary>
    /// Indexed by tab number, so a further tab that can be opened needs its own pair here.
    /// </summary>
    private static readonly (string Title, string SubTitle)[] Titles = [("key_1671", "key_1672"), ("key_1673", "key_1674")];

    public required BuilderWallGridController gridController { get; init; }
    public required LocalizeScript titleText { get; init; }
    public required LocalizeScript subTitleText { get; init; }
    public required IReadOnlyList<Rect> tabPanelList { get; init; }
    public required IReadOnlyList<SMToggle> wallCreateSubTabToggleList { get; init; }
    public required Button deleteBtn { get; init; }
    public required Button colorSetBtn { get; init; }
    public required ColorPickController colorPickController { get; init; }

    private static BuilderWallDataManager Tools => BuilderWallDataManager.Instance;

    public void TabChangeOn()
    {
        foreach (var (tab, panel) in tabPanelList.Index()) panel.Active = tab == Tools.tabIndex;
        // Coming back to the wall tab starts with adding, whichever sub-tab was open before.
        if (Tools.tabIndex == BuilderWallDataManager.WallTab) SubTabToggleClickOn(BuilderWallDataManager.AddSubTab);
        titleText.LocalizeTextChange(Titles[Tools.tabIndex].Title);
        subTitleText.LocalizeTextChange(Titles[Tools.tabIndex].SubTitle);
        SelectWallObjChangeOn(Tools.selectWallObj);
    }

    public void SubTabToggleClickOn(int index)
    {
        wallCreateSubTabToggleList.SwitchOnOnly(index);
        // Set before the refresh, which reads the remove mode and the delete button's state from
        // Tools.
        Tools.WallCreateSubTabIndexSet(index);
        SelectWallObjChangeOn(Tools.selectWallObj);
    }

    /// <summary>Gives the picked colour to the selected wall.</summary>
    public void ColorSetOn()
    {
        Tools.selectWallObj?.ColorSet(colorPickController.nowSelectColor);
        // Refreshes after painting, so that BeforeColorSet gets the colour the wall has now.
        SelectWallObjChangeOn(Tools.selectWallObj);
    }

    public void DeleteOn() => gridController.DeleteOn();

    protected override void OnCreate()
    {
        var tools = Tools;
        tools.selectWallObjChangeOn += SelectWallObjChangeOn;
        // The handler must come off with the panel, or a later selection would still call into its
        // destroyed buttons.
        WhenDestroyed(() => tools.selectWallObjChangeOn -= SelectWallObjChangeOn);
    }

    /// <summary>
    /// With no wall selected, painting is switched off and the picker gets a clear colour.
    /// </summary>
    private void SelectWallObjChangeOn(WallObj? wall)
    {
        (deleteBtn.Rect.Active, deleteBtn.Interactable) = (Tools.WallRemoveModeOn, Tools.DeleteBtnActiveOn);
        colorSetBtn.Interactable = wall is not null;
        colorPickController.BeforeColorSet(wall?.GetColor() ?? Color.Clear);
    }
}
