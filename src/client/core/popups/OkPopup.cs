namespace Velm.Core.Popups;

/// <summary>A question with two answers, or a statement with one.</summary>
public sealed class OkPopup : Component
{
    public enum BtnKind { okOnlyBtn, okBtn, cancelBtn }

    public const string Path = "Popup/OkPopup";

    /// <summary>For this long a new dialog ignores clicks, so that a double click cannot answer it unread.</summary>
    public const float GuardSeconds = 0.5f;

    /// <summary>What stands between a title and its content in a dialog's text.</summary>
    public const string TitleBreak = "\n\n";

    private Action? okBtnClickEvent, cancelBtnClickEvent;
    private bool maskClickDestoryOn;

    public required Text titleText { get; init; }
    public required Text contensText { get; init; }
    public required Button okBtn { get; init; }
    public required Button cancelBtn { get; init; }

    public Text okBtnText => okBtn.Rect.GetBelow<Text>()!;
    public Text cancelBtnText => cancelBtn.Rect.GetBelow<Text>()!;

    /// <summary>Whether the dialog takes answers yet.</summary>
    public bool clickOn { get; private set; }

    /// <summary>Whether only its buttons close the dialog.</summary>
    public bool NeedsAnswer { get; set; }

    /// <summary>Whether a click beside the dialog, one meant for what lies under it, is ignored. The back key cancels.</summary>
    public bool KeepsOnClickBeside { get; set; }

    public static string GetBtnStrKey(BtnKind kind) => kind switch
    {
        BtnKind.okOnlyBtn => "key_5",
        BtnKind.okBtn => "key_4",
        BtnKind.cancelBtn => "key_3",
        _ => "",
    };

    public void DataSet(
        string contensStr, Action? ok, Action? cancel, DialogAnswers answers, string okBtnStr, string cancelBtnStr)
    {
        (okBtnClickEvent, cancelBtnClickEvent, maskClickDestoryOn) = (ok, cancel, answers.maskClickDestoryOn);
        contensText.Value = contensStr;
        cancelBtn.Rect.Active = !answers.okBtnOnly;
        BtnTextSet(okBtnText, answers.okBtnOnly ? "" : okBtnStr, answers.okBtnOnly ? BtnKind.okOnlyBtn : BtnKind.okBtn);
        BtnTextSet(cancelBtnText, cancelBtnStr, BtnKind.cancelBtn);
        After(GuardSeconds, () => clickOn = true);
    }

    /// <summary>Sets what comes before the text's first blank line as a heading.</summary>
    public OkPopup Titled()
    {
        if (contensText.Value.Split(TitleBreak, 2) is not [var title, var content]) return this;
        (titleText.Value, titleText.Rect.Active, contensText.Value) = (title, true, content);
        return this;
    }

    public void OkBtnClick() => Answer(okBtnClickEvent);

    public void CancelBtnClick() => Answer(cancelBtnClickEvent);

    /// <summary>A click beside the dialog, or the back key.</summary>
    public void MaskClick()
    {
        if (!NeedsAnswer) Answer(maskClickDestoryOn ? null : cancelBtnClickEvent);
    }

    /// <summary>A click on the mask around the dialog.</summary>
    public void ClickBeside()
    {
        if (!KeepsOnClickBeside) MaskClick();
    }

    public void DestroyPopup() => Destroy();

    private static void BtnTextSet(Text label, string keyOrText, BtnKind kind) =>
        label.Value = LocalizeManager.Instance.KeyOrText(keyOrText == "" ? GetBtnStrKey(kind) : keyOrText);

    private void Answer(Action? callback)
    {
        if (!clickOn) return;
        clickOn = false;
        if (callback is not null) Log.Guard(callback);
        DestroyPopup();
    }
}
