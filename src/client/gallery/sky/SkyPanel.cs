/*
 * Fills a grid with one tile for each sky offered to the room and marks the room's own. A click
 * marks its tile at once and then asks RoomSkies for the change. When SkyChoice reports the choice
 * taken back, the mark returns to the sky the room has.
 */
using Velm.Gallery.Room;

namespace Velm.Gallery.Sky;

/// <summary>The owner's choice of sky in the app's HUD, as pictures.</summary>
public sealed class SkyPanel : Widget
{
    private readonly List<ThemaItem> tiles = [];

    public required Rect TileParent { get; init; }

    protected override void OnCreate()
    {
        var skies = new RoomSkies(ServerDataManager.Instance.currentRoomInfo);
        foreach (var (index, sky) in skies.Offered.Index())
        {
            var tile = SkyTemplate.Tile();
            tile.DataSet(sky);
            tile.Rect.Get<Button>()!.Clicked += () =>
            {
                Mark(index);
                skies.Change((int)sky.skyBoxEnum);
            };
            tiles.Add(tile);
            TileParent.AddChild(tile.Rect);
        }

        Mark(skies.OwnIndex);
        App.Get<SkyChoice>().WhenTakenBack(this, () => Mark(skies.OwnIndex));
    }

    /// <summary>
    /// Passing -1, which OwnIndex gives when the room's sky is not offered, matches no tile and so
    /// leaves all of them unmarked.
    /// </summary>
    private void Mark(int chosen)
    {
        foreach (var (index, tile) in tiles.Index()) tile.SelectOnReset(index == chosen);
    }
}
