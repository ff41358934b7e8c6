using System.Globalization;
using Velm.Gallery.Layout;

namespace Velm.Tests.Gallery;

public sealed class LayoutMergeTests
{
    /// <summary>
    /// Works are written as a letter, which is the work, and a number, which is where it stands. What this device knew is
    /// "a1" when it left it alone, "a1>a2" when it moved it, and "a1>" when it removed it.
    /// </summary>
    [Theory]
    [InlineData("a1 b1", "", "a1 b5 c1", "a1 b5 c1", 0)]
    [InlineData("a1>a2 b1", "d1", "c1 b1 a1", "c1 b1 a2 d1", 0)]
    [InlineData("a1> b1", "", "a1 b1 c1", "b1 c1", 0)]
    [InlineData("a1>", "", "c1", "c1", 0)]
    [InlineData("a1>a2", "", "a3", "a2", 1)]
    [InlineData("a1>a2", "", "a2", "a2", 0)]
    [InlineData("a1>a2", "", "c1", "c1 a2", 1)]
    [InlineData("a1>", "", "a3", "", 1)]
    [InlineData("a1 a9>a8", "", "a2", "a2 a8", 1)]
    [InlineData("a1 a1>a4", "", "a1 a1", "a1 a4", 0)]
    public void A_devices_own_changes_go_into_the_stored_layout_and_the_later_of_two_wins(
        string known, string added, string stored, string expected, int changedElsewhere)
    {
        var pairs = Split(known).Select(entry => entry.Split('>'));
        var edits = new LayoutEdits<Work>(
            [.. pairs.Select(pair => (Of(pair[0]), pair is [_, var now] ? OrNone(now) : Of(pair[0])))],
            [.. Split(added).Select(Of)]);

        var (entries, clashes) = LayoutMerge.Apply([.. Split(stored).Select(Of)], edits, Apart);

        Assert.Equal((expected, changedElsewhere), (string.Join(' ', entries), clashes));
    }

    private static string[] Split(string works) => works.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Work Of(string work) => new(work[0], int.Parse(work[1..], CultureInfo.InvariantCulture));

    private static Work? OrNone(string work) => work == "" ? null : Of(work);

    private static float? Apart(Work stored, Work known) => stored.Name == known.Name ? Math.Abs(stored.At - known.At) : null;

    private readonly record struct Work(char Name, int At)
    {
        public override string ToString() => $"{Name}{At}";
    }
}
