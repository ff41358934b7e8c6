/*
 * Shows the user's space and items, and saves changes to the nickname, the title, the description
 * and the open type. Data is the source of what is shown, and ShowMySpace copies it into the
 * controls. Both popups take one path: WithDetails sees that the room's data is there before a
 * popup opens, and Save writes the inputs into that data and sends it. Open types are matched by
 * position, so the constants, OpenTypeKeys and the toggle list must keep one order.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    /// <summary>The places of <see cref="myVelmPublickToggleList"/>.</summary>
    public const int Public = 0, PublicFromDate = 1, Protected = 2, Private = 3;

    /// <summary>The names of the open types, in the same order.</summary>
    public static readonly IReadOnlyList<string> OpenTypeKeys = ["key_1471", "key_1472", "key_1473", "key_1474"];

    private const string SavedKey = "key_41";

    public required Rect geustWarningText { get; init; }
    public required Button chaEditBtn { get; init; }
    public required TextField nameInput { get; init; }
    public required CardPicture profileImage { get; init; }
    public required Text currentInvenCntText { get; init; }
    public required Text maxInvenCntText { get; init; }
    public required InventoryItemCreater inventoryItemCreater { get; init; }
    public required Text roomTitleText { get; init; }
    public required Text openTypeText { get; init; }
    public required TextField roomShareLinkInput { get; init; }
    public required Rect myRoomContensChangePopup { get; init; }
    public required TextField roomTitleInput { get; init; }
    public required TextField roomContentInput { get; init; }
    public required Rect myRoomPublicStatusChangePopup { get; init; }
    public required IReadOnlyList<Toggle> myVelmPublickToggleList { get; init; }

    /// <summary>
    /// Turns the stored type into a place in the lists. A public room whose start_at is "" gives 0,
    /// and one with a start gives 1. Room data that is not loaded also gives 0.
    /// </summary>
    private static int SavedOpenType => Data.roomData switch
    {
        { open_type: OpenTypes.Public, start_at: not "" } => PublicFromDate,
        { open_type: OpenTypes.Protect } => Protected,
        { open_type: OpenTypes.Private } => Private,
        _ => Public,
    };

    /// <summary>
    /// TabChange calls this when the section is chosen. It resets the nickname field, so a name
    /// typed but not saved is lost; ShowMySpace refreshes the rest without that.
    /// </summary>
    public void MyVelmDataSet()
    {
        nameInput.Value = User?.nickname ?? "";
        ShowMySpace();
    }

    public void GuestDataSet()
    {
        geustWarningText.Active = IsGuest;
        // Acts on the field's parent, so whatever shares the row with the field is disabled along
        // with it.
        nameInput.Rect.ParentRect!.Interactable = chaEditBtn.Rect.Active = !IsGuest;

        // After the profile come the space and the items, of which a guest has neither.
        foreach (var item in tab1_subTabToggleList.Skip(1)) item.Node.Parent!.Active = !IsGuest;
    }

    public void NickNameChangeBtnClick()
    {
        var nickname = nameInput.Value;
        // An empty or unchanged name sends nothing and shows no message.
        if (nickname == "" || nickname == User?.nickname) return;
        Run(async () =>
        {
            await Data.NickNameChangeRequest(nickname);
            // Success is judged by whether the user's data has taken the name. The name was read
            // before the wait, so typing on meanwhile does not disturb the comparison.
            if (User?.nickname == nickname) PopupManager.Instance.Toast(SavedKey);
        });
    }

    public void ContensChangeBtnClick() => WithDetails(details =>
    {
        myRoomContensChangePopup.Active = true;
        (roomTitleInput.Value, roomContentInput.Value) = (details.detail.title, details.detail.content);
    });

    public void RoomDetailDataChange() => Save(myRoomContensChangePopup, details =>
        (details.detail.title, details.detail.content) = (roomTitleInput.Value, roomContentInput.Value));

    public void PublicStatusChangeBtnClick() => WithDetails(_ =>
    {
        myRoomPublicStatusChangePopup.Active = true;
        RoomOpenTypeSet();
    });

    public void RoomOpenTypeSet()
    {
        Log.Info("open_type = " + Data.roomData?.open_type);
        // Switches on the saved choice only; clearing the others is left to the group that the
        // radios share.
        myVelmPublickToggleList[SavedOpenType].IsOn = true;
    }

    /// <summary>
    /// Private and Protected are tested by name; the other two places are both saved as
    /// OpenTypes.Public.
    /// </summary>
    public void MyVelmPublickChangeOn() => Save(myRoomPublicStatusChangePopup, details => details.open_type =
        myVelmPublickToggleList[Private].IsOn ? OpenTypes.Private
        : myVelmPublickToggleList[Protected].IsOn ? OpenTypes.Protect
        : OpenTypes.Public);

    // Leaves the nickname field alone, since something may have been typed into it.
    private void ShowMySpace()
    {
        currentInvenCntText.Value = Texts.Format("key_1467", Data.allArtWorkDataList.Count);
        // Without a user this becomes an empty text, as null interpolates to nothing.
        maxInvenCntText.Value = $"{User?.max_inventory}";
        inventoryItemCreater.Init(Data.allArtWorkDataList);
        // An empty address clears the portrait, and CardPicture then fetches nothing.
        profileImage.Show(User?.profile_url ?? "");
        roomTitleText.Value = TitleOrUntitled(Data.userVelmRoomData?.detail.title);
        openTypeText.Value = Texts.GetStrData(OpenTypeKeys[SavedOpenType]);
        GuestDataSet();
    }

    /// <summary>Asks again for what the lobby's start did not bring: an empty form would overwrite the space.</summary>
    private void WithDetails(Action<UserVelmRoomData> show) => Run(async () =>
    {
        // Fetches only the half that is missing. Both are tested again afterwards, because a
        // finished request may still have left its data null, and then a message appears instead
        // of the popup.
        if (Data.userVelmRoomData is null) await Data.GetRoomDetailData();
        if (Data.roomData is null) await Data.RoomInfoRequest();
        if (Data is { userVelmRoomData: { } details, roomData: not null }) show(details);
        else PopupManager.Instance.FailureToast();
    });

    /// <summary>The popup stays until the save has been accepted, so that a failure loses nothing that was typed.</summary>
    private void Save(Rect popup, Action<UserVelmRoomData> change)
    {
        // Without loaded details nothing is changed or sent.
        if (Data.userVelmRoomData is not { } details) return;
        // The change has to come before SetRoomDetailData, which is handed only a callback and not
        // the new values.
        change(details);
        this.Disable(popup, during: Data.SetRoomDetailData(() =>
        {
            // The reply may arrive after this component is gone, so the popup is touched only
            // while it lives; the toast appears either way.
            if (!IsDestroyed) popup.Active = false;
            PopupManager.Instance.Toast(SavedKey);
        }));
    }
}
