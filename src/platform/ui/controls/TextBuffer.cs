using System.Globalization;

namespace Velm.Platform.UI;

/// <summary>A text being edited, with its caret and selection. It never splits a character.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays while the caret moves.</summary>
    public int Pivot { get; private set; }

    public int Start => Math.Min(Caret, Pivot);
    public int End => Math.Max(Caret, Pivot);
    public bool HasSelection => Caret != Pivot;
    public string Selection => Text[Start..End];

    public void Reset(string text) => (Text, Caret, Pivot) = (text, text.Length, text.Length);

    public void MoveTo(int index, bool selecting = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && Caret < Text.Length && char.IsSurrogatePair(Text[Caret - 1], Text[Caret])) Caret--;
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
        MoveTo(caret);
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

    private bool IsInWord(int index) => !char.IsWhiteSpace(Text[index]) && !char.IsPunctuation(Text[index]);
}
