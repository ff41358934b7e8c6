using System.Diagnostics.CodeAnalysis;
namespace Velm.Platform.UI;

/// <summary>Shows a text, and asks for the height it needs at the width it gets. It is plain unless made rich.</summary>
[SuppressMessage("Design", "CA1001", Justification = "The layouts go when the widget is destroyed.")]
public sealed class Text : Graphic
{
    private const string WordJoiner = "\u2060";

    // A text that can wrap or be cut still asks for this many sizes of width.
    private const float NarrowestSizes = 2;

    private ShapedText? shaped;
    private TextLayout? natural, fitted;

    public Text(string? value = "") => (Value, Color) = (value, Color.Black);

    [AllowNull]
    public string Value { get; set => Reshape(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => Reshape(ref field, value); } = new();

    /// <summary>Where the lines go in the rectangle.</summary>
    public Anchor Anchor { get; set; } = Anchor.Left;

    public float Size { get => Style.Size; set => Style = Style with { Size = value }; }
    public bool Bold { get => Style.Bold; set => Style = Style with { Bold = value }; }

    /// <inheritdoc cref="TextStyle.Rich"/>
    public bool Rich { get => Style.Rich; set => Style = Style with { Rich = value }; }

    /// <inheritdoc cref="TextStyle.Wraps"/>
    public bool Wraps { get => Style.Wraps; set => Style = Style with { Wraps = value }; }

    /// <inheritdoc cref="TextStyle.MaxLines"/>
    public int MaxLines { get => Style.MaxLines; set => Style = Style with { MaxLines = value }; }

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout => LayoutFor(Rect.Size.X);

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainValue => Rich ? Shaped.Plain : Value;

    private ShapedText Shaped => shaped ??= new(Value, Style);

    private TextLayout Natural => natural ??= new(Shaped, float.PositiveInfinity);

    /// <summary>Makes a text read as it stands inside a rich one, by an invisible character after each opening bracket.</summary>
    public static string Escape(string text) => text.Replace("<", "<" + WordJoiner);

    protected internal override Extent MeasureWidth()
    {
        var width = Natural.Size.X;
        return new(Wraps || MaxLines > 0 ? MathF.Min(width, NarrowestSizes * Size) : width, width);
    }

    protected internal override Extent MeasureHeight(float width) => new(LayoutFor(width).Size.Y);

    protected internal override void Draw(Painter painter) =>
        LayoutFor(Rect.LaidOutSize.X).Draw(painter.Canvas, painter.Bounds, painter.Fill(Color), Anchor);

    protected override void OnDestroy() => Forget();

    private TextLayout LayoutFor(float width)
    {
        if (Natural.Size.X <= width + TextLayout.Tolerance) return Natural;
        if (fitted?.MaxWidth == width) return fitted;
        fitted?.Dispose();
        return fitted = new(Shaped, width);
    }

    private void Reshape<T>(ref T setting, T value)
    {
        if (Change(ref setting, value)) Forget();
    }

    private void Forget()
    {
        natural?.Dispose();
        fitted?.Dispose();
        (shaped, natural, fitted) = (null, null, null);
    }
}
