/*
 * Builds the search tab and the card that its list of spaces repeats. Create makes the two lists,
 * the tabs, the popup and the page, hands the controls to SearchTapController, and attaches the
 * handlers once that exists. Buttons pass their place in the list as a number, so the order of
 * tabs, panels and conditions has to agree with the controller's constants and with ConditionEnum.
 */
using Velm.Lobby.Exhibitions;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Search;

/// <summary>How the search tab and the card of a space look.</summary>
internal static class SearchTemplate
{
    private const float OwnerIconSize = 40;

    public static SearchTapController Create()
    {
        // Each list gets the method that makes its cards, and a status of its own through which it
        // is fetched and cancelled.
        var exhibitions = new CuratorialItemCreater { itemPrefab = ExhibitionTemplates.Card, status = NoMatch() };
        var spaces = new SearchUserVelmItemCreater { itemPrefab = Card, status = NoMatch() };
        // Exhibitions first, then spaces, as in ExhibitionsTab and SpacesTab; the panels below
        // follow the same order.
        Button[] tabs = [LobbyUi.SubTab("key_1390"), LobbyUi.SubTab("key_1391")];
        // GetValues sorts by number, so a button's place equals its condition as long as the enum
        // counts up from 0 without gaps. ConditionSelectOn casts the place back.
        Button[] conditions = [.. Enum.GetValues<ConditionEnum>().Select(Condition)];
        var open = Ui.LinkButton("key_1351", Icons.Search).Named("Open search");
        // Hidden until UserVelmDataSet finds a full page.
        var more = Ui.SecondaryButton("key_1396", Icons.ChevronDown).Hidden();
        // "More" is inside the panel of the spaces, so it disappears with them when exhibitions
        // are chosen.
        Rect[] panels = [ListTemplates.Grid(2, exhibitions), Ui.Column(Theme.Margin, ListTemplates.Grid(2, spaces), more)];

        // The condition button starts with the words for detail, and ConditionSelectOn replaces
        // them after a choice.
        var popup = Ui.Column(Theme.Gap,
            Ui.Row(Theme.Gap,
                Ui.SecondaryButton(SearchTapController.KeyOf(ConditionEnum.detail), Icons.ChevronDown)
                    .Named("Condition").As(out var condition),
                Ui.Field("key_1392").Growing().As(out var query),
                Ui.PrimaryButton("key_1351").Named("Submit").As(out var submit),
                Ui.IconButton(Icons.Close).Named("Close").WithHint("key_5").As(out var close)),
            Ui.Row(Theme.Gap, conditions.Select(choice => choice.Rect)).Hidden().As(out var chooser));
        // The popup starts hidden while the open button shows; SearchPopupActiveOn keeps the two
        // opposite. The back key clicks the close button, so it also empties the field and drops
        // the results.
        var page = Ui.Column(0,
            Ui.Row(0, tabs[0], tabs[1], Ui.Spacer(), open).Padded(new(Theme.Margin, Theme.Gap, Theme.Space, 0)),
            popup.Padded(new(Theme.Margin, Theme.Space, Theme.Space, 0)).With(new BackKeyHandler(close.Click)).Hidden(),
            new Rect().Sized(height: Theme.Gap),
            LobbyUi.Sheet(0, panels).As(out var scroll));

        var tab = page.Rect.Add(new SearchTapController
        {
            mainScroll = scroll,
            subTabBtnList = tabs,
            subTabPanelList = panels,
            mainUserVelmObjData = spaces,
            curatorialItemCreater = exhibitions,
            moreBtn = more,
            searchOpenBtn = open,
            searchPopup = popup,
            searchInput = query,
            conditionSelectPanel = chooser,
            conditionBtn = condition,
        });
        foreach (var (index, button) in tabs.Index()) button.Clicked += () => tab.SubTabBtnClick(index);
        foreach (var (index, button) in conditions.Index()) button.Clicked += () => tab.ConditionSelectOn(index);
        open.Clicked += () => tab.SearchPopupActiveOn(true);
        close.Clicked += () => tab.SearchPopupActiveOn(false);
        // Only shows or hides the choices; the controller hides them again after a choice, a
        // listing or a close.
        condition.Clicked += () => chooser.Rect.Active = !chooser.Rect.Active;
        // The submitted text is ignored because DataSetClick reads the field, which lets the
        // submit button share it.
        query.Submitted += _ => tab.DataSetClick();
        submit.Clicked += tab.DataSetClick;
        more.Clicked += tab.MoreBtnClick;
        return tab;
    }

    /// <summary>
    /// Comes without content: SearchUserVelmItem.Init fills in the texts and pictures.
    /// </summary>
    public static SearchUserVelmItem Card()
    {
        var card = Ui.Column(Theme.Gap,
            LobbyUi.Cover().As(out var picture),
            Ui.Column(Theme.Tight,
                Ui.Text(style: Theme.CardTitle).Lines(1).As(out var title),
                Ui.Row(12,
                    CardPicture.On(Ui.ProfilePicture(OwnerIconSize)).As(out var icon),
                    Ui.Text(style: Theme.Caption).Lines(1).Growing().As(out var owner))));
        return card.Rect.Add(
            new SearchUserVelmItem { mainImage = picture, titleText = title, profileIcon = icon, userNameText = owner });
    }

    /// <summary>
    /// A method, not a shared value, since cancelling one list's fetch must not touch the other's
    /// status.
    /// </summary>
    private static ListStatus NoMatch() => ListTemplates.Status(Icons.Search, "key_1395");

    private static Button Condition(ConditionEnum condition) =>
        Ui.SecondaryButton(SearchTapController.KeyOf(condition), condition == ConditionEnum.creator ? Icons.Person : Icons.Text)
            .Small();
}
