namespace Velm.Platform.Tests.UI;

public sealed class TextTests
{
    // At size 10 a Hangul syllable is 9.2 wide, a Han character 10 and a digit 5.55.
    [Theory]
    [InlineData("가나다 라마바사 아", 45, 0, "가나다|라마바사|아")]
    [InlineData("가나다라마바사", 30, 0, "가나다|라마바|사")]
    [InlineData("美術館。展示", 35, 0, "美術|館。展|示")]
    [InlineData("1\r\n\n2\t3\n", 100, 0, "1||2 3|")]
    [InlineData("가나다 라마바 사아자 차카타", 40, 2, "가나다|라마바...")]
    [InlineData("1234567890", 40, 1, "12345...")]
    [InlineData("12\n34", 100, 1, "12...")]
    [InlineData("1234", 40, 1, "1234")]
    public void Lines_break_between_words_and_end_in_an_ellipsis(string text, float width, int maxLines, string expected)
    {
        using var layout = new TextLayout(text, new TextStyle(10) { MaxLines = maxLines }, width);
        Assert.Equal(expected, string.Join('|', layout.Lines));
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Fact]
    public void Tags_are_obeyed_only_in_rich_text_and_never_when_escaped()
    {
        const string marked = "<b>a</b> <color=#f00>b</color> <size=9> 1<2";
        Assert.Equal(marked, new Text(marked).Layout.Lines.Single());
        Assert.Equal("a b <size=9> 1<2", new Text(marked) { Rich = true }.PlainValue);
        Assert.Equal(marked, new Text(Text.Escape(marked)) { Rich = true }.PlainValue);

        using var red = new TextLayout("<color=red>■</color>■", new TextStyle(40) { Rich = true, LineHeight = 1 });
        var picture = new Picture(80, 40).Draw(canvas => red.Draw(canvas, new(0, 0, 80, 40), Color.Black));
        Assert.Equal((new Color(1, 0, 0), Color.Black), (picture[20, 20], picture[60, 20]));
    }

    [Fact]
    public void Hostile_text_is_set_and_drawn_without_a_fault()
    {
        var random = new Random(1);
        string[] texts =
        [
            "", "\ud800", "a\udc00\ud800", "\0\u001b\u202e\uffff", "</b></color><color=><<>", "😀\ufe0f\u200d",
            new('w', 5_000_000), new('\n', 100_000),
            string.Concat(Enumerable.Range(0, 20_000).Select(_ => (char)random.Next(0x10000))),
        ];
        foreach (var text in texts)
        {
            foreach (var width in new[] { 0, 100, float.NaN })
            {
                using var layout = new TextLayout(text, new TextStyle { Rich = true }, width);
                new Picture(8, 8).Draw(canvas => layout.Draw(canvas, new(0, 0, 8, 8), Color.Black));
                Assert.InRange(layout.IndexAt(layout.CaretAt(text.Length)), 0, text.Length);
            }
        }
    }
}
