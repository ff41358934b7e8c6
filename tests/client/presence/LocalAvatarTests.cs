/*
 * Sets up the local avatar through DataSynchronizer, without a server or a second visitor, and
 * reads the result back through AvatarParts. Each test fills in the room, the user or the floor
 * first, because Setup takes its start point and look from ServerDataManager when it runs. The
 * host then advances time where physics has to act.
 */
using Velm.Gallery.Player;
using Velm.Presence.Avatars;

namespace Velm.Tests.Presence;

public sealed class LocalAvatarTests : IDisposable
{
    private readonly TestHost host = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host exists before this instance is asked
    /// for.
    /// </summary>
    private readonly DataSynchronizer avatars = DataSynchronizer.Instance;

    public LocalAvatarTests() => LocalPlayerTemplate.Register(host.App);

    /// <summary>
    /// Looked up afresh at each use, and valid only once Setup has made a local player.
    /// </summary>
    private AvatarParts Avatar => AvatarParts.Of(avatars.GetLocalPlayer()!);

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("", -10, 90)]
    [InlineData("{broken", -10, 90)]
    [InlineData("""{"position":{"x":4,"y":1.5,"z":0},"eulerAngle":{"x":0,"y":200,"z":0}}""", 4, 200)]
    public void The_avatar_and_its_camera_begin_at_the_rooms_start_point(string startPoint, float x, float yaw)
    {
        ServerDataManager.Instance.currentRoomInfo = new() { startPoint_json = startPoint };
        avatars.Setup(10);

        Assert.Equal(new(x, 1.5f, 0), Avatar.Body.Position);
        Assert.All([Avatar.Character, Avatar.CameraPivot!], node => Assert.Equal(yaw, node.EulerAngles.Y, 0.01f));
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 3, false)]
    [InlineData(false, 0, false)]
    public void Only_a_guest_who_has_chosen_nothing_gets_a_look_by_lot(bool isGuest, int dress, bool isDrawn)
    {
        var user = ServerDataManager.Instance.localPlayerInfo = new() { is_guest = isGuest, hairIndex = 2, dressIndex = dress };
        avatars.Setup(10);

        Assert.Equal(isDrawn, user.hair_color != "");
        Assert.Equal(user.hair_color, DataManager.Instance.chaCustomizingSaveData.hairColorCode);
    }

    [Fact]
    public void Back_from_an_editor_the_avatar_settles_on_a_thin_floor_and_not_through_it()
    {
        // A single rectangle has no thickness, so a body that starts even slightly below it would
        // find nothing to stand on.
        var floor = new MeshBuilder().Rectangle(default, Vector3.Right * 40, Vector3.Forward * 40).Build();
        host.App.Scenes.Persistent.Root.AddChild(new Node().With(new MeshCollider { Shape = TriangleTree.Of(floor) }));
        avatars.Setup(10);
        var body = Avatar.Body.Get<CharacterController>()!;
        // The body comes to rest before it is hidden, so the checks below concern only what hiding
        // and showing did to it.
        host.Advance(2);

        avatars.HidePlayers();
        avatars.ShowPlayers();
        host.Advance(2);

        Assert.Equal((0.9f, true), (body.Center.Y, body.IsGrounded));
        Assert.Equal(0, body.Node.Position.Y, 0.05f);
    }
}
