using Velm.Gallery.Avatar;
using static Velm.Presence.Connection.ClientMessages;

namespace Velm.Presence.Connection;

// Without a connection, none of the senders does anything; nor do they before the entry has gone out on it.
public sealed partial class WebSocketManager
{
    private const float PoseSeconds = 0.2f, KeepAliveCount = 30;

    private float _sendDelay, timeOutBreakSendDelay = KeepAliveCount;

    /// <summary>The connection on which the visitor was last announced.</summary>
    private RoomSocket? announcedOn;

    public void SendEnterGallery()
    {
        if (webSocket is null || Server is not { localPlayerInfo: { } user, currentRoomInfo: { } room }) return;
        webSocket.Send(EnterGallery(OnWire(user), room.id));
        announcedOn = webSocket;
    }

    public void SendOnMove(UserMove move) => Announced?.Send(Move(move));

    public void SendAnimationBoolChange(AnimBoolEnum parameter, bool value) => Announced?.Send(AnimationChange(parameter, value));

    public void SendAnimationFloatChange(AnimFloatEnum parameter, float value) =>
        Announced?.Send(AnimationChange(parameter, value));

    public void SendAnimationTrigger(AnimTriggerEnum trigger) =>
        Announced?.Send(PutEvent(ClientEvent.AnimationTrigger, (byte)trigger));

    /// <param name="gesture">A value of <see cref="AnimGestureEnum"/>.</param>
    public void SendAnimationGesture(byte gesture) => Announced?.Send(PutEvent(ClientEvent.AnimationGesture, gesture));

    /// <summary>Writes a new look into the local user's record and shows it to the room.</summary>
    public void SendUpdateUserInfo(ChaCustomizingSaveData look)
    {
        if (Announced is not { } line || Server.localPlayerInfo is not { } user) return;
        look.WriteTo(user);
        line.Send(UpdateUserInfo(OnWire(user)));
    }

    /// <summary>Whether the room server would relay a chat line, rather than drop it for its length.</summary>
    public static bool CanCarry(string message) => Chatting(message).Length <= RoomSocket.LargestRelayedBytes;

    /// <param name="isMe">Also shows the line here, since the server does not send it back.</param>
    /// <remarks>A line too long to be relayed is neither sent nor shown: the field that it comes from says why.</remarks>
    public void SendCastChatting(bool isMe, string message)
    {
        var frame = Chatting(message);
        if (Announced is not { } line || frame.Length > RoomSocket.LargestRelayedBytes) return;
        line.Send(frame);
        if (isMe) chatMessageOnEvent?.Invoke(Server.localPlayerInfo?.nickname ?? "", message, true);
    }

    /// <summary>Tells the room whether the local user is typing.</summary>
    public void SendChatWriteModeOn(bool modeOn) =>
        Announced?.Send(PutEvent(ClientEvent.ChatWriteModeOn, Convert.ToByte(modeOn)));

    /// <summary>Makes the other visitors fetch the room again.</summary>
    public void SendUpdateArtworks() => Announced?.Send(PutEvent(ClientEvent.UpdateArtworks));

    /// <summary>The connection, once the visitor is announced on it: the server takes nothing else from a stranger.</summary>
    private RoomSocket? Announced => webSocket == announcedOn ? webSocket : null;

    private static User OnWire(UserData user) => new(user.user_id, user.nickname, Character.Of(user));

    private void KeepPoseCadence()
    {
        _sendDelay -= Time.Delta;
        if (_sendDelay >= 0) return;
        _sendDelay = PoseSeconds;
        if (Avatars.GetLocalPose() is not { } pose) return;

        // The roster carries no poses, so even a still avatar repeats its own: that is how a newcomer learns where it is.
        // Only the pose of all zeros counts as nothing to tell, and goes out just often enough to keep the line open.
        if (pose == default)
        {
            timeOutBreakSendDelay -= Time.Delta;
            if (timeOutBreakSendDelay >= 0) return;
            timeOutBreakSendDelay = KeepAliveCount;
        }

        SendOnMove(pose);
    }
}
