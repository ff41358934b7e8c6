/*
 * Applies decoded server messages to the roster in Server.users, the avatars and the chat event.
 * Receive passes Dispatch the messages of the current connection during a frame, one at a time and
 * in order of arrival. The name tables translate the ids on the wire into the names that the
 * avatars' animation calls take.
 */
using System.Globalization;

namespace Velm.Presence.Connection;

public sealed partial class WebSocketManager
{
    /// <summary>
    /// These tables have an entry for every possible byte, so an id from the wire indexes them
    /// without a range check: Triggers[1] is "jump", and Triggers[9] is just "9".
    /// </summary>
    private static readonly string[] Triggers = NamesOf<AnimTriggerEnum>(), Gestures = NamesOf<AnimGestureEnum>();
    private static readonly string[] Bools = NamesOf<AnimBoolEnum>(), Floats = NamesOf<AnimFloatEnum>();

    public delegate void ChatMessageHandler(string nickname, string message, bool isMe);

    /// <summary>A chat line to show: another visitor's, or the local user's own as it is sent.</summary>
    public event ChatMessageHandler? chatMessageOnEvent;

    /// <summary>
    /// Null while there is no local player, and then no uid compares equal to it.
    /// </summary>
    private static int? OwnId => Server.localPlayerInfo?.user_id;

    /// <summary>Gives every chat line to the handler, until the owner is destroyed.</summary>
    public void WhenChatting(Component owner, ChatMessageHandler handler)
    {
        chatMessageOnEvent += handler;
        owner.WhenDestroyed(() => chatMessageOnEvent -= handler);
    }

    /// <summary>
    /// Must give the same text as the keys of the server's roster, since entries from there are
    /// replaced, removed and looked up by it.
    /// </summary>
    private static string RosterKey(int uid) => uid.ToString(CultureInfo.InvariantCulture);

    /// <summary>The animator's name for every id; one without a member gets a name that the animator ignores.</summary>
    private static string[] NamesOf<T>() where T : Enum =>
        [.. Enumerable.Range(0, byte.MaxValue + 1).Select(id => Enum.ToObject(typeof(T), id).ToString()!)];

    /// <summary>
    /// The local user can be in the roster too, but must not get a second avatar as another player.
    /// </summary>
    private static void Show(User user)
    {
        if (user.uid != OwnId) Avatars.UpdateOtherPlayer2(user);
    }

    private void Dispatch(in ServerMessage message)
    {
        var (uid, id) = (message.Uid, message.AnimationId);
        // The first case that fits wins, and a roster or user record is recognised by its
        // presence, not by its event. A message that fits none is ignored, such as a chat line
        // from a uid missing from the roster, or the local user's own typing state.
        switch (message)
        {
            case { Roster: { } roster }:
                Log.Info("Entered Successful!!");
                Server.users = roster;
                foreach (var user in roster.Values) Show(user);
                // From now on OnFrame sends the local pose.
                connectOn = true;
                break;
            case { Event: ServerEvent.EnterGalleryFail }:
                Log.Info("Entering Failed -_-");
                break;
            case { User: { } user }:
                // Stores the record first, the local user's included, so that later chat lines
                // carry the new nickname.
                Show(Server.users[RosterKey(user.uid)] = user);
                break;
            case { Event: ServerEvent.UserMove }:
                Avatars.UpdateOtherPlayerPosRot(message.Move);
                break;
            case { Event: ServerEvent.LeaveGallery }:
                Server.users.Remove(RosterKey(uid));
                Avatars.DeactivatePlayer(uid);
                break;
            case { Event: ServerEvent.AnimationTrigger }:
                Avatars.AnimTrigger(uid, Triggers[id]);
                break;
            case { Event: ServerEvent.AnimationGesture }:
                Avatars.AnimGesture(uid, Gestures[id]);
                break;
            case { Event: ServerEvent.AnimationChange, Kind: ParameterKind.Bool }:
                Avatars.AnimBoolChange(uid, Bools[id], message.Flag);
                break;
            case { Event: ServerEvent.AnimationChange, Kind: ParameterKind.Float }:
                Avatars.AnimFloatChange(uid, Floats[id], message.Value);
                break;
            case { Event: ServerEvent.AnimationChange }:
                Log.Info("Bad type error by AnimationChange");
                break;
            case { Chat: { } chat } when Server.users.TryGetValue(RosterKey(uid), out var sender):
                chatMessageOnEvent?.Invoke(sender.nickname, chat.message, false);
                break;
            case { Event: ServerEvent.BroadcastUpdateArtworks } when SceneLoader.Instance._state.IsInGallery():
                SceneLoader.Instance.UpdateRoomInfo();
                break;
            case { Event: ServerEvent.ChatWriteModeOn } when uid != OwnId:
                Avatars.ChatStartEventOn(uid, message.Flag);
                break;
        }
    }
}
