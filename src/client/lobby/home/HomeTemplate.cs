/*
 * Builds the home page: a scrolling main panel with banners, two shelves and the user's own space,
 * two full lists that cover it, and the popups. Create makes the list creators first, because the
 * layout and the controller must share the same instances, then the panels, the controller, and
 * last the click handlers that call it. It hands out mySpace and invitation so that the lobby can
 * show a guest the second in place of the first.
 */
using Velm.Lobby.Exhibitions;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;
using Velm.Lobby.Search;

namespace Velm.Lobby.Home;

/// <summary>How the home tab looks.</summary>
internal static class HomeTemplate
{
    private const float BannerAspect = 2, ExhibitionWidth = 672, SpaceWidth = 440, PortraitSize = 112;
    /// <summary>
    /// Passed on as viewItemCnt, the page size of the request. The shelf and the full list draw on
    /// that one reply, so this limits both.
    /// </summary>
    private const int SpacesShown = 12;

    public static HomeTapController Create(out Rect mySpace, out Rect invitation)
    {
        // Shelf cards get a fixed width here; the creators for the grids below leave the width of
        // theirs unset.
        var exhibitions = new CuratorialItemCreater { itemPrefab = () => ExhibitionTemplates.Card().Sized(ExhibitionWidth) };
        var spaces = new SearchUserVelmItemCreater { itemPrefab = () => SearchTemplate.Card().Sized(SpaceWidth) };
        var allExhibitions = new CuratorialItemCreater { itemPrefab = ExhibitionTemplates.Card };
        var allSpaces = new SearchUserVelmItemCreater { itemPrefab = SearchTemplate.Card };
        mySpace = MySpace(out var portrait, out var name, out var title);
        invitation = LobbyUi.Invitation(Icons.Doorway, "key_1363", "key_1364");

        // The order must match MainTab, SpacesTab and ExhibitionsTab, by which HomeTapController
        // and LobbyTemplate index this list. Only the main panel starts visible.
        Rect[] panels =
        [
            Ui.Scroll(Ui.Column(Theme.Margin,
                Banners(),
                ListTemplates.Shelf("key_1370", exhibitions, out var seeExhibitions),
                ListTemplates.Shelf("key_1371", spaces, out var seeSpaces),
                Ui.Column(Theme.Gap,
                        mySpace,
                        invitation,
                        Ui.MenuRow(Icons.Help, "key_1376").InLobby(lobby => lobby.GoGuideBtnClick()))
                    .Padded(new(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin)))).Stretched(),
            LobbyUi.SubPage("key_1371", out var leaveSpaces, LobbyUi.Sheet(0, ListTemplates.Grid(2, allSpaces))),
            LobbyUi.SubPage("key_1370", out var leaveExhibitions, LobbyUi.Sheet(0, ListTemplates.Grid(1, allExhibitions))),
        ];
        var home = new HomeTapController
        {
            userIcon = portrait,
            userName = name,
            myVelmTitle = title,
            viewItemCnt = SpacesShown,
            subTabList = panels,
            curatorialItemCreater = exhibitions,
            subCuratorialItemCreater = allExhibitions,
            mainUserVelmObjData = spaces,
            subUserVelmObjData = allSpaces,
            homeRandomPopup = Welcome(),
            curatorialDetailPopup = ExhibitionTemplates.Detail(),
        };
        // These go through SubTabChangeOn, so the first press on a device opens the welcome and
        // not the list.
        seeSpaces.Clicked += () => home.SubTabChangeOn(HomeTapController.SpacesTab);
        seeExhibitions.Clicked += () => home.SubTabChangeOn(HomeTapController.ExhibitionsTab);
        // The sub page's back key clicks this same button, so both ways out set subTabStatus back
        // to MainTab and do not merely hide the panel.
        leaveSpaces.Clicked += () => home.SubTabChangeOn(HomeTapController.MainTab);
        leaveExhibitions.Clicked += () => home.SubTabChangeOn(HomeTapController.MainTab);
        return home.Containing([.. panels, home.homeRandomPopup, home.curatorialDetailPopup]);
    }

    /// <summary>
    /// Puts the pager together with its controller. The layer given as adImageParant is the strip
    /// that moves, while the touch area and the arrows are its siblings and stay in place.
    /// </summary>
    private static Rect Banners()
    {
        var pager = Ui.Row(Theme.Glass with { Padding = 0 }, 0,
            LobbyUi.Arrow(Icons.ChevronLeft, "key_1358").Named("Previous banner").As(out var previous),
            Ui.Text(style: Theme.Caption with { Tone = Tone.Ink }).As(out var page),
            LobbyUi.Arrow(Icons.ChevronRight, "key_1359").Named("Next banner").As(out var next));
        var touch = new PointerEvents { DragAxis = Axis.X, HoverCursor = Platform.Hosting.CursorShape.Hand }.Stretched();
        // Each picture is stretched to the full banner, so one page is one banner width, as the
        // controller's placing assumes. The pager stays hidden until a reply brings more than one
        // banner.
        var banners = new HomeTabAdController
        {
            adImagePrefab = () => CardPicture.On(Ui.Picture()).Stretched(),
            adImageParant = Ui.Layer(),
            touchArea = touch,
            pagePanel = pager.At(Anchor.BottomRight, -Theme.Space, Theme.Space).Hidden(),
            pageText = page,
        };
        // No check for the first banner is needed: going back from page 0 leads to page -1, which
        // wraps round to the last one.
        previous.Clicked += () => banners.Turn(-1);
        next.Clicked += () => banners.Turn(1);
        // The mask cuts off the neighbouring picture, which stands partly outside the frame during
        // a turn.
        return banners.With(new Box { Color = Palette.Light.Fill }, new Mask())
            .WithAspect(BannerAspect)
            .Containing(banners.adImageParant, touch, pager);
    }

    /// <summary>
    /// The texts and the portrait are created empty and handed out for HomeTapController to fill.
    /// The buttons look for the lobby only when clicked, so they can be made before it exists.
    /// </summary>
    private static Column MySpace(out CardPicture portrait, out Text name, out Text title) => Ui.Column(Theme.Card, Theme.Space,
        Ui.Row(Theme.Space,
            CardPicture.On(Ui.ProfilePicture(PortraitSize)).As(out portrait),
            Ui.Column(0,
                Ui.Label("key_1372", Theme.Eyebrow),
                Ui.Text(style: Theme.CardTitle).Lines(1).As(out title),
                Ui.Text(style: Theme.Caption).Lines(1).As(out name)).Growing(),
            Ui.PrimaryButton("key_1373").InLobby(lobby => lobby.GoMyVelmBtnClick())),
        Ui.Row(Theme.Gap,
            Ui.SecondaryButton("key_1374", Icons.Settings).Growing().InLobby(lobby => lobby.MyVelmEditClick()),
            Ui.SecondaryButton("key_1375", Icons.Shirt).Growing().InLobby(lobby => lobby.GoChaEditClick())));

    /// <summary>
    /// Hidden until SubTabChangeOn shows it. The button is passed as a closer, so it hides the
    /// dialog and does nothing else here.
    /// </summary>
    private static Rect Welcome() => LobbyUi.Popup(
        Ui.Column(Theme.Dialog, Theme.Margin,
            Ui.Label("key_1377", Theme.Title),
            Ui.Column(Theme.Space,
                LobbyUi.Point(Icons.Walk, "key_1378"),
                LobbyUi.Point(Icons.Picture, "key_1379"),
                LobbyUi.Point(Icons.Book, "key_1380")),
            Ui.PrimaryButton("key_1381").As(out var close)).Sized(width: Theme.DialogWidth),
        close);
}
