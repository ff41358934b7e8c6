/*
 * Glides a scrolling strip by button and, on every frame, enables each button only while there is
 * room left to move its way.
 */
namespace Velm.Lobby.Lists;

/// <summary>Two buttons that move a strip along, each disabled at its end.</summary>
public sealed class StripArrows : Component
{
    private const float ShareOfWidth = 0.7f, EndTolerance = 1;

    public required ScrollView Strip { get; init; }
    public required Button Back { get; init; }
    public required Button Forward { get; init; }

    protected override void OnCreate()
    {
        Back.Clicked += () => Move(-1);
        Forward.Clicked += () => Move(1);
    }

    protected override void OnFrame()
    {
        Back.Interactable = Strip.Offset.X > EndTolerance;
        Forward.Interactable = Strip.Offset.X < Strip.Range.X - EndTolerance;
    }

    /// <summary>
    /// A strip 1000 wide moves by 700 a click, so part of what was seen stays in view.
    /// </summary>
    private void Move(int direction) =>
        Strip.GlideTo(Strip.Offset + Vector2.UnitX * direction * ShareOfWidth * Strip.Rect.Size.X);
}
