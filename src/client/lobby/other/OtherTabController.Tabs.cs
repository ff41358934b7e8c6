using Velm.Lobby.Frame;

namespace Velm.Lobby.Other;

public sealed partial class OtherTabController
{
    /// <summary>The underline of the layout in which the headers are tabs.</summary>
    public Rect? selectTabBtnLine { get; set; }

    /// <summary>Presents the sections as tabs: only the section <see cref="index"/> shows.</summary>
    public void TabChange()
    {
        tabBtnList.ShowChosen(index);
        selectTabBtnLine?.SetParent(tabBtnList[index].Node);
        LobbyUi.ShowOnly(index, tabObjList);
        if (index == MySpaceSection) MyVelmDataSet();
    }
}
