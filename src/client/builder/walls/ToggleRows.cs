namespace Velm.Builder.Walls;

/// <summary>Toggles that stand for the numbers of their places in a row.</summary>
internal static class ToggleRows
{
    /// <summary>Reports the number of each toggle that is clicked.</summary>
    public static void WhenClicked(this IReadOnlyList<SMToggle> toggles, Action<int> clicked)
    {
        foreach (var (index, toggle) in toggles.Index()) toggle.Node.Get<Button>()!.Clicked += () => clicked(index);
    }

    public static void SwitchOnOnly(this IReadOnlyList<SMToggle> toggles, int chosen)
    {
        foreach (var (index, toggle) in toggles.Index()) toggle.toggleValue.SetAndNotify(index == chosen);
    }
}
