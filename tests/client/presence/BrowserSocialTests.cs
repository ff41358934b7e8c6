/*
 * Brings an owner and a visitor together in the browser scene and lets one act while the other's
 * screen, or the requests sent, show the result. What one does needs time to reach the other, so
 * such results are awaited with Until and not asserted at once. The owner's and the visitor's
 * rights differ, which the guest book test uses: it begins as the visitor and ends as the owner on
 * the same entry.
 */
using Velm.Gallery.Hud.Browser;
using Velm.Presence.Chat;
using Velm.Presence.Gestures;
using Velm.Presence.Guestbook;

namespace Velm.Tests.Presence;

/// <summary>Chat, gestures and the guest book as the browser layout has them.</summary>
public sealed class BrowserSocialTests : IDisposable
{
    private const string Scene = BrowserHudTemplate.Scene;

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Return_opens_the_chat_the_room_sees_the_typing_and_lines_follow_the_send_rule()
    {
        var (owner, visitor) = world.MeetInHall(Scene);
        // This is the icon above the owner's avatar as the visitor sees it. It opens with the
        // owner's chat and closes after the line, which keeps the loop in step on both sides.
        var (name, icon) = (owner.User.nickname, visitor.AvatarOf(owner).chatIconController);
        // The lines cover outer spaces, a blank line, a whisper to an unknown name, a whisper to
        // the visitor, and markup.
        foreach (var line in (string[])["  어서 오세요  ", "   ", "/nobody hello", $"/{visitor.User.nickname} 둘러보고 가세요", "<b>끝</b>"])
        {
            owner.Press(Key.Return);
            visitor.Until(() => icon.IsOpen);
            owner.Enter(line);
            visitor.Until(() => !icon.IsOpen);
        }

        // The visitor gets three lines: trimmed, whispered without the /name, and with the markup
        // as plain characters. The owner's own log lacks the whisper, and the blank line and the
        // one to nobody reach neither.
        Assert.Equal([$"{name} : 어서 오세요", $"{name} : 둘러보고 가세요", $"{name} : <b>끝</b>"], Lines(visitor));
        Assert.Equal([$"{name} : 어서 오세요", $"{name} : <b>끝</b>"], Lines(owner));
        Assert.Contains("User nobody not exist", owner.Logs);

        owner.Press(Key.Return);
        visitor.Press(Key.Return);
        // Digits play gesture slots, but while the chat is open they are text, so the avatar must
        // stay idle.
        visitor.Type("1");
        visitor.Advance(1.2f);
        visitor.SaveScreenBothWays("browser-chat");
        Assert.Equal("Idle", visitor.Motor.animation._animator.State);
    }

    [Fact]
    public void Slots_are_filled_swapped_and_emptied_by_dragging_and_played_by_their_keys()
    {
        var (owner, visitor) = world.MeetInHall(Scene);
        visitor.ClickNamed("Gestures");
        var editor = visitor.WaitFor<GesturePopup>();
        visitor.Advance(0.3f);
        // The slot's place is read anew on each call, so it stays right if the layout moves. Slots
        // count from zero.
        Vector2 Slot(int slot) => editor.slotList[slot].Rect.ScreenArea.Center;
        var yawn = editor.gestureList[7].Rect.ScreenArea.Center;

        // Step by step: gesture 7 goes into slot 9; slots 0 and 1 trade places, giving 1,0;
        // gesture 2 moves to slot 5 and leaves -1 behind; slot 3 is emptied by dropping it on the
        // list. The drag within slot 5 changes nothing, and the right click empties slot 4.
        visitor.Drag(yawn, Slot(9));
        visitor.Drag(Slot(0), Slot(1));
        visitor.Drag(Slot(2), Slot(5));
        visitor.Drag(Slot(3), yawn);
        visitor.Drag(Slot(5), Slot(5) + new Vector2(12, 0));
        visitor.Click(Slot(4), MouseButton.Right);
        visitor.Settle();
        Assert.Equal("1,0,-1,-1,-1,2,-1,-1,-1,7", visitor.Network.SentTo("emoji")[^1]["setting"]);
        Assert.False(DataManager.Instance.notDragOn);
        visitor.SaveScreenBothWays("gesture-slots");

        visitor.Press(Key.Escape);
        // The key 0 plays the tenth slot, number 9, which now holds the yawn. It is checked on the
        // owner's side, so the gesture must also have crossed the room.
        visitor.Press(Key.Digit0);
        var seen = owner.AvatarOf(visitor)._animator;
        owner.Until(() => seen.State == "Gesture_yawn");
    }

    [Fact]
    public void A_visitor_writes_and_reports_and_the_owner_replies_and_hides()
    {
        var (owner, visitor) = world.MeetInHall(Scene);
        visitor.ClickNamed("Sign");
        visitor.Type("잘 보고 갑니다");
        visitor.Advance(0.3f);
        visitor.SaveScreen("browser-guest-book-write");
        visitor.Press(Key.Return);
        var entry = visitor.WaitFor<GuestBookContent_Renewal>();
        Assert.Equal(("잘 보고 갑니다", false), (entry.Face.Detail.Value, entry.blindBtn.Rect.Active));

        visitor.Click(entry.moreBtn.Rect);
        visitor.ClickNamed("Reason");
        visitor.ClickText(visitor.Text("key_232"));
        visitor.SaveScreen("browser-guest-book-report");
        using (visitor.Network.Fail("guestbooks/reports", Fault.Refused))
        {
            visitor.ClickNamed("SendReport");
            visitor.WaitForToast();
            // A refused report gives a toast and not the confirming dialog. The form stays open
            // with its reason, so the next click can send it again.
            Assert.Null(visitor.Dialog);
        }

        visitor.ClickNamed("SendReport");
        Assert.Equal(visitor.Text("key_235"), visitor.AnswerDialog());
        Assert.Equal(visitor.Text("key_232"), visitor.Network.SentTo("guestbooks/reports")[^1]["reason_for_report"]);

        owner.ClickNamed("Guest book");
        entry = owner.WaitFor<GuestBookContent_Renewal>();
        owner.Click(entry.moreBtn.Rect);

        // The owner hides an entry from its row, and is not offered reporting it.
        Assert.Equal((true, false), (owner.FindNamed("key_1525") is not null, owner.FindNamed("key_1526") is not null));
        owner.ClickNamed("key_1525");
        owner.ClickNamed("key_1524");
        // The reply field is still empty at this point, and sending it must produce no request.
        Assert.Empty(owner.Network.SentTo("insertGuestBookContents"));
        owner.Fill("key_1530", "찾아 주셔서 고맙습니다");
        owner.SaveScreen("browser-guest-book-reply");
        owner.Press(Key.Return);
        owner.Until(() => entry.Replies.Any());
        Assert.False(owner.Server.chatNotModeOn);

        owner.Click(entry.blindBtn.Rect);
        owner.AnswerDialog();
        owner.Until(() => entry._info.is_deleted);
        // Hiding replaces the entry's words with a notice, while the reply below it stays
        // readable.
        Assert.Equal($"{owner.Text("key_234")}>찾아 주셔서 고맙습니다", GuestBookTests.Threads(owner.Find<GuestBookThread>()!)[0]);
        owner.SaveScreenBothWays("browser-guest-book");
    }

    private static IEnumerable<string> Lines(Visitor visitor) =>
        visitor.Find<ChatController>()!.log.Lines.Select(line => line.Get<Text>()!.PlainValue);
}
