using System.Globalization;

namespace Velm.Platform.UI;

/// <summary>A text being edited, with its caret and selection, which never fall inside a grapheme.</summary>
internal sealed class TextBuffer
{
    private int[]? graphemes;

    public string Text { get; private set => (field, graphemes) = (value, null); } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Pivot { get; private set; }

    public int Start => Math.Min(Caret, Pivot);
    public int End => Math.Max(Caret, Pivot);
    public bool HasSelection => Caret != Pivot;
    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Pivot) = (text, text.Length, text.Length);

    /// <summary>Moves the caret, to the start of the grapheme that the place is in, or else to its end.</summary>
    public void MoveTo(int index, bool selecting = false, bool onwards = false)
    {
        Caret = Boundary(Math.Clamp(index, 0, Text.Length), onwards);
        if (!selecting) Pivot = Caret;
    }

    public void Select(int from, int to)
    {
        MoveTo(from);
        MoveTo(to, selecting: true);
    }

    public void SelectWordAt(int index)
    {
        var (from, to) = (index, index);
        while (from > 0 && IsInWord(from - 1)) from--;
        while (to < Text.Length && IsInWord(to)) to++;
        Select(from, to);
    }

    /// <summary>Puts in place of the selection as much of a text as the limit allows.</summary>
    public void Replace(string text, int limit)
    {
        var room = Math.Max(limit - (Text.Length - (End - Start)), 0);
        if (text.Length > room) text = text[..(room > 0 && char.IsHighSurrogate(text[room - 1]) ? room - 1 : room)];
        var caret = Start + text.Length;
        Text = Text[..Start] + text + Text[End..];

        // What was typed may have joined the grapheme after it, such as a letter before an accent: the caret goes past both.
        MoveTo(caret, onwards: true);
    }

    /// <summary>The place one character, or one word, after the caret.</summary>
    public int Next(bool word)
    {
        if (!word) return Caret + StringInfo.GetNextTextElementLength(Text, Caret);
        var index = Caret;
        while (index < Text.Length && !IsInWord(index)) index++;
        while (index < Text.Length && IsInWord(index)) index++;
        return index;
    }

    /// <summary>The place one character, or one word, before the caret.</summary>
    public int Previous(bool word)
    {
        if (!word) return StringInfo.ParseCombiningCharacters(Text[..Caret]).LastOrDefault();
        var index = Caret;
        while (index > 0 && !IsInWord(index - 1)) index--;
        while (index > 0 && IsInWord(index - 1)) index--;
        return index;
    }

    private int Boundary(int index, bool onwards)
    {
        if (index == 0 || index == Text.Length) return index;
        graphemes ??= StringInfo.ParseCombiningCharacters(Text);
        var found = Array.BinarySearch(graphemes, index);
        if (found >= 0) return index;
        var after = ~found;
        return onwards ? after < graphemes.Length ? graphemes[after] : Text.Length : graphemes[after - 1];
    }

    private bool IsInWord(int index) => !char.IsWhiteSpace(Text[index]) && !char.IsPunctuation(Text[index]);
}
