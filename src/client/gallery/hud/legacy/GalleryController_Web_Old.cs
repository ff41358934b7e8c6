/*
 * Handles the older browser HUD's buttons. OlderHudTemplate connects the controls to these
 * methods, which keep the sound, mouse and gesture panels from crowding each other and leave the
 * hiding itself to uIHideController. A screenshot runs as a sequence that hides the HUD, waits for
 * the picture and restores the earlier state.
 */
using Velm.Gallery.Room;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Settings.Legacy;
using Velm.Presence.Chat.Legacy;
using Velm.Presence.Connection;
using Velm.Presence.Gestures.Legacy;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Gallery.Hud.Legacy;

/// <summary>The earlier HUD of the browser layout, whose sound, mouse and gesture panels open one at a time.</summary>
public sealed class GalleryController_Web_Old : Component
{
    private const float AfterScreenshotSeconds = 1;

    /// <summary>
    /// The latest picture sequence, kept so that a new click can tell whether it is still running.
    /// </summary>
    private Sequence? photographing;

    public required SoundToggleButton soundToggleButton { get; init; }
    public required MouseToggleButton mouseToggleButton { get; init; }
    public required GestureController gestureController { get; init; }
    public required ChattingUI chattingUI { get; init; }
    public required UIHideController uIHideController { get; init; }
    public required Rect popupPanel { get; init; }

    /// <summary>Made when it is first opened.</summary>
    public GuestBook? guestBook { get; private set; }

    public void GoChaEditBtnClick() => SceneLoader.Instance.LoadChaEditScene();

    public void SoundShowToggle() => soundToggleButton.ButtonAction();

    public void MouseShowToggle()
    {
        // The button acts first, so showOn is already the new state; the other panels close only
        // when this one has opened.
        mouseToggleButton.ButtonAction();
        if (!mouseToggleButton.showOn) return;
        soundToggleButton.Close();
        gestureController.PanelOpenSet(false);
    }

    public void GestureShowToggle()
    {
        // IsOpen is read again after the switch, so the sliders close on opening only.
        gestureController.PanelOpenSet(!gestureController.IsOpen);
        if (gestureController.IsOpen) CloseSliders();
    }

    /// <summary>
    /// True shows the HUD, the reverse of UIHideOn in GalleryController_Web. Showing does not
    /// reopen the sliders or the chat that hiding closed.
    /// </summary>
    public void AllHideOn(bool show)
    {
        uIHideController.AllHideOn(show);
        if (show) return;
        CloseSliders();
        chattingUI.ShowOn(false);
    }

    /// <summary>Takes a screenshot or the room's thumbnail. A second one meanwhile would remember the HUD as hidden.</summary>
    public void ScreenShowBtnClick(bool isScreenShot)
    {
        if (photographing is { IsRunning: true }) return;
        photographing = Run(async () =>
        {
            // Must be read before the next line hides the HUD. If it was hidden already, this is
            // true and the last step passes false, which keeps it hidden.
            var wasHidden = uIHideController.hideOn;
            // Calls the controller rather than this class's AllHideOn, which would also close the
            // sliders and the chat for good.
            uIHideController.AllHideOn(false);
            uIHideController.ScreenShotHidActiveSet(false);
            await ScreenShotManager.Instance.ScreenShowOn(isScreenShot);
            // A thumbnail skips this wait, and the HUD returns as soon as it is taken.
            if (isScreenShot) await Wait.Seconds(AfterScreenshotSeconds);
            uIHideController.ScreenShotHidActiveSet(true);
            uIHideController.AllHideOn(!wasHidden);
        });
    }

    public void LogoutBtnClick() => WebSocketManager.Instance.SendQuit();

    public void GuestBookOpen()
    {
        // Created once and reused. While it is still null, the next click tries again.
        chattingUI.guestBook = guestBook ??= App.Assets.Instantiate<GuestBook>(GuestBook.Path, popupPanel);
        guestBook?.Show();
    }

    public void SkyBoxSet()
    {
        if (ServerDataManager.Instance.currentRoomInfo is { } room) RoomSky.Apply(room.sky_type_int);
    }

    protected override void OnCreate() => PopupManager.Instance.SetCanvasParant(Node);

    private void CloseSliders()
    {
        soundToggleButton.Close();
        mouseToggleButton.Close();
    }
}
