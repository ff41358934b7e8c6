/*
 * Builds the browser HUD's node tree and connects it to its controllers. Create makes the bar, the
 * chat and the switches first, nests them in layers while catching the pieces it needs later in
 * out variables, and then hands those to GalleryController_Web and SolutionController. Register
 * offers the same Create under an asset path and as a gallery scene. OlderHudTemplate takes Edge
 * and SecondLine from here, so a change to either moves both HUDs.
 */
using Velm.Gallery.Details;
using Velm.Gallery.Music;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Room;
using Velm.Gallery.Screen;
using Velm.Gallery.Screenshots;
using Velm.Gallery.Settings;
using Velm.Gallery.Sky;
using Velm.Presence.Chat;
using Velm.Presence.Gestures;
using Velm.Presence.Users;

namespace Velm.Gallery.Hud.Browser;

/// <summary>How the browser HUD looks: people at the left, the room's own things at the right, and the bar below them.</summary>
public static class BrowserHudTemplate
{
    public const string Scene = "BrowserGallery";
    /// <summary>
    /// SecondLine is where a second row begins: past the margin, one control and one gap.
    /// </summary>
    public const float Edge = 32, SecondLine = Edge + Theme.ControlHeight + Theme.Gap;

    /// <summary>
    /// The first free height over the bar: 32 for the margin, 84 + 2 * Theme.Tight for the bar, and
    /// one gap.
    /// </summary>
    private const float AboveBar = Edge + GalleryBtnTemplate.Height + Theme.Gap, WidestName = 300, WidestTitle = 860;
    /// <summary>
    /// Adds the 56 of the help line over the buttons, so that a chat raised to this height clears
    /// both.
    /// </summary>
    private const float AboveHelp = AboveBar + GalleryBtnTemplate.HelpHeight;
    private const int SampleRoom = 2;

    private static readonly Surface Pill = Theme.Glass with { Padding = (Theme.Margin, 0) };

    public static void Register(Application app)
    {
        app.Assets.Register(RoomScenes.BrowserHudPath, Create);
        // OpenCheck asks for PopupFolder plus the popup's type name, so this path must be put
        // together from the same two parts.
        app.Assets.Register(GalleryController_Web.PopupFolder + nameof(SettingPopup), () => SettingTemplate.Create().Node);
        RoomScenes.RegisterGallery(app, Scene, SampleRoom, Create);
    }

    private static Node Create()
    {
        var (bar, chat, user) = (GalleryBtnTemplate.Create(), ChatControllerTemplate.Create(), UserRow());
        // The new switches start from what the last HUD stored here, because the page's voice chat
        // outlives a HUD.
        var told = Application.Current.Get<VoiceSwitches>();
        var mic = Switch(Icons.Microphone, Icons.MicrophoneOff, "key_1843", told.IsMicOn);
        // On means muted here, so its first icon is the muted one, whereas on means live for the
        // microphone.
        var mute = Switch(Icons.Muted, Icons.Volume, "key_1844", told.IsMuted);
        var (language, builder) = (Ui.Row(Theme.Glass with { Padding = 12 }, 0, Ui.LanguageSwitch()), HudButtons.Builder());
        var (sky, notices) = (Ui.Column(0), NoticeTemplate.Create());
        // Only the owner gets the sky picker; for others the column stays empty.
        if (ServerDataManager.Instance.IsOwnerRoom()) sky.Containing(SkyTemplate.DropDown());

        // This layer becomes allHidePanel. The chat and the bar stay outside it because they have
        // their own ways of hiding.
        var top = Ui.Layer(
            Ui.Column(Theme.Gap,
                    Ui.Row(Theme.Gap, language, Ui.Row(Theme.Glass, Theme.Tight, mic, mute).As(out var voice), user),
                    Ui.Column(Theme.Gap, builder, MusicTemplate.ForRoom(), sky, notices).As(out var room)
                        .Placing(across: Align.End))
                .Placing(across: Align.End).At(Anchor.TopRight, -Edge, -Edge).As(out var right),
            Ui.Column(Theme.Gap,
                    Ui.Row(Pill, 0, Ui.Text(style: Theme.CardTitle).Lines(2).As(out var title))
                        .AtLeast(height: Theme.ControlHeight).AtMost(width: WidestTitle),
                    UserListTemplate.Create().As(out var users),
                    new Rect("Map place").Sized(0, 0).As(out var mapPlace))
                .Placing(across: Align.Start).At(Anchor.TopLeft, Edge, -Edge).As(out var left),
            TouchControlsTemplate.ForFingers());
        var controls = Ui.Layer(
            top,
            Ui.Column(0, chat).At(Anchor.BottomLeft, Edge, Edge).As(out var chatPlace),
            Ui.Layer().Stretched(new Insets(0, 0, 0, AboveBar - Theme.Space)).As(out var popups),
            bar.At(Anchor.BottomRight, -Edge, Edge));
        var overlay = ScreenShotTemplate.Overlay(controls);

        var hud = new GalleryController_Web
        {
            galleryBtnController = bar,
            chatController = chat,
            noticePanel = notices,
            galleryScreenShotUIController = overlay,
            userDataItem = user,
            titleText = title,
            allHidePanel = top,
            liveOnly = [users, voice, room],
            popupPanel = popups,
            mapPlace = mapPlace,
            besideMap = right,
        };
        // Attached only after Switch has set the starting state, and only now that the HUD exists
        // to receive the changes.
        mic.Changed += hud.MicToggleClick;
        mute.Changed += hud.MuteToggleClick;
        // The null keeps the later entries at their positions, with the gesture slot at index 2.
        // Slots are passed rather than buttons: the bar turns the buttons inside them on and off,
        // so neither side overwrites the other's choice.
        var solution = new SolutionController
        {
            objList = [chatPlace, null, bar.SlotOf(GalleryBtnEnum.제스쳐), bar.SlotOf(GalleryBtnEnum.스크린샷), language],
            editBtn = builder,
            minimapBtn = bar.SlotOf(GalleryBtnEnum.지도),
        };

        // An upright window has no room for two things side by side.
        var shape = new OrientationFollower(isPortrait =>
        {
            (chatPlace.Rect.Y, left.Rect.Y) = isPortrait ? (AboveHelp, -SecondLine) : (Edge, -Edge);
            notices.Sized(width: isPortrait ? NoticeTemplate.NarrowPaneWidth : NoticeTemplate.PaneWidth);
        });
        return Ui.Canvas(controls, overlay).Named("HUD").Rect
            .With(hud, solution, shape, new RoomWording(), new AppTouchController(), new GestureController_Renewal());
    }

    private static UserDataItem UserRow()
    {
        var user = UserDataTemplate.Create().On(Pill with { Padding = new(Theme.Gap, 0, 28, 0) });
        user.nicknameText.AtMost(width: WidestName);
        return user.Sized(height: Theme.ControlHeight);
    }

    private static Toggle Switch(Glyph on, Glyph off, string hintKey, bool isOn)
    {
        var toggle = Ui.IconSwitch(on, off, Theme.Glass with { Opacity = 0 }, HudButtons.Size).Named(hintKey).WithHint(hintKey);
        // Sets the state without raising Changed, since the page already knows it.
        toggle.SetWithoutNotify(isOn);
        return toggle;
    }
}
