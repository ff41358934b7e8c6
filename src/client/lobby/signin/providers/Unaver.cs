namespace Velm.Lobby.SignIn.Providers;

/// <summary>The bridge to Naver. Nothing is answered after its owner is destroyed.</summary>
public sealed class Unaver(Component owner)
{
    private const string CancelledCode = "01";

    /// <summary>Receives an <see cref="iosNaverInfo"/> as JSON.</summary>
    public required Action<string> Replied { get; init; }

    public void startNaverLogin() => owner.Run(async () => Replied(Json.Write(await Provider.Naver.Ask() is { } account
        ? new iosNaverInfo
        {
            resultcode = iosNaverInfo.SuccessCode,
            response = new() { id = account.id, nickname = account.name, email = account.email },
        }
        : new iosNaverInfo { resultcode = CancelledCode })));
}
