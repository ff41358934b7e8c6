/*
 * Loads, edits and saves the user's own space. RoomInfoRequest fills roomData and then starts the
 * thumbnail request, which needs the land type found there. GetRoomDetailData separately fetches
 * the editable record and keeps it as JSON text as well. SetRoomDetailData posts the record, then
 * either copies the saved values into roomData or restores the record from that text. ForgetSpace
 * empties all of this when an account is entered or left.
 */
using System.Text;
using System.Text.Json.Nodes;
using Velm.Platform.Net;

namespace Velm.Lobby.Data;

public sealed partial class SearchDataManager
{
    private Sequence? fetchingRoom;
    /// <summary>
    /// The details as last fetched or saved. Text is kept because userVelmRoomData is edited in
    /// place, and a second reference to it would change along with it.
    /// </summary>
    private string savedDetails = "";

    /// <summary>The user's own space; none for a guest, and until it has been fetched.</summary>
    public RoomInfoData? roomData { get; private set; }

    public RoomThumnailDataRespons? roomThumnailData { get; private set; }

    /// <summary>What the owner may change about the space: edit it, then call <see cref="SetRoomDetailData"/>.</summary>
    public UserVelmRoomData? userVelmRoomData { get; private set; }

    /// <summary>
    /// A guest has loginData too, from TrySignInAsGuest, so the profile's is_guest must be checked
    /// as well.
    /// </summary>
    private bool HasAccount => loginData is not null && Server.localPlayerInfo is { is_guest: false };

    /// <summary>Calls back also after a failure, since the rest of the lobby's data follows; never for a guest.</summary>
    public Sequence GetRoomDetailData(Action? successOn = null) => session.Run(async () =>
    {
        if (!HasAccount) return;
        var request = new UserInfoRequest { requestStatus = UserInfoRequest.OwnRoomDetail, jwtToken = loginData!.Authorization };
        if (await request.Send<UserVelmRoomDataRespons>() is { result: var details })
        {
            (userVelmRoomData, savedDetails) = (details, Json.Write(details));
            Log.Info("userVelmRoomData -> " + details.open_type);
            Changed?.Invoke();
        }

        successOn?.Invoke();
    });

    /// <summary>Fetches the own space and then its thumbnail; a fetch that is under way is shared.</summary>
    public Sequence RoomInfoRequest() =>
        fetchingRoom is { IsRunning: true } ? fetchingRoom : fetchingRoom = session.Run(FetchRoom);

    public Sequence RoomThumnailDataRequest() => session.Run(async () =>
    {
        if (roomData is null) return;
        var request = new RoomRequest { requestStatus = RoomRequest.Thumbnail, uid = UserId, roomType = roomData.land_type };
        // A failed request keeps the earlier thumbnail instead of clearing it.
        roomThumnailData = await request.Send<RoomThumnailDataRespons>() ?? roomThumnailData;
        Changed?.Invoke();
    });

    /// <summary>Saves <see cref="userVelmRoomData"/>. After a failure that record is again what was last saved.</summary>
    public Sequence SetRoomDetailData(Action? successOn = null) => session.Run(async () =>
    {
        // Past this check loginData is not null, and savedDetails has been filled together with
        // the record, so there is something to go back to.
        if (!HasAccount || userVelmRoomData is null)
        {
            Popups.FailureToast();
            return;
        }

        // Written once, before the wait: an edit made while the request is under way is neither
        // sent nor recorded as saved.
        var details = Json.Write(userVelmRoomData);
        var reply = await App.Get<Web>().Send(new WebCall(HttpMethod.Post, ClientSettings.Current.NodeRoot + "users/room/detail")
        {
            Headers = [new("Authorization", loginData!.Authorization), new("Content-Type", "application/json")],
            Body = Encoding.UTF8.GetBytes(WithNullsForEmptyTexts(JsonNode.Parse(details))!.ToJsonString()),
        });

        if (reply.IsSuccess)
        {
            KeepSavedDetails(details);
            successOn?.Invoke();
            return;
        }

        Log.Warning($"The space's details were not saved: {reply.Error}");
        // This puts a new object in place of the edited one, so a screen must read the property
        // again rather than hold on to the old record.
        userVelmRoomData = Json.Read<UserVelmRoomData>(savedDetails);
        Popups.FailureToast();
    });

    /// <summary>
    /// Rebuilds objects member by member and turns empty texts into null, but copies arrays
    /// unchanged: {"a":"","b":{"c":""},"d":[""]} becomes {"a":null,"b":{"c":null},"d":[""]}. The
    /// clone is needed because a JsonNode that already has a parent cannot be added to another.
    /// </summary>
    private static JsonNode? WithNullsForEmptyTexts(JsonNode? node) => node is JsonObject record
        ? new JsonObject(record.Select(member => KeyValuePair.Create(member.Key, WithNullsForEmptyTexts(member.Value))))
        : node?.ToString() == "" ? null : node?.DeepClone();

    private async Task FetchRoom()
    {
        var request = new RoomRequest { requestStatus = RoomRequest.ByOwner, uid = UserId };
        if (!HasAccount || await request.Send<RoomInfoData>() is not { } room) return;
        roomData = room;
        Changed?.Invoke();
        // Must follow the assignment of roomData, without which the thumbnail request returns at
        // once. It is not awaited, so whoever awaits the room, such as InventoryDataRequest, does
        // not wait for the picture.
        _ = RoomThumnailDataRequest();
    }

    /// <summary>
    /// Brings roomData into line with the accepted details without another fetch. The values are
    /// read back from the text, so later edits of userVelmRoomData do not reach roomData.
    /// </summary>
    private void KeepSavedDetails(string details)
    {
        savedDetails = details;
        if (roomData is not null && Json.Read<UserVelmRoomData>(details) is { } saved)
        {
            (roomData.open_type, roomData.start_at, roomData.end_at) = (saved.open_type, saved.start_at, saved.end_at);
            roomData.detail = Json.Write(saved.detail);
            roomData.roomDetail = new() { title = saved.detail.title, content = saved.detail.content };
        }

        Changed?.Invoke();
    }

    /// <summary>
    /// HasInventory has to fall together with the list, since an empty list alone would look like
    /// an account without items.
    /// </summary>
    private void ForgetSpace()
    {
        (roomData, roomThumnailData, userVelmRoomData, savedDetails) = (null, null, null, "");
        allArtWorkDataList.Clear();
        HasInventory = IsInventoryBehind = false;
    }
}
