/*
 * Fills a list row from a track and reports clicks by the row's position, which the panel also
 * compares to mark the chosen row.
 */
namespace Velm.Gallery.Music;

/// <summary>One track in the list of the owner's music panel.</summary>
public sealed class BGMListItem : Widget
{
    public event Action<int>? clickOn;

    public required Text bgmNameText { get; init; }
    public required Text maxTimeText { get; init; }
    public required Icon ChosenMark { get; init; }

    public int index { get; private set; }

    public void BGMDataSet(int position, BGMSaveData row)
    {
        index = position;
        (bgmNameText.Value, maxTimeText.Value) = (row.name, row.maxTime > 0 ? RoomMusic.GetTimeText(row.maxTime) : "");
        bgmNameText.Rect.Get<LocalizeScript>()!.textKey = Node.Name = row.key;
    }

    /// <summary>
    /// Only the mark's opacity changes, so it keeps its place in the row and the names stay
    /// aligned.
    /// </summary>
    public void Mark(bool isChosen) => (ChosenMark.Rect.Opacity, bgmNameText.Bold) = (isChosen ? 1 : 0, isChosen);

    public void ClickOn() => clickOn?.Invoke(index);
}
