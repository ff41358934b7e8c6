using Velm.Gallery.Avatar;

namespace Velm.Gallery.Editor;

/// <summary>What an avatar editor works with; <paramref name="Shelves"/> are in the order of <see cref="LookKind"/>.</summary>
public sealed record ChaEditorParts(
    FittingStage Stage, IReadOnlyList<LookShelf> Shelves, ColorPickController HairPick, ColorPickController SkinPick);

/// <summary>What both avatar editors do: they change a working copy of the user's look, and show it on a model.</summary>
public abstract class ChaEditor(ChaEditorParts parts) : Component
{
    private const string DiscardKey = "key_1711", SaveFailedKey = "key_1712";

    /// <summary>The answers to "Leave?".</summary>
    protected const string LeaveKey = "key_249", StayKey = "key_250";

    /// <summary>The working copy.</summary>
    public ChaCustomizingSaveData tempData { get; private set; } = new();

    public Node modelParant => parts.Stage.Turntable;
    public PlayerChaChange playerChaChange => parts.Stage.Model;
    public ColorPickController hairPick => parts.HairPick;
    public ColorPickController skinPick => parts.SkinPick;
    public Text hairName => Shelf(LookKind.Hair).NameText;
    public Text maskName => Shelf(LookKind.Mask).NameText;
    public Text dressName => Shelf(LookKind.Dress).NameText;

    protected bool IsChanged => tempData != playerChaChange.chaCustomizingSaveData;

    public void HairIndexChangeBtnClick(bool next)
    {
        playerChaChange.HairIndexChangeBtnClick(next);
        Stepped(LookKind.Hair, playerChaChange.hairIndex, next);
    }

    public void MaskIndexChangeBtnClick(bool next)
    {
        playerChaChange.MaskIndexChangeBtnClick(next);
        Stepped(LookKind.Mask, playerChaChange.maskIndex, next);
    }

    public void DrassIndexChangeBtnClick(bool next)
    {
        playerChaChange.DrassIndexChangeBtnClick(next);
        Stepped(LookKind.Dress, playerChaChange.dressIndex, next);
    }

    /// <summary>A click on the picture of a piece.</summary>
    public void Choose(LookKind kind, int index) => Stepped(kind, index, next: index >= tempData.IndexOf(kind));

    public void OnHairPanel() => (hairPick.Rect.Active, skinPick.Rect.Active) = (true, false);

    public void OnSkinPanel() => (hairPick.Rect.Active, skinPick.Rect.Active) = (false, true);

    public void RandomSetBtnClick()
    {
        SoundManager.Instance.PlaySe(Se.RandomLook);
        AllDataSet(playerChaChange.GetRandomValue());
        ShowRandomColors();
        parts.Stage.Cheer();
    }

    /// <summary>Goes back to the look that was saved last.</summary>
    public void ReturnBtnClick()
    {
        AllDataSet(playerChaChange.chaCustomizingSaveData with { skinIndex = 1 });
        InitPickers();
    }

    /// <summary>Turns the model by a degree for each pixel.</summary>
    public void OnDrag(PointerEvent drag) => modelParant.LocalEulerAngles -= new Vector3(0, drag.Delta.X, 0);

    public abstract void SaveBtnClick();

    /// <summary>Shows or takes away the question that is asked on the way out.</summary>
    public abstract void GoHomePopupOpen(bool active);

    /// <summary>The back button and the back key.</summary>
    public abstract void BackBtnClick();

    /// <summary>Sends a look and, if the server takes it, makes it the user's own. A failure is shown as a toast.</summary>
    protected static async Task<bool> Upload(ChaCustomizingSaveData look, int uid)
    {
        var request = new UserInfoRequest
        {
            requestStatus = UserInfoRequest.SaveLook, uid = uid,
            hairIndex = look.hairIndex, maskIndex = look.maskIndex, dressIndex = look.dressIndex, skinIndex = look.skinIndex,
            hair_color = look.hairColorCode, skin_color = look.skinColorCode,
        };
        var user = ServerDataManager.Instance.localPlayerInfo;
        if (!await request.Submit()) PopupManager.Instance.Toast(SaveFailedKey);
        else if (user?.user_id == ServerDataManager.Instance.localPlayerInfo?.user_id) Adopt(look);
        return request.Accepted;
    }

    protected static void Adopt(ChaCustomizingSaveData look)
    {
        DataManager.Instance.chaCustomizingSaveData = look;
        if (ServerDataManager.Instance.localPlayerInfo is { } user) look.WriteTo(user);
    }

    protected static OkPopup AskToDiscard(Action leave) => PopupManager.Instance.OkPopupCreate(
        LocalizeManager.Instance.GetStrData(DiscardKey), leave, okBtnStr: LeaveKey, cancelBtnStr: StayKey);

    protected abstract string KeyOf(ItemName name);

    /// <summary>Brings the pickers to the colours that the model has just drawn by lot.</summary>
    protected abstract void ShowRandomColors();

    // From the model and not from the codes, since an empty code stands for a default that only the model knows.
    protected void InitPickers()
    {
        hairPick.Init(playerChaChange.hairColor.ToHex());
        skinPick.Init(playerChaChange.skinColor.ToHex());
    }

    protected override void OnStart()
    {
        AllDataSet(DataManager.Instance.chaCustomizingSaveData);
        InitPickers();
        hairPick.changeOn += code => AllDataSet(tempData with { hairColorCode = code });
        skinPick.changeOn += code => AllDataSet(tempData with { skinColorCode = code });
    }

    private LookShelf Shelf(LookKind kind) => parts.Shelves[(int)kind];

    private void Stepped(LookKind kind, int index, bool next)
    {
        SoundManager.Instance.PlaySe(next ? Se.NextLook : Se.PreviousLook);
        AllDataSet(tempData.Wearing(kind, index));
    }

    private void AllDataSet(ChaCustomizingSaveData look)
    {
        playerChaChange.AllChangeData(tempData = look);
        foreach (var shelf in parts.Shelves) shelf.Show(look, KeyOf);
    }
}
