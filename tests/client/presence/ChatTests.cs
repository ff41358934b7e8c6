/*
 * Checks the chat and the user list between visitors in one hall, mostly in the phone layout, with
 * the browser and older layouts joining in for the warning about long lines. Lines go in through
 * the chat field, through Say or, for the flood, straight into the message queue. Bubbles then
 * reads the data behind the bubbles on screen, so tests can compare exact messages and their side,
 * not just visible text. A visitor sees bubbles only after opening the chat; until then lines are
 * counted on the badge.
 */
using Velm.Gallery.Hud.Browser;
using Velm.Gallery.Hud.Legacy;
using Velm.Presence.Chat;
using Velm.Presence.Users;

namespace Velm.Tests.Presence;

public sealed class ChatTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_visitors_chat_in_Korean_and_lines_wait_behind_a_badge()
    {
        var (owner, visitor) = world.MeetInHall();
        string[] lines = ["어서 오세요! 천천히 둘러보세요.", "안쪽 큰 그림은 이번에 새로 건 작품이에요. 가까이에서 보면 붓 자국까지 보여요."];
        owner.ClickNamed("Chat");
        foreach (var line in lines) owner.Enter(line);

        var badge = visitor.Find<MobileChatButton>()!;
        // The visitor has not opened the chat, so both lines must be counted.
        visitor.Until(() => badge is { countPanel.Active: true, countText.Value: "2" });
        visitor.Advance(0.2f);
        visitor.SaveScreenBothWays("chat-badge");
        // Only the newest line is previewed outside the chat. Clicking it opens the window, where
        // both lines appear and the badge goes away.
        Assert.False(visitor.Shows(lines[0]));
        visitor.ClickText(lines[1]);
        visitor.Until(() => lines.All(visitor.Shows) && !badge.countPanel.Active);

        visitor.Type(" 고마워요 ");
        visitor.ClickNamed("Send");
        // Contains looks for a whole text, so the outer spaces must arrive too, unlike in the
        // browser chat, which trims them.
        owner.Until(() => owner.ShownTexts.Contains(" 고마워요 "));
        visitor.MoveMouse(Vector2.Zero);
        visitor.Enter("조명이 참 좋네요");
        visitor.AvatarOf(owner).ChatEventOn(true);
        visitor.Advance(1.2f);
        visitor.SaveScreenBothWays("chat");
        Assert.Equal([false, false, true, true], Bubbles(visitor).Select(line => line.isMe));

        visitor.Type("보내지 않을 말");
        visitor.Press(Key.Escape);
        Assert.Null(visitor.Find<MobileChatPopup>());
        // This later line is a marker: once it has arrived, a draft sent by Escape would have
        // arrived as well, so its absence can be trusted.
        visitor.Say("끝");
        owner.Until(() => owner.Shows("끝"));
        Assert.False(owner.Shows("보내지 않을 말"));
    }

    [Fact]
    public void The_longest_line_reaches_the_room_as_written_and_a_longer_one_stays_with_its_writer_who_is_told_why()
    {
        var (owner, visitor) = world.MeetInHall();
        // The limit is tested from both sides: this text is accepted, and the same text with one
        // letter more is refused.
        var longest = new string('벨', 1361);
        owner.ClickNamed("Chat");
        foreach (var tooLong in new[] { longest + "a", new string('a', 2_000_000) })
        {
            owner.Clipboard = tooLong;
            // Refused text stays in the field, so everything is selected first and the paste
            // replaces what the last round left.
            owner.Press(Key.LeftControl, Key.A);
            owner.Press(Key.LeftControl, Key.V);
            owner.Press(Key.Return);
            Assert.Equal(owner.Text("key_1560"), owner.WaitForToast());
            Assert.StartsWith(tooLong[..100], owner.Find<MobileChatPopup>()!.inputField.Field.Value);
        }

        // Again the refused text is replaced, here by the longest line that is allowed.
        owner.Press(Key.LeftControl, Key.A);
        owner.Enter(longest);
        var (marks, family) = (new string('\u0301', 300), "\U0001F469\u200D\U0001F469\u200D\U0001F467");
        // Line breaks of both kinds, an empty line, 300 marks on one letter and a joined emoji
        // must all arrive unchanged.
        string[] written = ["첫 줄\r\n둘째 줄\n\n넷째 줄", $"e{marks} 우리 {family}"];
        foreach (var line in written) owner.Say(line);

        visitor.ClickNamed("Chat");
        visitor.Until(() => Bubbles(visitor).Count == 3);
        Assert.Equal([longest, .. written], Bubbles(visitor).Select(line => line.message));
        // The owner's window holds only the line entered in it. The refused ones left no bubble,
        // and those sent with Say do not show there.
        Assert.Equal(longest, Assert.Single(Bubbles(owner)).message);
        visitor.SaveScreenBothWays("chat-long-lines");
    }

    [Theory]
    [InlineData(SceneNames.Gallery, 1280, 800, "ko")]
    [InlineData(SceneNames.Gallery, 1280, 800, "en")]
    [InlineData(SceneNames.Gallery, 560, 900, "ko")]
    [InlineData(SceneNames.Gallery, 560, 900, "en")]
    [InlineData(BrowserHudTemplate.Scene, 560, 900, "en")]
    [InlineData(OlderHudTemplate.Scene, 560, 900, "ko")]
    public void The_word_that_a_line_is_too_long_covers_neither_the_chat_nor_a_control(
        string scene, int width, int height, string language)
    {
        var visitor = world.NewVisitor(adjust: settings => settings with { Language = language });
        visitor.EnterHall(scene);
        visitor.ScreenSize = new(width, height);
        // The browser layouts open their chat with Return.
        if (scene == SceneNames.Gallery) visitor.ClickNamed("Chat");
        else visitor.Press(Key.Return);
        visitor.Clipboard = new string('a', 5000);
        visitor.Press(Key.LeftControl, Key.V);
        visitor.Press(Key.Return);
        var toast = visitor.WaitFor<Velm.Core.Popups.WarningPopup>();
        visitor.SaveScreen($"chat-too-long-{scene}-{width}-{language}");

        var shown = toast.bubble.ScreenArea;
        var chat = visitor.Find<ChatInput>()!.Window!;
        // Every control in the scenes is compared with the toast, and the chat window is added
        // because it must stay clear as a whole.
        var covered = visitor.App.Scenes.FindAll<Control>().Select(control => control.Rect).Append(chat)
            .Where(rect => !shown.Intersection(rect.ScreenArea).IsEmpty);
        // The names are compared, not just a count, so a failure tells which controls are covered.
        Assert.Empty(covered.Select(rect => rect.Name));
        Assert.True(Vector2.GreaterThanOrEqualAll(shown.Min, Vector2.Zero) && Vector2.LessThanOrEqualAll(shown.Max, visitor.ScreenSize));
    }

    [Fact]
    public void A_flood_of_lines_leaves_only_the_newest_and_those_in_view()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        var queue = visitor.Manager<MobileChatManager>();
        // The lines go straight into the queue while the chat is closed, so the flood needs no
        // server and is all waiting when the window opens.
        for (var line = 0; line < 5000; line++) queue.AddMessage("손님", $"{line}", false);
        visitor.ClickNamed("Chat");
        // The log gets as many steps as it can hold lines, so it has had time to fill before one
        // more arrives.
        visitor.Step(ChatLog.Capacity);
        queue.AddMessage("손님", "last", false);
        visitor.Step();

        // The count must not grow with the extra line: an older bubble has to give way to it.
        Assert.Equal(ChatLog.Capacity, Bubbles(visitor).Count);
        Assert.Equal(["4999", "last"], Bubbles(visitor).TakeLast(2).Select(line => line.message));
        Assert.Equal(0, visitor.Find<ChatLog>()!.View.VerticalPosition, 0.001f);
    }

    [Fact]
    public void The_user_list_names_the_room_and_keeps_those_who_left()
    {
        var (owner, visitor) = world.MeetInHall();
        // Both are fetched while the owner is still there, since they are needed after the owner
        // has gone.
        var (ownerName, ownerAvatar) = (owner.User.nickname, visitor.AvatarOf(owner));
        owner.Dispose();
        visitor.Until(() => ownerAvatar.IsDestroyed);
        visitor.ClickNamed("Users");
        visitor.ClickNamed("Map");
        visitor.Advance(0.6f);
        visitor.SaveScreenBothWays("user-list");

        var list = visitor.Find<UserList>()!;
        // The left-to-right mark ahead of the name keeps the title's direction whatever script the
        // name is in. The count stays 2 because the owner is still listed.
        Assert.Equal(("\u200E" + ownerName + "의 벨름", "2"), (list.ownerNameText.Value, list.userCountText.Value));
        Assert.Equal([visitor.User.nickname, ownerName],
            visitor.App.Scenes.FindAll<UserListContent>().Select(row => row.userName.Value));
        // The name has thirteen visible characters. The first twelve are kept, and the emoji among
        // them takes two chars in a string, so a cut counted in chars could split it. Changing the
        // language afterwards shows that the title is rebuilt from the same name.
        list.SetOwnerName("abcdefghijk😀m");
        visitor.SetLanguage("en");
        Assert.Equal("The Velm of abcdefghijk😀...", list.ownerNameText.Value);
    }

    private static List<ChatData> Bubbles(Visitor visitor) =>
        [.. visitor.App.Scenes.FindAll<MobileChatLog>().Select(bubble => bubble.chatData)];
}
