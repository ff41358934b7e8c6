namespace Velm.Gallery.Editor;

/// <summary>Ready-made colours in rows, over the free picker and a comparison of the old colour with the new.</summary>
public static class ColorPickTemplate
{
    private const int SwatchesPerRow = 8;
    private const float SwatchSize = 72, SampleWidth = 120, TallestPicker = 760;

    /// <param name="presets">Hex codes. Each swatch is named after its code.</param>
    public static ColorPickController Create(params IEnumerable<string> presets)
    {
        var controller = new ColorPickController
        {
            fColorPick = Ui.ColorPicker().Growing().Shrinking().As(out var picker),
            beforeColorImage = Patch(Theme.ControlRadius).Named("Before").Growing().As(out var before),
            nowColorImage = [Patch(Theme.ControlRadius).Growing().As(out var now)],
        };
        before.Rect.Add(new Button()).OnClick(() => controller.NowColorSet(controller.beforeSelectColor));

        var swatches = presets.Select(code => Swatch(code).OnClick(() => controller.ColorBtnSet(code)).Rect);
        var comparison = Ui.Column(Theme.Tight,
            Ui.Label("key_1715", Theme.Caption).Centered(), before, now, Ui.Label("key_1716", Theme.Caption).Centered());
        Ui.Column(Theme.Space,
                Ui.Grid(SwatchesPerRow, Theme.Gap, swatches),
                Ui.Row(Theme.Space, picker, comparison.Sized(width: SampleWidth))
                    .Placing(across: Align.Stretch).Growing().Shrinking().AtMost(height: TallestPicker))
            .With(controller);
        return controller;
    }

    /// <summary>A spot of colour with a faint rim, so that white shows on white.</summary>
    public static Box Patch(Corners radius)
    {
        var patch = new Box { Radius = radius, BorderWidth = Theme.Hairline };
        return patch.With(new Painted(palette => patch.BorderColor = palette.Muted.WithAlpha(0.3f)));
    }

    private static Button Swatch(string code) => Ui.Clickable(Patch(Corners.Round).Colored(Color.Parse(code, Color.White)))
        .AtMost(SwatchSize, SwatchSize).WithAspect(1).Named(code);
}
