/*
 * Holds one room connection and the users in that room. Connect opens the socket, and OnFrame
 * empties its queue of news: an opened connection is answered with EnterGallery, and a message
 * goes to Receive, which updates users and writes log lines. The sending methods build their bytes
 * with ClientMessages and end in Send, which drops them while there is no socket.
 */
namespace Velm.Presence.Connection.Legacy;

/// <summary>The prototype of the room connection: it sends fixed values, and only logs what it receives.</summary>
public sealed class WebSocketBehavior : Component
{
    private const byte FixedGesture = 5;

    private static readonly Character FixedLook = new(hair_color: "#ff00ff", skin_color: "#00ffff");

    /// <summary>
    /// Null before the first Connect and again once the close has been reported. Send and OnFrame
    /// both rely on that.
    /// </summary>
    private RoomSocket? webSocket;

    /// <summary>Every line that goes to the log.</summary>
    public event Action<string>? Logged;

    /// <summary>
    /// Keyed by the uid as text. A roster replaces the whole dictionary, and later messages add,
    /// overwrite or remove single entries.
    /// </summary>
    public Dictionary<string, User> users { get; private set; } = [];

    /// <summary>Connects to the room server of the settings, having no address of its own.</summary>
    public void Connect()
    {
        // An address that does not parse ends the call here, before the current connection is
        // touched.
        if (!Uri.TryCreate(ClientSettings.Current.RoomSocketUrl, UriKind.Absolute, out var address)) return;
        // News still queued in the old socket is not read after the swap, so its close cannot
        // clear the field that now holds the new one.
        webSocket?.Close();
        webSocket = new RoomSocket(address, App.Workers);
    }

    public void EnterGallery() => SendFixedUser(ClientEvent.EnterGallery, "uid", "roomId", "nickname");

    public void UpdateUserInfo() => SendFixedUser(ClientEvent.UpdateUserInfo, "uid", "nickname");

    public void OnMove(UserMove move) => Send(ClientMessages.Move(move));

    public void OnAnimationTrigger(byte id) => PutEvent(ClientEvent.AnimationTrigger, id);

    /// <summary>Sends the same gesture whichever is asked for.</summary>
    public void OnAnimationGesture(byte id) => PutEvent(ClientEvent.AnimationGesture, FixedGesture);

    /// <summary>Sends nothing: the prototype names a parameter in four bytes, and the event has room for one.</summary>
    public void OnAnimationBoolChange() => WriteDoesNotFit(ParameterKind.Bool);

    /// <inheritdoc cref="OnAnimationBoolChange"/>
    public void OnAnimationFloatChange() => WriteDoesNotFit(ParameterKind.Float);

    public void PutEvent(ClientEvent code, params ReadOnlySpan<byte> payload) => Send(ClientMessages.PutEvent(code, payload));

    protected override void OnFrame()
    {
        // Takes all the news that is waiting, not one item a frame. The null check is repeated on
        // each pass because the Closed case clears the field inside the loop.
        while (webSocket is not null && webSocket.TryTake(out var next))
        {
            switch (next.News)
            {
                case SocketNews.Opened:
                    Write("WebSocket Connected");
                    EnterGallery();
                    break;
                case SocketNews.Message:
                    Receive(next.Message);
                    break;
                case SocketNews.Closed:
                    webSocket = null;
                    Write("WebSocket closed");
                    break;
                default:
                    Write(next.Text);
                    break;
            }
        }
    }

    protected override void OnDestroy() => webSocket?.Close();

    /// <summary>
    /// Gives null for an event without a wording, which makes Receive skip the message. The bare
    /// AnimationChange arm catches the kinds that the two arms before it leave over.
    /// </summary>
    private static string? Describe(in ServerMessage message, string who) => message switch
    {
        { Event: ServerEvent.UserMove, Move.position: var at } => $"User {who} moved to {at.X}, {at.Y}, {at.Z}",
        { Event: ServerEvent.LeaveGallery } => $"User {who} leaved gallery",
        { Event: ServerEvent.AnimationTrigger } => $"BroadcastAnimationTrigger from user {who}: {message.AnimationId}",
        { Event: ServerEvent.AnimationGesture } => $"BroadcastAnimationGesture from user {who}: {message.AnimationId}",
        { Event: ServerEvent.AnimationChange, Kind: ParameterKind.Bool } =>
            $"BroadcastAnimationChange (id = {message.AnimationId}) from user {who}: Boolean, {message.Flag}",
        { Event: ServerEvent.AnimationChange, Kind: ParameterKind.Float } =>
            $"BroadcastAnimationChange (id = {message.AnimationId}) from user {who}: Float, {message.Value}",
        { Event: ServerEvent.AnimationChange } => "Bad type error by AnimationChange",
        _ => null,
    };

    private void Receive(in ServerMessage message)
    {
        // A move carries its sender inside Move, other events in Uid. Either becomes text to match
        // the keys of users.
        var uid = message.Event == ServerEvent.UserMove ? $"{message.Move.uid}" : $"{message.Uid}";
        switch (message)
        {
            case { Roster: { } roster }:
                users = roster;
                Write("Entered Successful!!");
                Write(string.Join(", ", roster.Values.Select(user => $"{user.nickname}({user.uid})")));
                break;
            case { Event: ServerEvent.EnterGalleryFail }:
                Write("Entering Failed -_-");
                break;
            case { User: { } user }:
                users[$"{user.uid}"] = user;
                break;
            // Reached only by messages without a roster or a user. One from a uid that is not in
            // users is dropped without a line.
            case var _ when users.TryGetValue(uid, out var sender) && Describe(message, $"{sender.nickname}({uid})") is { } line:
                // The line already holds the nickname by now, so the entry can go.
                if (message.Event == ServerEvent.LeaveGallery) users.Remove(uid);
                Write(line);
                break;
        }
    }

    private void SendFixedUser(ClientEvent code, params string[] zeroes) => Send(ClientMessages.Pack(code, (ref writer) =>
    {
        // The look is one more entry beside the zeroes: EnterGallery passes three keys, so its
        // header announces four.
        writer.WriteMapHeader(zeroes.Length + 1);
        foreach (var key in zeroes) writer.WriteEntry(key, 0);
        writer.WriteCharacter(FixedLook);
    }));

    private void Send(byte[] message) => webSocket?.Send(message);

    private void WriteDoesNotFit(ParameterKind kind) => Write($"The {kind} change does not fit its event and was not sent.");

    private void Write(string line)
    {
        Log.Info(line);
        Logged?.Invoke(line);
    }
}
