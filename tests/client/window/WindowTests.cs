/*
 * Runs the client as a separate process and judges it from outside, by its exit code and the lines
 * it writes to its error output. The first test drives a window on a virtual desktop and takes
 * click positions from a twin host in the same process. The other two cover starts that must fail
 * with a single line giving the reason.
 */
using Velm.Content.Diagnostics;

namespace Velm.Tests.Window;

[Collection(RealTime.Name)]
public sealed class WindowTests
{
    [Fact]
    public void The_real_window_takes_clicks_keys_Korean_text_and_the_clipboard_and_ends_cleanly()
    {
        // The same scene on a test host of the same size tells where things are.
        using var twin = new TestHost();
        VelmApplication.SetUp(twin.App, new ClientSettings(new Uri("http://localhost")));
        twin.App.Scenes.Load(WidgetsScene.Name);
        twin.Advance(0.5f);
        twin.SavePicture(Repository.Screen("widgets"));
        Vector2 Place(string name) => ((Rect)twin.App.Scenes.FindNode(name)!).ScreenArea.Center;

        using var desktop = new VirtualDesktop();
        var velm = desktop.Open("--scene", WidgetsScene.Name);

        // Tried until it works: what is typed while a busy machine is still opening the scene is lost, as for anybody.
        velm.Until(() =>
        {
            desktop.Click(Place("Message"));
            desktop.Hold("End", 0.5f);
            // Selecting everything first lets a repeated attempt overwrite what an earlier one
            // left. "Velmx" loses its x and gains a space, "전시" follows, and pasting the copy at
            // the end doubles the text.
            desktop.Press("ctrl+a");
            desktop.Type("Velmx");
            desktop.Press("BackSpace", "space");
            desktop.Type("전시");
            desktop.Press("ctrl+a", "ctrl+c", "End", "ctrl+v");
            desktop.Click(Place("Enter"));
            return velm.Errors.Contains("Entered with 'Velm 전시Velm 전시'");
        }, "the text arrives as it was typed, edited and pasted");

        Assert.Equal(0, velm.Terminate());
    }

    [Fact]
    public void A_driver_that_is_too_old_is_named_in_one_line()
    {
        using var desktop = new VirtualDesktop { OpenGLVersion = "3.0" };
        var velm = desktop.Start();

        Assert.Equal(1, velm.WaitForExit());
        Assert.Contains("needs OpenGL 3.3", Assert.Single(velm.Errors));
    }

    /// <summary>
    /// With no display to be had, the row without options ends with 1, while a bad option ends with
    /// 2 and is the only thing reported.
    /// </summary>
    [Theory]
    [InlineData("", 1, "needs a display")]
    [InlineData("--size 10x10", 2, "--size")]
    [InlineData("--server file:///etc", 2, "--server")]
    [InlineData("--fast", 2, "--fast")]
    public void What_cannot_start_says_why_in_one_line(string arguments, int exitCode, string reason)
    {
        var folder = Directory.CreateTempSubdirectory("velm-test-");
        var options = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var velm = ChildProcess.Velm([.. options, "--data-dir", folder.FullName],
            ("DISPLAY", null), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null));

        Assert.Equal(exitCode, velm.WaitForExit());
        Assert.Contains(reason, Assert.Single(velm.Errors));
        folder.Delete(recursive: true);
    }
}
