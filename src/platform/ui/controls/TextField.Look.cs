/*
 * Lays out, scrolls and draws the text of the field. Layouts are made when first needed and kept
 * until Refresh drops them or the width changes, so whatever alters the shown text or its style
 * has to call Refresh. While the field is focused, Animate takes over the composition, brings the
 * caret into view and tells the host where it is; Draw then paints from the same scroll and
 * layout. Places in the text are measured downwards from its top left corner, those in the
 * rectangle upwards from its bottom.
 */
using SkiaSharp;

namespace Velm.Platform.UI;

public sealed partial class TextField
{
    private const char PasswordDot = '•';
    private const float CaretPixels = 1.5f, BlinkSeconds = 0.53f, SelectionOpacity = 0.25f, LinesPerNotch = 2;

    // The widths it asks for, in sizes of its text.
    private const float NarrowestSizes = 2, UsualSizes = 12;

    /// <summary>
    /// Owned by the field, which disposes of them before letting go; null means that the next use
    /// makes a new one.
    /// </summary>
    private TextLayout? layout, placeholderLayout;
    private Vector2 scroll;
    /// <summary>
    /// The caret area last given to the host. Losing the focus clears it, so the next editing
    /// announces its caret again even at the same place.
    /// </summary>
    private Area? announcedCaret;
    private float blinkTime;
    /// <summary>
    /// Asks the next Animate to scroll to the caret once. Were it done every frame, the wheel could
    /// not move the text away from the caret.
    /// </summary>
    private bool mustShowCaret;

    public string Placeholder { get; set => Restyle(ref field, value); } = "";
    public TextStyle Style { get; set => Restyle(ref field, value); } = new();
    public Insets Padding { get; set => Restyle(ref field, value); }

    /// <summary>Where a single line goes in the width while it fits.</summary>
    public Align Justify { get; set; }

    public Color TextColor { get; set; } = Color.Black;
    public Color PlaceholderColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>What a visitor reads in the field: the text with its composition, the dots, or the placeholder.</summary>
    public string ShownText => IsEmpty ? Placeholder : Edited;

    private float CaretWidth => CaretPixels * Pixel;

    private bool IsEmpty => Value == "" && composition == "";

    /// <summary>
    /// The composition is shown at the caret without being in the buffer. A password gets one dot
    /// for each char, so that indexes into the buffer also fit the dots.
    /// </summary>
    private string Edited =>
        IsPassword ? new(PasswordDot, Value.Length + composition.Length) : Value.Insert(buffer.Caret, composition);

    /// <summary>
    /// At least 1 each way, so that a rectangle smaller than its padding still leaves a positive
    /// width to lay out in.
    /// </summary>
    private Vector2 Room => Vector2.Max(Rect.Size - Padding.Size, Vector2.One);

    private TextLayout Layout => layout = Current(layout) ?? Set(Edited, maxLines: 0);

    /// <summary>Where the text's top left corner lies, from the rectangle's.</summary>
    private Vector2 Origin => new Vector2(Padding.Left, Padding.Top) - scroll + (IsMultiline ? Vector2.Zero
        : new(MathF.Max(Room.X - Layout.Size.X, 0) * Justify.Share, (Room.Y - Layout.LineHeight) / 2));

    private Vector2 CaretPoint => Layout.CaretAt(buffer.Caret + composition.Length);

    protected internal override Extent MeasureWidth() =>
        new Extent(NarrowestSizes * Style.Size, UsualSizes * Style.Size) + Padding.Size.X;

    protected internal override Extent MeasureHeight(float width) => new(Lines * Style.Size * Style.LineHeight + Padding.Size.Y);

    protected override void Animate()
    {
        if (!IsFocused) return;
        if (composition != Input.Composition)
        {
            composition = Input.Composition;
            // A composition takes the place of the selection, as typed text would.
            if (composition != "" && buffer.HasSelection) Replace("");
            Refresh();
        }

        blinkTime += Time.Delta;
        var (caret, height) = (CaretPoint, Layout.LineHeight);
        if (mustShowCaret) scroll = Vector2.Min(Vector2.Max(scroll, caret + new Vector2(0, height) - Room), caret);
        (scroll, mustShowCaret) = (ScrollAfter(Vector2.Zero), false);

        // Flips y for the rectangle: in a height of 40, a caret 10 below the top has its upper
        // edge at 30.
        var top = (Origin + caret) * new Vector2(1, -1) + new Vector2(0, Rect.Size.Y);
        var onScreen = Area.Between(Rect.LocalToScreen(top), Rect.LocalToScreen(top + new Vector2(CaretWidth, -height)));
        // The focus is checked again because Replace above raises Changed, and a handler may have
        // ended the editing; announcing the caret would then turn text input on again.
        if (IsFocused && onScreen != announcedCaret) App.Host.SetTextInput(announcedCaret = onScreen);
    }

    protected internal override void Draw(Painter painter)
    {
        var (canvas, origin, room) = (painter.Canvas, Origin, Room);
        canvas.Save();
        var top = IsMultiline ? Padding.Top / 2 : 0;
        var bottom = painter.Bounds.Bottom - (IsMultiline ? Padding.Bottom / 2 : 0);
        // Wider than the room by a caret's width on either side, so that a caret at the very edge
        // is not cut.
        canvas.ClipRect(new(Padding.Left - CaretWidth, top, Padding.Left + room.X + CaretWidth, bottom));
        if (IsEmpty)
        {
            placeholderLayout = Current(placeholderLayout) ?? Set(Placeholder, Lines);
            var area = SKRect.Create(Padding.Left, origin.Y, room.X, room.Y);
            placeholderLayout.Draw(canvas, area, painter.Fill(PlaceholderColor), (Anchor)(2 * Justify.Share));
        }

        canvas.Translate(origin.X, origin.Y);
        var selection = FocusColor.WithAlpha(SelectionOpacity);
        if (buffer.HasSelection) Mark(painter, buffer.Start, buffer.End, selection, Layout.LineHeight);
        if (composition != "") Mark(painter, buffer.Caret, buffer.Caret + composition.Length, TextColor, CaretWidth);
        Layout.Draw(canvas, SKRect.Empty, painter.Fill(TextColor));
        // On for the first 0.53 of every 1.06 seconds. ShowCaret sets the time back to 0, so the
        // caret is solid just after a key or click.
        if (IsFocused && !buffer.HasSelection && blinkTime % (2 * BlinkSeconds) < BlinkSeconds)
        {
            var caret = CaretPoint;
            // Several lines never scroll sideways, so a caret beyond the room is held at its right
            // edge.
            var x = IsMultiline ? MathF.Min(caret.X, room.X) : caret.X;
            canvas.DrawRect(x - CaretWidth / 2, caret.Y, CaretWidth, Layout.LineHeight, painter.Fill(TextColor));
        }

        canvas.Restore();
    }

    protected override void OnDestroy() => Refresh();

    /// <summary>Paints a band of that height along the foot of each line between two places of the text.</summary>
    private void Mark(Painter painter, int from, int to, Color color, float height)
    {
        var (paint, lineHeight) = (painter.Fill(color), Layout.LineHeight);
        paint.IsAntialias = false;
        var spans = Layout.Spans(from, to);
        for (var i = 0; i < spans.Count; i++)
        {
            var (row, left, right) = spans[i];
            painter.Canvas.DrawRect(left, (row + 1) * lineHeight - height, right - left, height, paint);
        }
    }

    private int IndexAt(Vector2 local) => Layout.IndexAt(local with { Y = Rect.Size.Y - local.Y } - Origin);

    /// <summary>
    /// The scroll after some notches, kept within the text: only up and down for several lines,
    /// only sideways for one. Takes compares it with the present scroll, so a wheel at the end of
    /// the text is left to a rectangle further up.
    /// </summary>
    private Vector2 ScrollAfter(Vector2 notches) => Vector2.Clamp(
        scroll with { Y = scroll.Y - notches.Y * LinesPerNotch * Layout.LineHeight },
        Vector2.Zero,
        Vector2.Max(Layout.Size - Room, Vector2.Zero) * (IsMultiline ? Vector2.UnitY : Vector2.UnitX));

    /// <summary>
    /// A value set from code may hold line breaks even in a single line. Each is shown as one
    /// space, which keeps the indexes the same.
    /// </summary>
    private TextLayout Set(string text, int maxLines) => new(
        IsMultiline ? text : text.Replace('\n', ' '),
        Style with { Rich = false, Wraps = IsMultiline, MaxLines = maxLines },
        Room.X);

    /// <summary>The layout, unless the field has changed its width since.</summary>
    private TextLayout? Current(TextLayout? made)
    {
        if (made?.MaxWidth == Room.X) return made;
        made?.Dispose();
        return null;
    }

    private void ShowCaret() => (blinkTime, mustShowCaret) = (0, true);

    private void Refresh()
    {
        layout?.Dispose();
        placeholderLayout?.Dispose();
        (layout, placeholderLayout) = (null, null);
        ShowCaret();
    }

    private void Restyle<T>(ref T setting, T value)
    {
        if (Change(ref setting, value)) Refresh();
    }
}
