/*
 * Builds a row for each option, puts the rows in a scrolling card beside the control, and hands
 * the picked index back to the dropdown. The constructor makes the whole tree from the owner's
 * state at that moment; OnEnable then places the card and reveals the chosen row. OnLateFrame
 * places it again, so that it follows the control, and handles the arrow keys. Picking a row,
 * clicking outside and the back key go through Dismiss, while Dropdown.Close destroys the list
 * directly.
 */
namespace Velm.Platform.UI;

/// <summary>The open list of a <see cref="Dropdown"/>: a layer in front, under the control or else above it.</summary>
internal sealed class DropdownList : Widget
{
    private const int FrontLayer = 30_000;

    // In sizes of the caption's text, so that the list suits any canvas.
    private const float RowHeight = 2.5f, Spacing = 0.375f, RowInset = 0.65f, TallestList = 26, ShadowBlur = 1.5f;

    private static readonly Glyph Tick = new("M5 12.5l4.5 4.5L19 7.5");

    private readonly Dropdown owner;
    private readonly Rect card;
    private readonly Button[] rows;
    /// <summary>
    /// Whether the control had the focus on opening; if so, a row is focused at once and Dismiss
    /// gives the focus back.
    /// </summary>
    private readonly bool openedByKey;
    private readonly float unit;

    public DropdownList(Dropdown owner)
    {
        (this.owner, openedByKey, unit) = (owner, owner.IsFocused, owner.Caption.Size);
        // OptionRow reads owner and unit, so both must be set by now.
        rows = [.. owner.Options.Select(OptionRow)];
        var face = new Box
        {
            Color = owner.ListColor,
            Radius = 2 * Spacing * unit,
            BorderWidth = 1,
            BorderColor = owner.Caption.Color.WithAlpha(0.12f),
            Shadow = new(Color.Black.WithAlpha(0.16f), ShadowBlur * unit, Spacing * unit),
        };
        var column = new Column { Padding = Spacing * unit }.Containing(rows.Select(row => row.Rect));
        card = new ScrollView(column).With(face).At(Anchor.BottomLeft);
        var backdrop = new Modal();
        backdrop.ClickedOutside += Dismiss;
        var layer = new Canvas { SortOrder = FrontLayer, ScaleFor = _ => owner.Rect.ScreenScale };
        Rect.With(layer, backdrop, new BackKeyHandler(Dismiss)).AddChild(card);
    }

    protected override void OnEnable()
    {
        Place();
        // NoChoice is -1 and falls back to the first row, which exists because Open makes no list
        // for zero options.
        var first = rows[Math.Max(owner.Value, 0)];
        ScrollView.Reveal(first);
        if (openedByKey) first.Select();
    }

    protected internal override void OnLateFrame()
    {
        Place();
        var direction = Input.TakePress(Key.Down) ? 1 : Input.TakePress(Key.Up) ? -1 : 0;
        if (direction == 0) return;
        // Without a focused row, counting starts at the chosen one; from NoChoice, Down gives -1 +
        // 1 = 0.
        var from = Array.FindIndex(rows, row => row.IsFocused);
        var next = rows[Math.Clamp((from < 0 ? owner.Value : from) + direction, 0, rows.Length - 1)];
        next.Select();
        ScrollView.Reveal(next);
    }

    private Button OptionRow(string option, int index) => (owner.MakeRow?.Invoke(index) ?? TextRow(option, index))
        .Sized(height: RowHeight * unit)
        .OnClick(() =>
        {
            // Comes before the value is set, so that Changed handlers run after the list is
            // dismissed.
            Dismiss();
            owner.Value = index;
        });

    private Button TextRow(string option, int index)
    {
        var (style, isChosen) = (owner.Caption.Style, index == owner.Value);
        var label = new Text(option) { Style = style with { Bold = isChosen, MaxLines = 1 }, Color = owner.Caption.Color };
        var tick = new Icon(isChosen ? Tick : null) { Size = unit, StrokeWidth = 2.5f, Color = label.Color };
        return new Button { FocusColor = owner.FocusColor }
            .With(new Box { Color = Color.Clear, Radius = Spacing * unit })
            .With(new Row { Padding = (RowInset * unit, 0), Gap = unit })
            .Containing(label.Growing(), tick);
    }

    private void Dismiss()
    {
        Destroy();
        if (openedByKey) owner.Select();
    }

    private void Place()
    {
        var control = owner.Rect.ScreenArea.Transformed(Matrix3x2.CreateScale(1 / Rect.ScreenScale));
        var (window, gap) = (Rect.Size, Spacing * unit);
        // One gap parts the card from the control, the other from the window's edge. With a unit
        // of 16 the gap is 6 and four rows want (4 * 2.5 + 0.75) * 16 = 172; a control 150 above
        // the bottom leaves 138, so the card opens upwards if there is more room there.
        var (below, above) = (control.Y - 2 * gap, window.Y - control.Max.Y - 2 * gap);
        var wanted = MathF.Min(rows.Length * RowHeight + 2 * Spacing, TallestList) * unit;
        var opensUp = below < wanted && above > below;
        (card.MinWidth, card.MaxWidth) = (control.Width, window.X);
        card.Height = MathF.Min(wanted, opensUp ? above : below);
        card.X = MathF.Max(MathF.Min(control.X, window.X - card.Size.X), 0);
        card.Y = opensUp ? control.Max.Y + gap : control.Y - gap - card.Size.Y;
    }
}
