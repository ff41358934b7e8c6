/*
 * Exercises the legacy chat, gesture bar and guest book in the scenes that carry them, with one or
 * two visitors in a shared World. Actions go through named buttons and keys, and results are read
 * from the scene's objects, such as ChattingUI, GestureCell and GuestBookContent. Guest book rows
 * are taken by index, where 0 is the newest entry. FirstEntry does the entering and opening for
 * the test that compares two accounts on the same entry.
 */
using Velm.Gallery.Hud.Legacy;
using Velm.Presence;
using Velm.Presence.Chat.Legacy;
using Velm.Presence.Gestures;
using Velm.Presence.Gestures.Legacy;
using Velm.Presence.Guestbook.Legacy;

namespace Velm.Tests.Presence;

/// <summary>Chat, gestures and the guest book as the earlier layouts have them.</summary>
public sealed class OlderSocialTests : IDisposable
{
    private const string Scene = OlderHudTemplate.Scene;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_older_and_the_oldest_chat_hear_each_other()
    {
        var (older, oldest) = (world.NewVisitor(Accounts.Museum), world.NewVisitor());
        older.EnterHall(Scene);
        older.StandAt(new(-7.5f, 0.1f, 1.2f), yaw: 250);
        oldest.EnterHall(PresenceTemplates.OldestChatScene);
        // The returned avatars are not needed. The two calls make sure that each visitor has the
        // other in the room before anyone speaks.
        older.AvatarOf(oldest);
        oldest.AvatarOf(older);

        older.Press(Key.Return);
        older.Enter("어서 오세요. 오늘 새로 건 작품은 안쪽 큰 벽에 있으니 꼭 보고 가세요.");
        // The chat is hidden before the answer comes, since newChatImage is to light up for a
        // message that arrives unseen.
        older.ClickNamed("HideChat");
        // The chat shows a no-break space between these words, so a search with an ordinary space
        // would not find them.
        oldest.Until(() => oldest.Shows("어서\u00A0오세요"));
        oldest.ClickNamed("Keyboard");
        oldest.Type("고맙습니다");
        oldest.ClickNamed("Send");
        oldest.Advance(0.3f);
        oldest.SaveScreen("oldest-chat");

        var chat = older.Find<ChattingUI>()!;
        older.Until(() => chat.newChatImage.Active);
        older.ClickNamed("ShowChat");
        older.Advance(0.6f);
        // Two lines are the visitor's own message and the reply. Showing the chat again must also
        // put the new-message image out.
        Assert.Equal((2, true, false), (chat.log.Lines.Count, older.Shows("고맙습니다"), chat.newChatImage.Active));
        older.SaveScreen("older-chat");
    }

    [Fact]
    public void The_older_bar_plays_its_keys_only_from_rest_and_its_editor_clears_every_slot()
    {
        var visitor = world.NewVisitor();
        visitor.EnterHall(Scene);
        visitor.Advance(1.5f);
        var animator = visitor.Motor.animation._animator;
        visitor.Press(Key.Digit5);
        // The fifth default slot holds gesture 9, which is still playing when the 1 is pressed, so
        // that key is ignored.
        visitor.Press(Key.Digit1);
        Assert.Equal("Gesture_excited", animator.State);
        visitor.ClickNamed("Gestures");
        // Unlike a key, a click on a slot replaces the gesture under way. The second default slot
        // holds 1, the clap.
        visitor.ClickNamed("Slot 2");
        Assert.Equal("Gesture_clap", animator.State);
        visitor.SaveScreenBothWays("older-gestures");

        visitor.ClickNamed("EditGestures");
        visitor.Advance(0.3f);
        visitor.SaveScreen("older-gesture-slots");
        visitor.ClickNamed("key_1515");
        // Only the cells of the bar and of the editor's drop targets have to be empty. Other kinds
        // of GestureCell are left out of the check.
        Assert.All(visitor.App.Scenes.FindAll<GestureCell>().Where(cell => cell is GestureBtn or GestureDropHelper),
            slot => Assert.Null(slot.model));
    }

    [Fact]
    public void A_stamped_entry_is_counted_and_its_writer_can_delete_it()
    {
        var visitor = world.NewVisitor();
        visitor.EnterHall(Scene);
        visitor.ClickNamed("Guest book");
        visitor.Settle();
        var book = visitor.Find<GuestBook>()!;
        // The count is read first because the book may already hold stamped entries. Index 2
        // belongs to the button "Stamp 3", so a count of 4 must become 5 and, after the deletion,
        // 4 again.
        var amazed = int.Parse(book.stampCountTexts[2].Value);

        visitor.ClickNamed("key_201");
        visitor.Type("색이 놀라워요");
        visitor.ClickNamed("Stamp 3");
        visitor.Advance(0.2f);
        visitor.SaveScreenBothWays("older-guest-book-write");
        visitor.Press(Key.Return);
        // The count and the closing of the writer are awaited together, so the rows are read only
        // when both have happened.
        visitor.Until(() => book.stampCountTexts[2].Value == $"{amazed + 1}" && !book.writerUi.IsLive);
        visitor.Settle();
        var rows = visitor.App.Scenes.FindAll<GuestBookContent>();
        Assert.Equal("key_6@stamp", rows[0].title.textKey);
        // The writer may delete the entry but not hide it, as the room belongs to someone else.
        // The row below has another writer and offers no deletion.
        Assert.Equal((true, true, false), (rows[0].deleteBtn.IsLive, rows[0].reportBtn.IsLive, rows[0].blindBtn.IsLive));
        Assert.False(rows[1].deleteBtn.IsLive);
        visitor.SaveScreen("older-guest-book");

        visitor.Click(rows[0].deleteBtn.Rect);
        visitor.AnswerDialog();
        visitor.Until(() => rows[0]._info.is_deleted && book.stampCountTexts[2].Value == $"{amazed}");
        // A deleted entry keeps its row: its text gives way to a notice, and reporting is no
        // longer offered.
        Assert.Equal((visitor.Text("key_234"), false), (rows[0].Face.Detail.Value, rows[0].reportBtn.IsLive));
    }

    [Fact]
    public void Only_the_rooms_owner_is_offered_hiding_an_entry_and_the_others_reporting_it()
    {
        var (owner, visitor) = (world.NewVisitor(Accounts.Museum), world.NewVisitor());
        var (own, seen) = (FirstEntry(owner), FirstEntry(visitor));
        // Comparing ids first proves that both accounts look at the same entry, so the differing
        // buttons can come only from who is looking.
        Assert.Equal(own._info.id, seen._info.id);
        Assert.Equal((true, false), (own.blindBtn.IsLive, own.reportBtn.IsLive));
        Assert.Equal((false, true), (seen.blindBtn.IsLive, seen.reportBtn.IsLive));

        owner.Click(own.blindBtn.Rect);
        owner.AnswerDialog();
        owner.Until(() => own._info.is_deleted);
        // The visitor's book is loaded again by hand, and the row taken earlier must then carry
        // the new state.
        visitor.Find<GuestBook>()!.LoadContents();
        visitor.Until(() => seen._info.is_deleted);
        Assert.Equal((false, false), (seen.blindBtn.IsLive, seen.reportBtn.IsLive));
    }

    /// <summary>
    /// Needs a book with at least one entry, or the index fails. Settle lets the contents load
    /// before the rows are collected.
    /// </summary>
    private static GuestBookContent FirstEntry(Visitor visitor)
    {
        visitor.EnterHall(Scene);
        visitor.ClickNamed("Guest book");
        visitor.Settle();
        return visitor.App.Scenes.FindAll<GuestBookContent>()[0];
    }
}
