using Velm.Lobby.Data;

namespace Velm.Lobby.SignIn.Diagnostics;

/// <summary>Sends one social sign-up for a test account as soon as it starts, and logs the outcome.</summary>
public sealed class APITest : Component
{
    private const string Email = "api-test@velm.test", Nickname = "api-test";

    public Text? resultText { get; init; }

    protected override void OnStart() => Run(async () =>
    {
        var reply = await SearchDataManager.SocialSignUp(new(Email, Nickname, "", "", "")).Send() ?? new();
        Log.Warning($"{reply.success}");
        if (!reply.success) Log.Warning(reply.message);
        resultText?.Value = $"success: {reply.success}\n{reply.message}";
    });
}
