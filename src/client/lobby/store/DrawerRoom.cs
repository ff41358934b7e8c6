namespace Velm.Lobby.Store;

/// <summary>
/// Ends a page where the bottom panel begins, so that the panel covers none of it; while the panel rises, the page's end rises
/// with it, and what was just above the panel stays in view.
/// </summary>
internal sealed class DrawerRoom(Rect drawer, Rect room, ScrollView page) : Component
{
    protected override void OnLateFrame()
    {
        // The tabs stand on the page's lower edge, and the panel's own page hangs under them until it rises.
        var height = drawer.Size.Y + drawer.Y;
        var grown = height - (room.Height ?? 0);
        if (grown == 0) return;
        room.Height = height;
        page.Offset += Vector2.UnitY * grown;
    }
}
