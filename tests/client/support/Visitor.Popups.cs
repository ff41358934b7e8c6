namespace Velm.Tests;

public sealed partial class Visitor
{
    public PopupManager Popups => Manager<PopupManager>();

    /// <summary>The dialog in front, if one is open.</summary>
    public OkPopup? Dialog => App.Scenes.FindAll<OkPopup>().LastOrDefault();

    /// <summary>The words of the toast that is showing, if one is.</summary>
    public string? Toast => Find<WarningPopup>()?.contensText.Value;

    /// <summary>Waits for a toast and gives its words.</summary>
    public string WaitForToast() => WaitFor<WarningPopup>().contensText.Value;

    /// <summary>Waits for a dialog to take answers, clicks one of its buttons, and gives the words it showed.</summary>
    public string AnswerDialog(bool ok = true)
    {
        Until(() => Dialog is { clickOn: true });
        var dialog = Dialog!;
        Click((ok ? dialog.okBtn : dialog.cancelBtn).Rect.ScreenArea.Center);
        Assert.True(dialog.IsDestroyed, "The dialog did not take the click.");
        return (dialog.titleText.Rect.Active ? dialog.titleText.Value + OkPopup.TitleBreak : "") + dialog.contensText.Value;
    }
}
