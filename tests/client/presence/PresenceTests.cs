/*
 * Lets separate visitors meet over the local service and checks what one client shows of another.
 * Arrive sets the room, switches to the gallery, connects and sets up the avatars, and Enter also
 * waits until the connection is accepted. Sees then waits for the other's avatar and returns it,
 * after which the tests send events through WebSocketManager and watch that avatar. The label and
 * ripple test skips the connection and feeds DataSynchronizer directly.
 */
using Velm.Presence.Avatars;
using Velm.Presence.Connection;
using Velm.Service.Seeding;

namespace Velm.Tests.Presence;

/// <summary>Visitors who meet in a room of the local service.</summary>
public sealed class PresenceTests : IDisposable
{
    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Two_visitors_see_each_other_arrive_move_wave_talk_and_leave()
    {
        var (owner, guest) = (Enter(world.NewVisitor()), Enter(world.NewGuest()));
        var (seenGuest, seenOwner) = (Sees(owner, guest), Sees(guest, owner));
        Assert.Equal((guest.User.nickname, owner.User.nickname), (seenGuest.Nickname, seenOwner.Nickname));
        Assert.NotEqual("", guest.User.hair_color);
        // The guest's look is drawn by lot on the guest's own client, so this shows that the
        // result reached the owner.
        Assert.Equal(Character.Of(guest.User), owner.Server.users[$"{guest.User.user_id}"].character);

        Stand(guest, new(1, 0, 4), yaw: 200);
        // Waits for the exact position, so the yaw is read only after the avatar has finished
        // moving there.
        owner.Until(() => seenGuest.Node.Position == new Vector3(1, 0, 4));
        Assert.Equal(200, seenGuest._animator.Node.EulerAngles.Y, 0.1f);

        var heard = new List<string>();
        // Subscribed before the guest speaks, or the message could arrive unheard.
        Room(owner).chatMessageOnEvent += (nickname, message, _) => heard.Add($"{nickname}: {message}");
        Room(guest).SendAnimationGesture((byte)AnimGestureEnum.Gesture_greet_bigwave);
        Room(guest).SendChatWriteModeOn(true);
        Room(guest).SendCastChatting(true, "안녕하세요");
        // The chat message was sent last, so once it is heard the gesture and the writing sign
        // sent before it have arrived too and can be checked without another wait.
        owner.Until(() => heard.Count > 0);
        Assert.Equal([$"{guest.User.nickname}: 안녕하세요"], heard);
        Assert.Equal(("Gesture_greet_bigwave", true), (seenGuest._animator.State, seenGuest.chatIconController.IsOpen));

        var shownRoom = guest.Server.currentRoomInfo;
        Room(owner).SendUpdateArtworks();
        // The owner's notice makes the guest's client load the room again, which shows as a
        // replaced currentRoomInfo.
        guest.Until(() => guest.Server.currentRoomInfo != shownRoom);

        Room(guest).SendQuit();
        owner.Until(() => seenGuest.IsDestroyed);
        Assert.Equal([$"{Accounts.OwnerId}"], owner.Server.users.Keys);
    }

    [Fact]
    public void Someone_who_arrives_while_the_user_edits_appears_afterwards_with_the_names_still_hidden()
    {
        var owner = Enter(world.NewVisitor());
        Avatars(owner).NinameHideOn(true);
        // Names and bodies are hidden separately, and both before the guest arrives. A new avatar
        // must take on both states, and ShowPlayers may undo only the second.
        Avatars(owner).HidePlayers();
        var arrival = Sees(owner, Enter(world.NewGuest()));
        Assert.False(arrival._animator.IsLive);

        Avatars(owner).ShowPlayers();
        Assert.Equal((true, false), (arrival._animator.IsLive, arrival.nicknameField.IsLive));
    }

    [Fact]
    public void A_full_room_refuses_the_entry()
    {
        var room = world.NewVisitor().FetchRoom(ClosedRooms.TwoSeats);
        Enter(world.NewGuest(), room);
        Enter(world.NewGuest(), room);
        // Arrive is used instead of Enter, which would wait for a connectOn that never turns true
        // in a full room.
        var third = Arrive(world.NewGuest(), room);
        third.Until(() => third.Logs.Contains("Entering Failed -_-"));

        Assert.False(Room(third).connectOn);
    }

    [Fact]
    public void Name_labels_face_the_camera_and_feet_ripple_in_water()
    {
        var visitor = world.NewVisitor();
        var stage = visitor.App.Scenes.Persistent.Root;
        visitor.Manager<SceneLoader>()._state.EnterGallery();
        var camera = stage.AddChild(new Node { LocalPosition = new(0.6f, 2.2f, 5), EulerAngles = new(12, 186, 0) }
            .With(new Camera { Background = Color.Rgb(0xD9D3CA), Clear = CameraClear.Color }));
        // The water spans x from -3.7 to -1.7 and z from -1 to 1. Of the five avatars placed
        // below, only the first, at x -2.7 and z 0, stands in it.
        stage.AddChild(new Node(WadingRipple.WaterName) { LocalPosition = new(-2.7f, 0, 0), LocalScale = new(2, 0.2f, 2) }.With(
            new BoxCollider { IsTrigger = true }, new MeshRenderer(Primitives.Cube, new() { Color = Color.Rgb(0x5B8FA8) })));
        string[] names = ["물가에서", "<b>Ana</b>", "손님 12", "Two\nlines and on", "A name that goes on and on and on"];
        foreach (var (index, name) in names.Index())
        {
            var look = (byte)index;
            Avatars(visitor).UpdateOtherPlayer2(new(index, name, new(look, look, look)));
            // The minus applies to index before the remainder, so odd ones stand back at z -3:
            // index 1 lands at x -1.2, z -3 and index 2 at x 0.3, z 0.
            var place = new Vector3(index * 1.5f - 2.7f, 0, -index % 2 * 3);
            Avatars(visitor).UpdateOtherPlayerPosRot(new((uint)index, place, new(0, index * 20, 0)));
        }

        visitor.Advance(1);
        visitor.SaveScreen("name-labels");

        var avatars = Avatars(visitor).GetAllRemotePlayerDic().Values;
        // A label faces the camera by taking over its rotation, not by turning towards its
        // position, so one comparison serves for every avatar.
        Assert.All(avatars, avatar => Assert.True(avatar.nicknameField.Node.Rotation.IsNear(camera.Rotation)));
        var wading = Assert.Single(avatars, avatar => avatar.Node.Get<WadingRipple>()!.ripplePrefab?.Active == true);
        Assert.Equal(names[0], wading.Nickname);
    }

    private static WebSocketManager Room(Visitor visitor) => visitor.Manager<WebSocketManager>();

    private static DataSynchronizer Avatars(Visitor visitor) => visitor.Manager<DataSynchronizer>();

    private static Visitor Arrive(Visitor visitor, RoomInfoData? room)
    {
        // Without a given room the visitor goes to the owner's. It must be the current room before
        // Connect, since that call is not told which room to join.
        room = visitor.Server.currentRoomInfo = room ?? visitor.FetchRoom(Accounts.OwnerRoom);
        visitor.Manager<SceneLoader>()._state.EnterGallery();
        Room(visitor).Connect();
        Avatars(visitor).Setup(room.max_people);
        return visitor;
    }

    private static Visitor Enter(Visitor visitor, RoomInfoData? room = null)
    {
        Arrive(visitor, room).Until(() => Room(visitor).connectOn);
        return visitor;
    }

    private static RemotePlayerController Sees(Visitor visitor, Visitor other)
    {
        // The dictionary is fetched once, before the wait, so this relies on GetAllRemotePlayerDic
        // returning the live collection and not a snapshot.
        var (avatars, uid) = (Avatars(visitor).GetAllRemotePlayerDic(), other.User.user_id);
        visitor.Until(() => avatars.ContainsKey(uid));
        return avatars[uid];
    }

    // Switched off, so that no motor moves it on.
    private static void Stand(Visitor visitor, Vector3 position, float yaw)
    {
        var avatar = AvatarParts.Of(Avatars(visitor).GetLocalPlayer()!);
        avatar.Root.Active = false;
        avatar.Place(position, Quaternion.Euler(0, yaw, 0));
    }
}
