/*
 * Creates a video's controls and connects them once a layout has placed them. WiredOn adds two
 * components to the bar: a slider, which handles seeking, volume and mute, and a VideoTransport,
 * which handles the remaining buttons and gets the clocks. Call it once per instance, as another
 * call would tie a second transport to the same buttons.
 */
namespace Velm.Gallery.Description.Video;

/// <summary>Every control that a video can have. A layout places those it wants.</summary>
public sealed class TransportParts
{
    private const float ClockWidth = 76, VolumeWidth = 150;

    /// <summary>
    /// Property initializers run before this body, so both sliders already exist.
    /// </summary>
    public TransportParts() => (Seek.KnobSize, Volume.KnobSize) = (28, 24);

    public Button Play { get; } = Button(Icons.Play, "Play", "key_1119");
    public Button Stop { get; } = Button(Icons.Stop, "Stop", "key_1954");
    public Button Rewind { get; } = Button(Icons.Rewind, "Rewind", "key_1952");
    public Button Forward { get; } = Button(Icons.Forward, "Forward", "key_1953");
    public Button Mute { get; } = Button(Icons.Volume, "Mute", "key_1120");
    public Slider Seek { get; } = Ui.Slider().Named("Seek").Growing();
    public Slider Volume { get; } = Ui.Slider().Named("Volume").Sized(width: VolumeWidth);
    public Text Position { get; } = Clock();
    public Text Length { get; } = Clock();

    /// <summary>Makes the controls work, from the rectangle in which they have been placed.</summary>
    /// <param name="slider">Another way of seeking than the usual one.</param>
    public VideoTransport WiredOn(Rect bar, ArtworkVideoTimeSlider? slider = null)
    {
        // A slider passed in must be built on these same parts, or it would follow controls that
        // are not in the bar.
        var transport = new VideoTransport
        {
            artworkVideoTimeSlider = bar.Add(slider ?? new(this)),
            playBtnImg = Play.Rect.GetBelow<Icon>()!,
            playTimeText = Position,
            maxTimeText = Length,
        };
        // Mute is absent here because the slider connects it in its own OnCreate.
        Play.Clicked += transport.PlayAndPause;
        Stop.Clicked += transport.Stop;
        Rewind.Clicked += transport.Reverse5Sceonds;
        Forward.Clicked += transport.Forword5Seconds;
        return bar.Add(transport);
    }

    private static Button Button(Glyph icon, string name, string hint) => Ui.IconButton(icon).Named(name).WithHint(hint);

    /// <summary>
    /// The fixed minimum keeps the seek bar from shifting as the digits change.
    /// </summary>
    private static Text Clock() => Ui.Text(style: Theme.Caption).Centered().Lines(1).AtLeast(width: ClockWidth).Shrinking(false);
}
