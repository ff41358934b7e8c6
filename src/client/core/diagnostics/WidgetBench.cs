/*
 * Lays out a column of small widgets and wires them so that each can be tried by hand. The slider
 * drives the progress bar, which also serves as the component on which delayed calls run. The
 * three delay buttons all end in Report, whose popup shows when the call arrives. The two text
 * readers run once, while the column is being built, so the sample table must be registered under
 * its path before Create is called.
 */
namespace Velm.Core.Diagnostics;

/// <summary>The progress bar, the special buttons, the three ways of calling later, and two readers of text.</summary>
internal static class WidgetBench
{
    /// <summary>
    /// The quoted field contains a comma, which a reader must not take for a separator.
    /// </summary>
    public const string SampleTablePath = "Utilities/Table", SampleTable = "work,year,metres\n\"Dawn, again\",2021,1.5";

    private const float BarHeight = 12, DelaySeconds = 1;
    /// <summary>
    /// The escaped angle brackets are text, and must not be mistaken for a tag once they are
    /// decoded.
    /// </summary>
    private const string SampleHtml = "<p>Simple&nbsp;HTML,<br>&lt;as plain text&gt;</p>";

    public static Rect Create()
    {
        var filling = new Box { Radius = Corners.Round }.Toned(Tone.Accent).Stretched();
        // With the pivot at the left, the filling keeps its left end in place when it is scaled.
        filling.Rect.Pivot = Anchor.Left.Point;
        var bench = Ui.Column(Theme.Space,
            new Box { Radius = Corners.Round }.Toned(Tone.Line).Sized(height: BarHeight).Containing(filling),
            Ui.Row(Theme.Gap, Ui.Text().Growing().As(out var word), Ui.Slider().Growing().As(out var slider)),
            Ui.Row(Theme.Space,
                TintButton(),
                Ui.SecondaryButton("Leave the room", Icons.Leave).Small().With(new QuitButton()).As(out var quit),
                Ui.Text("Closes the room connection.", Theme.Caption).Growing().As(out var description)),
            Ui.Row(Theme.Tight,
                Ui.SecondaryButton("In a second").Small().As(out var later),
                Ui.SecondaryButton("In a second, if open").Small().As(out var laterIfOpen),
                Ui.SecondaryButton("Next frame").Small().As(out var nextFrame)),
            Ui.Text(BaseRequest.HtmlTextChange(SampleHtml), Theme.Quiet),
            Ui.Text(string.Join(", ", CSVReader.Read(SampleTablePath).SelectMany(row => row)), Theme.Quiet));

        var bar = bench.Rect.Add(new ProgressBar { progress = filling, text = word });
        slider.Changed += bar.SetProgress;
        // The assignment also yields 0.6, so slider and bar start alike even if setting the value
        // raises no event.
        bar.SetProgress(slider.Value = 0.6f);
        // Added only now because the description is created after the button in the row above.
        quit.With(new ButtonDescription { descriptionObj = description.Rect });
        // The first call names no component, while the other two are given the bar: one as an
        // argument, the other by running on it.
        later.Clicked += () => CommonUtils.DelayCall(DelaySeconds, Report);
        laterIfOpen.Clicked += () => CommonUtils.DelayCallCoroutine(bar, DelaySeconds, Report);
        nextFrame.Clicked += () => bar.Run(async () =>
        {
            await CommonUtils.NextEndOfFrame();
            Report();
        });
        return bench;
    }

    private static void Report() => PopupManager.Instance.WarningPopupCreate("Called");

    private static Rect TintButton() => Ui.Row(Theme.Tight, Ui.Icon(Icons.Heart), Ui.Text("Tint", Theme.Strong)).Rect
        .With(new MultipleTintButton
        {
            normalColor = Theme.Ink,
            highlightedColor = Palette.Dark.AccentFill,
            pressedColor = Palette.Light[Tone.Danger],
            selectedColor = Theme.Indigo,
            Highlight = Color.Clear,
        });
}
