/*
 * Builds the whole HUD and hands its pieces to a GalleryController_Mobile, which drives them.
 * Create first makes the buttons and the layers, then gathers what the hide button hides into one
 * controls layer, and lays the hide button, logo, build label and popups beside it on the canvas.
 * Helpers below make the bar, the tool columns and the run switch. Pieces that depend on the
 * window's shape are moved by an OrientationFollower or through a pair of anchors.
 */
using Velm.Gallery.Music;
using Velm.Gallery.Player.Controls;
using Velm.Gallery.Room;
using Velm.Gallery.Screen;
using Velm.Gallery.Screenshots;

namespace Velm.Gallery.Hud;

/// <summary>How the gallery's HUD looks: a few pieces of glass along the edges, and the middle left to the pictures.</summary>
public static class MobileHudTemplate
{
    /// <summary>How far from an edge of the window a panel is clear of the buttons along it.</summary>
    public const float Clear = Edge + Bar + Theme.Gap;

    private const float Edge = 32, Bar = HudButtons.GlassSize;
    private const float StickSize = TouchControlsTemplate.StickSize, StickInset = 56, WidestTitle = 720, WidestName = 220;

    // What the pieces along the right edge need; in a lower window the whole HUD shrinks.
    private const float LeastHeight = 1200, AboveFlyControl = 320;

    /// <summary>
    /// Hands over a function, so the HUD is built when the asset is asked for and not at this call.
    /// </summary>
    public static void Register(Application app) => app.Assets.Register(RoomScenes.MobileHudPath, () => Create().Node);

    public static GalleryController_Mobile Create()
    {
        var buttons = new HudButtons();
        var (portrait, landscape) = (Ui.Layer(), Ui.Layer());
        var (stick, run) = (TouchControlsTemplate.Stick(), RunSwitch());
        var (ownerTools, name) = (OwnerTools(buttons), Ui.Text(style: Theme.Strong).Lines(1).AtMost(width: WidestName));
        // The tool column goes into the zoom popup because the two take turns at the right edge.
        var zoom = ZoomPanelTemplate.Create(Tools(buttons), Edge);
        zoom.Rect.Add(new OrientationFollower(isPortrait => PlaceTools(zoom, isPortrait)));
        // The free area keeps Clear from the top and right, where buttons stand, but only Edge
        // from the left. Its bottom clears the stick at its larger, landscape inset.
        var places = new HudPlaces(
            Ui.Layer().Stretched(new Insets(Edge, Clear, Clear, StickInset + StickSize + Theme.Margin)),
            Ui.Layer(),
            Ui.Layer());

        // The controller hides this layer as a whole, so anything that must outlast hiding belongs
        // on the canvas instead. FreeArea and Panels come last to lie in front of the controls.
        var controls = Ui.Layer(
            TopBar(buttons, name, out var title, out var count, out var portraitPicture),
            ownerTools.At(Anchor.TopRight, -Edge, -Clear),
            portrait, landscape, zoom.Rect,
            Ui.Row(Theme.Glass, Theme.Tight, buttons.Chat, buttons.Gestures, buttons.GuestBook).At(Anchor.Bottom, y: Edge),
            TouchControlsTemplate.Fly().At(Anchor.BottomRight, (TouchControlsTemplate.FlyWidth - Bar) / 2 - Edge, Edge),
            places.FreeArea, places.Panels);
        // The badge takes the corner of the owner's tools, which DataSet turns off for visitors,
        // so the two are not shown together.
        if (!ServerDataManager.Instance.IsOwnerRoom()) places.FreeArea.AddChild(Badge());
        var touch = new AppTouchController { joystick = stick };
        var canvas = Ui.Canvas(
            controls,
            buttons.Hide.At(Anchor.TopRight, -Edge, -Edge),
            ScreenShotTemplate.Logo().As(out var logo),
            Ui.Text().Hidden().As(out var buildLabel),
            places.Popups).Named("HUD").With(touch);

        // The usual rule is kept in a local first; reading canvas.ScaleFor inside the new function
        // would make it call itself. The cap keeps at least 1200 units of height: a screen 900
        // high gets a scale of at most 0.75, and 900 / 0.75 = 1200.
        var usualScale = canvas.ScaleFor!;
        canvas.ScaleFor = screen => MathF.Min(usualScale(screen), screen.Y / LeastHeight);
        // Moving adds the offset to each shape's inset, so with a zero offset the stick's anchors
        // stand at (32, 32) in portrait and (56, 56) in landscape.
        stick.posReset = Moving(stick.Rect, Vector2.Zero);
        // OrientationChange reads orientationPanelList by position, so the portrait layer must
        // come first.
        return canvas.Rect.Add(new GalleryController_Mobile
        {
            roomTitleText = title,
            userNickNameText = name,
            userIcon = portraitPicture,
            playerCntText = count,
            simbolTestText = buildLabel,
            buttons = buttons,
            places = places,
            ownerTools = ownerTools,
            orientationPanelList = [portrait, landscape],
            runTogglePosReset = Moving((Rect)run.Node, new(StickSize + Theme.Tight, StickSize - Theme.Margin)),
            runToggle = run,
            appTouchController = touch,
            zoomControllPopup = zoom,
            AppHideBtnImage = buttons.Hide.Rect.GetBelow<Icon>()!,
            appHideUIList = [controls],
            screenShotHidUIList = [buttons.Hide, places.Popups],
            screenShotLogo = logo,
        });

        // A narrow window has less room to spare in the stick's corner.
        OrientationPosReset Moving(Rect piece, Vector2 offset) =>
            landscape.AddChild(piece.At(Anchor.BottomLeft)).Add(new OrientationPosReset
            {
                portraitPos = portrait.AddChild(AnchorAt(offset + new Vector2(Edge))),
                landscapePos = landscape.AddChild(AnchorAt(offset + new Vector2(StickInset))),
            });
    }

    // Where the owner has their tools.
    private static Rect Badge() => MusicTemplate.Badge().At(Anchor.TopRight, Clear - Edge);

    // In a narrow window the middle of the edge is where the works hang, so there the tools stand on the fly control.
    private static void PlaceTools(ZoomControllPopup zoom, bool isPortrait)
    {
        // Both panels are moved, the hidden one too, so that either is in place when they swap.
        // Each keeps its X, which belongs to the slide between 0 and AwayX.
        foreach (var panel in (Rect[])[zoom.mainBtnPanel, zoom.zoomSliderPanel])
        {
            panel.At(isPortrait ? Anchor.BottomRight : Anchor.Right, panel.X, isPortrait ? AboveFlyControl : 0);
        }
    }

    /// <summary>
    /// An anchor has no size, as only its position counts.
    /// </summary>
    private static Rect AnchorAt(Vector2 place) => new Rect("Anchor").Sized(0, 0).At(Anchor.BottomLeft, place.X, place.Y);

    /// <summary>
    /// "Velm" stands as the title until DataSet finds one that is not empty. The right padding of
    /// Bar + Gap keeps the bar clear of the hide button, which lies outside this layer.
    /// </summary>
    private static Rect TopBar(HudButtons buttons, Text name, out Text title, out Text count, out Image picture)
    {
        var titleStyle = new TypeStyle(Theme.Title.Text with { Size = 31 });
        // Halves the pill's left padding from 28 to 14, on the side where the round picture sits.
        buttons.Avatar.Rect.Get<Row>()!.Padding = new(14, 0, 28, 0);
        var bar = Ui.Row(Theme.Gap,
                buttons.Leave,
                buttons.Details.AtMost(width: WidestTitle).Shrinking().Containing(
                    Ui.Text("Velm", titleStyle).Lines(1).Shrinking().As(out title),
                    Ui.Icon(Icons.Info, Theme.SmallIconSize, Tone.Muted).As(out var info)),
                buttons.Users.Containing(Ui.Icon(Icons.People, 36), Ui.Text(style: Theme.Strong).As(out count)),
                Ui.Spacer(),
                buttons.Avatar.Containing(Ui.ProfilePicture(60).As(out picture), name))
            .Padded(new(0, 0, Bar + Theme.Gap, 0))
            .Docked(Anchor.Top, Edge);

        // A narrow window gives the title all the room it can.
        return bar.With(new OrientationFollower(isPortrait =>
            (bar.Gap, info.Rect.Active) = (isPortrait ? Theme.Tight : Theme.Gap, !isPortrait)));
    }

    private static Rect Tools(HudButtons buttons) => Ui.Column(Theme.Glass, 4,
        buttons.Map, buttons.Zoom, buttons.Screenshot, buttons.Share,
        Ui.Column(0, Ui.Divider()).Padded((Theme.Gap, Theme.Tight)),
        buttons.Notices, buttons.Guide, buttons.Settings);

    private static Rect OwnerTools(HudButtons buttons)
    {
        var builder = HudButtons.Builder();
        return Ui.Row(Theme.Glass, Theme.Tight, buttons.Thumbnail, buttons.Music, buttons.Sky, builder);
    }

    private static SMToggle RunSwitch()
    {
        const float size = 64;
        // The icon of 36 in a face of 64 leaves 14 on each side.
        var face = Ui.Stack(Ui.Icon(Icons.Run, 36)).On(Theme.Glass).Sized(size, size);
        return SMToggle.Beside(Ui.Choice(face).Named("Run").WithHint("key_1173"));
    }
}
