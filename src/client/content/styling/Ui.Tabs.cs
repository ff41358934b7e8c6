namespace Velm.Content.Styling;

public static partial class Ui
{
    private const float TabMarkThickness = 6, BarTabMarkWidth = 72;

    /// <summary>A tab of a page: its label, over the line that marks it while it is chosen. It is named by its key.</summary>
    public static Button Tab(string key, TypeStyle? style = null)
    {
        var label = Label(key, (style ?? Theme.Heading) with { Tone = Tone.Muted });
        var line = Unmarked(Corners.Round);
        var face = Row(0, label, line.Sized(height: TabMarkThickness).Docked(Anchor.Bottom))
            .Placing(along: Align.Center)
            .Padded((Theme.Space, 0));
        return Clickable(face).With(new Tab { Label = label, Mark = line }).Sized(height: Theme.ControlHeight).Named(key);
    }

    /// <summary>A tab of the bar along the foot of a screen: an icon over its caption, marked from above.</summary>
    public static Button BarTab(string key, Glyph glyph)
    {
        var (mark, icon, caption) = (Unmarked(Corners.Round), Icon(glyph, tone: Tone.Muted), Label(key, Theme.Caption));
        var face = Column(2, mark.Sized(BarTabMarkWidth, TabMarkThickness).At(Anchor.Top), icon, caption);
        return Clickable(face.Placing(Align.Center, Align.Center)).With(new Tab { Label = caption, Icon = icon, Mark = mark });
    }

    /// <summary>A tab among the buttons of a panel: an icon and a label, on a pill of the accent while it is chosen.</summary>
    public static Button PillTab(string key, Glyph glyph)
    {
        var (pill, icon) = (Unmarked(Corners.Round), Icon(glyph, Theme.SmallIconSize, Tone.Muted));
        var label = Label(key, Theme.Strong with { Tone = Tone.Muted }).Lines(1);
        var face = Row(Theme.Tight, icon, label).Padded((Theme.Space, 0)).With(pill);
        return Clickable(face).With(new Tab { Label = label, Icon = icon, Mark = pill, Look = TabLook.Filled }).Small();
    }

    /// <summary>Tabs that share a row equally, along a hairline that the mark of the chosen one covers.</summary>
    public static Row TabStrip(params IEnumerable<Button> tabs) =>
        Row(0, [Divider().Docked(Anchor.Bottom), .. tabs.Select(tab => tab.Growing().Rect)]);

    /// <summary>Shows which tab of a strip is chosen.</summary>
    public static void ShowChosen(this IEnumerable<Button> tabs, int chosen)
    {
        foreach (var (index, tab) in tabs.Index()) tab.Node.Get<Tab>()!.IsChosen = index == chosen;
    }

    private static Box Unmarked(Corners corners) => new() { Radius = corners, Color = Color.Clear, CatchesPointer = false };
}
