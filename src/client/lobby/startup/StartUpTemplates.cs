/*
 * Builds the node trees of the intro and the splash, each with the controller that runs it. Both
 * pass their own content to BeforeTheEntrance, which sets it below the painted doorway and the
 * wordmark above.
 */
namespace Velm.Lobby.StartUp;

/// <summary>The first two screens. They share one picture, so that only the words under the doorway change.</summary>
public static class StartUpTemplates
{
    private const float WordmarkSize = 120, BarWidth = 480;

    public static Node Intro()
    {
        // A slider that serves as a progress bar: it takes no input, has no knob and keeps full
        // opacity although disabled.
        var bar = new Slider { Interactable = false, DisabledOpacity = 1, KnobSize = 0, TrackWidth = 4 };
        bar.With(new Painted(palette => (bar.FillColor, bar.TrackColor) = (palette.Ink, palette.Line)));
        var panel = Ui.Column(Theme.Gap,
                bar.Sized(BarWidth, Theme.Tight),
                Ui.Label("", Theme.Quiet).Centered().AtLeast(height: Theme.SmallControlHeight).As(out var status))
            .Placing(across: Align.Center)
            .Hidden();

        var screen = BeforeTheEntrance(panel).Containing(
            Ui.IconButton(Icons.Help, tone: Tone.Muted).Named("Help").WithHint("key_1254")
                .At(Anchor.TopRight, -Theme.Space, -Theme.Space).As(out var help));
        var controller = new WebWaitingController { appLoadingPanel = panel, loadingSlider = bar, loadingText = status };
        help.Clicked += controller.AskBtnClick;
        return screen.Rect.With(controller);
    }

    public static Node Splash()
    {
        // The key is only a start: AppSplashController replaces the text and fades it in from
        // zero.
        var line = Ui.Label("key_1", Theme.Title).Centered();
        return BeforeTheEntrance(line).Rect.With(new AppSplashController { textSplash = line });
    }

    /// <summary>
    /// The shares count from the bottom. The facade's doorway stands at 0.23 and reaches 0.70 at
    /// most, so it stays clear of both bands.
    /// </summary>
    private static Canvas BeforeTheEntrance(Rect onTheFloor) => Ui.Canvas(
            new Mural(Entrance.PaintFacade).Stretched(),
            Band(from: 0.72f, to: 0.96f, Ui.Wordmark(WordmarkSize)),
            Band(from: 0.02f, to: 0.15f, onTheFloor))
        .In(Palette.Dark);

    /// <summary>Centres something between two shares of the window's height.</summary>
    private static Stack Band(float from, float to, Rect content) =>
        Ui.Stack(content).Stretched().Set(rect => (rect.AnchorMin, rect.AnchorMax) = (new(0, from), new(1, to)));
}
