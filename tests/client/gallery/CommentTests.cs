/*
 * Drives the comment thread of an artwork's description through simulated visitors who share one
 * World, from typing and posting to hiding, deleting and reporting. OpenComments enters the
 * owner's room, opens a work and waits for its thread to load, and FirstRow then picks the row
 * that a test acts on. Checks are made on what a visitor sees and on the requests that the
 * visitor's network recorded. Steps build on each other, so their order within a test matters.
 */
using Velm.Gallery.Description.Comments;

namespace Velm.Tests.Gallery;

public sealed class CommentTests : IDisposable
{
    /// <summary>
    /// The tags are part of the comment. The guest's row must give them back through PlainValue, so
    /// they have to appear as typed and not act as formatting.
    /// </summary>
    private const string Words = "<b>새벽빛</b>이 오래 남아요";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_comment_survives_a_failed_post_reaches_another_visitor_and_can_be_hidden()
    {
        var (writer, guest) = (world.NewVisitor(), world.NewGuest());
        var thread = OpenComments(writer);
        writer.Fill(thread.inputField, Words);
        // The refusal lasts only for this block. The text must stay in the field, because the Post
        // click further down sends it without typing it again.
        using (writer.Network.Fail("comment/", Fault.Refused))
        {
            writer.Press(Key.Return);
            Assert.Equal(FaultyNetwork.RefusalMessage, writer.WaitForToast());
            Assert.Equal(Words, thread.inputField.Value);
            writer.Until(() => writer.Toast is null);
        }

        writer.ClickNamed("Post");
        writer.Until(() => thread.inputField.Value == "" && writer.Shows(Words));
        writer.SaveScreen("description-comments");

        guest.ScreenSize = new(560, 900);
        guest.SetLanguage("en");
        var guestThread = OpenComments(guest);
        var row = FirstRow(guestThread);
        Assert.Equal((Words, writer.User.nickname), (row.content.PlainValue, row.nameText.Value));
        Assert.Equal((false, false, true), (row.deleteBtn.Rect.Active, row.blindBtn.Rect.Active, row.reportBtn.Rect.Active));

        // Only the room's owner hides a comment, for every reader, and has no need to report it.
        var own = FirstRow(thread);
        Assert.Equal((true, false), (own.blindBtn.Rect.Active, own.reportBtn.Rect.Active));
        writer.Click(own.blindBtn.Rect);
        writer.AnswerDialog();
        writer.Until(() => own.content.Value == writer.Text("key_234"));
        Assert.Equal($"{Accounts.OwnerId}", writer.Network.SentTo("/block").Single()["uid"]);
        // The guest's thread is loaded again by hand before the hidden text is looked for in the
        // row that was found earlier.
        guest.Await(async () => await guestThread.LoadComments());
        Assert.Equal(
            (guest.Text("key_234"), false, false), (row.content.Value, row.blindBtn.Rect.Active, row.reportBtn.Rect.Active));
        guest.SaveScreen("description-comments-portrait");

        writer.Fill(thread.inputField, "다시 볼게요");
        writer.Press(Key.Return);
        // FirstRow is evaluated on each pass, since the new comment takes index 0 and a row
        // fetched before posting would be the wrong one.
        writer.Until(() => FirstRow(thread).content.Value == "다시 볼게요");
        writer.Click(FirstRow(thread).deleteBtn.Rect);
        writer.Until(() => FirstRow(thread)._commentInfo.is_deleted);

        // The same comment twice, and a shorter thread than before.
        using var doubled = writer.Network.Answer(
            "comment/", """{"success":true,"result":[{"id":7,"comment":"a"},{"id":7,"comment":"b"}]}""");
        writer.Await(async () => await thread.LoadComments());
        // Both entries carry id 7, so the first, "a", is kept and "b" is dropped. Rows left from
        // the longer thread must not show either.
        Assert.Equal(["a"], thread.rows.Shown.Select(shown => shown._commentInfo.comment));
    }

    [Fact]
    public void A_report_needs_a_reason_and_is_confirmed_only_when_accepted()
    {
        var visitor = world.NewVisitor(Accounts.Museum);
        var row = FirstRow(OpenComments(visitor));
        visitor.Click(row.reportBtn.Rect);
        visitor.ClickNamed("Send report");
        Assert.Equal(visitor.Text("key_227"), visitor.Toast);

        visitor.ClickNamed("Reasons");
        visitor.Advance(0.3f);
        visitor.SaveScreen("report");
        visitor.ClickText(visitor.Text("key_229"));
        using (visitor.Network.Fail("reports", Fault.Refused))
        {
            visitor.ClickNamed("Send report");
            visitor.Until(() => visitor.Toast == FaultyNetwork.RefusalMessage);
            Assert.Null(visitor.Dialog);
        }

        using (visitor.Network.Hold("reports"))
        {
            visitor.ClickNamed("Send report");
            // Calls the handler directly while the first request is still held, to stand for a
            // second press before the answer.
            visitor.WaitFor<ReportPopup>().RequestBtnClick();
        }

        visitor.Until(() => visitor.Dialog?.contensText.Value == visitor.Text("key_235"));
        // Three presses had a reason chosen, one refused, one held and one repeated during the
        // hold, yet two requests are expected. The repeat must therefore send nothing, and index 1
        // is the accepted report.
        var sent = visitor.Network.SentTo($"comment/reports/{row._commentInfo.id}");
        Assert.Equal(
            (2, visitor.Text("key_229"), $"{Accounts.MuseumId}"),
            (sent.Count, sent[1]["reason_for_report"], sent[1]["reporter_id"]));
        Assert.Null(visitor.Find<ReportPopup>());
    }

    private static ArtworkDescriptionComment_App FirstRow(CommentThread thread) =>
        (ArtworkDescriptionComment_App)thread.rows.All[0];

    private static CommentThread OpenComments(Visitor visitor)
    {
        visitor.EnterRoom(Accounts.OwnerRoom);
        var thread = visitor.OpenDescription(visitor.Work()).Parts.comments;
        visitor.ClickNamed("Comments");
        visitor.Until(() => thread.IsLoaded);
        return thread;
    }
}
