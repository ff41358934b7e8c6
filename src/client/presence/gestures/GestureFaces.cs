/*
 * Builds the parts of a gesture cell and hands them back as a GestureFace, which
 * GestureCell.DataSet fills later. Both looks start from Picture, where the image and the minus
 * icon share one place and DataSet turns the icon on for an empty cell.
 */
namespace Velm.Presence.Gestures;

/// <summary>The two looks of a gesture's cell.</summary>
internal static class GestureFaces
{
    private const float KeyCapSide = 34;

    private static readonly Surface Tile = Theme.Well with { Padding = 0 };
    private static readonly Surface KeyCap = new(Tone.AccentFill, new(Theme.ControlRadius, 0, 12, 0));

    /// <summary>A gesture's picture over its name.</summary>
    public static GestureFace Named(float side)
    {
        var root = Ui.Column(Tile with { Opacity = 0, Padding = (0, Theme.Tight) }, 4,
            Picture(out var icon, out var empty).Sized(side, side).Aligned(Align.Center),
            Ui.Label("", Theme.Caption with { Tone = Tone.Ink }).Centered().Lines(1).As(out var name));
        return new(root, icon, empty, null, name);
    }

    /// <summary>A square with the number of its key in the corner. Its name can take the picture's place.</summary>
    public static GestureFace Slot(int slot, bool hasName = false)
    {
        // Starts hidden, and GestureBtn swaps it with the icon. Without a name the face holds
        // null, which DataSet skips.
        var name = hasName ? Ui.Label("", Theme.Caption with { Tone = Tone.Ink }).Centered().Stretched().Hidden() : null;
        var root = Picture(out var icon, out var empty).WithAspect(1).Containing(
            Ui.Stack(Ui.Text($"{GesturePlayer.DigitOf(slot)}", Theme.Eyebrow with { Tone = Tone.OnAccent }).As(out var number))
                .On(KeyCap).Sized(KeyCapSide, KeyCapSide).At(Anchor.TopLeft));
        if (name is not null) root.Containing(name);
        // Named by the digit on the key, not by the index: slot 0 becomes "Slot 1" and slot 9
        // becomes "Slot 0".
        return new(root.Named($"Slot {number.Value}"), icon, empty, number, name);
    }

    private static Rect Picture(out Image icon, out Rect empty) => new Rect("Picture").On(Tile).Containing(
        new Image { Radius = Tile.Radius }.Stretched().As(out icon),
        empty = Ui.Icon(Icons.Minus, Theme.SmallIconSize, Tone.Line).Stretched());
}
