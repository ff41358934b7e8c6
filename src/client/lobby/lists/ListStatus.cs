namespace Velm.Lobby.Lists;

/// <summary>Fetches a list, and stands in for its cards while it is on its way, is empty or could not be had.</summary>
public sealed class ListStatus : Widget
{
    private Sequence? fetching;
    private Action? retry;
    private bool hasCards;

    public required Rect loadingPanel { get; init; }
    public required Rect notDataPanel { get; init; }
    public required Rect failedPanel { get; init; }

    /// <summary>Sends a request in place of any that is still out, whose reply would be out of date.</summary>
    public void Fetch<T>(Func<BaseRequest> request, Action<T> arrived) where T : BaseRespons => Load(async () =>
    {
        if (await request().Send<T>() is not { } reply) return false;
        arrived(reply);
        return true;
    });

    /// <summary>Runs steps that fill the list and tell whether they could.</summary>
    public void Load(Func<Task<bool>> fill)
    {
        Cancel();
        retry = () => Load(fill);
        if (!hasCards) Show(loadingPanel);
        fetching = Run(async () =>
        {
            if (await fill()) return;
            if (hasCards) PopupManager.Instance.FailureToast();
            else Show(failedPanel);
        });
    }

    public void Cancel() => fetching?.Stop();

    public void Retry() => retry?.Invoke();

    public void ShowCount(int cards)
    {
        hasCards = cards > 0;
        Show(hasCards ? null : notDataPanel);
    }

    private void Show(Rect? shown)
    {
        foreach (var panel in new[] { loadingPanel, notDataPanel, failedPanel }) panel.Active = panel == shown;
        Rect.Active = shown is not null;
    }
}
