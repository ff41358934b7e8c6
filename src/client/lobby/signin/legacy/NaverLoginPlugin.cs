using Velm.Lobby.SignIn.Providers;

namespace Velm.Lobby.SignIn.Legacy;

/// <summary>The first trial of Naver's sign-in, which reports a token or a failure. Of several copies the first stays.</summary>
public sealed class NaverLoginPlugin : Component
{
    public const int FAIL = 0, SUCCESS = 1;

    public static NaverLoginPlugin GET => First ?? Application.Current.Scenes.Add(new Node()).Add(new NaverLoginPlugin());

    public Action? FailCallback { get; set; }
    public Action<string>? SuccessCallback { get; set; }

    private static NaverLoginPlugin? First =>
        Application.Current.Find<NaverLoginPlugin>() is { IsDestroyed: false } live ? live : null;

    public void AccessLogin() => Run(async () => NaverLoginCallBack(Json.Write(await Provider.Naver.Ask() is { } account
        ? new CallBack { message = SUCCESS, token = account.id }
        : new CallBack { message = FAIL })));

    /// <summary>Takes a <see cref="CallBack"/> as JSON. The text itself stays out of the log, since it holds the token.</summary>
    public void NaverLoginCallBack(string message)
    {
        if (Json.Read<CallBack>(message) is not { } reply)
        {
            Log.Warning("callBack!   could not be read");
            return;
        }

        Log.Info("callBack!   " + reply.message);
        if (reply.message == SUCCESS) SuccessCallback?.Invoke(reply.token);
        else FailCallback?.Invoke();
    }

    protected override void OnCreate()
    {
        if (First is null) App.Provide(this).Node.Name = nameof(NaverLoginPlugin);
        else Destroy();
    }

    public sealed class CallBack
    {
        public int message;
        public string token = "";
    }
}
