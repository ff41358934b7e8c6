using Velm.Presence.Connection;

namespace Velm.Builder.Editors;

/// <summary>
/// The builders' questions, which only their buttons and the back key answer. While one shows, nothing is picked or carried and
/// the camera stands still.
/// </summary>
public sealed class BuilderSceneVerifyModals : Component
{
    public const string SavedKey = "key_41";

    /// <summary>The save went through, and some of what it changed had been changed on another device meanwhile.</summary>
    public const string ChangedElsewhereKey = "key_1616";

    /// <summary>The question of a save that the visitors in the room will not hear of, its connection having closed.</summary>
    private const string SaveUnannouncedKey = "key_1615";

    private const string SaveTitleKey = "key_39@builder";

    private OkPopup? shown;

    public bool showingModal => shown is { IsDestroyed: false };

    /// <summary>Whether the keys belong to a question or a text field, and not to the camera.</summary>
    public bool HoldsKeys => showingModal || App.Get<Focus>().IsTyping;

    /// <summary>Whether a save would replace a stored layout that could not be read, and so is not on show.</summary>
    public static bool IsLayoutUnreadable =>
        ServerDataManager.Instance.currentRoomInfo is { roomData: null } room && !string.IsNullOrWhiteSpace(room.data_json);

    /// <summary>A title and its content, with a blank line between them when there are both.</summary>
    public static string SetTitleContentStr(string titleKey, string contentKey)
    {
        var (title, content) = (LocalizeManager.Instance.GetStrData(titleKey), LocalizeManager.Instance.GetStrData(contentKey));
        return title == "" ? content : title + OkPopup.TitleBreak + content;
    }

    public void ShowVerfiySaveModal(Action save)
    {
        if (IsLayoutUnreadable) Ask(SaveTitleKey, "key_1605", save, okKey: "key_1606");
        else Ask(SaveTitleKey, WebSocketManager.Instance.IsAnnounced ? "key_40" : SaveUnannouncedKey, save);
    }

    public void ShowVerfiySaveSuccessModal(bool changedElsewhere = false)
    {
        CloseModal();
        var content = changedElsewhere ? ChangedElsewhereKey : SavedKey;
        shown = PopupManager.Instance.Tell(SetTitleContentStr(SaveTitleKey, content)).Titled();
    }

    public void ShowVerfiyResetModal(Action reset) => Ask("key_47@builder", "key_48@builder", reset);

    public void ShowVerfiyCleanModal(Action clean) => Ask("key_50", "key_51@builder", clean);

    public void ShowVerfiyExitModal(Action leave) => Ask("key_1607", "key_1608", leave, okKey: "key_1609");

    public void CloseModal() => shown?.DestroyPopup();

    private void Ask(string titleKey, string contentKey, Action agreed, string okKey = "")
    {
        CloseModal();
        shown = PopupManager.Instance.OkPopupCreate(SetTitleContentStr(titleKey, contentKey), agreed, okBtnStr: okKey).Titled();
        shown.KeepsOnClickBeside = true;
    }
}
