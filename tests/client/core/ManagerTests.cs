/*
 * Checks the shared managers and the client settings against an application that has no service
 * behind it. Each test starts with its own client, because xUnit builds the class anew per test
 * and disposes it afterwards. The managers are reached through their static Instance, which
 * follows the application created last, so creating a second host in mid-test changes what
 * Instance returns. The tests use this to imitate a restart: a second host on the same data folder
 * sees just what the first one wrote there.
 */
using Velm.Gallery.Screen;

namespace Velm.Tests.Core;

public sealed class ManagerTests : IDisposable
{
    private readonly OfflineClient client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void A_manager_outlives_scenes_gives_way_to_a_later_copy_and_belongs_to_one_application()
    {
        // Reading Instance with no manager placed in a scene still yields one, on a node named
        // after its full type name.
        var made = ServerDataManager.Instance;
        var (placed, companion) = (new ServerDataManager(), new Button());
        client.App.Scenes.Register("Empty", () => new Node());
        client.App.Scenes.Register("Managers", () => new Rect().With(placed, companion));

        // The order matters: the first load brings the placed copy to life, the second takes its
        // scene away. The copy must survive that as the current Instance, and so must the button
        // that shares its rectangle.
        client.Await(async () => await client.App.Scenes.Load("Managers"));
        client.Await(async () => await client.App.Scenes.Load("Empty"));
        Assert.Equal(("Velm.Core.ServerDataManager", false), (made.Node.Name, made.IsDestroyed));
        Assert.Same(placed, ServerDataManager.Instance);
        Assert.True(companion.IsLive);

        // With the later copy gone, Instance falls back to the first manager, which was set aside
        // but not destroyed.
        placed.Destroy();
        Assert.Same(made, ServerDataManager.Instance);
        using var other = new TestHost();
        Assert.NotSame(made, ServerDataManager.Instance);
    }

    [Fact]
    public void Settings_are_saved_at_each_change()
    {
        var settings = DataManager.Instance;
        Assert.Equal((0.5f, true, 1.5f, true),
            (settings.mouseSensitivityValue, settings.autoOrientationValue, settings.runSpeedValue, settings.screenShotQrCodeOn));
        // This equals the default checked above, so nothing is written, and the stored key is
        // expected to be missing below.
        settings.SetAutoOrientationValue(true);
        settings.SetMouseSensitivityValue(0);
        settings.SetRunSpeed(2);
        settings.SetScreenShotQrCodeOnValue(false);
        settings.SetScreenShotQrCodePosIndexValue(3);

        // Same data folder, new application: from here on DataManager.Instance belongs to the
        // restarted host and has to read its values from storage.
        using var restarted = new TestHost(client.App.DataFolder);
        var (stored, read) = (restarted.App.Preferences, DataManager.Instance);
        Assert.False(stored.Has("autoOrientation"));
        // The fallback of -1 tells a stored 0 from a missing key.
        Assert.Equal((0f, 2f), (stored.GetFloat("mouseSensitivity", -1), stored.GetFloat("runMaxSpeed")));
        Assert.Equal((0, 3), (stored.GetInt("screenShotQrCodeOnKey", -1), stored.GetInt("ScreenShotQrCodePosIndexKey")));
        // The stored sensitivity is 0, yet the getter gives 0.1, so the raw value and the value in
        // use differ.
        Assert.Equal((0.1f, 2f, false, 3),
            (read.GetMouseSensitivityValue(), read.runSpeedValue, read.screenShotQrCodeOn, read.ScreenShotQrCodePosIndex));
    }

    [Fact]
    public void A_guest_gets_an_id_of_their_own_and_owns_no_room()
    {
        var server = ServerDataManager.Instance;
        server.currentRoomInfo = new() { owner = new() { user_id = 61 } };
        // With notChange the id stays 61, equal to the room owner's, and the user still does not
        // count as owner because is_guest is set.
        server.LocalPlayerInfoSet(new() { user_id = 61 }, notChange: true);
        Assert.True(server.localPlayerInfo is { user_id: 61, is_guest: true } && !server.IsOwnerRoom());

        // Without notChange the same id is replaced by one from 90000 to 99999.
        server.LocalPlayerInfoSet(new() { user_id = 61 });
        Assert.True(server.localPlayerInfo is { user_id: >= 90000 and <= 99999, nickname: "guest", is_guest: true });

        server.currentRoomInfo.owner.user_id = 7;
        server.LocalPlayerInfoSet(new() { user_id = 7 });
        Assert.True(server.IsOwnerRoom());
    }

    [Fact]
    public void Each_change_of_the_screens_size_is_announced_once()
    {
        List<ScreenOrientation> announced = [];
        GalleryDataManager.Instance.orientationChangeOn += screen => announced.Add(screen.currentOT);
        // The square size comes after a landscape one and is expected to be announced as portrait,
        // so equal sides do not count as wide.
        foreach (var size in new Vector2[] { new(1080, 2340), new(2340, 1080), new(1000, 1000) })
        {
            client.ScreenSize = size;
            // Three steps for each size would expose an announcement that is repeated on every
            // step.
            client.Step(3);
        }

        Assert.Equal([ScreenOrientation.Portrait, ScreenOrientation.LandscapeLeft, ScreenOrientation.Portrait], announced);
    }

    [Fact]
    public void An_asset_key_from_the_server_names_only_built_in_content()
    {
        client.App.Assets.Register("models/vase", () => new Node("vase"));
        Node? Load(string key) => client.Await(() => AddressableManager.Instance.GetObj(key));

        // The part up to the first slash is not in the registered name, so the lookup has to drop
        // it; a key that climbs with ".." finds nothing.
        Assert.Equal("vase", Load("artwork_1master.velm/models/vase")?.Name);
        Assert.Null(Load("../models/vase"));
    }

    [Fact]
    public void The_room_socket_is_as_secure_as_its_server()
    {
        Assert.Equal("wss://back/ws", ClientSettings.Current.RoomSocketUrl);
        // The scheme turns from http to ws while port and path are kept. The lookup gives null for
        // every name, so the address comes from the root alone.
        Assert.Equal("ws://host:5080/velm/ws", new ClientSettings(new("http://host:5080/velm"), _ => null).RoomSocketUrl);
    }
}
