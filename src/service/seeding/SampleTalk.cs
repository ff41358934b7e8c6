/*
 * Inserts notices and a guest book for each catalogue room, then comments on the works. Texts and
 * writers are picked by arithmetic on the room's or work's id, not at random, so the same
 * catalogue yields the same talk; only the times depend on when it is planted. Posts refer to
 * rooms, works and accounts by id, so those are planted first.
 */
using Velm.Service.Http;
using Velm.Service.Posts;
using Velm.Service.Rooms;
using Velm.Service.Samples;
using Velm.Service.Storage;

namespace Velm.Service.Seeding;

/// <summary>The notices, guest-book entries and comments that make the sample rooms look visited.</summary>
internal sealed class SampleTalk(Database database)
{
    private const int CommentsPerWork = 2, EntriesInOtherRooms = 2, HoursBetweenPosts = 19;

    private static readonly Wording[] Notices =
    [
        new("어서 오세요. 작품을 클릭하면 설명을 볼 수 있습니다.", "Welcome. Click a work to read about it."),
        new("나가시기 전에 방명록에 한마디 남겨 주세요.", "Please sign the guest book before you go."),
    ];

    private static readonly (int Stamp, string Text, string? Answer)[] Entries =
    [
        (1, "퇴근길에 잠깐 들렀다가 한참을 머물렀습니다. 마음이 차분해지네요.", "머물러 주셔서 고맙습니다. 또 들러 주세요."),
        (3, "I came for five minutes and stayed for an hour. The light in here is wonderful.", null),
        (2, "친구와 같이 걸으면서 보니 진짜 미술관에 온 것 같아요!", null),
        (4, "다음 전시도 기다릴게요. 새 작품이 걸리면 또 오겠습니다.", "가을에 새 연작을 걸 예정입니다."),
        (1, "Beautifully hung. Every work has room to breathe.", "Thank you! We moved them many times."),
    ];

    private static readonly string[] Comments =
    [
        "가까이에서 볼 때와 멀리서 볼 때 느낌이 전혀 달라요.",
        "I keep coming back to this one.",
        "색이 참 좋네요. 거실에 걸어 두고 싶어요.",
        "보고 있으면 시간이 천천히 가는 것 같습니다.",
        "So calm, and yet there is so much going on.",
        "제목을 읽고 다시 보니 또 새롭습니다.",
        "이번 전시에서 가장 오래 머문 작품이에요.",
    ];

    public void Plant()
    {
        foreach (var room in SampleCatalogue.Rooms)
        {
            foreach (var notice in Notices)
            {
                database.Insert(new Notice { RoomId = room.Id, Text = notice.Korean, TextEnglish = notice.English });
            }

            PlantGuestBook(room);
        }

        foreach (var work in SampleCatalogue.Works.Where(work => work.Kind != WorkKind.Text))
        {
            for (var turn = 0; turn < CommentsPerWork; turn++)
            {
                // Work 3 takes comments 6 and 0 of the seven, since (3 * 2 + 0) % 7 is 6 and (3 *
                // 2 + 1) % 7 is 0; work 4 goes on with 1 and 2.
                database.Insert(new Comment
                {
                    ItemId = work.Id,
                    Text = Comments[(work.Id * CommentsPerWork + turn) % Comments.Length],
                    WriterId = VisitorOf(work.OwnerId, work.Id + turn),
                    CreatedAt = Before(CommentsPerWork - turn),
                });
            }
        }
    }

    private void PlantGuestBook(SampleRoom room)
    {
        var isBusy = room.Id is SampleCatalogue.ExhibitionRoomId or SampleCatalogue.OwnerRoomId;
        var count = isBusy ? Entries.Length : EntriesInOtherRooms;
        for (var turn = 0; turn < count; turn++)
        {
            // Starting from the room's id varies the opening entry: room 4 begins with entry 4 and
            // wraps to entry 0.
            var (stamp, text, answer) = Entries[(room.Id + turn) % Entries.Length];
            // VisitorOf skips the owner and wraps at the number of accounts less one, so the
            // catalogue needs at least two accounts and the owner should be one of them.
            var entry = database.Insert(new GuestBookEntry
            {
                RoomId = room.Id,
                Stamp = stamp,
                Text = text,
                WriterId = VisitorOf(room.OwnerId, room.Id + turn),
                CreatedAt = Before(count - turn),
            });
            if (answer is not null)
            {
                // The answer is a copy of the stored entry, so it keeps the room and the time. Id
                // 0 makes Insert assign a new id, and ParentId ties the answer to its entry.
                database.Insert(entry with { Id = 0, ParentId = entry.Id, Stamp = 0, Text = answer, WriterId = room.OwnerId });
            }
        }
    }

    /// <summary>Takes the sample accounts in turn, leaving out the one who is being praised.</summary>
    private static int VisitorOf(int ownerId, int turn) => SampleCatalogue.Accounts
        .Where(account => account.Id != ownerId)
        .ElementAt(turn % (SampleCatalogue.Accounts.Count - 1)).Id;

    /// <summary>
    /// Callers pass the count less the turn, so posts run from oldest to newest: five entries lie
    /// 95, 76, 57, 38 and 19 hours back, and none is dated now.
    /// </summary>
    private static string Before(int posts) => Reply.Time(DateTime.UtcNow.AddHours(-posts * HoursBetweenPosts));
}
