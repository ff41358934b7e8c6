/*
 * Drives a visitor with random deeds, one for each call of Act, which rolls a number, picks the
 * deed by its share of a hundred and runs it through Do. All choices come from one seeded
 * generator, so adding, removing or reordering a draw changes what a known seed does.
 */
namespace Velm.Tests.Scenes;

/// <summary>A visitor who clicks, drags, types and resizes at random; the same seed makes the same choices.</summary>
public sealed class Monkey(Visitor visitor, int seed)
{
    private static readonly Vector2[] Windows = [new(1280, 800), new(560, 900), new(360, 360), new(1920, 1080), new(1400, 420)];
    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly Key[] Commands = [Key.Escape, Key.Return, Key.Tab, Key.Space, Key.Backspace];
    /// <summary>
    /// Awkward input on purpose: a number beyond a float's range, markup, quotes and format marks,
    /// a lone surrogate with a direction override and a NUL, and a very long text.
    /// </summary>
    private static readonly string[] Texts =
        ["안녕하세요", "7", "-1e39", "<b><color=#f00>", "/손님 \"'{0}\\n%s", "\ud800\u202e\0", new('벨', 3000)];

    private readonly Random random = new(seed);

    /// <summary>What it has done, for the message of a failed test.</summary>
    public List<string> Deeds { get; } = [];

    public void Act()
    {
        var (point, other) = (AnyPoint(), AnyPoint());
        switch (random.Next(100))
        {
            // With no control in reach the guard fails and the roll falls through to the next
            // case: a 20 then clicks a random point.
            case < 45 when AnyControl() is { } control:
                Do($"click {control.Rect}", () => visitor.Click(control.Rect.ScreenArea.Center));
                break;
            case < 57:
                Do($"click {point}", () => visitor.Click(point));
                break;
            case < 67:
                var from = random.Next(2) == 0 ? AnyControl()?.Rect.ScreenArea.Center ?? point : point;
                // Left is listed twice, so two drags in three use it.
                Do($"drag {from} {other}",
                    () => visitor.Drag(from, other, 3, Any([MouseButton.Left, MouseButton.Left, MouseButton.Right])));
                break;
            case < 75:
                var key = Any(Keys);
                Do($"hold {key}", () => visitor.Hold(0.1f, key));
                break;
            case < 83:
                var command = Any(Commands);
                Do($"press {command}", () => visitor.Press(command));
                break;
            case < 89:
                // The text is drawn inside the action, so the log says only "type"; the seed is
                // needed to find which one it was.
                Do("type", () => visitor.Type(Any(Texts)));
                break;
            case < 92:
                Do("wheel", () => visitor.Wheel(random.Next(-8, 9)));
                break;
            case < 95:
                Do("resize", () => visitor.ScreenSize = Any(Windows));
                break;
            default:
                Do("wait", () => visitor.Advance(0.6f));
                break;
        }
    }

    private void Do(string deed, Action action)
    {
        // Noted before it runs, so a deed that throws is still the last in the list.
        Deeds.Add(deed);
        action();
        visitor.Step();
    }

    /// <summary>
    /// The list must not be empty: Next(0) gives 0, which would then be out of range.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * visitor.ScreenSize;

    private Control? AnyControl()
    {
        visitor.App.MakeCurrent();
        return visitor.App.Get<Focus>().Reachable() is { Count: > 0 } controls ? Any(controls) : null;
    }
}
