using System.Text;

namespace Velm.Tests.Window;

/// <summary>The way in, in the real window. A twin on a test host of the same size tells where things are.</summary>
[Collection(RealTime.Name)]
public sealed class EntryWindowTests : IDisposable
{
    private readonly World world = new();
    private readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        desktop.Dispose();
        world.Dispose();
    }

    [Fact]
    public void The_saved_password_is_in_the_keyring_and_in_no_file_and_signs_the_next_start_in()
    {
        using var keyring = new PrivateKeyring();
        desktop.SessionBus = keyring.Address;
        var twin = world.Launch().ReachSignIn();
        var first = desktop.Open();
        WaitForScene(first, SceneNames.Login);
        Assert.False(keyring.HoldsSecret);

        foreach (var (field, text) in new[] { ("key_1260", Accounts.Owner), ("key_1261", Accounts.Password) })
        {
            desktop.Click(twin.FindNamed(field)!.ScreenArea.Center);
            desktop.WaitForFrames(first);
            desktop.Type(text);
            desktop.WaitForFrames(first);
        }

        desktop.Press("Return");
        WaitForScene(first, SceneNames.Lobby);
        first.Until(() => keyring.HoldsSecret, "the password reaches the keyring");
        Assert.Equal(0, first.Terminate());

        Assert.Contains(Path.Combine(desktop.DataFolder, "preferences.json"), FilesHolding(Accounts.Owner));
        Assert.Empty(FilesHolding(Accounts.Password));
        Assert.DoesNotContain(first.Errors, line => line.Contains(Accounts.Password));

        var second = desktop.Open();
        WaitForScene(second, SceneNames.Lobby);
        Assert.DoesNotContain(Opened(SceneNames.Login), second.Errors);
    }

    [Fact]
    public void A_second_start_hands_its_link_to_the_running_window()
    {
        var running = desktop.Open("--server", $"{world.Origin}");
        WaitForScene(running, SceneNames.Login);

        Assert.Equal(0, desktop.Start("velm://open?roomid=2").WaitForExit());

        WaitForScene(running, SceneNames.Gallery);
        Assert.Equal(0, running.Terminate());
    }

    private static string Opened(string scene) => $"Opened the scene {scene}.";

    private void WaitForScene(ChildProcess velm, string scene)
    {
        velm.WaitForLine(Opened(scene));
        desktop.WaitForFrames(velm);
    }

    private IEnumerable<string> FilesHolding(string text) =>
        Directory.EnumerateFiles(desktop.DataFolder, "*", SearchOption.AllDirectories).Where(file =>
            new[] { Encoding.UTF8, Encoding.Unicode }
                .Any(encoding => File.ReadAllBytes(file).AsSpan().IndexOf(encoding.GetBytes(text)) >= 0));
}
