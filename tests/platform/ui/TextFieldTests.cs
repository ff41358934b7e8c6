namespace Velm.Platform.Tests.UI;

public sealed class TextFieldTests : InterfaceTest
{
    private readonly TextField field;

    public TextFieldTests() => field = Show(new TextField { Placeholder = "Name", Padding = 8 }.Sized(width: 200));

    [Theory]
    [InlineData("one two", "LeftControl+Left", "one |two")]
    [InlineData("one two", "LeftControl+Backspace", "one |")]
    [InlineData("a😀", "Backspace", "a|")]
    [InlineData("가나다", "Home Right Delete", "가|다")]
    [InlineData("one two", "Home LeftShift+LeftControl+Right LeftControl+X End LeftControl+V", " twoone|")]
    [InlineData("abc", "LeftShift+Left LeftShift+Left Left", "a|bc")]
    [InlineData("", "Backspace Delete Left Right Up Down", "|")]
    public void Keys_edit_the_text(string text, string chords, string expected)
    {
        Host.Fill("Name", text);
        foreach (var chord in chords.Split(' ')) Host.Press([.. chord.Split('+').Select(Enum.Parse<Key>)]);
        Host.Type("|");
        Assert.Equal(expected, field.Value);
    }

    [Theory]
    [InlineData(0, false, "a\r\nb\0\n", "a b")]
    [InlineData(3, false, "ab😀", "ab")]
    [InlineData(4, true, "1a2-٣345", "1234")]
    public void What_is_pasted_is_cleaned_filtered_and_limited(int limit, bool digits, string pasted, string expected)
    {
        (field.CharacterLimit, field.Filter, Host.Clipboard) = (limit, digits ? char.IsAsciiDigit : null, pasted);
        Host.Click(field);
        Host.Press(Key.LeftControl, Key.V);
        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void A_password_is_neither_shown_nor_copied()
    {
        field.IsPassword = true;
        Host.Fill(field, "secret");
        foreach (var key in new[] { Key.A, Key.C, Key.X }) Host.Press(Key.LeftControl, key);
        Assert.Equal(("secret", "", "••••••"), (field.Value, Host.Clipboard, field.ShownText));
    }

    [Fact]
    public void A_syllable_still_being_composed_shows_inline_and_is_sent_with_the_rest()
    {
        var sent = "";
        Show(Labelled("Send").OnClick(() => sent = field.Value).At(Anchor.Top));
        Host.Click(field);
        Host.Send(InputEvent.Composing("안"));
        Host.Send(InputEvent.Typed("안"), InputEvent.Composing("녕"));
        Assert.Equal(("안", "안녕"), (field.Value, field.ShownText));
        Assert.True(field.Rect.ScreenArea.Contains(Host.TextInputCaret!.Value.Center));

        Host.ClickText("Send");
        Assert.Equal(("안녕", null), (sent, Host.TextInputCaret));
    }

    [Fact]
    public void The_mouse_selects_by_drag_and_by_double_click()
    {
        field.Value = "111 222 333";
        var start = field.Rect.LocalToScreen(new(9, 20));
        Host.Drag(start, start + new Vector2(18, 0));
        Assert.Equal("11", field.SelectedText);
        Host.Click(start + new Vector2(44, 0));
        Host.Click(start + new Vector2(44, 0));
        Assert.Equal("222", field.SelectedText);
    }

    [Fact]
    public void The_mouse_finds_the_start_of_a_right_to_left_word_at_its_right()
    {
        Host.Fill(field, "مرحبا");
        var atEnd = Host.TextInputCaret!.Value.Center;
        Host.Press(Key.Home);
        var atStart = Host.TextInputCaret!.Value.Center;
        Assert.True(atStart.X > atEnd.X + 10, "the start of the word is on its right");

        Host.Press(Key.End);
        Host.Advance(1);
        Host.Click(atStart + new Vector2(60, 0));
        Host.Type("|");
        Assert.Equal("|مرحبا", field.Value);
    }

    [Fact]
    public void What_is_typed_before_an_accent_takes_it_and_the_caret_goes_past_both()
    {
        Host.Fill(field, "\u0301b");
        Host.Press(Key.Home);
        Host.Type("e");
        Host.Type("|");
        Assert.Equal("e\u0301|b", field.Value);
    }

    [Theory]
    [InlineData(Key.Return, "ended submitted")]
    [InlineData(Key.Escape, "ended")]
    public void The_key_that_leaves_the_field_does_nothing_else(Key key, string expected)
    {
        var heard = new List<string>();
        field.EditEnded += _ => heard.Add("ended");
        field.Submitted += _ => heard.Add("submitted");
        Host.Fill(field, "hello");
        Host.Send(InputEvent.KeyDown(key));
        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal((false, true), (Host.App.Input.WasPressed(key), Focus.IsTyping));
        Host.Step();
        Assert.False(Focus.IsTyping);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void The_caret_stays_in_view_in_a_long_text(int lines)
    {
        field.Lines = lines;
        Host.Fill(field, string.Concat(Enumerable.Repeat("many words ", 40)));
        Assert.True(field.Rect.ScreenArea.Contains(Host.TextInputCaret!.Value.Center));
        Host.Press(Key.LeftControl, Key.Home);
        Assert.True(field.Rect.ScreenArea.Contains(Host.TextInputCaret!.Value.Center));
    }

    [Fact]
    public void Return_starts_a_line_and_the_arrows_move_between_lines()
    {
        field.Lines = 3;
        Host.Fill(field, "1234");
        Host.Press(Key.Return);
        Host.Type("56");
        Host.Press(Key.Up);
        Host.Type("|");
        Assert.Equal("12|34\n56", field.Value);
    }
}
