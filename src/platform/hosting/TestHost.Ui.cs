using Velm.Platform.UI;

namespace Velm.Platform.Hosting;

public partial class TestHost
{
    private static readonly TimeSpan ClickPatience = TimeSpan.FromSeconds(30);

    /// <summary>Every text of the interface that is switched on, from back to front; some may be scrolled out of view.</summary>
    public IEnumerable<string> ShownTexts => ShownRects().Select(TextOf).OfType<string>();

    /// <summary>Whether one of <see cref="ShownTexts"/> contains the text.</summary>
    public bool Shows(string text) => ShownTexts.Any(shown => shown.Contains(text));

    /// <summary>The frontmost shown rectangle of that name, if there is one.</summary>
    public Rect? FindNamed(string name) => ShownRects().LastOrDefault(rect => rect.Name == name);

    /// <summary>Waits until the pointer can reach the rectangle, scrolling to it if need be, and clicks it.</summary>
    public void Click(Rect rect, TimeSpan? patience = null) =>
        Click(Reach(() => ShownRects().Where(shown => shown == rect), $"'{rect}'", patience).Point);

    /// <summary>Clicks what carries the text; a label that is exactly the text goes before one that contains it.</summary>
    public void ClickText(string text, TimeSpan? patience = null) =>
        Click(Reach(() => Reading(text), $"\"{text}\"", patience).Point);

    public void ClickNamed(string name, TimeSpan? patience = null) =>
        Click(Reach(() => ShownRects().Where(rect => rect.Name == name).Reverse(), $"'{name}'", patience).Point);

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(TextField field, string text)
    {
        Click(field.Rect);
        Press(Key.LeftControl, Key.A);
        if (text == "") Press(Key.Backspace);
        else Type(text);
    }

    /// <summary>Fills the field that has this placeholder, or whose rectangle or one around it has this name.</summary>
    public void Fill(string placeholderOrName, string text) => Fill(
        Reach(() => Fields(placeholderOrName), $"the field '{placeholderOrName}'", null).Rect.Get<TextField>()!, text);

    private static string? TextOf(Rect rect) =>
        rect.Get<Text>() is { Enabled: true, Alpha: > 0 } text ? text.PlainValue : rect.Get<TextField>()?.ShownText;

    private static IEnumerable<Rect> ShownUnder(Rect rect) =>
        rect.Opacity <= 0 ? [] : rect.Children.Select(Rect.Shown).OfType<Rect>().SelectMany(ShownUnder).Prepend(rect);

    private IEnumerable<Rect> ShownRects()
    {
        App.MakeCurrent();
        return App.Get<Canvases>().InOrder.ToArray().SelectMany(canvas => ShownUnder(canvas.Rect));
    }

    private IEnumerable<Rect> Reading(string text) => ShownRects().Reverse()
        .Where(rect => TextOf(rect)?.Contains(text) == true)
        .OrderBy(rect => TextOf(rect) != text)
        .ThenBy(rect => rect.GetAbove<Control>() is null);

    private IEnumerable<Rect> Fields(string key) => ShownRects().Reverse()
        .Where(rect => rect.Name == key || rect.Get<TextField>()?.Placeholder == key)
        .Select(rect => rect.GetBelow<TextField>()?.Rect).OfType<Rect>();

    /// <summary>Waits for the first candidate that a click would reach, and for it to stand still.</summary>
    private (Rect Rect, Vector2 Point) Reach(Func<IEnumerable<Rect>> candidates, string what, TimeSpan? patience)
    {
        (Rect Rect, Vector2 Point)? now = null;
        try
        {
            Until(() =>
            {
                var before = now;
                now = candidates().FirstOrDefault(CanBeClicked) is { } rect ? (rect, rect.ScreenArea.Center) : null;
                return now is { } found && before?.Rect == found.Rect && Vector2.Distance(before.Value.Point, found.Point) < 1;
            }, patience ?? ClickPatience, $"a click could reach {what}");
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message}\nOn screen: {string.Join(" | ", ShownTexts)}");
        }

        return now!.Value;
    }

    private bool CanBeClicked(Rect rect)
    {
        if (IsUnderPointerAtCentre(rect)) return true;
        var scrolled = ScrollView.Around(rect).Select(view => (view, view.Offset)).ToList();
        ScrollView.Reveal(rect);
        if (IsUnderPointerAtCentre(rect)) return true;
        foreach (var (view, offset) in scrolled) view.Offset = offset;
        return false;
    }

    private bool IsUnderPointerAtCentre(Rect rect)
    {
        var centre = rect.ScreenArea.Center;
        if (!new Area(Vector2.Zero, ScreenSize).Contains(centre)) return false;
        var pointer = new PointerEvent { Position = centre, Hit = App.Get<Canvases>().HitTest(centre) };
        return pointer.FindTaker(pointer.Hit, Gesture.Press) is { IsInteractableInTree: true } taker
            && taker.Get<Control>()?.Interactable != false
            && (taker.IsUnder(rect) || rect.IsUnder(taker) && taker.Get<Modal>() is null);
    }
}
