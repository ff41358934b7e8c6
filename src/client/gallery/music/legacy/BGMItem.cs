/*
 * Shows one track as a row with a name, a mark and a play icon, and hands clicks on its play
 * button to the callback that DataSet stores.
 */
using Velm.Gallery.Room;

namespace Velm.Gallery.Music.Legacy;

/// <summary>One track in the older drop-down.</summary>
public sealed class BGMItem : Widget
{
    private Action<int, bool>? playOnEvent;

    public required Text nameText { get; init; }
    public required Icon iconImage { get; init; }
    public required Icon playIconImage { get; init; }

    public int index { get; private set; }

    /// <summary>Whether it is this row's track that is heard.</summary>
    public bool playOn
    {
        get;
        set => playIconImage.Glyph = (field = value) ? Icons.Pause : Icons.Play;
    }

    public void DataSet(BGMSaveData row, int position, bool selectOn, Action<int, bool> playClicked)
    {
        (index, playOn, playOnEvent) = (position, selectOn, playClicked);
        nameText.Rect.Get<LocalizeScript>()!.textKey = Node.Name = row.key;
        RoomPickerTemplate.Mark(Rect, nameText, iconImage, selectOn);
        playIconImage.Color = nameText.Color;
    }

    /// <summary>
    /// Passes the state from before the click and leaves playOn alone; the receiver picks the new
    /// state and writes it back to the rows.
    /// </summary>
    public void PlayOnBtnClick() => playOnEvent?.Invoke(index, playOn);
}
