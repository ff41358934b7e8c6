/*
 * Walks a visitor through the guest book popup, from opening it to signing, closing and retrying
 * after a failed load. The helper Threads flattens the rows that are shown into strings such as
 * "entry>reply", so one list comparison checks order, texts and which reply belongs to which
 * entry. Network faults last only as long as their using block, and the same action is then
 * repeated with the network restored.
 */
using Velm.Presence.Guestbook;

namespace Velm.Tests.Presence;

public sealed class GuestBookTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_visitor_signs_the_book_and_every_reply_stays_under_its_own_entry()
    {
        const string words = "조용히 오래 머물다 갑니다. 다음 전시도 기다릴게요!";
        var visitor = world.NewVisitor();
        visitor.EnterRoom();
        visitor.ClickNamed("Guest book");
        var book = visitor.WaitFor<MobileGuestBookPopup>();
        visitor.Until(() => book.thread.Rows.Count > 0);
        var before = Threads(book.thread);
        // At least one entry must already have a reply, or the later comparison could not show
        // that replies stay with their entries.
        Assert.Contains(before, thread => thread.Contains('>'));

        visitor.ClickNamed("key_201");
        visitor.Type(words);
        // The refused request must leave the typed words in the field, because the second attempt
        // below sends them without typing again.
        using (visitor.Network.Fail("insertGuestBookContents", Fault.Refused))
        {
            visitor.ClickNamed("key_1524");
            visitor.WaitForToast();
            Assert.Equal(words, book.guestBookWritePopup.contentInputField.Value);
        }

        visitor.Advance(2.5f);
        visitor.SaveScreen("guest-book-write");
        // The field is clicked again so that it has the focus when Return submits the words.
        visitor.Click(book.guestBookWritePopup.contentInputField.Rect);
        visitor.Press(Key.Return);
        visitor.Until(() => book.thread.Rows.Count > before.Count);
        // The new entry comes first, and the earlier threads follow it unchanged, in their old
        // order and with their replies.
        Assert.Equal([words, .. before], Threads(book.thread));
        visitor.Settle();
        visitor.SaveScreenBothWays("guest-book");

        visitor.ClickNamed("key_201");
        // Closing the writer only leads back to the list of entries. It takes the Escape that
        // follows to destroy the popup itself.
        visitor.ClickNamed("Close");
        Assert.Equal(MobileGuestBookPopup.State.Contens, book.state);
        visitor.Press(Key.Escape);
        Assert.True(book.IsDestroyed);
    }

    [Fact]
    public void A_book_that_failed_to_load_can_be_asked_for_again_and_shows_a_repeated_entry_once()
    {
        var visitor = world.NewGuest();
        visitor.EnterRoom();
        using (visitor.Network.Fail("getGuestBookContents", Fault.Refused))
        {
            visitor.ClickNamed("Guest book");
            visitor.Until(() => visitor.Shows(visitor.Text("key_1521")));
        }

        // Id 5 comes twice, and the first one wins: "a" and "b" are shown, and "c" is dropped.
        using var reply = visitor.Network.Answer("getGuestBookContents",
            """{"success":true,"result":[{"id":5,"content":"a"},{"id":7,"content":"b"},{"id":5,"content":"c"}]}""");
        visitor.ClickNamed("key_1522");
        visitor.Settle();
        Assert.Equal(["a", "b"], Threads(visitor.Find<GuestBookThread>()!));
        Assert.False(visitor.Shows(visitor.Text("key_1521")));
    }

    /// <summary>What each entry shows, with its replies after it, each behind a ">".</summary>
    internal static List<string> Threads(GuestBookThread thread) => [.. thread.Rows.Shown.Select(row =>
        string.Join('>', row.Rect.GetAllBelow<GuestBookRow>().Select(post => post.Face.Detail.Value)))];
}
