/*
 * Registers a scene with two panels for trying video playback: one sends a link through
 * SharedVideoPlayer's resolver, the other gives an address straight to the player by way of
 * TestMp4. Each builder makes its test component, wires the fields to it and passes its controls
 * to Panel, which adds the heading, screen and transport bar. Both tests have autoPlay set, so
 * they begin with their samples in OnStart.
 */
using Velm.Gallery.Description;
using Velm.Gallery.Description.Video;
using Velm.Platform.Media;

namespace Velm.Gallery.Videos.Diagnostics;

/// <summary>The two video test panels, each with a sample of the local service to play.</summary>
public static class VideoPanelsScene
{
    public const string Name = "VideoPanels";

    private const string SampleLink = "watch?v=sample-1", SampleFile = "samples/videos/192.mp4";
    private const float PanelWidth = 960, CountdownWidth = 130;

    public static void Register(Application app) => app.Scenes.Register(Name, () => Ui.Canvas(
        new Box().Toned(Tone.Fill).Stretched(),
        Ui.Stack(Ui.Scroll(new Wrap { Gap = Theme.Margin, Justify = Align.Center }.Padded(Theme.Margin)
            .Containing(LinkPanel(), FilePanel()))).Stretched()).Rect);

    private static Rect LinkPanel()
    {
        // The seconds field is preset to 3 and limited to two ASCII digits, so 99 is the highest
        // count. With 3 the test shows 3, 2, 1 and 0 for a second each, and asks for playback
        // after about four seconds; 0 or an empty field skips the countdown.
        var (link, seconds, video) = (Ui.Field("key_1963"), Ui.Field("key_1965"), new VideoPlayer());
        (seconds.Value, seconds.Filter, seconds.CharacterLimit) = ("3", char.IsAsciiDigit, 2);
        var test = new MP4Test_youtube
        {
            player = new(video),
            loadingText = Ui.Text(style: Theme.Heading).At(Anchor.Center),
            inputField = seconds,
            autoPlay = true,
            url = link.Value = ClientSettings.Current.VideoSharingRoot + SampleLink,
        };
        // The test keeps its own copy of the link, so each edit has to be passed on. The sample
        // was assigned before this handler was attached, which is why the initializer sets url as
        // well.
        link.Changed += typed => test.url = typed;
        link.Submitted += _ => test.PlayBtnClick();
        return Panel("key_1963", video, test.loadingText,
                link,
                Ui.Row(Theme.Gap,
                    Ui.Label("key_1968", Theme.Caption), seconds.Sized(width: CountdownWidth), Ui.Spacer(),
                    Ui.PrimaryButton("key_1966", Icons.Play).Named("Play link").OnClick(test.PlayBtnClick)))
            .With(test.player, test);
    }

    private static Rect FilePanel()
    {
        var test = new TestMp4
        {
            videoPlayer = new(),
            inputField = Ui.Field("key_1964"),
            text = Ui.Text(style: Theme.Caption).Lines(2),
            autoPlay = true,
        };
        // Filled in before the panel is returned, because autoPlay makes OnStart read the address
        // from this field.
        test.inputField.Value = ClientSettings.Current.BackEndRoot + SampleFile;
        test.inputField.Submitted += _ => test.VideoPlay();
        return Panel("key_1964", test.videoPlayer, Ui.Layer(),
                test.inputField,
                Ui.Row(Theme.Gap,
                    test.text.Growing(),
                    Ui.SecondaryButton("key_1969").Named("Fetch").OnClick(() => test.GetRequest(test.inputField.Value)),
                    Ui.PrimaryButton("key_1966", Icons.Play).Named("Play file").OnClick(test.VideoPlay)))
            .With(test);
    }

    private static Rect Panel(string key, VideoPlayer video, Rect overlay, params IEnumerable<Rect> controls)
    {
        // One texture serves as the player's target and as the source of the image below, which is
        // how the frames reach the screen.
        var (picture, transport) = (video.Own(new RenderTexture(2, 2)), VideoTransportTemplate.Create());
        video.Target = picture;
        video.Failed += _ => PopupManager.Instance.Toast("key_1118");
        transport.VideoSet(video);
        // The overlay comes after the image so that it lies on top, as the countdown text must.
        // The file panel has nothing to show there and passes an empty layer.
        var screen = new Box { Color = Theme.Stage, Radius = Theme.ControlRadius }.WithAspect(16f / 9).In(Palette.Dark)
            .Containing(new Image(picture) { Fit = ImageFit.Contain, Radius = Theme.ControlRadius }.Stretched(), overlay);
        return Ui.Column(Theme.Card, Theme.Space, [Ui.Label(key, Theme.Heading), screen, (Rect)transport.Node, .. controls])
            .Sized(width: PanelWidth)
            .With(video);
    }
}
