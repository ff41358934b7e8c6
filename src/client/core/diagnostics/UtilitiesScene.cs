namespace Velm.Core.Diagnostics;

/// <summary>The shared widgets and utilities that no screen uses at present, each on a card where it can be tried.</summary>
public static class UtilitiesScene
{
    public const string Name = "Utilities";

    private const float NarrowestCard = 760;

    public static void Register(Application app)
    {
        app.Assets.Register(WidgetBench.SampleTablePath, () => WidgetBench.SampleTable);
        app.Scenes.Register(Name, Create);
    }

    private static Node Create() => Ui.Canvas(
        new Box { Color = Palette.Light.Fill }.Stretched(),
        Ui.Scroll(new Grid { MinCellWidth = NarrowestCard, Gap = Theme.Space }.Padded(Theme.Margin).Containing(
            Card("Widgets", WidgetBench.Create()),
            Card("Pictures", PictureBench.Create()),
            Card("Gradient", GradientBench.Create()),
            Card("Loaders", LoaderBench.Create()))).Stretched());

    private static Column Card(string title, Rect bench) =>
        Ui.Column(Theme.Card, Theme.Space, Ui.Text(title, Theme.Heading), bench);
}
