/*
 * Builds the lobby's widgets and the controller that runs them. Create makes the pages first,
 * because the home and other pages hand out the panels that change for guests, then places them
 * between header and tab bar. The controller joins the screen's own node, where buttons made with
 * InLobby find it above them when clicked. Pages and tabs are matched by position alone.
 */
using Velm.Lobby.Home;
using Velm.Lobby.Inventory;
using Velm.Lobby.Lists;
using Velm.Lobby.Other;
using Velm.Lobby.Search;
using Velm.Lobby.Store;

namespace Velm.Lobby.Frame;

/// <summary>The lobby's frame: the name above, the tab bar below, and one page between them.</summary>
public static class LobbyTemplate
{
    private const float HeaderHeight = 112, TabBarHeight = 120;

    private static readonly Surface Bar = new(Tone.Surface);

    /// <summary>
    /// The order must be that of SearchMainController's tab constants, since a tab's index is what
    /// picks its page.
    /// </summary>
    private static readonly (string Key, Glyph Icon)[] Tabs =
    [
        ("key_1350", Icons.Home), ("key_1351", Icons.Search), ("key_1352", Icons.Store),
        ("key_1353", Icons.Inventory), ("key_1354", Icons.Menu),
    ];

    public static SearchMainController Create()
    {
        var home = HomeTemplate.Create(out var mySpace, out var invitation);
        var other = OtherTemplate.Create(out var goMySpace, out var resign);
        // Same order as Tabs; the controller casts the pages at SearchTab and OtherTab to their
        // own types, so a swap would throw there.
        SearchBase[] pages = [home, SearchTemplate.Create(), StoreTemplate.Create(), InventoryTemplate.Create(), other];
        Button[] tabs = [.. Tabs.Select(tab => Tab(tab.Key, tab.Icon))];

        var screen = Ui.Page(
            Header(out var portrait, out var signIn),
            Ui.Divider(),
            new Rect("Pages").Growing().Containing(pages.Select(page => page.Stretched().Hidden().Rect)),
            TabBar(tabs).As(out var bar));

        var lobby = screen.Rect.Add(new SearchMainController
        {
            userIcon = portrait,
            tabBtnList = tabs,
            tabObjList = pages,
            tabPanel = bar,
            userVelmListPanel = home.subTabList[HomeTapController.SpacesTab],
            quratoralVelmListPanel = home.subTabList[HomeTapController.ExhibitionsTab],
            curatorialDetailPopup = home.curatorialDetailPopup,
            goMyVelmBtnPanel = goMySpace,
            resignVelmBtnPanel = resign,
            homeTapMyVelmBtnPanel = mySpace,
            signInOffers = [signIn, invitation],
        });
        // Wired last because the handlers need the finished controller; each captures its own
        // index.
        foreach (var (index, tab) in tabs.Index()) tab.Clicked += () => lobby.TabChangeBtnClick(index);
        return lobby;
    }

    /// <summary>
    /// The sign-in button starts hidden and is shown by GuestLoginCheck, which reaches it through
    /// signInOffers.
    /// </summary>
    private static Row Header(out CardPicture portrait, out Button signIn) => Ui.Row(Bar, Theme.Gap,
            Ui.Wordmark(46),
            Ui.Spacer(),
            Ui.IconButton(Icons.Search).Named("Find").WithHint("key_1351").InLobby(lobby => lobby.SearchPopupOpenOn()),
            Ui.LanguageSwitch(),
            Ui.PrimaryButton("key_1355").Small().Hidden().InLobby(lobby => lobby.SignInBtnClick()).As(out signIn),
            Ui.Clickable(CardPicture.On(Ui.ProfilePicture(Theme.SmallControlHeight)).As(out portrait))
                .Named("Profile").WithHint("key_1356").InLobby(lobby => lobby.GoProfileClick()))
        .Padded((Theme.Margin, 0))
        .Sized(height: HeaderHeight);

    private static Column TabBar(Button[] tabs) => Ui.Column(Bar, 0,
        Ui.Divider(),
        Ui.Row(0, tabs.Select(tab => tab.Rect)).Placing(across: Align.Stretch).Sized(height: TabBarHeight));

    /// <summary>
    /// TabChangeOn looks up the SMToggle on each tab's node and relies on finding it.
    /// </summary>
    private static Button Tab(string key, Glyph glyph) =>
        Ui.BarTab(key, glyph).With(new SMToggle()).Growing().Named("Tab " + key);
}
