/*
 * Fetches exhibitions and spaces and shows them both as rows on the main panel and as full lists
 * over it. A reply is kept in its field, fills its row and then refreshes the full list if that is
 * open. Opening a list fills it from the kept data without a new request. subTabStatus tells which
 * panel is open, and OnStart sets up the fetches that repeat when the language changes.
 */
using Velm.Lobby.Exhibitions;
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;
using Velm.Lobby.Search;

namespace Velm.Lobby.Home;

/// <summary>The home tab: a row of exhibitions and a row of spaces, each with a full list that opens over the page.</summary>
public sealed class HomeTapController : SearchBase
{
    public const int MainTab = 0, SpacesTab = 1, ExhibitionsTab = 2;

    private List<CuratorialData> curatorialDataList = [];
    private List<VelmData> velmDataList = [];

    public required IReadOnlyList<Rect> subTabList { get; init; }
    public required CuratorialItemCreater curatorialItemCreater { get; init; }
    public required CuratorialItemCreater subCuratorialItemCreater { get; init; }
    public required SearchUserVelmItemCreater mainUserVelmObjData { get; init; }
    public required SearchUserVelmItemCreater subUserVelmObjData { get; init; }
    public required Rect homeRandomPopup { get; init; }
    public required CuratorialDetailPopup curatorialDetailPopup { get; init; }
    public required Text myVelmTitle { get; init; }

    /// <summary>How many spaces are fetched.</summary>
    public int viewItemCnt { get; init; } = 5;

    public int subTabStatus { get; private set; }

    public void UserVelmDataRequest() => mainUserVelmObjData.status.Fetch<VelmListRespons>(
        () => new VelmListRequest { requestStatus = VelmListRequest.List, card_per_page = viewItemCnt },
        reply =>
        {
            // The field is assigned before UserVelmDataSet runs, which reads it to refill an open
            // list.
            mainUserVelmObjData.Init(velmDataList = reply.result, multiScrollOn: true);
            UserVelmDataSet();
        });

    public void CuratorialDataSet() => curatorialItemCreater.status.Fetch<CuratorialRespons>(
        () => new CuratorialRequest { requestStatus = CuratorialRequest.List },
        reply =>
        {
            curatorialItemCreater.Init(curatorialDataList = reply.result, multiScrollOn: true);
            UserVelmDataSet();
        });

    /// <summary>The very first press on this device shows the welcome instead.</summary>
    public void SubTabChangeOn(int status)
    {
        // This press is used up: subTabStatus stays as it was, and the list opens only when the
        // button is pressed again.
        if (!Data.randomPopupOn)
        {
            Data.RandomPopupOn();
            homeRandomPopup.Active = true;
            return;
        }

        subTabStatus = status;
        SubTabChange();
    }

    public void SubTabChange()
    {
        // The main panel stays active beneath the others: status 2 shows panels 0 and 2 and hides
        // 1.
        foreach (var (index, panel) in subTabList.Index()) panel.Active = index == MainTab || index == subTabStatus;
        UserVelmDataSet();
    }

    /// <summary>Fills the full list that is open; the rows of the main panel are filled as their replies arrive.</summary>
    public void UserVelmDataSet()
    {
        if (subTabStatus == SpacesTab) subUserVelmObjData.Init(velmDataList);
        if (subTabStatus == ExhibitionsTab) subCuratorialItemCreater.Init(curatorialDataList);
    }

    public void GoUserVelmBtnClick(SearchUserVelmItem card) => card.GoUserVelmBtnClick();

    public void GoCuratorialBtnClick(CuratorialItem card)
    {
        curatorialDetailPopup.Node.Active = true;
        curatorialDetailPopup.DataSet(card.data);
    }

    protected override void OnStart()
    {
        mainUserVelmObjData.clickOn = GoUserVelmBtnClick;
        curatorialItemCreater.clickOn = GoCuratorialBtnClick;
        // Calls SubTabChange and not SubTabChangeOn, so that starting the page does not count as
        // the first press and bring up the welcome.
        SubTabChange();
        InEachLanguage(UserVelmDataRequest);
        InEachLanguage(CuratorialDataSet);
        // The user's space may not have arrived yet; the title then reads as untitled until a
        // change in the data runs this again.
        FollowAccount(() =>
        {
            UserDataReset();
            myVelmTitle.Value = TitleOrUntitled(Data.userVelmRoomData?.detail.title);
        });
    }
}
