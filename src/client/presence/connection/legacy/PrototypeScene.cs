/*
 * Builds a test page for a WebSocketBehavior: its buttons call the socket's methods, and the lines
 * the socket writes appear beneath them. Create makes the socket and the character switch first,
 * binds the layout to them, and then puts both on the page beside a Readout that copies the
 * switch's number into a label.
 */
namespace Velm.Presence.Connection.Legacy;

/// <summary>A bench for the prototype socket: a button for each message, its log, and the room buttons.</summary>
public static class PrototypeScene
{
    public const string Name = "PrototypeSocket";

    private const int LinesKept = 6;

    public static Node Create()
    {
        // Made ahead of the layout because the buttons bind to the socket's methods. Until Connect
        // has made a connection, a press on a sending button goes nowhere.
        var (socket, switcher, lines) = (new WebSocketBehavior(), new SwitchCharacter(), new List<string>());
        var bench = Ui.Column(Theme.Space,
            Ui.Label("key_1825", Theme.Title),
            Ui.PrimaryButton("key_1826").OnClick(socket.Connect),
            Ui.Grid(2, Theme.Gap,
                Sender(nameof(socket.UpdateUserInfo), socket.UpdateUserInfo),
                Sender(nameof(socket.OnMove), () => socket.OnMove(new(0, Vector3.One, Vector3.Zero))),
                Sender(nameof(socket.OnAnimationTrigger), () => socket.OnAnimationTrigger((byte)AnimTriggerEnum.jump)),
                Sender(nameof(socket.OnAnimationGesture), () => socket.OnAnimationGesture((byte)AnimGestureEnum.Gesture_no)),
                Sender(nameof(socket.OnAnimationBoolChange), socket.OnAnimationBoolChange),
                Sender(nameof(socket.OnAnimationFloatChange), socket.OnAnimationFloatChange)),
            Ui.Column(Theme.Well, 0, Ui.Text("", Theme.Caption).As(out var log)).AtLeast(height: 4 * Theme.Section),
            Ui.Divider(),
            Ui.Label("key_1827", Theme.Quiet),
            Ui.Field("key_1813").Named(RoomEnterButton.FieldName),
            Ui.Grid(2, Theme.Gap,
                Ui.SecondaryButton("key_1823").With(new RoomEnterButton()),
                Ui.SecondaryButton("key_1828").With(new SquareEnterButton())),
            Ui.Row(Theme.Gap, Ui.Label("key_1829", Theme.Quiet), Ui.Text("", Theme.Strong).As(out var character)));

        socket.Logged += line =>
        {
            lines.Add(line);
            // The list keeps every line and only the view is cut: after eight lines, the third to
            // the eighth are shown.
            log.Value = string.Join('\n', lines.TakeLast(LinesKept));
        };
        // The socket has to be on a node, since its OnFrame takes in what arrives and its
        // OnDestroy closes the connection.
        return Ui.Page(Ui.Scroll(bench.Padded(Theme.Section))).Rect.With(socket, switcher, new Readout(switcher, character));
    }

    private static Button Sender(string name, Action send) => Ui.SecondaryButton(name).Small().OnClick(send);

    private sealed class Readout(SwitchCharacter switcher, Text label) : Component
    {
        protected override void OnCreate() => Watch(() => switcher._current, number => label.Value = $"{number}");
    }
}
