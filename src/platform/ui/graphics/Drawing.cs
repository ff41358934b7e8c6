namespace Velm.Platform.UI;

/// <summary>Draws with a delegate each frame; the painter gives the canvas, the bounds and paints at the right opacity.</summary>
public sealed class Drawing(Action<Painter, Color> draw) : Graphic
{
    protected internal override void Draw(Painter painter)
    {
        var saved = painter.Canvas.Save();
        draw(painter, Color);
        painter.Canvas.RestoreToCount(saved);
    }
}
