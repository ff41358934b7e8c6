/*
 * Builds the controls of the user's own section as three foldable groups, for profile, space and
 * items, under a note for guests. The constructor makes the widgets and collects the references to
 * them on the way. Wire has to be called afterwards with the controller, since the rename and edit
 * buttons do nothing until then. Items is ready before the constructor's body runs, which places
 * its strip and its status panel in the last group.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Inventory;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Other;

/// <summary>How the section about the user's profile, space and items looks.</summary>
internal sealed class MySpaceParts
{
    private const float ItemWidth = 200;

    public readonly Rect Body;
    public readonly Toggle[] Groups;
    public readonly CardPicture Portrait;
    public readonly TextField Nickname;
    public readonly Button Dress;
    public readonly Text GuestNote, RoomTitle, OpenType, Count, Capacity;

    private readonly Button rename, editDetails, editOpenType;

    public MySpaceParts()
    {
        Groups =
        [
            OtherParts.Group("key_1460",
                Ui.Row(Theme.Gap,
                    CardPicture.On(Ui.ProfilePicture(Theme.ControlHeight)).As(out Portrait),
                    Ui.Field("key_1461").Growing().As(out Nickname),
                    Ui.SecondaryButton("key_1462").As(out rename)),
                Ui.MenuRow(Icons.Shirt, "key_1375").InLobby(lobby => lobby.GoChaEditClick()).As(out Dress)),
            OtherParts.Group("key_1374",
                OtherParts.Setting(Icons.Edit, "key_1464", out RoomTitle).As(out editDetails),
                OtherParts.Setting(Icons.Lock, "key_1470", out OpenType).As(out editOpenType)),
            OtherParts.Group("key_1353",
                Ui.Row(Theme.Tight,
                    Ui.Text().Growing().As(out Count),
                    Ui.Label("key_1468", Theme.Quiet),
                    Ui.Text(style: Theme.Quiet).As(out Capacity)),
                ListTemplates.Strip(Items, 0),
                Items.status),
        ];
        GuestNote = Ui.Label("key_1463", Theme.Quiet);
        // A group is the toggle on its head row, so its parent is taken to get the head and the
        // content together.
        Body = OtherParts.Body([GuestNote, .. Groups.Select(group => group.Rect.ParentRect!)]);
    }

    /// <summary>
    /// ShowsAll stays false, so a list of 50 items gives 20 cards.
    /// </summary>
    public InventoryItemCreater Items { get; } = new()
    {
        itemPrefab = () => InventoryTemplate.Card(null).Sized(ItemWidth),
        status = ListTemplates.Status(Icons.Picture, "key_1429"),
    };

    public void Wire(OtherTabController tab)
    {
        // The place in Groups is the number handed to the tab, so reordering the groups changes
        // what the tab is told.
        foreach (var (index, group) in Groups.Index()) group.Changed += _ => tab.Tab_1_SubTabBtnClick(index);
        Nickname.Submitted += _ => rename.Click();
        rename.Clicked += tab.NickNameChangeBtnClick;
        editDetails.Clicked += tab.ContensChangeBtnClick;
        editOpenType.Clicked += tab.PublicStatusChangeBtnClick;
    }
}
