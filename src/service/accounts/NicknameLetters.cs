using System.Globalization;
using System.Text;

namespace Velm.Service.Accounts;

/// <summary>What a nickname may be made of: the others must see something, and see the name that its holder typed.</summary>
internal static class NicknameLetters
{
    private const int ZeroWidthJoiner = 0x200D, EmojiStyle = 0xFE0F, LightestSkin = 0x1F3FB, DarkestSkin = 0x1F3FF;

    /// <summary>Letters that are drawn as blanks: the Hangul fillers and the empty braille cell.</summary>
    private static readonly int[] Blanks = [0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>
    /// Whether the name holds a format character: one that shows as nothing, such as a zero-width space or a byte-order
    /// mark, or that turns round what follows it, such as a right-to-left override. A joiner between two emoji is drawn as
    /// part of one picture, as in a family or a flag, and may stay.
    /// </summary>
    public static bool HasHiddenFormatting(string nickname)
    {
        Rune[] letters = [.. nickname.EnumerateRunes()];
        for (var at = 0; at < letters.Length; at++)
        {
            if (Rune.GetUnicodeCategory(letters[at]) != UnicodeCategory.Format) continue;
            var joinsEmoji = letters[at].Value == ZeroWidthJoiner && at > 0 && at < letters.Length - 1
                && EndsEmoji(letters[at - 1]) && Rune.GetUnicodeCategory(letters[at + 1]) == UnicodeCategory.OtherSymbol;
            if (!joinsEmoji) return true;
        }
        return false;
    }

    /// <summary>Whether anything of the name is drawn: a letter, digit, punctuation mark or symbol that is no blank.</summary>
    public static bool HasVisibleLetter(string nickname) => nickname.EnumerateRunes().Any(letter =>
        !Blanks.Contains(letter.Value)
        && (Rune.IsLetter(letter) || Rune.IsNumber(letter) || Rune.IsPunctuation(letter) || Rune.IsSymbol(letter)));

    // An emoji, or what may follow one within a sequence: the selector of its coloured form, or a skin tone.
    private static bool EndsEmoji(Rune letter) => letter.Value is EmojiStyle or >= LightestSkin and <= DarkestSkin
        || Rune.GetUnicodeCategory(letter) == UnicodeCategory.OtherSymbol;
}
