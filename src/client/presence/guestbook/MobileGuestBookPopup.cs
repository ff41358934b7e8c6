namespace Velm.Presence.Guestbook;

/// <summary>The guest book of the app layout: its entries, or in their place the panel in which one is written.</summary>
public sealed class MobileGuestBookPopup : BasePopup
{
    private const string ListTitleKey = "key_209", WriteTitleKey = "key_201";

    public enum State { Contens, Write }

    public required GuestBookThread thread { get; init; }
    public required Rect contentsPanel { get; init; }
    public required GuestBookWritePopup guestBookWritePopup { get; init; }
    public required LocalizeScript titleText { get; init; }

    public State state { get; private set; }

    /// <summary>Shows the entries, and loads them again.</summary>
    public void Show()
    {
        StateChange(State.Contens);
        thread.Load();
    }

    public void GuestBookWriteBtnClick() => StateChange(State.Write);

    public override void CloseOn()
    {
        if (state == State.Write) StateChange(State.Contens);
        else base.CloseOn();
    }

    protected override void EventSet() => guestBookWritePopup.WriterClearEventOn += Show;

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    private void StateChange(State next)
    {
        (state, contentsPanel.Active, guestBookWritePopup.Node.Active) = (next, next == State.Contens, next == State.Write);
        titleText.LocalizeTextChange(next == State.Write ? WriteTitleKey : ListTitleKey);
    }
}
