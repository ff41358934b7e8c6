using Velm.Presence.Avatars;

namespace Velm.Presence.Connection;

/// <summary>The room connection: one WebSocket to a visit, never opened again within it.</summary>
public sealed partial class WebSocketManager : MonoSingleton<WebSocketManager>
{
    /// <summary>Bounds a frame's work under a flood; a full room sends a few dozen messages a frame.</summary>
    private const int MostEventsPerFrame = 512;

    private const string CutOffKey = "key_2050";

    // Every connection that has not closed yet. Only the current one is listened to.
    private readonly List<RoomSocket> sockets = [];
    private RoomSocket? webSocket;

    /// <summary>True from the server's confirmation of the entry until the visitor leaves, even if the server hangs up.</summary>
    public bool connectOn { get; private set; }

    /// <summary>Whether there is a connection, open or opening.</summary>
    public bool HasConnection => webSocket is not null;

    /// <summary>Whether the visitor is announced on a connection that is still there, so that what is sent is heard.</summary>
    public bool IsAnnounced => Announced is not null;

    /// <summary>Whether this visit's connection was refused or has broken, so that the visitor looks around alone.</summary>
    public bool IsCutOff { get; private set; }

    private static ServerDataManager Server => ServerDataManager.Instance;

    private static DataSynchronizer Avatars => DataSynchronizer.Instance;

    /// <summary>Opens a connection and, once it is open, enters the current room.</summary>
    public void Connect()
    {
        if (Uri.TryCreate(ClientSettings.Current.RoomSocketUrl, UriKind.Absolute, out var address))
        {
            sockets.Add(webSocket = new RoomSocket(address, App.Workers));
            IsCutOff = false;
        }
        else
        {
            Log.Warning("The room server's address is malformed.");
        }
    }

    /// <summary>Leaves the room. The server learns of it from the closed connection.</summary>
    public void SendQuit()
    {
        Avatars.HidePlayers();
        Avatars.ForgetRoom();
        Server.users = [];
        CloseAll();
        (connectOn, IsCutOff, _sendDelay) = (false, false, 0);
    }

    /// <summary>Tells the user why nobody else is there.</summary>
    public static WarningPopup WarnOfCutOff() => PopupManager.Instance.Toast(CutOffKey);

    protected override void OnFrame()
    {
        for (var i = sockets.Count - 1; i >= 0; i--) Receive(sockets[i]);
        if (connectOn) KeepPoseCadence();
    }

    protected override void OnDestroy() => CloseAll();

    private void CloseAll()
    {
        foreach (var socket in sockets) socket.Close();
        webSocket = null;
    }

    // Nothing more will be heard of the others, who would otherwise stand frozen where they were.
    private void GoOnAlone()
    {
        (webSocket, IsCutOff, Server.users) = (null, true, []);
        foreach (var id in Avatars.GetAllRemotePlayerDic().Keys.ToList()) Avatars.DeactivatePlayer(id);
        WarnOfCutOff();
    }

    private void Receive(RoomSocket socket)
    {
        for (var left = MostEventsPerFrame; left > 0 && socket.TryTake(out var next); left--)
        {
            switch (next.News)
            {
                case SocketNews.Opened when socket == webSocket:
                    Log.Info("WebSocket Connected");
                    SendEnterGallery();
                    break;
                case SocketNews.Message when socket == webSocket:
                    Dispatch(next.Message);
                    break;
                case SocketNews.Text:
                    Log.Info(next.Text);
                    break;
                case SocketNews.Error:
                    Log.Warning(next.Text);
                    break;
                case SocketNews.Closed:
                    sockets.Remove(socket);
                    if (socket == webSocket) GoOnAlone();
                    Log.Info("WebSocket closed");
                    break;
            }
        }
    }
}
