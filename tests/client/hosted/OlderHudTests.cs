/*
 * Walks one visitor through the older HUD, from its toggled panels to leaving the room and coming
 * back. The test is one long session on one `hud`, so each step starts from the panels, volume and
 * connection that the step before left behind. Moving a step means checking what the later ones
 * rely on.
 */
using Velm.Gallery.Hud.Legacy;
using Velm.Gallery.Settings.Legacy;
using Velm.Platform.Media;
using Velm.Presence.Connection;

namespace Velm.Tests.Hosted;

public sealed class OlderHudTests
{
    [Fact]
    public void The_older_hud_opens_one_panel_at_a_time_and_all_its_buttons_lead_somewhere()
    {
        using var world = new World();
        var owner = world.NewVisitor();
        owner.OpenScene(OlderHudTemplate.Scene);
        owner.WaitForWorks();
        var hud = owner.WaitFor<GalleryController_Web_Old>();
        (bool, bool, bool) Open() => (hud.soundToggleButton.showOn, hud.mouseToggleButton.showOn, hud.gestureController.IsOpen);

        // Open() reads the three flags anew at each call, in the order sound, mouse, gestures.
        // Opening one panel has to close the one before it, so just one flag is true each time.
        owner.ClickNamed("Mouse");
        owner.ClickNamed("Gestures");
        Assert.Equal((false, false, true), Open());
        owner.MoveMouse(owner.ScreenSize / 2);
        owner.Advance(0.5f);
        owner.SaveScreen("older-hud");
        owner.ClickNamed("Mouse");
        Assert.Equal((false, true, false), Open());
        owner.ClickNamed("Sound");
        Assert.Equal((true, false, false), Open());

        // The older sliders set the output's volume without storing it.
        owner.Advance(0.5f);
        // A click lands in the middle of the slider, hence about 0.5. The mixer takes that value
        // while masterValue stays 1, and the settings opened next must show the mixer's 0.5 and
        // not the stored 1.
        owner.ClickNamed(VolumeSliders.Output.Key);
        Assert.Equal(0.5f, owner.App.Get<AudioMixer>().MasterVolume, 0.02f);
        Assert.Equal(1, SoundManager.Instance.masterValue);
        owner.ClickNamed("Settings");
        Assert.Equal(0.5f, owner.WaitFor<VolumeSliders>().MasterVolume, 0.02f);
        owner.ScreenSize = new(560, 900);
        owner.Advance(0.3f);
        owner.SaveScreen("older-settings");
        owner.ScreenSize = new(1280, 800);
        owner.ClickNamed("key_1842");
        Assert.Null(owner.Find<VolumeSliders>());
        owner.Press(Key.Escape);

        owner.ClickNamed("Guest book");
        Assert.True(hud.chattingUI.guestBook!.isGuestOpen);
        owner.Press(Key.Escape);
        // The first press takes the other buttons away; after the second, the sound panel and the
        // chat must be closed.
        owner.ClickNamed("Hide");
        Assert.Null(owner.FindNamed("Settings"));
        owner.ClickNamed("Hide");
        Assert.Equal((false, false), (hud.soundToggleButton.showOn, hud.chattingUI.showOn));

        owner.ClickNamed("Screenshot");
        owner.Until(() => owner.Device.OpenedPages.Count == 1);
        Assert.Null(owner.FindNamed("Hide"));
        owner.ClickNamed("Leave");
        Assert.False(owner.Manager<WebSocketManager>().HasConnection);
        owner.Advance(0.3f);
        owner.SaveScreen("older-left");
        owner.ClickNamed("key_1846");
        // Both conditions are needed: the scene may be loaded before its socket is connected.
        owner.Until(() => owner.Manager<WebSocketManager>().connectOn && owner.App.Scenes.IsLoaded(OlderHudTemplate.Scene));
    }
}
