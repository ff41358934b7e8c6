using Velm.Platform.Hosting;

namespace Velm.Core.Widgets;

/// <summary>Turns the cursor into a hand while the mouse is over the collider of its node.</summary>
public sealed class CursorManage : Component, IMouseListener
{
    private bool isHovered;

    // Not on entering: a work can finish loading, and get this, under a mouse that is already there.
    public void OnMouseOver() => Hover(true);

    public void OnMouseExit() => Hover(false);

    protected override void OnDisable() => Hover(false);

    private void Hover(bool hovered)
    {
        if (hovered == isHovered) return;
        isHovered = hovered;
        App.Host.Cursor = hovered ? CursorShape.Hand : CursorShape.Arrow;
    }
}
