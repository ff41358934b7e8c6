/*
 * Fetches, keeps and shows the two lists of the search tab. A listing starts in BeginListing,
 * which notes the query and cancels what is pending. DefaultDataSet then shows a kept list if it
 * has one, and otherwise leaves it to QueryDataSet to ask the back end. shownQuery and
 * card_per_page describe the current listing, so that "More" and Reload can repeat it.
 */
namespace Velm.Lobby.Search;

public sealed partial class SearchTapController
{
    private const int PageStep = 20;

    /// <summary>
    /// Replies without a query, kept so that going back to a sub-tab needs no request. An empty
    /// list counts as not loaded and is asked for again.
    /// </summary>
    private List<VelmData> defaultVelmDataList = [];
    private List<CuratorialData> defaultcuratorialDataList = [];
    private string shownQuery = "";

    /// <summary>Spaces always come as the first page, which "More" makes longer.</summary>
    public int card_per_page { get; private set; } = PageStep;

    private void DefaultDataSet()
    {
        BeginListing("");
        var showsSpaces = subTabStatus == SpacesTab;
        // The kept list is a first page, and UserVelmDataSet compares its length with this number.
        // If 40 were left from "More", a kept list of 20 would hide the button.
        if (showsSpaces) card_per_page = PageStep;

        if (showsSpaces && defaultVelmDataList.Count > 0) UserVelmDataSet(defaultVelmDataList, notFirstMove: false);
        else if (!showsSpaces && defaultcuratorialDataList.Count > 0) CuratorialDataSet(defaultcuratorialDataList);
        else QueryDataSet("", defaultSet: true, notFirstMove: false);
    }

    private void QueryDataSet(string query, bool defaultSet, bool notFirstMove)
    {
        BeginListing(query);
        if (subTabStatus == SpacesTab)
        {
            mainUserVelmObjData.status.Fetch<VelmListRespons>(
                () => new VelmListRequest { query = query, conditionEnum = conditionEnum, card_per_page = card_per_page },
                reply => UserVelmDataSet(defaultSet ? defaultVelmDataList = reply.result : reply.result, notFirstMove));
        }
        else
        {
            // The whole reply is kept for the default listing; a search narrows it here by title
            // and texts.
            curatorialItemCreater.status.Fetch<CuratorialRespons>(
                () => new CuratorialRequest(),
                reply => CuratorialDataSet(
                    defaultSet ? defaultcuratorialDataList = reply.result : Matching(reply.result, query)));
        }
    }

    // The back end takes no query for exhibitions and always sends them all.
    private static List<CuratorialData> Matching(List<CuratorialData> all, string query) => all.FindAll(exhibition =>
        new[] { exhibition.title, exhibition.content, exhibition.unity_content }
            .Any(text => text.Contains(query.Trim(), StringComparison.OrdinalIgnoreCase)));

    // A reply to an earlier listing must not land on top of this one.
    private void BeginListing(string query)
    {
        shownQuery = query;
        mainUserVelmObjData.status.Cancel();
        curatorialItemCreater.status.Cancel();
    }

    private void UserVelmDataSet(List<VelmData> list, bool notFirstMove)
    {
        // A full page suggests that there is more. With exactly 20 spaces the button shows once,
        // the next request for 40 brings 20 again, and the button goes.
        moreBtn.Rect.Active = list.Count == card_per_page;
        mainUserVelmObjData.Init(list);
        ContentReset(notFirstMove);
    }

    private void CuratorialDataSet(List<CuratorialData> list)
    {
        curatorialItemCreater.Init(list);
        ContentReset(notFirstMove: false);
    }

    private void ContentReset(bool notFirstMove)
    {
        // A longer or reloaded list of spaces keeps the reader's place; a new one starts at the
        // top.
        if (!notFirstMove) mainScroll.Offset = Vector2.Zero;
    }

    /// <summary>Asks again for what is showing, since the back end words the lists in the language of the request.</summary>
    private void Reload()
    {
        (defaultVelmDataList, defaultcuratorialDataList) = ([], []);
        // Only an unfiltered first page may become the kept list; one of 40 would not fit the
        // length that DefaultDataSet restores.
        QueryDataSet(shownQuery, defaultSet: shownQuery == "" && card_per_page == PageStep, notFirstMove: true);
    }
}
