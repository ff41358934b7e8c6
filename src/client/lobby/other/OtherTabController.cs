using Velm.Lobby.Frame;

namespace Velm.Lobby.Other;

/// <summary>The last tab: sections that fold out for the version, the guide, the own space, inquiries and share links.</summary>
public sealed partial class OtherTabController : SearchBase
{
    public const int VersionSection = 0, GuideSection = 1, MySpaceSection = 2, InquirySection = 3, ShareLinkSection = 4;

    /// <summary>Where a header or an item of the guide has its arrow, and where an item has what it unfolds.</summary>
    public const string ArrowPath = "BG/ArrowImage", ContentName = "Content";

    private const float ArrowSeconds = 0.2f;

    public required ScrollView scroll { get; init; }
    public required IReadOnlyList<Button> tabBtnList { get; init; }
    public required IReadOnlyList<Rect> tabObjList { get; init; }
    public required IReadOnlyList<Toggle> tabO_subTabToggleList { get; init; }
    public required IReadOnlyList<Toggle> tab1_subTabToggleList { get; init; }
    public required OtherTabInquiryController inquiryController { get; init; }

    /// <summary>The section that was pressed last.</summary>
    public int index { get; set; }

    /// <summary>Opens a section that is closed, or closes one that is open, and brings it to the top of the page.</summary>
    public void TabBtnClick(int index) => ShowSection(index, !tabObjList[index].Active);

    public void OpenSection(int index) => ShowSection(index, true);

    public void Tab_0_SubTabBtnClick(int index)
    {
        TurnArrow(tabO_subTabToggleList[index].Node, tabO_subTabToggleList[index].IsOn);
        Unfold(tabO_subTabToggleList[index]);
    }

    public void Tab_1_SubTabBtnClick(int index) => Unfold(tab1_subTabToggleList[index]);

    protected override void OnStart()
    {
        InEachLanguage(VersionCheck);
        FollowAccount(() =>
        {
            UserDataReset();
            GuestCheck();
            if (tabObjList[MySpaceSection].Active) ShowMySpace();
        });
    }

    private static void Unfold(Toggle item) => item.Node.Parent!.Find(ContentName)!.Active = item.IsOn;

    private static void TurnArrow(Node header, bool isOpen)
    {
        var arrow = header.Find(ArrowPath)!;
        var (from, to) = isOpen ? (0f, 180f) : (180f, 0f);
        arrow.Tween(from, to, ArrowSeconds, angle => arrow.LocalEulerAngles = new(0, 0, angle)).Eased(Ease.Linear);
    }

    private void ShowSection(int section, bool isOpen)
    {
        index = section;
        if (tabObjList[section].Active != isOpen) TurnArrow(tabBtnList[section].Node, isOpen);
        tabObjList[section].Active = isOpen;
        if (section == InquirySection) inquiryController.InquiryLocalize();
        if (section == MySpaceSection) MyVelmDataSet();
        scroll.Offset = new(0, scroll.Content.Size.Y - tabBtnList[section].Rect.AreaIn(scroll.Content).Max.Y - Theme.Space);
    }
}
