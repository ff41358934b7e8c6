/*
 * Lets a visitor pick a colour through inputs that share one state: the bar's hue, the shade and
 * the colour itself. The square and the bar lead to Pick, which makes the colour from hue and
 * shade; the hex field and Value go the other way and split a colour into both. Either way Show
 * brings the parts in line first, and Changed follows only if the colour differs.
 */
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>A square of saturation and brightness, a bar of hues, and a field for the colour in hex.</summary>
public sealed class ColorPicker : Widget
{
    private const int HexDigits = 6, FullTurn = 360;

    // In sizes of the field's text, so that the picker suits any canvas.
    private const float Gap = 0.75f, Rounding = 0.5f, MarkerRadius = 0.5f, UsualSide = 10, SmallestSide = 4, SwatchWidth = 3;

    private readonly HueBar hueBar;
    private readonly Box hueSquare, swatch;
    private readonly float unit;

    // Kept beside the colour, which forgets its hue in grey and its saturation in black.
    private Vector2 shade = Vector2.UnitY;
    private Color color = Color.White;

    /// <summary>The picker makes its own rectangle, and hangs the field's rectangle in it.</summary>
    public ColorPicker(TextField hexField)
    {
        (HexField, unit) = (hexField, hexField.Style.Size);
        hueBar = new() { TrackWidth = 0.75f * unit, KnobSize = 1.25f * unit, FillColor = Color.White };
        hueSquare = new() { Radius = Rounding * unit };
        swatch = new() { Radius = Rounding * unit, BorderWidth = 1, BorderColor = new(0.5f, 0.5f, 0.5f, 0.35f) };
        (hexField.CharacterLimit, hexField.Filter) = (HexDigits + 1, letter => letter == '#' || char.IsAsciiHexDigit(letter));
        hexField.Changed += ReadHex;
        hexField.EditEnded += _ => Show();
        hueBar.Changed += _ => Pick(shade);

        var touch = new PointerEvents();
        touch.Pressed += PickAt;
        touch.Dragged += PickAt;
        // Rect sorts boxes before other widgets but keeps their own order, so both washes follow
        // the flat hue and the marker follows them.
        hueSquare.With(Wash(Color.White, Color.White.WithAlpha(0), Axis.X), Wash(Color.Clear, Color.Black, Axis.Y));
        // The square's height may give way from 10 text sizes to 4: at size 16, from 160 to 64.
        Rect.With(new Column { Gap = Gap * unit }).Containing(
            hueSquare.With(new Drawing(DrawMarker), touch).Named("Shades").Sized(height: UsualSide * unit)
                .AtLeast(UsualSide * unit, SmallestSide * unit).Shrinking().Growing(),
            hueBar.Named("Hues"),
            new Row { Gap = Gap * unit, Align = Align.Stretch }.Containing(swatch.Sized(SwatchWidth * unit), hexField.Growing()));
        Show();
    }

    /// <summary>The colour changed, by the visitor's hand or through <see cref="Value"/>.</summary>
    public event Action<Color>? Changed;

    public TextField HexField { get; }

    /// <summary>Picking leaves the alpha as it was set.</summary>
    public Color Value
    {
        get => color;
        set
        {
            if (value == color) return;
            SetWithoutNotify(value);
            Changed?.Invoke(color);
        }
    }

    public void SetWithoutNotify(Color value)
    {
        // Splitting an equal colour again would lose the shade: black picked at saturation 0.8
        // would come back with 0.
        if (value == color) return;
        color = value;
        new SKColorF(value.R, value.G, value.B).ToHsv(out var hue, out var saturation, out var brightness);
        // Grey has no hue, so the bar stays where it was.
        if (saturation > 0) hueBar.SetWithoutNotify(hue / FullTurn);
        shade = new Vector2(saturation, brightness) / 100;
        Show();
    }

    private static Color FromHsv(float hue, Vector2 shade)
    {
        // The remainder joins the bar's ends: a hue of 1 gives 360 % 360 = 0, the same red as 0.
        var made = SKColorF.FromHsv(hue * FullTurn % FullTurn, shade.X * 100, shade.Y * 100);
        return new(made.Red, made.Green, made.Blue);
    }

    private Box Wash(Color from, Color to, Axis axis) => new() { Gradient = new(from, to, axis), Radius = Rounding * unit };

    private void PickAt(PointerEvent pointer) =>
        Pick(Vector2.Clamp(pointer.LocalPosition / hueSquare.Rect.Size, Vector2.Zero, Vector2.One));

    private void Pick(Vector2 picked)
    {
        var before = color;
        (shade, color) = (picked, FromHsv(hueBar.Value, picked).WithAlpha(color.A));
        // Needed even if the colour stays the same: in grey, a new hue still repaints the square.
        Show();
        if (color != before) Changed?.Invoke(color);
    }

    private void ReadHex(string text)
    {
        var digits = text.TrimStart('#');
        // Text is ignored until it has six digits; the alpha, which they lack, is kept from the
        // current colour.
        if (digits.Length == HexDigits && Color.TryParse("#" + digits, out var typed)) Value = typed.WithAlpha(color.A);
    }

    private void Show()
    {
        hueBar.KnobColor = hueSquare.Color = FromHsv(hueBar.Value, Vector2.One);
        swatch.Color = color.WithAlpha(1);
        // Rewriting a focused field would change the text while the visitor types.
        if (!HexField.IsFocused) HexField.SetWithoutNotify(color.ToHex());
    }

    private void DrawMarker(Painter painter, Color ring)
    {
        // Brightness runs up but Skia's y runs down: 0.75 in a height of 100 lies at 25.
        var at = new SKPoint(shade.X * painter.Bounds.Width, (1 - shade.Y) * painter.Bounds.Height);
        painter.Canvas.DrawCircle(at, MarkerRadius * unit, painter.Fill(swatch.Color));
        painter.Canvas.DrawCircle(at, MarkerRadius * unit, painter.Stroke(Color.Black.WithAlpha(0.25f), 4 * Pixel));
        // Covers the middle of the wider dark stroke, which leaves one Pixel of it showing on
        // either side.
        painter.Canvas.DrawCircle(at, MarkerRadius * unit, painter.Stroke(ring, 2 * Pixel));
    }

    private sealed class HueBar : Slider
    {
        private const int Sextants = 6;

        /// <summary>
        /// One unit long, to be scaled to any track. Between sextants one channel changes, and
        /// evenly, so seven stops are enough.
        /// </summary>
        private static readonly SKShader Spectrum = SKShader.CreateLinearGradient(default, new(1, 0),
            [.. Enumerable.Range(0, Sextants + 1).Select(i => Painter.ToSkia(FromHsv((float)i / Sextants, Vector2.One)))],
            SKShaderTileMode.Clamp);

        protected override void DrawTrack(Painter painter, SKPoint start, SKPoint knob, SKPoint finish)
        {
            var (canvas, length) = (painter.Canvas, MathF.Max(finish.X - start.X, 1));
            // The scale below also multiplies the stroke: a width of 12 on a track of 200 is 0.06
            // here.
            var paint = painter.Stroke(Color.White, TrackWidth / length);
            paint.Shader = Spectrum;
            canvas.Save();
            canvas.Translate(start);
            canvas.Scale(length);
            canvas.DrawLine(0, 0, 1, 0, paint);
            canvas.Restore();
            canvas.DrawCircle(knob, KnobSize / 2 + Pixel, painter.Fill(Color.Black.WithAlpha(0.25f)));
        }
    }
}
