/*
 * Keeps track of which store page, detail tab and bottom tab are open, and shows them. OnEnable
 * returns to the main page with the flat works chosen; OnStart lowers the bottom panel, requests
 * the goods and follows the account's balance. Page and tab changes set their index first and then
 * call DataResetOn, which reads mainPageindex and mainDetailTabindex to decide which lists to
 * fill.
 */
using Velm.Lobby.Frame;

namespace Velm.Lobby.Store;

/// <summary>The store tab: works and lands to browse, the balance, and the pages about the currency and the membership.</summary>
public sealed partial class StoreTapController : SearchBase
{
    public const int MainPage = 0, DetailPage = 1, PodoPage = 2, MembershipPage = 3;

    /// <summary>How far the bottom panel rises to show its page.</summary>
    public const float BottomRise = 245;

    private const int NoTab = -1;
    private const float RiseSeconds = 0.2f;

    private Tween? rising;

    public required IReadOnlyList<Rect> pageObjList { get; init; }
    public required IReadOnlyList<Text> myPodoCtnText { get; init; }
    public required Rect bottomPanel { get; init; }
    public required IReadOnlyList<Button> bottomTabBtnList { get; init; }
    public required IReadOnlyList<Rect> bottomTabObjList { get; init; }
    public required IReadOnlyList<Button> mainDetailTabBtnList { get; init; }
    public required IReadOnlyList<Rect> mainDetailTabObjList { get; init; }

    public int mainPageindex { get; private set; }
    public int mainDetailTabindex { get; private set; }
    public int bottomTabindex { get; private set; }

    public void Init()
    {
        mainDetailTabindex = Flat;
        MainPageChange(MainPage);
    }

    public void DataSet()
    {
        // NoTab gives a closed panel from either state: it differs from the initial index 0 and is
        // taken as it is, and if the index is already NoTab the result is NoTab again.
        BottomTabBtnClick(NoTab);
        InEachLanguage(() =>
        {
            foreach (var kind in Kinds) ShopRequest(kind);
        });
        FollowAccount(() =>
        {
            // Without a user the text becomes empty, as interpolating null writes nothing.
            foreach (var balance in myPodoCtnText) balance.Value = $"{User?.cash}";
            UserDataReset();
        });
    }

    public void MainPageChange(int index)
    {
        // The index is assigned inside the argument, so it is up to date when DataResetOn runs
        // below.
        LobbyUi.ShowOnly(mainPageindex = index, pageObjList);
        if (index == MainPage) MainDetailTabChange();
    }

    /// <summary>
    /// The page must change before the tab; otherwise DataResetOn would still fill the main page's
    /// lists.
    /// </summary>
    public void MainDetailPageOnClick(int tabIndex)
    {
        MainPageChange(DetailPage);
        MainDetailTabBtnClick(tabIndex);
    }

    public void MainDetailTabBtnClick(int index)
    {
        mainDetailTabindex = index;
        MainDetailTabChange();
        mainDetailTabObjList[index].GetAbove<ScrollView>()?.Offset = Vector2.Zero;
        // Kinds that already have a reply were filled from it just above, so only a missing one is
        // requested.
        if (!responsDic.ContainsKey(index)) ShopRequest(index);
    }

    public void MainDetailTabChange()
    {
        LobbyUi.Choose(mainDetailTabindex, mainDetailTabBtnList, mainDetailTabObjList);
        DataResetOn();
    }

    /// <summary>A press on the tab that is open lowers the panel again.</summary>
    public void BottomTabBtnClick(int index)
    {
        // With tab 1 open, pressing 1 gives -1 and closes the panel, while pressing 0 gives 0 and
        // leaves it up with the other page.
        bottomTabindex = index == bottomTabindex ? NoTab : index;
        BottomTabChange();
    }

    public void BuyPodoBtnClick() => MainPageChange(PodoPage);

    public void BuySuperHostBtnClick() => MainPageChange(MembershipPage);

    public void GoWebSuperHostBtnClick() => LobbyUi.OpenPage(ClientSettings.Current.WebRoot);

    protected override void OnEnable() => Init();

    protected override void OnStart() => DataSet();

    private static void TabChangeOn(IReadOnlyList<Button> buttons, int chosen) => buttons.ShowChosen(chosen);

    private void BottomTabChange()
    {
        TabChangeOn(bottomTabBtnList, bottomTabindex);
        LobbyUi.ShowOnly(bottomTabindex, bottomTabObjList);
        // A quick second press would otherwise leave two tweens moving the panel against each
        // other.
        rising?.Kill();
        rising = bottomPanel.TweenY(bottomTabindex < 0 ? 0 : BottomRise, RiseSeconds);
    }
}
