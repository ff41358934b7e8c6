using Velm.Lobby.Frame;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    public static readonly Color ChosenTab = Color.Rgb(0x3A1056), UnchosenTab = Color.Rgb(0xE1E1E1);

    /// <summary>The underline of the layout in which the headers are tabs.</summary>
    public Rect? selectTabBtnLine { get; set; }

    /// <summary>Presents the sections as tabs: only the section <see cref="index"/> shows.</summary>
    public void TabChange()
    {
        foreach (var (section, header) in tabBtnList.Index())
        {
            header.Node.GetBelow<Text>(includeInactive: true)!.Color = section == index ? ChosenTab : UnchosenTab;
        }

        selectTabBtnLine?.SetParent(tabBtnList[index].Node);
        LobbyUi.ShowOnly(index, tabObjList);
        if (index == MySpaceSection) MyVelmDataSet();
    }
}
