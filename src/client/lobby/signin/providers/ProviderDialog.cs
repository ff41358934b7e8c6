using Velm.Lobby.Frame;

namespace Velm.Lobby.SignIn.Providers;

/// <summary>Stands where a provider's own sign-in page would: asks for a name and an address, and has them vouched for.</summary>
public sealed class ProviderDialog(Provider provider) : Component
{
    private readonly TaskCompletionSource<ProviderAccount?> answer = new();

    public required Rect form { get; init; }
    public required TextField nameInput { get; init; }
    public required TextField emailInput { get; init; }

    /// <summary>The account, or none when the dialog is closed without one.</summary>
    public Task<ProviderAccount?> Answer => answer.Task;

    public void ContinueBtnClick() => this.Disable(form, during: Run(async () =>
    {
        var request = new ProviderRequest(provider)
        {
            requestStatus = ProviderRequest.Authorization,
            name = nameInput.Value,
            email = emailInput.Value,
        };
        if (await request.Send<ProviderRespons>() is not { } reply)
        {
            PopupManager.Instance.FailureToast(request);
            return;
        }

        answer.SetResult(reply.result);
        Destroy();
    }));

    protected override void OnStart() =>
        new ProviderRequest(provider) { requestStatus = ProviderRequest.Suggestion }.Send<ProviderRespons>(this, reply =>
        {
            if (nameInput.Value == "") nameInput.Value = reply?.result.name ?? "";
            if (emailInput.Value == "") emailInput.Value = reply?.result.email ?? "";
        });

    protected override void OnDestroy() => answer.TrySetResult(null);
}
