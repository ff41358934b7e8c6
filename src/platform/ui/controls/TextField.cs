using System.Diagnostics.CodeAnalysis;
using Velm.Platform.Hosting;

namespace Velm.Platform.UI;

/// <summary>A control that is typed into. It draws its text, caret and selection over whatever box its rectangle has.</summary>
public sealed partial class TextField : Control
{
    // Keeps an accidental paste of a whole book from stalling every later frame.
    private const int LongestText = 20_000;

    private readonly TextBuffer buffer = new();
    private string composition = "";

    /// <summary>The text changed, by typing or through <see cref="Value"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Return was pressed; in a field of several lines, Control and Return.</summary>
    public event Action<string>? Submitted;

    public event Action? EditBegan;

    /// <summary>The field lost the keys, for whatever reason.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Setting it is not subject to the limit or the filter, so that a stored text is never cut short.</summary>
    [AllowNull]
    public string Value
    {
        get => buffer.Text;
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            if (Value != before) Changed?.Invoke(Value);
        }
    }

    /// <summary>The lines it asks room for. With more than one, the text wraps and Return starts a new line.</summary>
    public int Lines { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Shows dots, and lets nothing be copied.</summary>
    public bool IsPassword { get; set => Restyle(ref field, value); }

    /// <summary>0 is no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Which characters may be typed or pasted, such as <see cref="char.IsAsciiDigit"/>.</summary>
    public Func<char, bool>? Filter { get; set; }

    /// <summary>Whether typing goes on after a submit, as in a chat.</summary>
    public bool KeepsFocusOnSubmit { get; set; }

    /// <summary>Whether Return submits a field of several lines too; Shift and Return then start a new line.</summary>
    public bool SubmitsOnReturn { get; set; }

    public string SelectedText => buffer.Selection;

    protected internal override bool TakesText => true;
    protected internal override CursorShape? Cursor => IsInteractable ? CursorShape.Text : CursorShape.Arrow;

    private bool IsMultiline => Lines > 1;

    public void SetWithoutNotify(string? value)
    {
        if ((value ?? "") == Value) return;
        buffer.Reset(value ?? "");
        if (!IsFocused) scroll = Vector2.Zero;
        Refresh();
    }

    public void SelectAll() => buffer.Select(0, Value.Length);

    protected internal override void OnTabbedTo()
    {
        if (!IsMultiline) SelectAll();
    }

    protected internal override void OnFocusChanged(bool focused)
    {
        base.OnFocusChanged(focused);
        if (focused)
        {
            Refresh();
            EditBegan?.Invoke();
            return;
        }

        CommitComposition();
        buffer.MoveTo(buffer.Caret);
        announcedCaret = null;
        if (!IsMultiline) scroll = Vector2.Zero;
        App.Host.SetTextInput(null);
        if (!IsDestroyed) EditEnded?.Invoke(Value);
    }

    // A finger that moves over a field scrolls the page, unless the field is being edited; the mouse selects.
    protected internal override bool Takes(Gesture gesture, PointerEvent pointer) => gesture switch
    {
        Gesture.Drag => IsFocused && pointer.Button == MouseButton.Left,
        Gesture.Wheel => IsMultiline && ScrollAfter(pointer.Notches) != scroll,
        _ => base.Takes(gesture, pointer),
    };

    protected internal override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        base.OnPointer(action, pointer);
        if (action == PointerAction.Scroll) scroll = ScrollAfter(pointer.Notches);
    }

    protected override void Activate() => Select();

    protected override void OnHeld(PointerAction action, PointerEvent pointer)
    {
        if (composition != "") return;
        var index = IndexAt(pointer.LocalPosition);
        if (action == PointerAction.Drag) buffer.MoveTo(index, selecting: true);
        else if (pointer.ClickCount == 1) buffer.MoveTo(index, selecting: IsFocused && Input.Shift);
        else if (pointer.ClickCount == 2 && !IsPassword) buffer.SelectWordAt(index);
        else SelectAll();
        if (pointer.FingerId == Touch.Mouse) Select();
        ShowCaret();
    }

    /// <summary>A Korean syllable is still being composed when its writer clicks Send, and must not be lost.</summary>
    private void CommitComposition()
    {
        var pending = Input.TakeComposition();
        composition = "";
        if (pending != "") Insert(pending);
        Refresh();
    }

    private void Insert(string text)
    {
        var lines = text.ReplaceLineEndings("\n");
        if (!IsMultiline) lines = lines.Trim('\n').Replace('\n', ' ');
        var accepted = string.Concat(lines.Replace('\t', ' ').Where(Accepts));
        if (accepted != "") Replace(accepted);
    }

    private bool Accepts(char letter) => (letter == '\n' || !char.IsControl(letter)) && Filter?.Invoke(letter) != false;

    private void Replace(string text)
    {
        var before = Value;
        buffer.Replace(text, CharacterLimit > 0 ? CharacterLimit : LongestText);
        Refresh();
        if (Value != before && !IsDestroyed) Changed?.Invoke(Value);
    }
}
