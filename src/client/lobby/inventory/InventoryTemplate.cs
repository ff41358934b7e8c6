/*
 * Builds the inventory tab in three steps: the item list and the member and guest panels first,
 * then the controller that receives their controls, and last the click handlers, which need the
 * controller. The two popups are created along with the tab and placed inside it, to be shown and
 * hidden later. Card is the factory that the item list uses for its entries.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Inventory;

/// <summary>How the inventory tab and the card of an item look.</summary>
internal static class InventoryTemplate
{
    private const float BarHeight = 12;

    public static InventoryTapController Create()
    {
        // The item list is built before the tab that its cards report to. The itemPrefab lambda
        // reads this variable when a card is made, so no card may be made until the tab is
        // assigned below.
        InventoryTapController tab = null!;
        var items = new InventoryItemCreater
        {
            itemPrefab = () => Card(tab.InvenItemDetaliPopupOpenBtnClick),
            status = ListTemplates.Status(Icons.Picture, "key_1429"),
            ShowsAll = true,
        };
        // The capacity bar is two boxes: a track in the line tone and, inside it, the accent box
        // caught as used, whose right anchor the controller moves. The uploading row starts hidden
        // and takes turns with the upload buttons: ShowUploading reveals it while it locks them.
        var member = Ui.Column(Theme.Space,
            Ui.Row(Theme.Gap,
                Ui.Label("key_1353", Theme.Title).Growing(),
                Ui.LinkButton("key_1373", Icons.Doorway).As(out var enter)),
            Ui.Column(Theme.Card, Theme.Space,
                Ui.Row(Theme.Tight,
                    Ui.Text(style: Theme.Heading).As(out var count),
                    Ui.Text("/", Theme.Quiet),
                    Ui.Text(style: Theme.Quiet).As(out var capacity),
                    Ui.Row(0, Bar(Tone.Line).Growing().Containing(Bar(Tone.Accent).Stretched().Sized(height: 0).As(out var used)))
                        .Padded((Theme.Gap, 0))
                        .Growing(),
                    Ui.LinkButton("key_1425", Icons.Plus).As(out var enlarge)),
                Ui.Row(Theme.Gap,
                    Ui.PrimaryButton("key_1426", Icons.Upload).Growing().As(out var pick),
                    Ui.SecondaryButton("key_1427", Icons.Camera).Growing().As(out var photo)).As(out var uploads),
                Ui.Row(Theme.Gap,
                    Ui.Spinner(Theme.SmallIconSize),
                    Ui.Label("key_1434", Theme.Caption)).Hidden().As(out var uploading))
                .Padded(Theme.Space),
            Ui.Row(Theme.Tight,
                Ui.Field("key_1428").Growing().As(out var filter),
                Ui.IconButton(Icons.Search, Theme.ControlHeight).Named("Filter").WithHint("key_1351").As(out var search)),
            ListTemplates.Grid(3, items));
        // Member and guest panels are both built here and put on the same sheet; the controller's
        // DataSet shows one and hides the other by whether the user is a guest.
        var guest = LobbyUi.Invitation(Icons.Inventory, "key_1435", "key_1436");

        // The controller's controls are required members, so leaving one out here does not
        // compile.
        tab = new InventoryTapController
        {
            searchInput = filter,
            invenItemPanel = items,
            invenItemDetaliPopup = InventoryPopupTemplates.Detail(),
            inventoryCntBuyPopup = InventoryPopupTemplates.Capacity(),
            currentInvenCntText = count,
            maxInvenCntText = capacity,
            usedBar = used,
            uploadButtons = uploads,
            uploadingPanel = uploading,
            memberPanel = member,
            guestPanel = guest,
        };
        enter.Clicked += tab.GoMyVelmBtnClick;
        enlarge.Clicked += tab.ActiveInventoryCntBuyPopup;
        pick.Clicked += tab.PickGellayBtnClick;
        photo.Clicked += tab.CameraTakeBtnClick;
        search.Clicked += tab.SeachBtnClick;
        // Submitting the field does the same as the search button. Typing alone does not filter,
        // because the controller reads the field's text in SeachBtnClick.
        filter.Submitted += _ => tab.SeachBtnClick();
        return tab.Containing(LobbyUi.Sheet(0, member, guest).Stretched(), tab.invenItemDetaliPopup, tab.inventoryCntBuyPopup);
    }

    /// <summary>
    /// The card is empty until Init gives it an index and an artwork. A null callback is allowed
    /// and makes BtnClickOn do nothing.
    /// </summary>
    public static InventoryItem Card(Action<int>? clicked)
    {
        var card = Ui.Column(12,
            LobbyUi.Mounted(out var picture, Theme.Space).WithAspect(1),
            Ui.Row(Theme.Tight,
                Ui.Icon(Icons.Picture, 28, Tone.Muted).As(out var kind),
                Ui.Text(style: Theme.Caption with { Tone = Tone.Ink }).Lines(1).Growing().As(out var title)));
        return card.Rect.Add(new InventoryItem { image = picture, titleText = title, kindIcon = kind, btnClickEvent = clicked });
    }

    /// <summary>
    /// Serves for both track and fill, which gives them the same rounding.
    /// </summary>
    private static Box Bar(Tone tone) => new Box { Radius = Corners.Round }.Toned(tone).Sized(height: BarHeight);
}
