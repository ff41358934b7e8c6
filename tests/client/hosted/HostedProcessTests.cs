/*
 * Runs the client as a real process and plays its host page through the input, output and error
 * pipes. A twin inside the test supplies the point to click. The process then gets its calls as
 * JSON lines, and what it wrote back is checked once it has been terminated.
 */
namespace Velm.Tests.Hosted;

[Collection(RealTime.Name)]
public sealed class HostedProcessTests
{
    [Fact]
    public void A_parent_process_drives_the_real_window_over_its_pipes()
    {
        // The same archive on a test host of the same size tells where the button is.
        using var world = new World();
        var twin = world.LaunchHosted();
        twin.AskAsPage(ServerDataManager.GuestAccountId, Accounts.MuseumRoom, SetLoadingSceneEnum.아카이빙);
        twin.WaitUntilIn(SceneNames.Gallery);
        var share = twin.FindNamed("Share")!.ScreenArea.Center;

        // Everything is said, and the pipe closed, before the window has opened.
        using var desktop = new VirtualDesktop();
        var velm = desktop.Start("--hosted", "--server", world.Origin.AbsoluteUri);
        // The first five lines are refused with one complaint each, which makes the 5 counted at
        // the end. The last four must still take effect, or no room would open to click in.
        velm.Input.Write("""
            not json
            [1]
            {"call":"SetToken","arg":"\ud800"}
            {"call":"Destroy"}
            {"call":"SetRoomID","arg":"one"}
            {"call":"SetToken","arg":"61"}
            {"call":"Language","arg":"en"}
            {"call":"SetRoomID","arg":1}
            {"call":"SetLoadingScene","arg":3}
            """);
        velm.Input.Close();

        // The click is repeated until the room answers, so several equal lines may come out; hence
        // the check of each line below.
        velm.Until(() =>
        {
            desktop.Click(share);
            return !velm.Output.IsEmpty;
        }, "the share button calls the page");
        desktop.Screenshot("hosted-window");

        Assert.Equal(0, velm.Terminate());
        Assert.All(velm.Output, line => Assert.Equal("""{"call":"SnsShare","args":[]}""", line));
        Assert.Equal(5, velm.Errors.Count(line => line.StartsWith("The page", StringComparison.Ordinal)));
    }
}
