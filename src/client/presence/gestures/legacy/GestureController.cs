namespace Velm.Presence.Gestures.Legacy;

/// <summary>The older layout's bar of slots. A click plays one at any time, its key only while the avatar stands.</summary>
public sealed class GestureController : Widget
{
    private const float OpenArrowTurn = 90, ClosedArrowTurn = 270;

    /// <summary>The bar's button was clicked. Without a listener, it opens and closes the slots by itself.</summary>
    public event Action? Clicked;

    public required Button barButton { get; init; }
    public required Icon barIcon { get; init; }

    /// <summary>Takes the icon's place while the mouse is on the button.</summary>
    public required Icon arrowImage { get; init; }

    public required Rect slotPanel { get; init; }
    public required IReadOnlyList<GestureBtn> gestureBtnList { get; init; }

    public bool IsOpen => slotPanel.Active;

    public void PanelOpenSet(bool open)
    {
        slotPanel.Active = open;
        barIcon.Color = open ? Theme.Dimmed : Color.White;
        arrowImage.Rect.LocalEulerAngles = new(0, 0, open ? OpenArrowTurn : ClosedArrowTurn);
        Redraw();
    }

    /// <summary>Opens the slot editor over the whole HUD, or closes it.</summary>
    public void GestureSettingPopupOpen(bool open)
    {
        Log.Warning($"{open}");
        var editor = Rect.Root.GetBelow<GestureSettingPopup>(includeInactive: true);
        if (editor is null && open) Rect.Root.AddChild(GestureSettingPopup.Create().Rect.Dimming());
        editor?.AllPanelActiveOn(open);
    }

    protected override void OnCreate()
    {
        barButton.Clicked += () => (Clicked ?? Toggle)();
        barButton.StateChanged += state =>
        {
            arrowImage.Rect.Active = state is ControlState.Hovered or ControlState.Pressed;
            barIcon.Rect.Active = !arrowImage.Rect.Active;
        };
        GestureManager.Instance.Follow(this, Redraw);
        PanelOpenSet(IsOpen);
    }

    protected override void OnFrame() => GesturePlayer.PlayPressedKey(Input, GesturePlayer.Idle);

    private void Toggle() => PanelOpenSet(!IsOpen);

    private void Redraw()
    {
        if (!IsOpen) return;
        foreach (var (slot, cell) in gestureBtnList.Index()) cell.DataSet(GestureManager.Instance.GetSlotData(slot));
    }
}

/// <summary>A slot of the older bar, which shows its gesture's name while the mouse is on it.</summary>
public sealed class GestureBtn : GestureCell
{
    protected override void OnCreate() => Node.Get<Button>()!.OnClick(() => GesturePlayer.Play(model)).StateChanged += state =>
    {
        var showsName = model is not null && state is ControlState.Hovered or ControlState.Pressed;
        (Face.Name!.Rect.Active, Face.Icon.Rect.Active) = (showsName, !showsName);
    };
}
