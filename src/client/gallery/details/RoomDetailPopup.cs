/*
 * Fills the popup from the current room, the local player and the remote avatars of that moment,
 * in one pass that Init starts. Nothing here follows later arrivals or departures; a new DataSet
 * call refills the same widgets and row pools. Each keyword row passes its text on to a single
 * label.
 */
using Velm.Presence.Avatars;

namespace Velm.Gallery.Details;

/// <summary>What the room is about, whose it is, and who was in it when the popup opened.</summary>
public sealed class RoomDetailPopup : BasePopup
{
    private const string NoKeywordKey = "key_1754", NoDescriptionKey = "key_1756";

    public required Text titleText { get; init; }
    public required Text contensText { get; init; }
    public required Icon publicStatusIcon { get; init; }
    public required UserDataItem ownerUserData { get; init; }
    public required RowPool<RoomDetailKeyWordItem> KeyWords { get; init; }
    public required Text remoteUserCntText { get; init; }
    public required RowPool<UserDataItem> Visitors { get; init; }

    public void DataSet()
    {
        var (server, texts) = (ServerDataManager.Instance, LocalizeManager.Instance);
        var room = server.currentRoomInfo ?? new();
        titleText.Value = room.roomDetail.title;
        // A null and an empty description both fail the length pattern and get the localised text
        // instead.
        contensText.Value = room.roomDetail.content is { Length: > 0 } content ? content : texts.GetStrData(NoDescriptionKey);
        // Any status other than Public shows the lock.
        publicStatusIcon.Glyph = room.open_type == OpenTypes.Public ? Icons.Globe : Icons.Lock;
        ownerUserData.DataSet(room.owner);
        KeyWords.Fill([texts.GetStrData(NoKeywordKey)], (item, word) => item.DataSet(word));

        var avatars = DataSynchronizer.Instance.GetAllRemotePlayerDic().Values;
        var others = avatars.Select(avatar => new UserData { nickname = avatar.Nickname });
        // The local player is not among the remote avatars and is put first.
        Visitors.Fill(others.Prepend(server.localPlayerInfo), (item, user) => item.DataSet(user));
        // Read after Fill, so it counts the local player too: three remote avatars give 4.
        remoteUserCntText.Value = $"{Visitors.Count}";
    }

    protected override void Init() => DataSet();
}

/// <summary>One keyword of a room.</summary>
public sealed class RoomDetailKeyWordItem : Widget
{
    public required Text contensText { get; init; }

    public void DataSet(string text) => contensText.Value = text;
}
