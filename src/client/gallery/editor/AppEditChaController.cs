namespace Velm.Gallery.Editor;

/// <summary>The avatar editor that opens over the lobby.</summary>
public sealed class AppEditChaController(ChaEditorParts parts) : ChaEditor(parts)
{
    public const string Path = "Editor/AppEditCha";

    private const string SaveQuestionKey = "key_156", OkKey = "key_4", CancelKey = "key_3";

    private OkPopup? question;

    /// <summary>Closes the editor: run after a save, and when the user leaves without one.</summary>
    public Action? exitEventOn { get; set; }

    /// <summary>Asks whether to save and leave.</summary>
    public override void GoHomePopupOpen(bool active)
    {
        question?.Destroy();
        if (!active) return;
        question = PopupManager.Instance.OkPopupCreate(
            LocalizeManager.Instance.GetStrData(SaveQuestionKey), SaveBtnClick, okBtnStr: OkKey, cancelBtnStr: CancelKey);
    }

    public override void SaveBtnClick()
    {
        // The editor closes without waiting for the answer, so the request must not be the editor's own.
        if (ServerDataManager.Instance.localPlayerInfo is { is_guest: false } user) App.Run(() => Upload(tempData, user.user_id));
        else Adopt(tempData);
        Exit();
    }

    public override void BackBtnClick()
    {
        if (IsChanged) question = AskToDiscard(Exit);
        else Exit();
    }

    protected override string KeyOf(ItemName name) => name.LobbyKey;

    protected override void ShowRandomColors() => InitPickers();

    protected override void OnDestroy() => question?.Destroy();

    private void Exit() => exitEventOn?.Invoke();
}
