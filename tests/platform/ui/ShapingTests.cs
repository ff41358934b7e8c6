using System.Globalization;
using SkiaSharp;

namespace Velm.Platform.Tests.UI;

public sealed class ShapingTests
{
    private static readonly TextStyle Plain = new(20);

    [Theory]
    [InlineData("AVATAR Wave", "Noto Sans CJK KR")]
    [InlineData("방명록", "Noto Sans CJK KR")]
    [InlineData("สวัสดีครับ", "Noto Sans Thai")]
    [InlineData("مرحبا", "Noto Sans Arabic")]
    [InlineData("नमस्ते", "Noto Sans Devanagari")]
    [InlineData("שלום", "Noto Sans Hebrew")]
    [InlineData("😀👍🏽👨‍👩‍👧🇰🇷❤️", "Noto Color Emoji")]
    [InlineData("Z̴̡̢̛͚̗̞a̸̧͖l̵g̶ǫ̷", "Noto Sans")]
    public void Each_script_is_set_in_a_font_that_has_it(string text, string family)
    {
        var shaped = new ShapedText(text, Plain);
        Assert.DoesNotContain((ushort)0, shaped.Glyphs);
        Assert.All(shaped.Clusters, cluster => Assert.Equal(family, cluster.Typeface!.FamilyName));
    }

    [Fact]
    public void Pairs_are_kerned_and_Arabic_letters_join()
    {
        float Width(string text) => new TextLayout(text, Plain).Size.X;
        Assert.True(Width("To") < Width("T") + Width("o") - 1);
        Assert.True(Width("AV") < Width("A") + Width("V") - 0.2f);

        // Between two others, a letter takes its middle form.
        ushort Form(string text, int cluster) => new ShapedText(text, Plain) is var shaped
            ? shaped.Glyphs[shaped.Clusters[cluster].FirstGlyph] : default;
        Assert.NotEqual(Form("ب", 0), Form("ببب", 1));
    }

    [Theory]
    [InlineData("abc", "abc")]
    [InlineData("שלום", "םולש")]
    [InlineData("ab שלום cd", "ab םולש cd")]
    [InlineData("שלום ab cd!", "!ab cd םולש")]
    [InlineData("مرحبا 123", "123 ابحرم")]
    [InlineData("Hi مرحبا.", "Hi ابحرم.")]
    [InlineData("가 שלום\nשלום 가", "가 םולש|가 םולש")]
    public void Right_to_left_text_reads_in_visual_order_within_a_line(string text, string expected)
    {
        using var layout = new TextLayout(text, Plain);
        Assert.Equal(expected, string.Join('|', Enumerable.Range(0, layout.LineCount).Select(row => Visual(layout, text, row))));
    }

    [Theory]
    [InlineData("a👨‍👩‍👧b")]
    [InlineData("e\u0301e\u0301")]
    [InlineData("ไทย นี่")]
    [InlineData("한국어 😀 텍스트")]
    [InlineData("مرحبا بك")]
    public void A_caret_stands_only_between_graphemes(string text)
    {
        using var layout = new TextLayout(text, Plain);
        var boundaries = StringInfo.ParseCombiningCharacters(text).Append(text.Length).ToHashSet();
        for (var x = -5f; x < layout.Size.X + 5; x += 0.5f) Assert.Contains(layout.IndexAt(new(x, 5)), boundaries);

        var carets = boundaries.Select(index => layout.CaretAt(index).X).ToList();
        Assert.Equal(boundaries.Count, carets.Distinct().Count());
        Assert.All(carets, x => Assert.InRange(x, -0.01f, layout.Size.X + 0.01f));
    }

    [Fact]
    public void A_right_to_left_word_starts_at_its_right()
    {
        using var layout = new TextLayout("مرحبا", Plain);
        Assert.Equal((layout.Size.X, 0f), (layout.CaretAt(0).X, layout.CaretAt(5).X));
        Assert.Equal((0, 5), (layout.IndexAt(new(layout.Size.X, 5)), layout.IndexAt(new(0, 5))));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(14)]
    [InlineData(40)]
    [InlineData(136)]
    [InlineData(300)]
    public void Emoji_are_drawn_in_colour_at_any_size(float size)
    {
        using var layout = new TextLayout("😀", new TextStyle(size) { LineHeight = 1.4f });
        var side = (int)MathF.Ceiling(layout.Size.Y) + 2;
        foreach (var scale in new[] { 1f, 2.5f })
        {
            var pixels = (int)(side * scale);
            var picture = new Picture(pixels, pixels).Draw(canvas =>
            {
                canvas.Scale(scale);
                layout.Draw(canvas, new(0, 0, side, side), Color.Black);
            });
            var yellow = 0;
            for (var y = 0; y < pixels; y++)
            {
                for (var x = 0; x < pixels; x++) yellow += picture[x, y] is { R: > 0.7f, G: > 0.5f, B: < 0.4f } ? 1 : 0;
            }

            Assert.True(yellow > pixels * pixels / 20, $"{yellow} yellow pixels at size {size}, scale {scale}");
        }
    }

    [Fact]
    public void Marks_piled_up_by_the_hundred_stay_near_their_line()
    {
        const float size = 20, lineHeight = 1.4f * size, top = 200;
        const string marks = "\u0301\u0316\u0302\u0317\u0303\u0318\u0308\u0323\u030A\u0324";
        var zalgo = string.Concat("Zalgo".Select(letter => letter + string.Concat(Enumerable.Repeat(marks, 20))));
        using var layout = new TextLayout(zalgo, new TextStyle(size) { MaxLines = 1 }, 300);
        Assert.Equal(lineHeight, layout.Size.Y);

        var picture = new Picture(300, 2 * (int)top + 40).Draw(canvas =>
        {
            canvas.Clear(SKColors.White);
            layout.Draw(canvas, new(0, top, 300, top + lineHeight), Color.Black);
        });
        var (highest, lowest) = (float.MaxValue, float.MinValue);
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y].R > 0.5f) continue;
                (highest, lowest) = (MathF.Min(highest, picture.Height - 1 - y), MathF.Max(lowest, picture.Height - 1 - y));
            }
        }

        Assert.InRange(highest, top - size / 2, top);
        Assert.InRange(lowest, top + lineHeight, top + lineHeight + size / 2);
    }

    [Fact]
    public void A_family_that_is_missing_is_passed_over_rather_than_replaced()
    {
        Assert.Null(Fonts.Load("Noto Sans Nowhere", bold: false));
        var shaped = new ShapedText("a\U0010FFFD가", Plain);
        Assert.Equal(3, shaped.Clusters.Length);
        Assert.Equal("Noto Sans CJK KR", shaped.Clusters[1].Typeface!.FamilyName);
    }

    /// <summary>The graphemes of a line from left to right.</summary>
    private static string Visual(TextLayout layout, string text, int row)
    {
        var starts = StringInfo.ParseCombiningCharacters(text);
        var ends = starts.Skip(1).Append(text.Length).ToArray();
        var placed = starts.Select((start, i) => (Text: text[start..ends[i]], Start: start))
            .Where(grapheme => grapheme.Text != "\n")
            .Select(grapheme => (grapheme.Text, Box: layout.Spans(grapheme.Start, grapheme.Start + grapheme.Text.Length)))
            .Where(grapheme => grapheme.Box.Count > 0 && grapheme.Box[0].Row == row);
        return string.Concat(placed.OrderBy(grapheme => grapheme.Box[0].Left).Select(grapheme => grapheme.Text));
    }
}
