/*
 * Opens a scene with two video panels, follows the link's countdown until both videos run, and
 * then enters a link that must bring up a toast and leave the current video in place.
 */
using Velm.Gallery.Videos.Diagnostics;

namespace Velm.Tests.Gallery;

public sealed class VideoPanelTests
{
    [Fact]
    public void Both_panels_play_the_link_after_its_countdown_and_an_unknown_link_is_refused()
    {
        using var world = new World();
        var visitor = world.NewVisitor();
        visitor.OpenScene(VideoPanelsScene.Name);
        var (link, file) = (visitor.WaitFor<MP4Test_youtube>(), visitor.WaitFor<TestMp4>());
        List<string> shown = [];
        visitor.ClickNamed("Play link");
        // The condition notes the label whenever it is polled, which captures the countdown as it
        // runs. Distinct later folds repeated readings together, and the empty text ends the wait.
        visitor.Until(() =>
        {
            shown.Add(link.loadingText.Value);
            return link.loadingText.Value == "";
        });
        Assert.Equal(["Loading .. 3", "Loading .. 2", "Loading .. 1", "Loading .. 0", ""], shown.Distinct());
        visitor.Until(() => link.player.Video.Time > 0.2 && file.videoPlayer.Time > 0.2);
        Assert.True(link.player.Video.Mute);
        visitor.SaveScreen("video-panels");

        visitor.ScreenSize = new(560, 900);
        visitor.SaveScreen("video-panels-portrait");
        var playing = link.player.Video.Url;
        visitor.Fill(link.inputField, "");
        visitor.Fill("key_1963", "https://example.com/watch?v=other");
        visitor.Press(Key.Return);
        visitor.WaitForToast();
        Assert.Equal(playing, link.player.Video.Url);
    }
}
