/*
 * Drives the real application as a separate process on a virtual display, and judges it by its log
 * lines, its exit code and the files it leaves. Where a click needs a position, a visitor on the
 * in-process test host, the twin, supplies it, so the twin must show the same screen at that
 * moment. In the guest's walk both use one service, which lets the twin watch the guest's avatar.
 * Input takes effect some frames after it is sent, so the helpers wait for frames between steps.
 */
using System.Text;
using Velm.Lobby.Search;
using Velm.Presence.Avatars;

namespace Velm.Tests.Window;

/// <summary>The way in, in the real window. A twin on a test host of the same size tells where things are.</summary>
[Collection(RealTime.Name)]
public sealed class EntryWindowTests : IDisposable
{
    private const int SearchTab = 1, SpacesTab = 1;

    /// <summary>Enough for a new dialog to take answers, since the window runs no more than 40 frames a second.</summary>
    private const int GuardFrames = 30;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly World world = new();
    private readonly VirtualDesktop desktop = new();

    public void Dispose()
    {
        // The window goes first: it may still be using the world's service, and disposing the
        // world can throw, which would leave the process and its display running.
        desktop.Dispose();
        world.Dispose();
    }

    [Fact]
    public void A_guest_goes_from_a_cold_start_through_the_lobby_into_a_room_walks_leaves_and_quits()
    {
        var twin = world.Launch().ReachSignIn();
        var velm = desktop.Open("--server", $"{world.Origin}");
        WaitForScene(velm, SceneNames.Login);
        ClickInBoth(velm, twin, twin.FindNamed("key_1264")!);
        WaitForScene(velm, SceneNames.Lobby);

        ClickInBoth(velm, twin, twin.LobbyFrame.tabBtnList[SearchTab].Rect);
        ClickInBoth(velm, twin, twin.WaitFor<SearchTapController>().subTabBtnList[SpacesTab].Rect);
        var card = ((Rect)twin.WaitFor<SearchUserVelmItem>().Node).ScreenArea.Center;
        RepeatUntil(velm, () => velm.Errors.Contains(Opened(SceneNames.Loading)), () => desktop.Click(card), "a card is entered");

        // The twin goes into the same room, to watch.
        twin.Click(card);
        var others = twin.Manager<DataSynchronizer>().GetAllRemotePlayerDic();
        twin.Until(() => others.Count == 1 && twin.Manager<SceneLoader>()._state.IsInGallery(), Patience);
        var start = twin.Manager<DataSynchronizer>().GetSpawnPos();
        // The avatar must first be seen within 1 of the spawn point, or a distance above 2 would
        // not prove that the key moved it.
        twin.Until(() => DistanceWalked() < 1, Patience);
        RepeatUntil(velm, () => DistanceWalked() > 2, () =>
        {
            desktop.Hold("w", 0.5f);
            twin.Advance(0.5f);
        }, "the twin sees the guest walk");
        desktop.Screenshot("window-room");

        AgreeToExitDialog(velm, twin);
        twin.Until(() => others.Count == 0, Patience);
        // The first such line came from entering as a guest, so the second marks the return from
        // the room.
        velm.Until(() => velm.Errors.Count(Opened(SceneNames.Lobby).Equals) == 2, "the lobby opens again");
        desktop.WaitForFrames(velm);
        AgreeToExitDialog(velm, twin);

        Assert.Equal(0, velm.WaitForExit());
        Assert.DoesNotContain(velm.Errors, line => line.Contains("Exception"));

        // Height is dropped, so only movement across the floor counts. Single throws unless
        // exactly one other avatar is present, hence the earlier wait for a count of 1.
        float DistanceWalked() => ((others.Values.Single()._animator.Node.Position - start) with { Y = 0 }).Length();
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

        // Finding the address proves that the search can see saved text, without which an empty
        // result for the password would mean little.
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

        // Start does not wait for a window, as Open would; it passes the same data folder, through
        // which the link is handed over.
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

    /// <summary>
    /// The twin settles before its rectangle is read, and clicks last, because its own click may
    /// change the screen.
    /// </summary>
    private void ClickInBoth(ChildProcess velm, Visitor twin, Rect rect)
    {
        twin.Settle();
        desktop.Click(rect.ScreenArea.Center);
        desktop.WaitForFrames(velm);
        twin.Click(rect);
        twin.Settle();
    }

    /// <summary>
    /// Acts before checking, so the input is sent at least once and again on each failed check.
    /// </summary>
    private void RepeatUntil(ChildProcess velm, Func<bool> isDone, Action act, string what) => velm.Until(() =>
    {
        act();
        desktop.WaitForFrames(velm);
        return isDone();
    }, what);

    /// <summary>
    /// The twin's dialog exists only to measure where the OK button lies. In the window, 30 frames
    /// at no more than 40 a second give the real one at least 0.75 seconds before the click.
    /// </summary>
    private void AgreeToExitDialog(ChildProcess velm, Visitor twin)
    {
        var model = twin.Popups.OkPopupCreate("One line");
        twin.Step();
        var ok = model.okBtn.Rect.ScreenArea.Center;
        model.DestroyPopup();

        desktop.Press("Escape");
        desktop.WaitForFrames(velm, GuardFrames);
        desktop.Click(ok);
    }

    /// <summary>
    /// Compares raw bytes in UTF-8 and UTF-16, so binary files are searched too.
    /// </summary>
    private IEnumerable<string> FilesHolding(string text) =>
        Directory.EnumerateFiles(desktop.DataFolder, "*", SearchOption.AllDirectories).Where(file =>
            new[] { Encoding.UTF8, Encoding.Unicode }
                .Any(encoding => File.ReadAllBytes(file).AsSpan().IndexOf(encoding.GetBytes(text)) >= 0));
}
