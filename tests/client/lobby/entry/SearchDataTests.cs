/*
 * Tests the requests of SearchDataManager mostly by calling them directly, without going through
 * the screens that use them. The constructor signs in an owner, and Finish runs one operation to
 * its end inside that client, so a test can check the data, the toast or the recorded requests
 * straight afterwards. Where a reply must overlap with something else, the operation is started
 * without Finish. The main concerns are that failures leave the data as it was and that logging
 * out leaves nothing of the account.
 */
using Velm.Gallery.Avatar;
using Velm.Lobby.Data;
using Velm.Presence.Gestures;

namespace Velm.Tests.Lobby.Entry;

public sealed class SearchDataTests : IDisposable
{
    private readonly World world = new();
    private readonly Visitor owner;

    public SearchDataTests() => owner = world.NewVisitor();

    private SearchDataManager Data => owner.Data;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_failed_reply_changes_nothing_is_reported_and_releases_the_entry_guard()
    {
        // Loaded first, so there is an inventory that a failed reply could wrongly empty.
        Finish(() => Data.InventoryDataRequest());
        var (player, items) = (owner.User, Data.allArtWorkDataList.Count);
        // These are held as functions because each must be started anew for every kind of fault.
        Func<Sequence>[] pressed =
            [() => Data.NickNameChangeRequest("new"), () => Data.BuyInvenCntRequest(100), () => Data.GoVelmOn(1)];

        foreach (var fault in Enum.GetValues<Fault>())
        {
            // A lone slash matches any request path, so everything fails in this round; the rule
            // ends with the iteration, before the next fault is set up.
            using var rule = owner.Network.Fail("/", fault);
            foreach (var operation in pressed)
            {
                Finish(operation);
                Assert.True(owner.Toast is not null, $"No toast after {fault}.");
                // Removes the popup, or the next operation could pass on the toast of this one.
                owner.Find<WarningPopup>()!.Destroy();
            }

            Finish(() => Data.UserDataGet());
            Finish(() => Data.InventoryDataRequest());
            // goVelmOn has to be false again after the failed entry; left true, it would keep the
            // user from entering any space.
            Assert.Equal((player, items, false), (owner.User, Data.allArtWorkDataList.Count, Data.goVelmOn));
        }
    }

    [Fact]
    public void The_requests_that_no_screen_sends_are_answered_too()
    {
        var (nickname, before) = (owner.User.nickname, owner.User);
        List<VelmData> found = [];
        LoginData? refusal = null;

        Finish(() => Data.UserVelmDataRequest(nickname, ConditionEnum.creator, spaces => found = spaces));
        Finish(() => Data.AppleSocialLoginRequest("forged", reply => refusal = reply));
        Finish(() => Data.UserProfileRequest());

        Assert.Equal(nickname, Assert.Single(found).userName);
        Assert.True(refusal is { success: false, message: not "" });
        // A new object with the same id shows that the profile was really read from the reply and
        // not just left in place.
        Assert.NotSame(before, owner.User);
        Assert.Equal(before.user_id, owner.User.user_id);
    }

    [Fact]
    public void Saved_details_keep_their_quotes_and_a_failed_save_goes_back_to_them()
    {
        const string title = "\"빛\" and \"\"";
        // Both replies must be in before the room data is edited, as it is null until then.
        Finish(() => Data.GetRoomDetailData());
        Finish(Data.RoomInfoRequest);
        (Data.userVelmRoomData!.detail, Data.userVelmRoomData.open_type) = (new() { title = title }, OpenTypes.Protect);

        Finish(() => Data.SetRoomDetailData());

        // A field left unset is sent as an explicit null, not omitted.
        Assert.Contains("\"content\":null", owner.Network.SentTo("users/room/detail")[^1].Body);
        Assert.Equal(title, owner.FetchRoom(Accounts.OwnerRoom).roomDetail.title);

        // This rule stays in force to the end of the test. The failed save must take Private back
        // to the last saved Protect, in both copies of the room.
        owner.Network.Fail("users/room/detail");
        Data.userVelmRoomData.open_type = OpenTypes.Private;
        Finish(() => Data.SetRoomDetailData());

        Assert.NotNull(owner.Toast);
        Assert.Equal((OpenTypes.Protect, OpenTypes.Protect), (Data.userVelmRoomData.open_type, Data.roomData!.open_type));
    }

    [Fact]
    public void An_upload_is_named_after_its_file_and_measured_in_whole_centimetres()
    {
        using var texture = new Texture(Picture.Filled(1005, 759, Color.White));

        // 1005 and 759 pixels become 1 and 0.75 metres: a thousand pixels to the metre gives 1.005
        // and 0.759, and what is below a centimetre is dropped, since rounding would give 0.76.
        Finish(() => Data.AddInvenItemRequest(new(texture, "harbour.png", "")));
        Finish(() => Data.InventoryDataRequest());

        // The title is the file name without its extension, and the author is the uploader's
        // nickname.
        var item = Assert.Single(Data.allArtWorkDataList, each => each.title == "harbour");
        Assert.Equal((1f, 0.75f, owner.User.nickname), (item.size_w, item.size_h, item.author));
    }

    [Fact]
    public void A_share_link_enters_only_an_open_space_of_the_owner_it_names_and_only_once()
    {
        var recluse = world.NewVisitor("private@velm.test");
        recluse.OpenScene(SceneNames.Lobby);
        // Room 902 is refused under a wrong name although the right one opens it further down; 901
        // is refused as well. Each popup is destroyed so the next pass cannot see the old message.
        foreach (var (room, name) in new[] { (902, "somebody else"), (901, "혼자보기") })
        {
            recluse.Await(async () => await recluse.Data.GoShareVelmOn(room, name));
            Assert.True(recluse.Shows(recluse.Text("key_112")));
            recluse.Find<OkPopup>()!.Destroy();
        }

        // Neither call is awaited, so the second arrives while the first is under way and must be
        // ignored: room 1 is missing from the requests checked below.
        recluse.Data.GoShareVelmOn(902, "초대장");
        recluse.Data.GoVelmOn(1);
        recluse.WaitForScene(SceneNames.Loading);

        Assert.Equal(["902", "901", "902"], recluse.Network.SentTo("roomById").Select(request => request["roomId"]));
    }

    [Fact]
    public void Logging_out_forgets_the_account_even_when_one_of_its_replies_is_still_on_its_way()
    {
        Finish(() => Data.GetRoomDetailData());
        Finish(() => Data.InventoryDataRequest());
        Assert.NotEmpty(Data.allArtWorkDataList);
        using (var slow = owner.Network.Hold("roomOwner"))
        {
            Data.RoomInfoRequest();
            // Makes sure the request is really out before logging out. Its reply is released when
            // the block ends, and must not fill the room data of an account that has left.
            owner.Until(() => slow.Hits > 0);
            Data.LogOut();
        }

        owner.ReachSignIn().Settle();

        Assert.All(new object?[] { Data.loginData, Data.roomData, Data.userVelmRoomData, owner.Server.localPlayerInfo },
            Assert.Null);
        Assert.Empty(Data.allArtWorkDataList);
        // With nobody signed in the token is "61", and the avatar data equals a newly created one.
        Assert.Equal(("61", new ChaCustomizingSaveData()), (owner.Server._token, DataManager.Instance.chaCustomizingSaveData));
    }

    [Fact]
    public void A_guest_who_goes_to_sign_in_leaves_no_gesture_slots_to_the_account()
    {
        var guest = world.Launch().ReachSignIn();
        guest.ClickNamed("key_1264");
        guest.WaitForScene(SceneNames.Lobby);
        // Kept before leaving, because the test has to ask this very instance afterwards whether
        // it was destroyed.
        var slots = guest.Manager<GestureManager>();

        guest.Settle();
        guest.ClickNamed("key_1355");
        guest.ReachSignIn();

        Assert.True(slots.IsDestroyed);
    }

    [Fact]
    public void An_invitation_goes_to_the_clipboard()
    {
        // The title contains {0} on purpose: it must appear as typed and not be taken for a
        // placeholder. In the link, spaces become %20 while Korean letters stay readable.
        owner.Manager<ShareManager>().Share("민지", "빛의 작은 방", "봄 {0}", 12);
        owner.WaitForToast();

        Assert.StartsWith("[나와 세상을 잇는 벨름]\n민지님이 봄 {0} 전시회로 당신을 초대했습니다.\n\n"
            + $"전시회 링크 : {world.Origin}velm/빛의%20작은%20방/12\n\n관람하시려면", owner.Clipboard);
    }

    /// <summary>
    /// Awaits the operation within the owner's client, so its reply has been handled by the time
    /// the next line runs.
    /// </summary>
    private void Finish(Func<Sequence> operation) => owner.Await(async () => await operation());
}
