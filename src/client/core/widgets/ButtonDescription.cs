/*
 * Hides descriptionObj on creation, then switches it on when the pointer enters this widget and
 * off when it leaves; other pointer actions change nothing.
 */
namespace Velm.Core.Widgets;

/// <summary>Shows an explanation while the mouse is on its rectangle.</summary>
public sealed class ButtonDescription : Widget
{
    public required Node descriptionObj { get; init; }

    public void Show() => descriptionObj.Active = true;

    public void Hide() => descriptionObj.Active = false;

    protected override void OnCreate() => Hide();

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Enter) Show();
        if (action == PointerAction.Exit) Hide();
    }
}
