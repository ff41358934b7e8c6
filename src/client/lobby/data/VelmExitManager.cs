using Velm.Gallery.Hud;
using Velm.Platform.Hosting;

namespace Velm.Lobby.Data;

/// <summary>Answers a back key that nothing else wants: asks whether to leave the gallery, or else to quit.</summary>
public sealed class VelmExitManager : MonoSingleton<VelmExitManager>
{
    private const string LeaveKey = "key_262", QuitKey = "key_224";

    public OkPopup? exitPopup { get => field is { IsDestroyed: false } ? field : null; private set; }

    // A hosted visit has no lobby to go back to.
    private static bool LeadsToLobby => SceneLoader.Instance._state.IsInGallery() && !ClientSettings.Current.IsHosted;

    /// <summary>Starts watching the back key, for the rest of the run.</summary>
    public void DataSet()
    {
        if (Node.Get<BackKeyHandler>() is null) Node.Add(new BackKeyHandler(EscapeCheck) { IsLastResort = true });
    }

    public void EscapeCheck()
    {
        if (exitPopup is null) ExitPopupOpenOn();
        else exitPopup.DestroyPopup();
    }

    public void ExitPopupOpenOn()
    {
        if (exitPopup is not null) return;
        var question = LocalizeManager.Instance.GetStrData(LeadsToLobby ? LeaveKey : QuitKey);
        exitPopup = PopupManager.Instance.OkPopupCreate(question, VelmExitOn);

        // The dialog's own handler would ignore a second press that follows the first at once.
        exitPopup.Node.Add(new BackKeyHandler(EscapeCheck));
    }

    /// <summary>Leaves the gallery, or quits; a builder with unsaved work has its word first.</summary>
    public void VelmExitOn()
    {
        if (LeadsToLobby) GalleryController_Mobile.LogoutBtnClick();
        else CloseGuard.RequestClose(App);
    }
}
