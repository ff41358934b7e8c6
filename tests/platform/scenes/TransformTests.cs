/*
 * Checks that world positions and versions stay right when nodes are read before and between
 * moves. The theory builds a root with an arm, a hand on the arm and a sibling beside it, then
 * applies the one move its case names. Reading some nodes but not others after the move is what
 * could leave a stale result behind.
 */
namespace Velm.Platform.Tests.Scenes;

/// <summary>A node's place in the world is worked out when read, after any of its ancestors or itself has moved.</summary>
public sealed class TransformTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each name must match a case of the switch below.
    /// </summary>
    public static TheoryData<string> Moves => ["root", "arm", "hand", "hand of a fresh arm", "root, hand read first"];

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_node_follows_every_move_above_it_whatever_was_read_between(string move)
    {
        var (root, arm, hand) = (new Node("root"), new Node("arm") { LocalPosition = Vector3.Up }, new Node("hand"));
        host.App.Scenes.Add(root).AddChild(arm).AddChild(hand);
        var sibling = root.AddChild(new Node("sibling"));
        // Reads both branches first, so that a position kept from before the move would show up as
        // wrong.
        _ = (hand.Position, sibling.Position);
        var version = hand.WorldVersion;

        var expected = new Vector3(0, 1, 0);
        switch (move)
        {
            case "root":
                root.LocalPosition = new(2, 0, 0);
                // Bringing the sibling up to date must not make the unread hand pass for current.
                _ = sibling.Position;
                expected = new(2, 1, 0);
                break;
            case "arm":
                arm.LocalPosition = new(0, 3, 0);
                _ = (root.Position, sibling.Position);
                expected = new(0, 3, 0);
                break;
            case "hand":
                hand.LocalPosition = new(0, 0, 4);
                _ = (arm.Position, sibling.Position);
                expected = new(0, 1, 4);
                break;
            case "hand of a fresh arm":
                // The hand is new, and the arm it hangs from moved while it had nothing under it.
                hand.Destroy();
                arm.LocalPosition = new(0, 5, 0);
                _ = sibling.Position;
                hand = arm.AddChild(new Node("hand") { LocalPosition = Vector3.Right });
                // The new hand has no earlier reading, so its version only has to differ from 0.
                version = 0;
                expected = new(1, 5, 0);
                break;
            case "root, hand read first":
                // The hand lies on the axis of the turn and keeps its position, so only its
                // version reveals the move. The sibling's forward offset turns to (1, 0, 0).
                root.LocalEulerAngles = new(0, 90, 0);
                _ = hand.Position;
                sibling.LocalPosition = Vector3.Forward;
                expected = new(0, 1, 0);
                Assert.Equal(new(1, 0, 0), sibling.Position, new Tolerance());
                break;
        }

        Assert.Equal(expected, hand.Position, new Tolerance());
        Assert.NotEqual(version, hand.WorldVersion);
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-5f;

        /// <summary>
        /// Vectors that are merely near count as equal and must share a hash, which a constant
        /// guarantees.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
