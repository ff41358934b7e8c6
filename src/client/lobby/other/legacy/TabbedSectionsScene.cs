/*
 * Builds the usual lobby and then changes its last tab in place. The section headers lose their
 * fold-out handlers and get Choose instead, which stores the section and calls TabChange. The
 * first choice is made before the lobby switches to the tab, so the page is already arranged when
 * it is opened.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Store;

namespace Velm.Lobby.Other.Legacy;

/// <summary>The lobby with the last tab as it used to be: one section at a time, and two buttons that write to the log.</summary>
public static class TabbedSectionsScene
{
    public const string Name = "SearchTabbed";

    private const float LineHeight = 5;

    public static Node Create()
    {
        var lobby = LobbyTemplate.Create();
        var page = (OtherTabController)lobby.tabObjList[SearchMainController.OtherTab];
        var line = new Box().Toned(Tone.Accent).Sized(height: LineHeight).Docked(Anchor.Bottom);
        page.selectTabBtnLine = page.tabBtnList[0].Rect.AddChild(line.Rect);
        foreach (var (index, header) in page.tabBtnList.Index())
        {
            // Without this, a click would still run TabBtnClick and fold the section as well as
            // choosing it.
            header.RemoveAllListeners();
            header.Clicked += () => Choose(page, index);
        }

        var store = (StoreTapController)lobby.tabObjList[SearchMainController.StoreTab];
        page.scroll.Content.AddChild(Ui.Row(Theme.Gap,
            Ui.LinkButton(nameof(lobby.VelmListOn)).OnClick(lobby.VelmListOn),
            Ui.LinkButton(nameof(store.SpaceRequest)).OnClick(store.SpaceRequest)).Rect);
        Choose(page, page.index);
        lobby.TabChangeBtnClick(SearchMainController.OtherTab);
        return lobby.Node;
    }

    private static void Choose(OtherTabController page, int chosen)
    {
        // TabChange takes no argument, so the choice has to be stored first.
        page.index = chosen;
        page.TabChange();
    }
}
