using Velm.Gallery.Description.Legacy.InScene;

namespace Velm.Gallery.Settings.Legacy;

/// <summary>The settings window of the older HUD, with a tab for each kind of setting.</summary>
public sealed class TabControl : Widget
{
    /// <summary>One for each tab, in one group; a button takes the accent while its tab is shown.</summary>
    public required IReadOnlyList<Toggle> buttons { get; init; }

    public required IReadOnlyList<Rect> tabs { get; init; }

    public ArtworkDescription? artworkDescription { get; set; }

    /// <summary>Whether the window was opened with no description in front of it.</summary>
    public bool isSettingOpen { get; private set; }

    public void ChangeTab(int idx)
    {
        buttons[idx].SetWithoutNotify(true);
        foreach (var (position, tab) in tabs.Index()) tab.Active = position == idx;
    }

    public void Show() => (Node.Active, isSettingOpen) = (true, artworkDescription is not { isArtworkOn: true });

    public void Close() => Node.Active = isSettingOpen = false;

    protected override void OnCreate()
    {
        buttons.WhenChosen(ChangeTab);
        ChangeTab(0);
    }
}
