/*
 * Turns each guest-book action into a GuestBooksRequest, in which requestStatus selects the
 * action, and submits it. Write takes the room and the writer from the current session, while
 * deleting, hiding and reporting share About, which names an existing entry. The returned flag
 * lets callers reload or close only after success.
 */
namespace Velm.Presence.Guestbook;

/// <summary>What a visitor can do to the room's guest book. Each tells whether it was done, after a toast if not.</summary>
public static class GuestBookPosts
{
    /// <summary>The most that the service takes.</summary>
    public const int LongestText = 2000;

    public const int NoStamp = 0;

    private static ServerDataManager Server => ServerDataManager.Instance;

    /// <summary>
    /// A reply carries its parent's id in guestbook_id, and a new entry carries 0. Without a
    /// localPlayerInfo the writer is GuestAccountId with an empty name.
    /// </summary>
    public static Task<bool> Write(string content, int stamp = NoStamp, GuestBooksData? replyTo = null) => new GuestBooksRequest
    {
        requestStatus = GuestBooksRequest.Write,
        roomId = Server.currentRoomInfo?.id ?? 0,
        stamp_type = stamp,
        content = content,
        writer_id = Server.localPlayerInfo?.user_id ?? ServerDataManager.GuestAccountId,
        writer_name = Server.localPlayerInfo?.nickname ?? "",
        guestbook_id = replyTo?.id ?? 0,
    }.SubmitOrWarn();

    public static Task<bool> Delete(GuestBooksData entry) => About(entry, GuestBooksRequest.Delete).SubmitOrWarn();

    public static Task<bool> Blind(GuestBooksData entry) => About(entry, GuestBooksRequest.Block).SubmitOrWarn();

    public static Task<bool> Report(GuestBooksData entry, string reason) =>
        About(entry, GuestBooksRequest.Report, reason).SubmitOrWarn();

    private static GuestBooksRequest About(GuestBooksData entry, int status, string reason = "") =>
        new() { requestStatus = status, id = entry.id, reporter_id = Server.ReporterId, reason_for_report = reason };
}
