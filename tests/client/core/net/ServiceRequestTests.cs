/*
 * Sends the client's requests to a running local service and reads the results back, so that both
 * ends must agree on names, units and encoding. Each test has its own World, and the owner is a
 * visitor signed in to the account whose id is Accounts.OwnerId. Fetch is used where a typed reply
 * is expected, and Submit where it is enough that the service accepts the request. Most tests
 * write first and then read the same thing through another request, so the order of the calls is
 * part of the test.
 */
using Velm.Gallery.Layout;
using Velm.Service.Seeding;

namespace Velm.Tests.Core.Net;

/// <summary>Every request class against the real local service.</summary>
public sealed class ServiceRequestTests : IDisposable
{
    private readonly World world = new();
    private readonly Visitor owner;

    public ServiceRequestTests() => owner = world.NewVisitor();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_user_signs_up_changes_their_profile_and_leaves()
    {
        const string email = "new@velm.test", password = "eight or more";
        // The form travels as ready-made JSON, with the password given twice as the sign-up
        // expects.
        var form = Json.Write(new SignUpData(email, "새 손님", password1: password, password2: password));
        owner.Fetch<LoginData>(new UserInfoRequest { requestStatus = UserInfoRequest.SignUp, requestJsonData = form });
        // Signing in supplies the id and the token that the remaining requests of this test depend
        // on.
        var login = owner.Fetch<LoginData>(
            new UserInfoRequest { requestStatus = UserInfoRequest.SignIn, email = email, password = password });
        var uid = login.user.pk;
        Submit(new RoomRequest { requestStatus = RoomRequest.CreateSpace, jwtToken = login.Authorization });
        // The nickname contains the characters that separate query and form values; sent
        // unescaped, it would be cut off at the ampersand.
        Submit(new UserInfoRequest { requestStatus = UserInfoRequest.ChangeNickname, uid = uid, nickName = "a&b=c" });
        Submit(new UserInfoRequest
        {
            requestStatus = UserInfoRequest.SaveLook, uid = uid, dressIndex = 3, hair_color = "#101010", skin_color = "#EFE6E1",
        });
        Submit(new UserInfoRequest { requestStatus = UserInfoRequest.BuyInventory, uid = uid, podo = 100 });

        var profile = owner.Fetch<UserInfoRespons>(
            new UserInfoRequest { requestStatus = UserInfoRequest.Profile, uid = uid }).result;
        Assert.Equal(("a&b=c", 3, "#101010"), (profile.nickname, profile.dressIndex, profile.hair_color));
        // The purchase is judged by its effect: the limit must be above the one that came with the
        // sign-in.
        Assert.True(profile.max_inventory > login.user.profile.max_inventory);
        var named = new UserInfoRequest { requestStatus = UserInfoRequest.ProfileByNickname, nickName = "a&b=c" };
        // Looks the user up by the same awkward name, this time as a search value, and must find
        // exactly one.
        Assert.Equal(uid, owner.Fetch<UserInfoResponsList>(named).result.Single().user_id);
        Assert.Single(owner.Fetch<UserMailFindData>(
            new UserInfoRequest { requestStatus = UserInfoRequest.FindEmail, nickName = "a&b=c" }).result);
        var detail = new UserInfoRequest { requestStatus = UserInfoRequest.OwnRoomDetail, jwtToken = login.Authorization };
        Assert.Equal(OpenTypes.Public, owner.Fetch<UserVelmRoomDataRespons>(detail).result.open_type);
        var room = owner.Fetch<RoomInfoData>(new RoomRequest { requestStatus = RoomRequest.ByOwner, uid = uid });
        // A space that has just been created has a title but no layout yet, hence the null
        // roomData.
        Assert.Equal(("전시 제목", null), (room.roomDetail.title, room.roomData));

        Submit(new UserInfoRequest { requestStatus = UserInfoRequest.DeleteAccount, uid = uid });
        var again = new UserInfoRequest { requestStatus = UserInfoRequest.SignIn, email = email, password = password };
        // The same credentials worked before the account was deleted, so the error is due to the
        // deletion. It arrives as a record with a message, not as null.
        Assert.NotEmpty(Assert.IsType<SingUpErrorData>(owner.Await(again.Send)).msg);
        // Covers the whole run, failed sign-in included.
        Assert.DoesNotContain(owner.Logs, line => line.Contains(login.token) || line.Contains(password));
    }

    [Fact]
    public void An_owners_changes_to_the_room_are_read_back()
    {
        const int id = Accounts.OwnerRoom;
        // Starts from the stored layout, so that the works already in the room are sent back along
        // with the changes.
        var layout = owner.FetchRoom(id).roomData!;
        layout.artworks[0].position = new(1.1f, 2.2f, -3.3f);
        // A negative scale has to come back with its sign.
        layout.walls = [new() { scale = new(-0.3f, 6, 0.02f), color = Color.Rgb(0x382996) }];
        var start = new StartPointData(new(1, 2, 3), new(0, 90, 0));
        // Layout, start point, sky and music are saved by separate requests, and the room is read
        // once after all four. This also shows that a later save does not undo an earlier one.
        Submit(new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = id, data_json = Json.Write(layout) });
        Submit(new RoomRequest { requestStatus = RoomRequest.SaveStartPoint, id = id, startPointData = start });
        Submit(new RoomRequest { requestStatus = RoomRequest.ChangeSky, id = id, sky_type_int = 4 });
        Submit(new RoomRequest { requestStatus = RoomRequest.ChangeMusic, id = id, bgm_type_int = 3 });

        var room = owner.FetchRoom(id);
        // The start point comes back as text and is compared as text, so it must match the
        // client's own JSON to the letter.
        Assert.Equal((4, 3, Json.Write(start)), (room.sky_type_int, room.bgm_type_int, room.startPoint_json));
        Assert.Equal(layout.artworks, room.roomData!.artworks);
        Assert.Equal(layout.walls, room.roomData.walls);
        Assert.True(room.IsWallOn());
    }

    [Fact]
    public void A_closed_room_is_refused_with_the_servers_reason()
    {
        // The id asked with is the owner account's, and the private room is closed to it all the
        // same.
        var request = new RoomRequest { requestStatus = RoomRequest.ById, id = ClosedRooms.Private, uid = Accounts.OwnerId };
        var room = Assert.IsType<RoomInfoData>(owner.Await(request.Send));

        // A refusal is still a RoomInfoData, so a caller must look at success or Accepted rather
        // than test for null.
        Assert.Equal((false, false, null), (room.success, request.Accepted, room.roomData));
        Assert.NotEmpty(room.message);
        Assert.Equal(room.message, request.Message);
        // An expired room, unlike the private one, can be fetched and merely carries a flag.
        Assert.True(owner.FetchRoom(ClosedRooms.Expired).is_expried);
    }

    [Fact]
    public void An_uploaded_picture_joins_the_inventory_in_metres_and_takes_comments()
    {
        Submit(new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.Upload,
            jwtToken = owner.Login!.Authorization,
            upLoadTexture = Picture.Filled(40, 20, Color.Black),
            upLoadName = "밤 \"바다\"",
            upLoadData = new() { title = "밤바다", author = "나", size_w = 150, size_h = 80.5f, year = 2024, is_owner = true },
        });
        // The upload gives no id back, so the new item is found by its title, which must occur
        // once.
        var item = owner.Fetch<ArtWorkRespons>(
            new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = Accounts.OwnerRoom })
            .result.Single(each => each.title == "밤바다");
        var alone = owner.Fetch<ArtWorkResponsOnlyOne>(
            new ArtWorkRequest { requestStatus = ArtWorkRequest.Item, id = item.id }).result;
        // Sizes are entered in centimetres and read in metres: 150 becomes 1.5 and 80.5 becomes
        // 0.805, in the list and in the single item alike.
        Assert.Equal((1.5f, 0.805f, 1.5f), (item.size_w, item.size_h, alone.size_w));
        // At 40 by 20 the picture is below the download cap, so its size must come back unchanged.
        Assert.Equal(new(40, 20), owner.Await(() => TextureDownLoadManager.Instance.GetTexture(item.image_file))!.Size);

        // Plus, equals and a line break are the characters that a form encoding would most easily
        // spoil. The request is kept because its uid is needed for the deletion.
        var write = new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.WriteComment, id = item.id, uid = 2, content = "1+1\n=2", nickname = "n",
        };
        var comment = owner.Fetch<ArtWorkCommentOnlyOneRespons>(write).result;
        Assert.Equal("1+1\n=2", comment.comment);
        Submit(new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.ReportComment, comment_id = comment.id, reporter_id = 1, reason_for_report = "spam",
        });

        // Once the work hangs in the owner's room, its owner may hide the comment; its writer may still delete it.
        var hung = Json.Write(new RoomData { artworks = [new() { artwork_pk = item.id, url = item.image_file }] });
        // This replaces the room's whole layout with the one work; the block that follows depends
        // on it.
        Submit(new RoomRequest { requestStatus = RoomRequest.SaveLayout, id = Accounts.OwnerRoom, data_json = hung });
        Submit(new ArtWorkRequest { requestStatus = ArtWorkRequest.BlockComment, comment_id = comment.id, reporter_id = 1 });
        Submit(new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.DeleteComment, id = item.id, comment_id = comment.id, uid = write.uid,
        });
        var listed = owner.Fetch<ArtWorkCommentRespons>(
            new ArtWorkRequest { requestStatus = ArtWorkRequest.Comments, id = item.id });
        // A blocked and deleted comment is still listed, with both flags set, so whoever shows the
        // list has to leave it out.
        Assert.True(listed.result is [{ is_block: true, is_deleted: true }]);
    }

    [Fact]
    public void An_upload_with_a_false_token_is_known_to_be_refused()
    {
        var upload = new ArtWorkRequest
        {
            requestStatus = ArtWorkRequest.Upload, jwtToken = "JWT no", upLoadTexture = new Picture(1, 1),
        };

        // Null alone proves little, since an upload may return no record; Accepted is what tells
        // the caller.
        Assert.Null(owner.Await(upload.Send));
        Assert.False(upload.Accepted);
    }

    [Fact]
    public void A_guest_book_entry_is_counted_answered_and_blocked()
    {
        const int room = Accounts.OwnerRoom;
        // Adds up the four stamp counts. The var pattern matches whatever it is given, so it
        // merely names the result inside the expression, and the 0 is not reached.
        int Stamps() => owner.Fetch<GuestBooksStempRespons>(
            new GuestBooksRequest { requestStatus = GuestBooksRequest.StampCounts, roomId = room })
            .result is var counts ? counts.one_queryset + counts.two_queryset + counts.three_queryset + counts.four_queryset : 0;
        // Relies on the service listing the newest entry first.
        GuestBooksData Newest() =>
            owner.Fetch<GuestBooksRespons>(
                new GuestBooksRequest { requestStatus = GuestBooksRequest.Entries, roomId = room }).result[0];

        // Counted beforehand because the room may already hold stamps.
        var before = Stamps();
        Submit(new GuestBooksRequest
        {
            requestStatus = GuestBooksRequest.Write, roomId = room, stamp_type = 1, content = "안녕",
            writer_id = 2, writer_name = "n"
        });
        var id = Newest().id;
        // Giving a guestbook_id turns this entry into a reply to the first. It bears no stamp, so
        // after two writes the count has risen by one, and the newest entry is still the first
        // one.
        Submit(new GuestBooksRequest
        {
            requestStatus = GuestBooksRequest.Write, roomId = room, content = "네", writer_id = 1,
            writer_name = "o", guestbook_id = id
        });
        Assert.Equal((before + 1, "안녕", "네"), (Stamps(), Newest().content, Newest().replies.Single().content));

        Submit(new GuestBooksRequest
        {
            requestStatus = GuestBooksRequest.Report, id = id, reporter_id = 1, reason_for_report = "spam",
        });
        Submit(new GuestBooksRequest { requestStatus = GuestBooksRequest.Block, id = id, reporter_id = 1 });
        Submit(new GuestBooksRequest { requestStatus = GuestBooksRequest.Delete, id = id });
        // As with comments, a blocked and deleted entry stays in the list and is marked.
        Assert.True(Newest() is { is_block: true, is_deleted: true });
    }

    [Fact]
    public void The_lists_and_the_start_up_records_arrive_filled()
    {
        const int room = Accounts.MuseumRoom;
        Assert.NotEmpty(owner.Fetch<VelmListRespons>(new VelmListRequest()).result[0].detail.title);
        // Sent unescaped, this text would split into two query values, the second of them empty,
        // and the search would no longer be the one asked for.
        Assert.Empty(owner.Fetch<VelmListRespons>(new VelmListRequest { query = "no such room&query=" }).result);
        Assert.NotEqual(0, owner.Fetch<CuratorialRespons>(new CuratorialRequest()).result[0].room_id);
        Assert.NotEmpty(owner.Fetch<AdvertisingDataRespons>(new AdvertisingRequest()).result[0].image_file);
        Assert.NotEmpty(owner.Fetch<ShopItemDataRespons>(new ShopRequest()).results[0].title);
        Assert.NotEmpty(
            owner.Fetch<SpaceItemDataRespons>(new ShopRequest { requestStatus = ShopRequest.Lands }).result[0].detail.title);
        Assert.NotEmpty(owner.Fetch<SplashTextRespos>(new SplashRequest()).result.content);
        // The service must report the version in the client's own save data.
        Assert.Equal(VelmSaveData.Load().clientVersion, owner.Fetch<AppVersionRespons>(new AppVersionRequest()).result.version);
        Assert.NotEmpty(
            owner.Fetch<TermsRespons>(new UserInfoRequest { requestStatus = UserInfoRequest.Terms }).result.transction.en);
        Assert.NotEmpty(owner.Fetch<NoticeDataRespons>(
            new RoomRequest { requestStatus = RoomRequest.Notices, id = room }).result[0].content_en);
        Assert.NotEmpty(
            owner.Fetch<SnapshotData>(new RoomRequest { requestStatus = RoomRequest.Snapshot, hash = "sample-1" }).data_json);
        // Compares with the default position, so a land without a usable start point fails here.
        Assert.NotEqual(default,
            owner.Fetch<LandData>(new RoomRequest { requestStatus = RoomRequest.Land, landType = 1 }).spData!.position);
        Assert.True(owner.Fetch<RoomCheckData>(
            new RoomRequest { requestStatus = RoomRequest.CheckLink, id = room, uid = 1 }).room_type_check);
        var size = new ArtWorkRequest { requestStatus = ArtWorkRequest.InventorySize, roomId = Accounts.OwnerRoom };
        Assert.Equal(owner.User.max_inventory, owner.Fetch<InventoryCntDataRespons>(size).result.max_inventory);
        // Nothing is read from this reply or the next; being accepted is all that is asked.
        Submit(new ArtWorkRequest { requestStatus = ArtWorkRequest.Purchases });
        Submit(new RoomRequest
        {
            requestStatus = RoomRequest.Analytics, id = room, analyticsData = new() { type = 1, data = { uid = 1 } },
        });
    }

    [Fact]
    public void Gesture_slots_and_a_thumbnail_are_stored()
    {
        // Ten slots travel as one string and come back as a list of ten strings, so the order and
        // the unused places must be kept.
        const string slots = "3,1,2,-1,-1,-1,-1,-1,-1,9";
        Submit(new GestureRequest { requestStatus = GestureRequest.Save, uid = 1, userSaveData = slots });
        Assert.Equal(slots.Split(','), owner.Fetch<GestureData>(new GestureRequest { uid = 1 }).data);

        var png = Picture.Filled(8, 4, Color.White).EncodePng();
        var upload = new ScreenShotRequest
        {
            uid = 1, rid = Accounts.OwnerRoom, saveType = ScreenShotRequest.saveTypeEnum.thumbnail, bytes = png,
        };
        // The upload returns the address of the stored picture, which is then downloaded to prove
        // that it was kept.
        var url = owner.Fetch<ScreenShotInfoData>(upload).url;
        Assert.Equal(new(8, 4), owner.Await(() => TextureDownLoadManager.Instance.GetTexture(url))!.Size);
        // Asked after the upload, since it is the upload that puts the thumbnail in place.
        Assert.True(owner.Fetch<RoomThumnailDataRespons>(
            new RoomRequest { requestStatus = RoomRequest.Thumbnail, uid = 1, roomType = 1 }).result);
    }

    [Fact]
    public void A_model_is_loaded_from_the_storage_and_anything_else_is_not()
    {
        var items = new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems, roomId = Accounts.OwnerRoom };
        // Takes the first item that has a model at all; for the others object_file is empty.
        var path = owner.Fetch<ArtWorkRespons>(items).result.First(item => item.object_file != "").object_file;
        Node? Load(string url) => owner.Await(async () => await owner.Server.GetObject3DCoroutine(url));

        // The stored path lacks both the storage address and the extension, so they are added
        // here. A mesh somewhere below the root shows that the model was really read.
        Assert.NotNull(Load($"{owner.Settings.ModelStorageBase}/{path}.glb")?.GetBelow<MeshRenderer>());
        // This address belongs to the site and not to the model storage, and gives null.
        Assert.Null(Load(owner.Settings.WebRoot + "help"));
    }

    [Fact]
    public void A_held_reply_arrives_once_it_is_let_go()
    {
        // The hold must be in place before the request goes out, or the reply could slip through.
        var held = owner.Network.Hold("splash");
        var request = new SplashRequest();
        request.RequestOn();
        owner.Settle();
        // One hit shows that the request was sent and is waiting, not that it failed early.
        Assert.Equal((1, false), (held.Hits, request.Accepted));

        // Disposing of the hold lets the reply through.
        held.Dispose();
        owner.Until(() => request.Accepted);
    }

    [Fact]
    public void Two_guests_get_identities_of_their_own()
    {
        // Both guests live in the same world, so their ids come from the same service and must not
        // clash.
        var (first, second) = (world.NewGuest(), world.NewGuest());

        Assert.NotEqual(first.User.user_id, second.User.user_id);
        // For guests and for signed-in users alike, GetToken gives the user's id.
        Assert.Equal((true, first.User.user_id), (first.User.is_guest, first.Server.GetToken()));
        Assert.Equal(Accounts.OwnerId, owner.Server.GetToken());
    }

    /// <summary>
    /// The failure text is built after the request has been awaited, so it contains the message the
    /// request ended with.
    /// </summary>
    private void Submit(BaseRequest request) =>
        Assert.True(owner.Await(request.Submit), $"{request.GetUri()}: {request.Message}");
}
