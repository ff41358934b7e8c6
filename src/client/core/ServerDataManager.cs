using System.Globalization;
using Velm.Platform.Media;
using Velm.Presence.Connection;

namespace Velm.Core;

/// <summary>Who is signed in, and which room they are in.</summary>
public sealed class ServerDataManager : MonoSingleton<ServerDataManager>
{
    /// <summary>The account that all guests share.</summary>
    public const int GuestAccountId = 61;

    private const int FirstRandomGuestId = 90000, RandomGuestIds = 10000;

    private readonly TextureBuffer _textureBuffer = new();
    private readonly Object3DBuffer _object3DBuffer = new();
    private string _splashText = "";

    /// <summary>The signed-in user's id in decimal. It is no secret: the bearer token is <see cref="LoginData.token"/>.</summary>
    public string _token { get; set; } = $"{GuestAccountId}";

    /// <summary>The room that the hosting page asked for.</summary>
    public int roomId { get; set; }

    public SetLoadingSceneEnum loadSceneEnum { get; set; }
    public UserData? localPlayerInfo { get; set; }
    public RoomInfoData? currentRoomInfo { get; set; }

    /// <summary>Who is in the room, by user id in decimal.</summary>
    public Dictionary<string, User> users { get; set; } = [];

    /// <summary>The entry of the current visit, replayed on the way back from the builders and the avatar editor.</summary>
    public EnteringSuccessEventData _galleryData { get; set; }

    /// <summary>The room of a link that waits to be entered.</summary>
    public BaseRespons? deeplinkRoomData { get; set; }

    /// <summary>While set, Return does not open the chat.</summary>
    public bool chatNotModeOn { get; set; }

    public bool isArchiving => loadSceneEnum == SetLoadingSceneEnum.아카이빙;

    /// <summary>The signed-in user's id; the guest account's when <see cref="_token"/> is not a number.</summary>
    public int GetToken() => int.TryParse(_token, CultureInfo.InvariantCulture, out var id) ? id : GuestAccountId;

    /// <summary>Who a block or a report comes from: for a guest, the shared account.</summary>
    public int ReporterId => localPlayerInfo is { is_guest: false } user ? user.user_id : GuestAccountId;

    public bool TokenExist() => _token.Length > 0;

    public void SetToken(string token) => _token = token;

    public string GetSplashText() => _splashText;

    public void SetSplashText(string text) => _splashText = text.Replace(@"\n", "\n");

    public bool IsOwnerRoom() =>
        currentRoomInfo?.owner is { user_id: not GuestAccountId } owner && owner.user_id == localPlayerInfo?.user_id;

    /// <summary>
    /// Keeps the local user's record. A guest gets an id of their own unless <paramref name="notChange"/> is set.
    /// </summary>
    public void LocalPlayerInfoSet(UserData userData, bool notChange = false)
    {
        if (userData.user_id == GuestAccountId)
        {
            userData.is_guest = true;
            if (!notChange)
            {
                userData.user_id = FirstRandomGuestId + App.Random.Next(RandomGuestIds);
                userData.nickname = "guest";
            }
        }

        localPlayerInfo = userData;
    }

    public CoroutineWithData<Texture> GetTextureCoroutine(string url) => _textureBuffer.Get(this, url);

    public CoroutineWithData<Node> GetObject3DCoroutine(string url) => _object3DBuffer.Get(this, url);

    public void VideoAllStop() => App.Scenes.FindAll<VideoPlayer>().ForEach(player => player.Stop());
}
