namespace Velm.Lobby.Data;

/// <summary>Writes the invitation to a space and puts it on the clipboard.</summary>
public sealed class ShareManager : MonoSingleton<ShareManager>
{
    private const string InvitationKey = "key_1251", CopiedKey = "key_1252";

    /// <summary>The address of a space on the web site, which the lobby also accepts when it is pasted.</summary>
    public static string LinkTo(string ownerName, int roomID) =>
        $"{ClientSettings.Current.WebRoot}velm/{ownerName.Replace(" ", "%20")}/{roomID}";

    /// <param name="name">Who invites.</param>
    public void Share(string name, string ownerName, string roomName, int roomID) =>
        TakeScreenshotAndShare(LocalizeManager.Instance.Format(InvitationKey, name, roomName, LinkTo(ownerName, roomID)));

    /// <summary>Invites to the room that the user is in.</summary>
    public void ShareCurrentRoom()
    {
        if (ServerDataManager.Instance is not { localPlayerInfo: { } user, currentRoomInfo: { } room }) return;
        Share(user.nickname, room.owner?.nickname ?? "", room.roomDetail.title, room.id);
    }

    public Sequence TakeScreenshotAndShare(string text) => Run(async () =>
    {
        await Wait.EndOfFrame();
        App.Host.Clipboard = text;
        PopupManager.Instance.Toast(CopiedKey);
        Log.Info("Share result: Shared, selected app: clipboard");
    });
}
