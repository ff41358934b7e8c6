namespace Velm.Platform.UI;

/// <summary>Shows a <see cref="UI.Glyph"/> in the middle of its rectangle.</summary>
public sealed class Icon(Glyph? glyph = null) : Graphic
{
    public Glyph? Glyph { get; set; } = glyph;

    /// <summary>The side it asks for, and never exceeds.</summary>
    public float Size { get; set => Change(ref field, value); } = Glyph.GridSize;

    /// <summary>In units of the glyph's grid.</summary>
    public float StrokeWidth { get; set; } = Glyph.UsualStrokeWidth;

    protected internal override Extent MeasureWidth() => new(Size);

    protected internal override Extent MeasureHeight(float width) => new(Size);

    protected internal override void Draw(Painter painter)
    {
        var area = painter.Bounds;
        area.Inflate(MathF.Min(Size - area.Width, 0) / 2, MathF.Min(Size - area.Height, 0) / 2);
        if (Glyph is not null) painter.Draw(Glyph, area, Color, StrokeWidth);
    }
}
