/*
 * Turns one keystroke into an edit, a caret move, a clipboard action or a submit. OnKey tries its
 * cases from the top, so typed text, Escape and Return are handled even while a syllable is
 * composed, and the keys below are not. Deletions and caret moves share Destination, which only
 * computes an index; changes to the text go through Insert and Replace.
 */
namespace Velm.Platform.UI;

public sealed partial class TextField
{
    protected internal override void OnKey(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                composition = "";
                Insert(stroke.Text);
                // Insert changes nothing when the filter rejects the whole text, yet the layout
                // may still show the composition just dropped.
                Refresh();
                break;
            case Key.Escape:
                if (Input.TakePress(Key.Escape)) Deselect();
                break;
            case Key.Return or Key.KeypadEnter:
                OnReturn(stroke);
                break;
            // While a syllable is being composed, the editing keys belong to the input method.
            case var _ when Input.Composition != "":
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the key selects up to where it would have jumped, and
                // Replace then removes that stretch.
                if (!buffer.HasSelection) buffer.MoveTo(Destination(stroke), selecting: true);
                Replace("");
                break;
            case Key.Left or Key.Right when buffer.HasSelection && !stroke.Shift:
                buffer.MoveTo(stroke.Key == Key.Left ? buffer.Start : buffer.End);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End or Key.PageUp or Key.PageDown:
                buffer.MoveTo(Destination(stroke), stroke.Shift);
                break;
            case Key.A when stroke.Control:
                SelectAll();
                break;
            case Key.C or Key.X when stroke.Control && buffer.HasSelection && !IsPassword:
                App.Host.Clipboard = buffer.Selection;
                if (stroke.Key == Key.X) Replace("");
                break;
            case Key.V when stroke.Control:
                Insert(App.Host.Clipboard);
                break;
        }

        ShowCaret();
    }

    private void OnReturn(Keystroke stroke)
    {
        var isFirstStroke = Input.TakePress(stroke.Key);
        CommitComposition();
        if (IsMultiline && (SubmitsOnReturn ? stroke.Shift : !stroke.Control))
        {
            Insert("\n");
        }
        else if (isFirstStroke)
        {
            // The focus goes first, so a Submitted handler that selects a control has the last
            // word.
            if (!KeepsFocusOnSubmit) Deselect();
            Submitted?.Invoke(Value);
        }
    }

    private int Destination(Keystroke stroke)
    {
        var caret = Layout.CaretAt(buffer.Caret) + new Vector2(0, Layout.LineHeight / 2);
        // Word jumps would tell where a password has its spaces.
        var toEdge = stroke.Control && (IsPassword || stroke.Key is Key.Home or Key.End);
        var rows = stroke.Key is Key.PageUp or Key.PageDown ? Lines : 1;
        return stroke.Key switch
        {
            Key.Left or Key.Backspace => toEdge ? 0 : buffer.Previous(word: stroke.Control),
            Key.Right or Key.Delete => toEdge ? Value.Length : buffer.Next(word: stroke.Control),
            Key.Home => toEdge ? 0 : Layout.LineEdgeAt(buffer.Caret, end: false),
            Key.End => toEdge ? Value.Length : Layout.LineEdgeAt(buffer.Caret, end: true),
            Key.Up or Key.PageUp => IndexNear(caret with { Y = caret.Y - rows * Layout.LineHeight }),
            _ => IndexNear(caret with { Y = caret.Y + rows * Layout.LineHeight }),
        };
    }

    private int IndexNear(Vector2 point) => point.Y < 0 ? 0 : point.Y > Layout.Size.Y ? Value.Length : Layout.IndexAt(point);
}
