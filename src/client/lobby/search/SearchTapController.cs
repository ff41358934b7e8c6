/*
 * Turns the clicks of the search tab into listings and holds its state: the sub-tab, the condition
 * and the popup. OnStart opens the exhibitions, and afterwards sub-tab clicks, searches and
 * closing the popup go through DataSet, which picks the default list for an empty query and a
 * request for any other. subTabStatus has to be set before DataSet, because the listing methods
 * read it to choose between spaces and exhibitions.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Search;

/// <summary>The search tab: the exhibitions, and the users' spaces by title or by creator, twenty more at a time.</summary>
public sealed partial class SearchTapController : SearchBase
{
    /// <summary>
    /// These are places in subTabBtnList and subTabPanelList, whose order must agree.
    /// </summary>
    public const int ExhibitionsTab = 0, SpacesTab = 1;

    /// <summary>
    /// False only until OnStart has made its first SubTabBtnClick, which therefore leaves the popup
    /// alone.
    /// </summary>
    private bool initOn;

    public required ScrollView mainScroll { get; init; }
    public required IReadOnlyList<Button> subTabBtnList { get; init; }
    public required IReadOnlyList<Rect> subTabPanelList { get; init; }
    public required SearchUserVelmItemCreater mainUserVelmObjData { get; init; }
    public required CuratorialItemCreater curatorialItemCreater { get; init; }
    public required Button moreBtn { get; init; }
    public required Button searchOpenBtn { get; init; }
    public required Rect searchPopup { get; init; }
    public required TextField searchInput { get; init; }
    public required Rect conditionSelectPanel { get; init; }

    /// <summary>Names the condition and opens its chooser; only spaces have one.</summary>
    public required Button conditionBtn { get; init; }

    public int subTabStatus { get; private set; }
    public ConditionEnum conditionEnum { get; private set; }

    public static string KeyOf(ConditionEnum condition) => condition == ConditionEnum.creator ? "key_1394" : "key_1393";

    public void SubTabBtnClick(int status)
    {
        subTabStatus = status;
        LobbyUi.Choose(status, subTabBtnList, subTabPanelList);
        conditionBtn.Rect.Active = status == SpacesTab;
        // Clears shownQuery before the popup closes below, so that closing doesn't start the same
        // listing a second time.
        DataSet("");
        if (initOn) SearchPopupActiveOn(false);
    }

    /// <summary>Closing the popup empties its field, so the results of what was typed there go too.</summary>
    public void SearchPopupActiveOn(bool activeOn)
    {
        (searchPopup.Active, searchOpenBtn.Rect.Active) = (activeOn, !activeOn);
        if (activeOn)
        {
            searchInput.Select();
            return;
        }

        (searchInput.Value, conditionSelectPanel.Active) = ("", false);
        // Closing a popup from which nothing was searched leaves the list as it is.
        if (shownQuery != "") DataSet("");
    }

    public void DataSetClick()
    {
        // An empty field changes nothing; going back to the default list is left to closing the
        // popup.
        if (searchInput.Value != "") DataSet(searchInput.Value);
    }

    public void DataSet(string query)
    {
        if (query == "") DefaultDataSet();
        else QueryDataSet(query, defaultSet: false, notFirstMove: false);
        conditionSelectPanel.Active = false;
    }

    /// <summary>
    /// The index is cast to the condition, so the buttons must follow the numbers of the enum.
    /// Choosing starts no search; the next request for spaces carries the condition.
    /// </summary>
    public void ConditionSelectOn(int index)
    {
        (conditionSelectPanel.Active, conditionEnum) = (false, (ConditionEnum)index);
        conditionBtn.Node.GetBelow<LocalizeScript>(includeInactive: true)!.LocalizeTextChange(KeyOf(conditionEnum));
    }

    public void MoreBtnClick()
    {
        // From 20 to 40, then 60: the reply brings the list from its start and replaces the
        // shorter one. It isn't kept as the default, which stays a first page.
        card_per_page += PageStep;
        QueryDataSet(shownQuery, defaultSet: false, notFirstMove: true);
    }

    protected override void OnStart()
    {
        UserDataReset();
        SubTabBtnClick(ExhibitionsTab);
        initOn = true;
        Texts.WhenChanged(this, Reload);
    }
}
