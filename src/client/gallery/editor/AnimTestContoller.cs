using Velm.Lobby.Hosted;
using Velm.Presence.Connection;

namespace Velm.Gallery.Editor;

/// <summary>The avatar editor of the editor scene, which is reached from a room or from the hosting page.</summary>
public sealed class AnimTestContoller(ChaEditorParts parts) : ChaEditor(parts)
{
    public enum AnimStatus { idle, walk, argue }

    private const string SavedKey = "key_251";

    private OkPopup? goHomePopup;
    private bool isSaving;

    public override void SaveBtnClick() => Run(async () =>
    {
        if (isSaving) return;
        var look = tempData;
        hairPick.BeforeColorSet(hairPick.nowSelectColor);
        skinPick.BeforeColorSet(skinPick.nowSelectColor);

        isSaving = true;
        var isSaved = await Upload(look, ServerDataManager.Instance.GetToken());
        isSaving = false;
        if (!isSaved) return;

        playerChaChange.chaCustomizingSaveData = look;
        WebSocketManager.Instance.SendUpdateUserInfo(look);
        PopupManager.Instance.OkPopupCreate(
            LocalizeManager.Instance.GetStrData(SavedKey), GoHomeBtnClick, okBtnStr: LeaveKey, cancelBtnStr: StayKey);
    });

    /// <summary>Asks whether to leave without saving.</summary>
    public override void GoHomePopupOpen(bool active)
    {
        goHomePopup?.Destroy();
        if (active) goHomePopup = AskToDiscard(GoHomeBtnClick);
    }

    public override void BackBtnClick()
    {
        if (isSaving) return;
        if (IsChanged) GoHomePopupOpen(true);
        else GoHomeBtnClick();
    }

    /// <summary>Asks the hosting page to close the editor; without a page, goes back to where the user came from.</summary>
    public void GoHomeBtnClick()
    {
        if (ClientSettings.Current.IsHosted) JSFunctionCall.Instance.JSFunctionBtnClick(JSFunctionCall.CloseCharacterEdit);
        else if (ServerDataManager.Instance.currentRoomInfo is null) App.Scenes.Load(SceneNames.Lobby);
        else SceneLoader.Instance.Return();
    }

    protected override string KeyOf(ItemName name) => name.SceneKey;

    protected override void ShowRandomColors()
    {
        hairPick.HexTextChange(playerChaChange.hairColor);
        skinPick.HexTextChange(playerChaChange.skinColor);
    }

    protected override void OnStart()
    {
        PopupManager.Instance.SetCanvasParant(Node);
        base.OnStart();
    }
}
