namespace Velm.Builder;

/// <summary>Toggles that stand for the numbers of their places in a list.</summary>
internal static class Choices
{
    /// <summary>Reports the number of each toggle that is switched on.</summary>
    public static void WhenChosen(this IReadOnlyList<Toggle> toggles, Action<int> chosen)
    {
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Changed += on =>
            {
                if (on) chosen(index);
            };
        }
    }

    public static void SwitchOnOnly(this IReadOnlyList<SMToggle> toggles, int chosen)
    {
        foreach (var (index, toggle) in toggles.Index()) toggle.toggleValue.SetAndNotify(index == chosen);
    }
}
