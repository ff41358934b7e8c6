/*
 * Walks visitors through places in real rooms that act on them: a portal, stairs, a parapet, a
 * walkway, a music aisle and a pool. Tests put the avatar at a known point with StandAt, hold keys
 * or let time pass, and then read position, sound or sent requests. Keys sent as KeyDown stay down
 * until a KeyUp, and some tests rely on this to keep the avatar walking. The places are fixed
 * coordinates, so moving something in a room's plan means changing them here too.
 */
using Velm.Content.Avatar;
using Velm.Gallery.Zones;
using Velm.Presence.Avatars;

namespace Velm.Tests.Gallery.Player;

public sealed class ZoneTests : IDisposable
{
    private const int TwoStoreyRoom = 4, Terrace = 21;
    private const float ParapetHeight = 0.9f;

    /// <summary>
    /// Spots in the two-storey room; the portal lies ahead when facing yaw 90.
    /// </summary>
    private static readonly Vector3 BeforePortal = new(-3, 0, 5.5f), InAtrium = new(-8, 0, 0), InMusicAisle = new(-2, 0, -12);

    /// <summary>Two and a half metres from the parapet on the terrace's south side, between a planter and a seat.</summary>
    private static readonly Vector3 BeforeParapet = new(10, 0, -19.5f);

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_portal_moves_the_avatar_behind_its_veil_and_leaving_half_way_frees_the_keys()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(TwoStoreyRoom);
        visitor.StandAt(BeforePortal, 90);
        visitor.Send(InputEvent.KeyDown(Key.W));
        // Passing 9 m means the portal has just set the avatar down upstairs. At that moment the
        // veil must be nearly opaque, or the jump would be seen.
        visitor.Until(() => visitor.Position.Y > 9);
        Assert.True(visitor.WaitFor<TeleportingEffect>().effectImage.Alpha > 0.95f);
        // W is still down, so the avatar has to walk on by itself once the keys are free again.
        visitor.Until(() => visitor.Position is { Y: > 8.9f and < 9.1f, Z: < -2 }, what: "the visitor walks on from upstairs");
        visitor.SaveScreen("museum-upstairs");

        // With W still held, the avatar enters the portal again at once. The flag is shared
        // through DataManager and outlives the room, so leaving before the move ends must clear
        // it.
        visitor.StandAt(BeforePortal, 90);
        Assert.True(DataManager.Instance.notMoveActiveOn);
        visitor.ClickNamed("Leave");
        visitor.AnswerDialog(ok: true);
        visitor.EnterRoom();
        Assert.False(DataManager.Instance.notMoveActiveOn);
    }

    [Fact]
    public void A_visitor_who_runs_and_jumps_on_to_the_terraces_parapet_stands_there()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(Terrace);
        // Yaw 180 faces south, straight at the parapet 2.5 m away.
        visitor.StandAt(BeforeParapet, 180);
        visitor.Send(InputEvent.KeyDown(Key.LeftShift), InputEvent.KeyDown(Key.W));
        // A run of 0.3 s covers some 1.5 m and leaves about one metre for the jump, whose height
        // just matches the parapet's 0.9 m.
        visitor.Advance(0.3f);
        visitor.Press(Key.Space);
        visitor.Advance(1.2f);
        visitor.Send(InputEvent.KeyUp(Key.W), InputEvent.KeyUp(Key.LeftShift));
        visitor.Advance(2);
        Assert.Equal(ParapetHeight, visitor.Position.Y, 0.1f);
        // Standing on the edge has to count as landed; otherwise the avatar would hang in its
        // jump.
        Assert.Equal((true, AvatarStates.Idle), (visitor.Motor.IsJumpEnded(), visitor.Motor.animation._animator.State));
        visitor.SaveScreen("terrace-parapet");
    }

    [Fact]
    public void The_stairs_lead_up_and_on_the_way_down_the_camera_keeps_its_distance()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(TwoStoreyRoom);
        // Enough time for nearly 29 m of walking, which covers the stairs to the upper floor at 9
        // m.
        visitor.Hold(12, Key.W);
        Assert.Equal(9, visitor.Position.Y, 0.01f);

        // Keeps the height and the Z reached by climbing, and turns back towards the stairs.
        visitor.StandAt(visitor.Position with { X = 16 }, yaw: 270);
        visitor.Advance(2);
        for (var second = 0; second < 10; second++)
        {
            visitor.Hold(1, Key.W);
            // Checked every second, since a step behind the avatar might pull the camera in for a
            // moment. The 0.01 above 4.5 allows for rounding.
            Assert.InRange(-visitor.View.GetPosZ(), 3, 4.51f);
        }

        visitor.Advance(2);
        Assert.Equal(4, visitor.View.cameraPivot.EulerAngles.X, 0.1f);
    }

    [Fact]
    public void The_walkway_carries_the_avatar_and_the_aisle_has_its_own_music_until_it_is_left()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(TwoStoreyRoom);
        // No key is held, so the 4.3 m along X within four seconds come from the walkway alone.
        visitor.StandAt(new(10, 0.1f, 10.4f), yaw: 200);
        visitor.Advance(4);
        Assert.Equal(14.3f, visitor.Position.X, 0.2f);

        var sound = visitor.Manager<SoundManager>();
        visitor.Until(() => sound.bgmAudio.IsPlaying);
        var roomMusic = sound.bgmAudio.Clip;
        // A volume unlike the aisle's 0.5, so the return to it can be told from no change.
        sound.BgmValueReset(0.9f);
        visitor.StandAt(InMusicAisle, 0);
        visitor.Until(() => sound.bgmAudio.Clip == visitor.WaitFor<AreaBGMPlayer>().clip);
        Assert.Equal(0.5f, sound.bgmValue);

        visitor.StandAt(InAtrium, 0);
        visitor.Until(() => sound.bgmAudio.Clip == roomMusic);
        Assert.Equal(0.9f, sound.bgmValue);
    }

    [Fact]
    public void A_stay_is_reported_after_five_seconds_after_a_minute_and_then_only_on_the_move()
    {
        var guest = world.NewGuest();
        guest.EnterRoom(TwoStoreyRoom);
        guest.StandAt(InMusicAisle, 0);
        // Drops what was sent on entering, so that the counts start at zero.
        guest.Network.Requests.Clear();
        guest.FrameSeconds = 0.25f;
        // The entries run in order and add up: after 3 s none, at 5 s the first, by 65 s the
        // second. Standing on to 155 s adds nothing, and one step to the side brings the third.
        int[] reports = [ReportsAfter(3), ReportsAfter(2), ReportsAfter(60), ReportsAfter(90), ReportsAfter(0.25f, Key.D)];

        Assert.Equal([0, 1, 2, 2, 3], reports);
        var report = Json.Read<RoomAnalyticsData>(guest.Network.SentTo("analytics/4/events/")[0].Body)!;
        // A guest has no account, hence uid 0.
        Assert.Equal((1, 3, 0), (report.type, report.data.areaId, report.data.uid));

        // The clock stands still while a reply is awaited.
        int ReportsAfter(float seconds, params Key[] keys)
        {
            guest.Hold(seconds, keys);
            guest.FrameSeconds = 0;
            guest.Settle();
            guest.FrameSeconds = 0.25f;
            return guest.Network.SentTo("analytics/").Count;
        }
    }

    [Fact]
    public void Rings_spread_only_while_the_avatar_wades_in_the_courtyards_pool()
    {
        var visitor = world.NewVisitor();
        visitor.EnterRoom(Accounts.TutorialRoom);
        var ripple = visitor.Motor.Node.Get<WadingRipple>()!;
        visitor.StandAt(new(-1, 0, 2), 110);
        visitor.SaveScreen("wading");
        Assert.True(ripple.ripplePrefab?.Active);

        // Yaw 110 has the pool's rim behind the avatar, so walking backwards leads out of the
        // water.
        visitor.Hold(2, Key.S);
        Assert.False(ripple.ripplePrefab?.Active);
    }
}
