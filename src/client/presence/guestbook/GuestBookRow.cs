using System.Globalization;
using Velm.Gallery.Details;

namespace Velm.Presence.Guestbook;

/// <summary>The parts that an entry has in every layout.</summary>
/// <param name="Replies">Where the rows of its replies go.</param>
public sealed record GuestBookFace(Rect Root, UserDataItem Writer, Text Detail, Text CreatedAt, Rect Replies);

/// <summary>An entry of a guest book, or a reply to one.</summary>
public abstract class GuestBookRow : Widget
{
    private const string DateFormat = "yyyy.MM.dd HH:mm", RemovedKey = "key_234", BlindQuestionKey = "key_226";

    private RowPool<GuestBookRow>? replieObjList;

    public required GuestBookFace Face { get; init; }

    /// <summary>Makes the row of a reply; none in a layout that shows no replies.</summary>
    public Func<GuestBookRow>? repliePrefab { get; init; }

    public GuestBooksData _info { get; private set; } = new() { id = -1 };

    public IEnumerable<GuestBookRow> Replies => replieObjList?.Shown ?? [];

    public virtual void Setup(GuestBooksData entry)
    {
        // A row that keeps its entry keeps its picture, which would otherwise blink at every reload.
        if (entry.id != _info.id) Face.Writer.DataSet(entry.owner);
        _info = entry;
        Face.CreatedAt.Value = CommonUtils.GetDataTime(entry.created_at).ToString(DateFormat, CultureInfo.InvariantCulture);

        var detail = Face.Detail;
        detail.Value = entry.is_deleted ? LocalizeManager.Instance.GetStrData(RemovedKey) : entry.content;
        detail.Style = detail.Style with { Italic = entry.is_deleted };
        detail.Color = Palette.At(Node)[entry.is_deleted ? Tone.Muted : Tone.Ink];
        detail.Rect.Active = detail.Value != "";

        if (repliePrefab is not null) replieObjList ??= new(Face.Replies, repliePrefab);
        replieObjList?.Fill(entry.replies, (row, reply) => row.Setup(reply));
        Face.Replies.Active = replieObjList is { Count: > 0 };
    }

    /// <summary>Asks, and hides the entry from everybody.</summary>
    protected void Blind(Action done)
    {
        // The row may show another entry by the time the question is answered.
        var entry = _info;
        PopupManager.Instance.OkPopupCreate(LocalizeManager.Instance.GetStrData(BlindQuestionKey), () => Run(async () =>
        {
            if (await GuestBookPosts.Blind(entry)) done();
        }));
    }
}

/// <summary>An entry in the app layout, which can only be read.</summary>
public sealed class MobileGuestBookContent : GuestBookRow;
