/*
 * Routes the clicks on the wall builder's tabs, modes and bar to the grid, the shared tool state
 * and the popups. Choose decides whether a tab or mode click takes effect. Unsaved work is found
 * by comparing the grid's walls with savedWalls, which is filled when the scene starts and
 * replaced only after a save succeeds. Leaving and saving both go through a modal when there is
 * something to ask first.
 */
using Velm.Builder.Editors;
using Velm.Gallery.Layout;

namespace Velm.Builder.Walls;

/// <summary>The wall builder's scene: its tabs and modes, and clearing, saving and leaving.</summary>
public sealed class GalleryBuilderWallController : Component
{
    public const string NotYetKey = "key_1675";

    private const string ClearKey = "key_1676", ClearOkKey = "key_42", ClearCancelKey = "key_43";

    /// <summary>The save went through, and some walls that it painted or removed had been changed elsewhere meanwhile.</summary>
    private const string ChangedElsewhereKey = "key_1617";
    private const int StraightMode = 0;

    private WallData[] savedWalls = [];

    public required SubTabPanelController subTabPanelController { get; init; }
    public required BuilderWallGridController builderWallGridController { get; init; }
    public required IReadOnlyList<SMToggle> tabToggleList { get; init; }
    public required IReadOnlyList<SMToggle> modeToggleList { get; init; }
    public required BuilderSceneVerifyModals verifyModalManager { get; init; }
    public required Button saveBtn { get; init; }

    /// <summary>
    /// The comparison minds the order: a wall that is removed and drawn again in the same place
    /// moves behind the other built walls, and may so count as an edit.
    /// </summary>
    public bool HasUnsavedEdits => !savedWalls.SequenceEqual(builderWallGridController.GetWallData());

    private static BuilderWallDataManager Tools => BuilderWallDataManager.Instance;

    public void TabToggleClickOn(int index)
    {
        if (!Choose(tabToggleList, index, lastAvailable: BuilderWallDataManager.ColorTab)) return;
        // The index must be set first, because the panel reads it from Tools to decide what to
        // show.
        Tools.TabIndexSet(index);
        subTabPanelController.TabChangeOn();
    }

    public void ModeToggleClickOn(int index)
    {
        if (Choose(modeToggleList, index, lastAvailable: StraightMode)) Tools.modeIndex = index;
    }

    public void ClearBtnClick()
    {
        if (builderWallGridController.wallObjCount == 0) return;
        PopupManager.Instance.OkPopupCreate(LocalizeManager.Instance.GetStrData(ClearKey), builderWallGridController.ClearOn,
            okBtnStr: ClearOkKey, cancelBtnStr: ClearCancelKey).KeepsOnClickBeside = true;
    }

    public void SaveBtnClick()
    {
        if (BuilderSceneVerifyModals.IsLayoutUnreadable) verifyModalManager.ShowVerfiySaveModal(Save);
        else Save();
    }

    /// <summary>Leaves at once when nothing would be lost, and else asks.</summary>
    public void AskToLeave(Action leave)
    {
        if (HasUnsavedEdits) verifyModalManager.ShowVerfiyExitModal(leave);
        else leave();
    }

    protected override void OnStart()
    {
        PopupManager.Instance.SetCanvasParant(Node);
        TabToggleClickOn(BuilderWallDataManager.WallTab);
        ModeToggleClickOn(StraightMode);
        // The baseline is what the loaded walls report, not the stored records, so a difference
        // from the round trip through a wall does not count as an edit.
        savedWalls = builderWallGridController.GetWallData();
    }

    private static bool Choose(IReadOnlyList<SMToggle> toggles, int index, int lastAvailable)
    {
        // A toggle that is already on changes nothing. With lastAvailable 0, a click on index 1
        // only shows the toast and leaves the toggles as they were.
        if (toggles[index].toggleValue.Value) return false;
        if (index > lastAvailable) PopupManager.Instance.Toast(NotYetKey);
        else toggles.SwitchOnOnly(index);
        return index <= lastAvailable;
    }

    private void Save() => Run(async () =>
    {
        if (ServerDataManager.Instance.currentRoomInfo is not { } room) return;
        // Both are taken before the await. A wall drawn while the save runs is in neither, so it
        // still counts as unsaved afterwards and goes out with the next save.
        var (walls, (edits, known)) = (builderWallGridController.GetWallData(), builderWallGridController.GetEdits());
        // A second click during the save would send the same added walls again.
        saveBtn.Interactable = false;
        // On null the baseline and the known walls stay as they are, so the next save sends these
        // edits again.
        if (await Tools.SaveWalls(room, edits) is { } saved)
        {
            savedWalls = walls;
            builderWallGridController.TakeAsKnown(known);
            var said = saved.ChangedElsewhere > 0 ? ChangedElsewhereKey : BuilderSceneVerifyModals.SavedKey;
            PopupManager.Instance.Tell(LocalizeManager.Instance.GetStrData(said));
        }

        saveBtn.Interactable = true;
    });
}
