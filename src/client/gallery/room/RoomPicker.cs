namespace Velm.Gallery.Room;

/// <summary>A drop-down through which the owner changes one thing about the room. Visitors only read it.</summary>
public abstract class RoomPicker : Widget
{
    public required Dropdown dropDown { get; init; }
    public required Icon arrowImage { get; init; }

    /// <summary>Shown while the room's own choice is not among the options.</summary>
    public required string PlaceholderKey { get; init; }

    public int currentSelectIndex { get; private set; } = Dropdown.NoChoice;

    protected abstract RoomChoice Choice { get; }

    /// <summary>The options, as keys or plain texts.</summary>
    protected abstract IEnumerable<string> Titles { get; }

    /// <summary>Selects an option and applies it to the room.</summary>
    public void SelectOnDataSet(int index)
    {
        dropDown.SetWithoutNotify(currentSelectIndex = index);
        DropDownOpen(false);
        Apply(index);
    }

    /// <param name="active">True opens a closed list and closes an open one.</param>
    public void DropDownOpen(bool active)
    {
        if (active && !dropDown.IsOpen) dropDown.Open();
        else dropDown.Close();
    }

    /// <summary>Works out the options, and gives the position of the room's own choice, or -1.</summary>
    protected abstract int ListOptions(RoomInfoData? room);

    protected abstract Button MakeRow(int index);

    protected abstract void Apply(int index);

    protected virtual void OnOpenChanged(bool isOpen) => arrowImage.Glyph = isOpen ? Icons.ChevronUp : Icons.ChevronDown;

    protected override void OnStart()
    {
        var own = ListOptions(ServerDataManager.Instance.currentRoomInfo);
        (dropDown.MakeRow, dropDown.Interactable) = (MakeRow, ServerDataManager.Instance.IsOwnerRoom());
        arrowImage.Rect.Active = dropDown.Interactable;
        dropDown.SetWithoutNotify(Dropdown.NoChoice);
        dropDown.Changed += SelectOnDataSet;
        LocalizeManager.Instance.WhenChanged(this, Localise);
        Localise();
        if (own >= 0) SelectOnDataSet(own);
        Watch(() => dropDown.IsOpen, OnOpenChanged);
        Choice.WhenTakenBack(this, ShowOwnChoice);
    }

    private void ShowOwnChoice()
    {
        currentSelectIndex = ListOptions(ServerDataManager.Instance.currentRoomInfo);
        dropDown.SetWithoutNotify(currentSelectIndex);
    }

    private void Localise()
    {
        dropDown.Placeholder = LocalizeManager.Instance.KeyOrText(PlaceholderKey);
        dropDown.Options = [.. Titles.Select(LocalizeManager.Instance.KeyOrText)];
    }
}
