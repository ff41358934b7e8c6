/*
 * Maps the name of each errand to the steps that carry it out and the test that tells whether it
 * worked. Prepare goes through Tab, MySpace, InRoom or a scene check, so an errand can start from
 * wherever an earlier one, even a failed one, left the visitor. Press then sends the request, and
 * IsDone looks either at the screen or, through Room and Reads, at what the service returns. The
 * word links the steps: what Prepare typed or derived from it is what IsDone looks for.
 */
using System.Text.Json.Nodes;
using Velm.Builder.Walls;
using Velm.Gallery.Hud;
using Velm.Gallery.Room;
using Velm.Lobby.Home;
using Velm.Lobby.Inventory;
using Velm.Lobby.Other;
using Velm.Lobby.Search;
using Velm.Lobby.Store;
using Velm.Platform.Net;
using Velm.Presence.Guestbook;

namespace Velm.Tests.Faults;

/// <summary>The visitor's road and the owner's, as errands that the sample owner can run again and again.</summary>
public static class Errands
{
    /// <summary>
    /// The word must suit its errand: avatar uses it as the digits of a colour, start point and
    /// walls parse it as a whole number. Six decimal digits meet these needs.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Errand> ByName = new Dictionary<string, Errand>
    {
        ["sign in"] = new("user/login",
            (v, _) =>
            {
                // Signing out first makes the errand repeatable for a visitor who is already
                // signed in.
                v.Data.LogOut();
                v.Settle();
                v.ReachSignIn();
            },
            v => v.SignIn(), (v, _) => v.SceneName == SceneNames.Lobby),
        ["home"] = new("exhibition-list",
            (v, _) => Load(v, SceneNames.Loading), v => v.App.Scenes.Load(SceneNames.Lobby),
            (v, _) => v.Find<HomeTapController>()?.curatorialItemCreater.Cards.Count > 0),
        ["spaces"] = new("room/list",
            (v, _) => Tab<SearchTapController>(v), v => v.ClickNamed("key_1391"),
            (v, _) => v.Find<SearchTapController>()!.mainUserVelmObjData.Cards.Count > 0),
        ["store"] = new("/shop",
            (v, _) => Tab<HomeTapController>(v), v => v.OpenTab<StoreTapController>(),
            (v, _) => v.Find<StoreTapController>()!.mainStore_2DObj_creater.Cards.Count > 0),
        ["upload"] = new("artwork/upload",
            (v, word) =>
            {
                Tab<InventoryTapController>(v);
                // The word becomes the file's name, and IsDone later looks for it in the item list
                // without the ".png".
                var file = Path.Combine(v.App.DataFolder, word + ".png");
                File.WriteAllBytes(file, Picture.Generate(8, 8, (_, _) => Color.White).EncodePng());
                // Has to be set before the press, which takes this as the file the user picked.
                v.Device.NextFile = new(file);
            },
            v => v.ClickNamed("key_1426"), (v, word) => Reads(v, "item/userItem-list", word)),
        ["nickname"] = new("updateNickName",
            (v, word) => v.Fill(MySpace(v).nameInput, word), v => v.Press(Key.Return),
            (v, word) => Room(v).owner!.nickname == word)
        { Types = true },
        ["space details"] = new("users/room/detail",
            (v, word) =>
            {
                var tab = MySpace(v);
                v.ClickNamed("key_1464");
                v.Fill(tab.roomTitleInput, word);
            },
            v => v.Press(Key.Return), (v, word) => Room(v).roomDetail.title == word)
        { Types = true },
        ["avatar"] = new("updateChaData",
            (v, word) =>
            {
                // IsDone reads the colour through a new visitor, so a change kept only in this
                // visitor's memory does not count.
                Tab<HomeTapController>(v);
                v.ClickNamed("key_1375");
                v.ClickNamed("key_1704");
                v.ClickNamed("key_1706");
                v.Fill("#RRGGBB", "#" + word);
                v.ClickNamed("key_1709");
            },
            v => v.AnswerDialog(), (v, word) => v.World.NewVisitor().User.skin_color.Contains(word)),
        ["entry"] = new("roomById",
            (v, _) => Tab<SearchTapController>(v), v => v.Data.GoVelmOn(Accounts.OwnerRoom),
            (v, _) => v.SceneName != SceneNames.Lobby),
        ["description"] = new("/item/",
            (v, _) =>
            {
                InRoom(v);
                // Places the work in the middle of the view, where the press clicks.
                v.StandBefore(v.Work());
            },
            v => v.Click(v.ScreenSize / 2), (v, _) => v.Description is not null),
        ["comment"] = new("comment/",
            (v, word) =>
            {
                InRoom(v);
                var thread = v.OpenDescription(v.Work()).Parts.comments;
                v.ClickNamed("Comments");
                v.Fill(thread.inputField, word);
            },
            v => v.Press(Key.Return), (v, word) => Reads(v, "comment/", word))
        { Types = true },
        ["guest book"] = new("getGuestBookContents",
            (v, _) => InRoom(v), v => v.ClickNamed("Guest book"),
            (v, _) => v.Find<GuestBookThread>()!.Rows.Count > 0),
        ["signing"] = new("insertGuestBookContents",
            (v, word) =>
            {
                InRoom(v);
                v.ClickNamed("Guest book");
                v.ClickNamed("key_201");
                // Type names no field, unlike Fill, so it relies on the click before it having
                // opened the place to write.
                v.Type(word);
            },
            v => v.Press(Key.Return), (v, word) => Reads(v, "getGuestBookContents", word))
        { Types = true },
        ["notices"] = new("notices",
            (v, _) => InRoom(v), v => v.ClickNamed("Notices"), (v, _) => !v.Shows(v.Text("key_1758"))),
        ["screenshot"] = new("room/image",
            (v, _) =>
            {
                InRoom(v);
                v.ScreenSize = new(560, 700);
                // Pages opened by an earlier try would make this one look done at once.
                v.Device.OpenedPages.Clear();
            },
            v => v.ClickNamed("Screenshot"), (v, _) => v.Device.OpenedPages.Count > 0),
        ["music"] = new("roomBgmChange",
            (v, _) =>
            {
                InRoom(v);
                v.ClickNamed("Music");
                // Moves on to another track, so that there is a change to save. IsDone compares
                // the saved id with the one now playing.
                v.ClickNamed("Next");
            },
            v => v.ClickNamed("key_1731"), (v, _) => Room(v).bgm_type_int == v.Manager<SoundManager>().currentPlaybgmId),
        ["sky"] = new("roomSkyChange",
            (v, _) =>
            {
                InRoom(v);
                v.ClickNamed("Sky");
            },
            v => v.ClickNamed(v.Server.currentRoomInfo!.sky_type_int == 3 ? "key_1914" : "key_1913"),
            (v, _) => Room(v).sky_type_int == v.Server.currentRoomInfo!.sky_type_int),
        ["layout"] = new("roomArtWorkChange",
            (v, _) =>
            {
                // A builder left open by an earlier try is used again, with its unsaved changes.
                if (!v.App.Scenes.IsLoaded(SceneNames.Builder)) v.OpenBuilder();
                // The small lift makes the placement differ from the saved one, so IsDone cannot
                // succeed on the old layout. Repeated tries add up, 0.01 each.
                v.Artworks.GetAllArtworks()[0].Node.Position += Vector3.Up * 0.01f;
                v.ClickNamed("Save");
            },
            v => v.AnswerDialog(), (v, _) => Room(v).roomData!.artworks.Contains(v.Artworks.GetAllArtworks()[0].Placed)),
        ["start point"] = new("updateRoomStartPoint",
            (v, word) =>
            {
                if (!v.App.Scenes.IsLoaded(SceneNames.Builder)) v.OpenBuilder();
                v.ClickNamed("key_1621");
                // The word's last two digits set z between 0 and 1.98: 123456 gives 56 / 50 =
                // 1.12. IsDone repeats the same calculation, which is why it can compare floats
                // exactly. If no start point can be read, the comparison is simply false.
                v.FlyTo(new(-8, 2, int.Parse(word) % 100 / 50f), new(-8, 0, 3));
            },
            v => v.ClickNamed("key_1623"),
            (v, word) => Json.Read<StartPointData>(Room(v).startPoint_json)?.position.Z == int.Parse(word) % 100 / 50f),
        ["walls"] = new("roomArtWorkChange",
            (v, word) =>
            {
                if (!v.App.Scenes.IsLoaded(SceneNames.WallBuilder)) v.OpenScene(SceneNames.WallBuilder);
                // Gives a cell from 100 to 199, so different words tend to draw different walls:
                // 123456 draws from 156 to 172. IsDone compares only the number of walls, not
                // their places.
                var cell = 100 + int.Parse(word) % 100;
                v.DrawWall(cell, cell + 16);
            },
            v => v.ClickNamed("Save"),
            (v, _) => Room(v).roomData!.walls.Length == v.Find<BuilderWallGridController>()!.wallObjCount),
    };

    private static RoomInfoData Room(Visitor visitor) => visitor.FetchRoom(Accounts.OwnerRoom);

    /// <summary>Whether the word is in what the service now answers to the visitor's last request to a path.</summary>
    private static bool Reads(Visitor visitor, string path, string word)
    {
        // Skips requests that carry the word themselves: "comment/" matches the posting of a
        // comment as well as the reading, and repeating the post would add a second one. Last
        // throws if no reading request was sent before, so the errand must have opened the list
        // first.
        var sent = visitor.Network.SentTo(path).Last(request => !request.Body.Contains(Uri.EscapeDataString(word)));
        // Repeats the recorded request with its own headers. Content-Length is left out because it
        // is worked out again from the body, and an empty body becomes null so that a GET carries
        // no content.
        var call = new WebCall(HttpMethod.Parse(sent.Method), sent.Address.AbsoluteUri)
        {
            Headers = [.. sent.Headers.Where(header => header.Key != "Content-Length")],
            Body = sent.Bytes is [] ? null : sent.Bytes,
        };
        var reply = JsonNode.Parse(visitor.Await(() => visitor.App.Get<Web>().Send(call)).Text)!;
        // Both sides go through the same JSON writer, so characters are escaped alike. The quotes
        // are part of the search, so the word must be a whole value: "12" is not found in "123".
        return reply.ToJsonString().Contains(JsonValue.Create(word).ToJsonString());
    }

    private static void Load(Visitor visitor, string scene) => visitor.Await(async () =>
    {
        // Ends a visit that may still be open before its scene is replaced.
        RoomExit.Leave();
        await visitor.App.Scenes.Load(scene);
    });

    private static T Tab<T>(Visitor visitor) where T : Velm.Lobby.Frame.SearchBase
    {
        // The lobby is loaded anew even if it is showing, so nothing typed or opened in an earlier
        // try is left over.
        Load(visitor, SceneNames.Lobby);
        return visitor.OpenTab<T>();
    }

    private static OtherTabController MySpace(Visitor visitor)
    {
        var tab = Tab<OtherTabController>(visitor);
        visitor.ClickNamed("Profile");
        // Lets the profile page come to rest before callers fill its fields.
        visitor.Settle();
        return tab;
    }

    /// <summary>Stands in the owner's room with nothing open: Escape has got as far as the question whether to leave.</summary>
    private static void InRoom(Visitor visitor)
    {
        if (!visitor.App.Scenes.IsLoaded(SceneNames.Gallery)) visitor.EnterRoom(Accounts.OwnerRoom);
        // The pattern fails on null too, so this waits both for the controller to exist and for
        // hideOn to be false.
        visitor.Until(() => visitor.Find<GalleryController_Mobile>() is { hideOn: false });
        // Each press can close one open thing, and the dialog appears when nothing is left to
        // close. The limit of eight keeps a stuck screen from looping forever; the assertion below
        // then reports it.
        for (var presses = 0; visitor.Dialog is null && presses < 8; presses++) visitor.Hold(0.15f, Key.Escape);
        Assert.NotNull(visitor.Dialog);
        // Declining closes the question and keeps the visitor in the room.
        visitor.AnswerDialog(ok: false);
    }
}
