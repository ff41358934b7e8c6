using Velm.Builder.Editors;
using Velm.Builder.Placement;
using Velm.Builder.StartPoint;
using Velm.Gallery.Artworks;

namespace Velm.Builder;

/// <summary>The item builder's top bar: undo at once, and save, reset, clear and leave after asking.</summary>
public sealed class GalleryBuilderController : Component
{
    private string? savedLayout;

    public required ArtworkPlacer artworkPlacer { get; init; }
    public required StartPointMarker startPoint { get; init; }
    public required Button saveBtn { get; init; }

    public bool HasUnsavedEdits => savedLayout is not null && (savedLayout != Layout || startPoint.IsMoved);

    private static string Layout => ArtworkManager.Instance.GetJson();

    private BuilderSceneVerifyModals Modals => artworkPlacer.verifyModalManager;

    public void CancleBtnClick() => artworkPlacer.OnCancleBtnClick();

    public void CleanBtnClick() => Modals.ShowVerfiyCleanModal(artworkPlacer.AllDeleteSelected);

    public void ResetBtnClick() => Modals.ShowVerfiyResetModal(() =>
    {
        artworkPlacer.Reset();
        TakeAsSaved();
    });

    public void SaveBtnClick() => Modals.ShowVerfiySaveModal(() => Run(Save));

    /// <param name="changedElsewhere">Whether some of the works had been changed on another device meanwhile.</param>
    public void SaveSuccessOn(bool changedElsewhere = false) => Modals.ShowVerfiySaveSuccessModal(changedElsewhere);

    /// <summary>Leaves at once when nothing would be lost, and else asks.</summary>
    public void AskToLeave(Action leave)
    {
        artworkPlacer.Deselect();
        if (HasUnsavedEdits) Modals.ShowVerfiyExitModal(leave);
        else leave();
    }

    protected override void OnStart()
    {
        PopupManager.Instance.SetCanvasParant(Node);
        Run(async () =>
        {
            // The room is built as the loading screen goes.
            await Wait.Until(() => !App.Scenes.IsLoaded(SceneNames.Loading));
            await Wait.Frame();
            TakeAsSaved();
        });
    }

    private void TakeAsSaved()
    {
        savedLayout = Layout;
        startPoint.ShowSaved();
    }

    private async Task Save()
    {
        saveBtn.Interactable = false;
        var saving = artworkPlacer.DataJsonSave();
        var sent = Layout;
        if (await saving is { } saved)
        {
            savedLayout = sent;
            if (await startPoint.SaveIfMoved()) SaveSuccessOn(saved.ChangedElsewhere > 0);
        }

        saveBtn.Interactable = true;
    }
}
