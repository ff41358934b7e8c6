/*
 * Builds the older HUD and connects its buttons to GalleryController_Web_Old. The tree has three
 * parts side by side: the controls, the hide switch and the popups. They are separate because the
 * switch must outlast the controls it hides, while a screenshot removes all three. Buttons that
 * need the HUD are caught in out variables and connected once it exists; the guide and settings
 * buttons can be connected on the spot. Leaving replaces the HUD with a farewell page.
 */
using Velm.Gallery.Details;
using Velm.Gallery.Guide.Legacy;
using Velm.Gallery.Music.Legacy;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Room;
using Velm.Gallery.Screen;
using Velm.Gallery.Settings.Legacy;
using Velm.Gallery.Sky;
using Velm.Presence.Chat.Legacy;
using Velm.Presence.Gestures.Legacy;
using Velm.Presence.Users;
using static Velm.Gallery.Hud.Browser.BrowserHudTemplate;

namespace Velm.Gallery.Hud.Legacy;

/// <summary>How the older HUD looks: round buttons down the right edge, the chat's window, and the pickers at the top.</summary>
public static class OlderHudTemplate
{
    public const string Scene = "OlderGallery";

    private const string LeftKey = "key_1845", ComeBackKey = "key_1846";
    private const int SampleRoom = 2;

    public static void Register(Application app) => RoomScenes.RegisterGallery(app, Scene, SampleRoom, Create);

    public static Node Create()
    {
        var (gestures, chat) = (GestureBarTemplate.Create(), ChattingUITemplate.Create());
        var mouse = OlderSettingTemplates.MouseButton();
        // The sound button takes the mouse button and the gesture bar, so both have to be made
        // before it.
        var (sound, settings) = (OlderSettingTemplates.SoundButton(mouse, gestures), OlderSettingTemplates.Window());
        var guide = TutorialModalTemplate.Create();
        // On means that the HUD is showing, because Changed passes its value straight to
        // AllHideOn(show); the crossed-out eye is the icon for that state.
        var hide = Ui.IconSwitch(Icons.EyeOff, Icons.Eye, Theme.Glass, Theme.ControlHeight).Named("Hide").WithHint("key_1164");
        // The guide starts closed and waits for its button.
        guide.Close();

        // The whole layer is one entry in hideUIList, so anything added here disappears with the
        // hide switch. The pickers stand SecondLine from the right because the switch takes up the
        // corner: its margin, its own width and a gap.
        var controls = Ui.Layer(
            Ui.Column(Theme.Gap, BGMSelectTemplate.Create(), SkyTemplate.DropDown(), HudButtons.Builder().As(out var builder))
                .Placing(across: Align.End).At(Anchor.TopRight, -SecondLine, -Edge).As(out var pickers),
            UserListTemplate.Create().At(Anchor.TopLeft, Edge, -Edge),
            TouchControlsTemplate.ForFingers(),
            chat.At(Anchor.BottomLeft, Edge, Edge),
            Ui.Column(Theme.Gap,
                    Round(Icons.Shirt, "Avatar", "key_1163").As(out var avatar),
                    Round(Icons.Book, "Guest book", "key_2").As(out var guestBook),
                    Round(Icons.Camera, "Screenshot", "key_264@hud").As(out var screenshot),
                    Round(Icons.Picture, "Thumbnail", "key_1169").As(out var thumbnail),
                    gestures,
                    Round(Icons.Help, "Guide", "key_1200").OnClick(guide.Show),
                    Round(Icons.Settings, "Settings", "key_208").OnClick(settings.Show))
                .At(Anchor.Right, -Edge),
            Ui.Row(Theme.Gap, Round(Icons.Leave, "Leave", "key_1847").As(out var leave), sound, mouse)
                .At(Anchor.BottomRight, -Edge, Edge));
        // The guest book joins these two when it is first opened, since this layer is also the
        // HUD's popupPanel.
        var popups = Ui.Layer(settings, (Rect)guide.Node);

        // The hide controller is made here but is a component too, so it must also be attached to
        // the canvas at the end.
        var hud = new GalleryController_Web_Old
        {
            soundToggleButton = sound,
            mouseToggleButton = mouse,
            gestureController = gestures,
            chattingUI = chat,
            uIHideController = new() { hideToggle = hide, hideUIList = [controls], screenShotHidUIList = [hide, popups] },
            popupPanel = popups,
        };
        // The sound and mouse controls are wrappers, so the clicks come from the button found
        // beneath each; the gesture bar has a Clicked event of its own.
        sound.Rect.GetBelow<Button>()!.Clicked += hud.SoundShowToggle;
        mouse.Rect.GetBelow<Button>()!.Clicked += hud.MouseShowToggle;
        gestures.Clicked += hud.GestureShowToggle;
        hide.Changed += hud.AllHideOn;
        avatar.Clicked += hud.GoChaEditBtnClick;
        guestBook.Clicked += hud.GuestBookOpen;
        screenshot.Clicked += () => hud.ScreenShowBtnClick(true);
        // Only the room's owner sees the thumbnail button; false asks for a thumbnail instead of a
        // screenshot.
        thumbnail.OnClick(() => hud.ScreenShowBtnClick(false)).Rect.Active = ServerDataManager.Instance.IsOwnerRoom();
        // Both handlers belong to the same click: one sends the quit message, the other swaps the
        // HUD for the farewell page.
        leave.OnClick(hud.LogoutBtnClick).OnClick(() =>
        {
            hud.Node.Active = false;
            hud.App.Scenes.Add(Farewell());
        });

        var solution = new SolutionController { objList = [chat, avatar, gestures, screenshot], editBtn = builder };
        // In an upright window the pickers drop one line, below the hide switch; otherwise they
        // share its line.
        var shape = new OrientationFollower(isPortrait => pickers.Rect.Y = isPortrait ? -SecondLine : -Edge);
        return Ui.Canvas(controls, hide.At(Anchor.TopRight, -Edge, -Edge), popups).Named("HUD").Rect
            .With(hud, hud.uIHideController, solution, shape, new AppTouchController());
    }

    private static Button Round(Glyph icon, string name, string hintKey) => Ui.GlassButton(icon).Named(name).WithHint(hintKey);

    // Leaving only ends the connection, and takes the avatar's camera with it; without this the window would stay empty.
    private static Rect Farewell() => Ui.Page(
        Ui.Column(Theme.Margin,
                Ui.Wordmark(),
                Ui.Label(LeftKey, Theme.Heading).Centered(),
                Ui.PrimaryButton(ComeBackKey, Icons.Doorway).OnClick(() => SceneLoader.Instance.Return()))
            .Placing(Align.Center, Align.Center).Growing());
}
