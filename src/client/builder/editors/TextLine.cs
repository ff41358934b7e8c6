namespace Velm.Builder.Editors;

/// <summary>Keeps a flat node a little larger than the lines of a text, as a plate behind them.</summary>
public sealed class TextLine(WorldText text) : Component
{
    private const float Slack = 1.1f;

    protected override void OnFrame()
    {
        var size = text.TextSize * text.MetresPerUnit * Slack;
        Node.LocalScale = Node.LocalScale with { X = size.X, Z = size.Y };
    }
}
