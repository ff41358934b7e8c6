/*
 * Supplies the sky-specific parts of RoomPicker: the titles, the rows and what a chosen position
 * does. ListOptions reads the skies for a room, and the other members work on that result, so it
 * has to run before them.
 */
using Velm.Gallery.Room;

namespace Velm.Gallery.Sky;

/// <summary>The browser layouts' drop-down for the room's sky.</summary>
public sealed class ThemaSection : RoomPicker
{
    private RoomSkies skies = null!;

    public IReadOnlyList<SkyBoxSaveData> skyDataList => skies.Offered;

    protected override RoomChoice Choice => App.Get<SkyChoice>();

    protected override IEnumerable<string> Titles => skyDataList.Select(sky => sky.key);

    /// <param name="index">A sky type, not a position in the list.</param>
    public void ThemaSectionOn(int index) => skies.Change(index);

    protected override int ListOptions(RoomInfoData? room) => (skies = new(room)).OwnIndex;

    protected override Button MakeRow(int index)
    {
        var item = SkyTemplate.Row();
        item.DataSet(skyDataList[index]);
        item.SelectOnReset(index == currentSelectIndex);
        return item.Rect.Get<Button>()!;
    }

    /// <summary>
    /// Turns a list position into the sky type that RoomSkies.Change expects; the two can differ,
    /// since some catalogue rows are withheld.
    /// </summary>
    protected override void Apply(int index) => ThemaSectionOn((int)skyDataList[index].skyBoxEnum);
}
