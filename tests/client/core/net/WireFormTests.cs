/*
 * Sends request objects through an offline client and compares what it recorded with one line of
 * text: method, host and path, token, content type and body. Sends sets the status and the token
 * on a request, lets Sent run it and fetch the record, then builds that line, using Fields to
 * flatten a multipart body. The theories fill one object completely and change its status, so an
 * expected line also shows which fields an endpoint leaves out. The two remaining facts check a
 * header and a piece of JSON directly. xUnit makes a new instance, and so a new client, for each
 * case.
 */
using System.Text.RegularExpressions;

namespace Velm.Tests.Core.Net;

/// <summary>What each endpoint sends, byte for byte, with every root on a host of its own.</summary>
public sealed class WireFormTests : IDisposable
{
    /// <summary>
    /// Sends gives this to each request, so a line without the bracketed token states that the
    /// endpoint sends no Authorization header.
    /// </summary>
    private const string Jwt = "JWT t0k";

    /// <summary>
    /// The_small_classes sends many requests through this one client, which is why Sent reads only
    /// the newest record.
    /// </summary>
    private readonly OfflineClient client = new();

    public void Dispose() => client.Dispose();

    /// <summary>
    /// The first number becomes requestStatus. Text is escaped as UTF-8 with a space as %20, not as
    /// a plus: "별 a" gives %EB%B3%84%20a. An ampersand inside a value must become %26, or "p&amp;1"
    /// would split into two fields. The JSON bodies of 15 and 16 go out unescaped.
    /// </summary>
    [Theory]
    [InlineData(0, "POST back/nodeApi/user uid=7")]
    [InlineData(1, "POST back/nodeApi/profileByNickname nickname=%EB%B3%84%20a")]
    [InlineData(2, "POST back/nodeApi/updateChaData uid=7&hairIndex=1&maskIndex=2&dressIndex=3&skinIndex=4"
        + "&hair_color=%23111&skin_color=%23EEE")]
    [InlineData(3, "POST back/user/login email=a%40b&password=p%261")]
    [InlineData(4, "POST back/user/register email=a%40b&password1=p%261&password2=p2"
        + "&profile=%7B%22nickname%22%3A%22%EB%B3%84%20a%22%2C%22phone%22%3A%22string%22%7D")]
    [InlineData(5, "POST back/updateInventoryMaxCountByOwnerId uid=7&podo=100")]
    [InlineData(6, "POST back/nodeApi/updateNickName uid=7&newNickname=%EB%B3%84%20a")]
    [InlineData(7, "GET back/users/room/detail [JWT t0k]")]
    [InlineData(8, "POST node/users/room/detail [JWT t0k] [application/json]")]
    [InlineData(9, "POST back/user/inquiry title=T&contents=C&email=a%40b&type=K")]
    [InlineData(10, "POST back/user/email/find search_word=%EB%B3%84%20a")]
    [InlineData(11, "POST back/user/email/token email=a%40b")]
    [InlineData(12, "POST rooms/uid/en")]
    [InlineData(13, "POST back/nodeApi/signOutUser uid=7")]
    [InlineData(14, "POST back/user/login/social email=a%40b&nickname=%EB%B3%84%20a&social_id=S&profile_url=U&id_token=I")]
    [InlineData(15, "POST back/user/register [application/json; charset=utf-8] {\"별\":1}")]
    [InlineData(16, "POST back/user/register/social [application/json; charset=utf-8] {\"별\":1}")]
    [InlineData(17, "GET back/share/terms/use [application/json; charset=utf-8]")]
    [InlineData(18, "GET back/")]
    public void User(int status, string expected) => Sends(expected, status, new UserInfoRequest
    {
        uid = 7, nickName = "별 a", hairIndex = 1, maskIndex = 2, dressIndex = 3, skinIndex = 4,
        hair_color = "#111", skin_color = "#EEE",
        email = "a@b", password = "p&1", password2 = "p2", podo = 100, title = "T", contents = "C", categoryType = "K",
        socialId = "S", profileUrl = "U", id_token = "I", lang = "en", requestJsonData = "{\"별\":1}",
    });

    /// <summary>
    /// In case 6 the hash "../a?b" has its slash and question mark escaped, so it stays one path
    /// segment and can neither climb a folder nor start a query. Case 5 writes the start point as
    /// JSON first and escapes that text as a form value afterwards. Case 11 shows that areaId, left
    /// unset here, is still written as 0.
    /// </summary>
    [Theory]
    [InlineData(0, "POST back/nodeApi/roomById roomId=5&uid=7")]
    [InlineData(1, "POST back/nodeApi/roomOwner uid=7")]
    [InlineData(2, "POST back/nodeApi/roomSkyChange room_id=5&sky_type_int=20")]
    [InlineData(3, "POST back/nodeApi/roomBgmChange room_id=5&bgm_type_int=18")]
    [InlineData(4, "POST back/nodeApi/roomArtWorkChange room_id=5&data_json=%7B%7D")]
    [InlineData(5, "POST back/nodeApi/updateRoomStartPoint room_id=5&startPoint_json="
        + "%7B%22position%22%3A%7B%22x%22%3A1.5%2C%22y%22%3A0%2C%22z%22%3A0%7D%2C"
        + "%22eulerAngle%22%3A%7B%22x%22%3A0%2C%22y%22%3A90%2C%22z%22%3A0%7D%7D")]
    [InlineData(6, "GET node/snapshot/..%2Fa%3Fb")]
    [InlineData(7, "GET node/room/7/3/thumbnail")]
    [InlineData(8, "POST upload/room [JWT t0k]")]
    [InlineData(9, "POST back/")]
    [InlineData(10, "POST node/velm/check-room/ user_id=7&room_id=5")]
    [InlineData(11, """POST back/analytics/5/events/ [application/json; charset=utf-8] """
        + """{"type":2,"data":{"areaId":0,"itemId":9,"uid":7}}""")]
    [InlineData(12, "GET back/room/5/notices/")]
    [InlineData(13, "GET back/lands/56")]
    public void Room(int status, string expected) => Sends(expected, status, new RoomRequest
    {
        id = 5, uid = 7, sky_type_int = 20, bgm_type_int = 18, data_json = "{}", hash = "../a?b", roomType = 3, landType = 56,
        startPointData = new(new(1.5f, 0, 0), new(0, 90, 0)), analyticsData = new() { type = 2, data = { itemId = 9, uid = 7 } },
    });

    /// <summary>
    /// Case 7 turns one picture into two parts, image_file and thumbnail, both named sea.png after
    /// upLoadName. Its text is not percent-escaped, and flags left unset are sent as False. Some
    /// fields travel under other names: allow_type_id 3 as allow, object_type_id 7 as type_artwork.
    /// In case 9 the uid sent is reporter_id, 61, and not uid, 7.
    /// </summary>
    [Theory]
    [InlineData(0, "GET back/item/9")]
    [InlineData(1, "GET back/item/userItem-list?room_id=5")]
    [InlineData(2, "GET back/artwork/artwork-list")]
    [InlineData(3, "GET back/comment/9")]
    [InlineData(4, "POST back/comment/9 item_id=9&uid=7&content=C&nickname=N")]
    [InlineData(5, "POST back/comment/9/delete/ comment_id=4&uid=7")]
    [InlineData(6, "POST back/nodeApi/inventoryMaxCountByOwnerId room_id=5")]
    [InlineData(7, "POST upload/artwork/upload [JWT t0k] [multipart] image_file=<sea.png image/png>&thumbnail=<sea.png image/png>"
        + "&is_owner=True&is_sexual=False&is_violent=False&author=A&title=바다&size_w=150.5&size_h=80&year=2021"
        + "&instruction=I&tags=G&ccl=2&allow=3&type_artwork=7")]
    [InlineData(8, "POST back/comment/reports/4 comment_id=4&reporter_id=61&reason_for_report=R")]
    [InlineData(9, "PATCH back/comment/reports/4/block comment_id=4&uid=61")]
    [InlineData(10, "POST back/")]
    public void Artwork(int status, string expected) => Sends(expected, status, new ArtWorkRequest
    {
        id = 9, roomId = 5, uid = 7, content = "C", nickname = "N", comment_id = 4, reporter_id = 61, reason_for_report = "R",
        upLoadTexture = new Picture(1, 1), upLoadName = "sea",
        upLoadData = new()
        {
            is_owner = true, author = "A", title = "바다", size_w = 150.5f, size_h = 80, year = 2021, instruction = "I", tags = "G",
            ccl = 2, allow_type_id = 3, object_type_id = 7,
        },
    });

    /// <summary>
    /// With repliedTo 0 an insert leaves guestbook_id out; with 3 it adds the field. The later
    /// cases pass 3 as well, to show that their guestbook_id comes from id, 9. The distinct 7, 8
    /// and 61 tell in the same way which person each endpoint names.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "POST back/nodeApi/getGuestBookContents room_id=5")]
    [InlineData(1, 0, "POST back/nodeApi/getGuestBookStempCount room_id=5")]
    [InlineData(2, 0, "POST back/nodeApi/insertGuestBookContents room_id=5&stamp_type=2&content=C&writer_id=7&writer_name=N")]
    [InlineData(2, 3, "POST back/nodeApi/insertGuestBookContents room_id=5&stamp_type=2&content=C&writer_id=7&writer_name=N"
        + "&guestbook_id=3")]
    [InlineData(3, 3, "POST back/nodeApi/deleteGuestBookContents guestbook_id=9&uid=8")]
    [InlineData(4, 3, "POST back/guestbooks/reports/9 guestbook_id=9&reporter_id=61&reason_for_report=R")]
    [InlineData(5, 3, "PATCH back/guestbooks/reports/9/block guestbook_id=9&uid=61")]
    public void Guest_book(int status, int repliedTo, string expected) => Sends(expected, status, new GuestBooksRequest
    {
        id = 9, uid = 8, roomId = 5, stamp_type = 2, content = "C", writer_id = 7, writer_name = "N",
        reporter_id = 61, reason_for_report = "R", guestbook_id = repliedTo,
    });

    /// <summary>
    /// Objects are left mostly unset here, so these lines pin the default values that go out, such
    /// as the list's page 1 with 20 cards.
    /// </summary>
    [Fact]
    public void The_small_classes()
    {
        // Without a language the last path segment goes, together with its slash; compare
        // rooms/uid/en in the User cases.
        Sends("POST rooms/uid", 12, new UserInfoRequest());
        Sends("GET back/user/emoji/7", 0, new GestureRequest { uid = 7 });
        Sends("POST back/user/emoji/ uid=7&setting=S", 1, new GestureRequest { uid = 7, userSaveData = "S" });
        Sends("GET back/room/list?page=1&card_per_page=20&condition=detail&is_expired=false", 0, new VelmListRequest());
        // The query text holds its own "&page=9". Escaped, it stays inside the query value and
        // page remains 2.
        Sends("GET back/room/list?page=2&card_per_page=20&condition=creator&is_expired=false&query=a%26page%3D9%20%23", 0,
            new VelmListRequest { page = 2, conditionEnum = ConditionEnum.creator, query = "a&page=9 #" });
        Sends("GET back/exhibitions/exhibition-list?rank_type=start_at", 0, new CuratorialRequest());
        Sends("GET back/exhibitions/exhibition-list?status_id=4", 0, new AdvertisingRequest());
        Sends("GET back/shop?page=1&page_size=-1&type_artwork=-1&order_by=-1", 0, new ShopRequest());
        Sends("GET back/store/lands/list", 1, new ShopRequest());
        Sends("GET back/room/splash-image/1", 0, new SplashRequest());
        Sends("GET back/app-startup/versions/0/update", 0, new AppVersionRequest());
        Sends("GET back/app-startup/versions/1/update", 0, new AppVersionRequest { osType = OSType.Android });
        // Only the file's name and type can be compared, because Fields leaves its bytes out. rid
        // goes out as room_id.
        Sends("POST back/room/image [multipart] type=thumbnail&uid=7&room_id=5&file=<file.dat application/octet-stream>", 0,
            new ScreenShotRequest { uid = 7, rid = 5, saveType = ScreenShotRequest.saveTypeEnum.thumbnail, bytes = [1] });
    }

    /// <summary>
    /// The kr checks must come before SetLang, as they rely on the language nobody has set yet. The
    /// requests after it must pick up the change.
    /// </summary>
    [Fact]
    public void Both_transports_tell_the_language()
    {
        // A missing header gives null, so the comparison fails with a readable message instead of
        // a lookup error.
        string? LanguageOf(BaseRequest request) => Sent(request).Headers.GetValueOrDefault("set_language");

        Assert.Equal("kr", LanguageOf(new SplashRequest()));
        Assert.Equal("kr", LanguageOf(new UserInfoRequest { requestStatus = UserInfoRequest.SignUp }));
        LocalizeManager.Instance.SetLang("en");
        Assert.Equal("en", LanguageOf(new RoomRequest()));
        Assert.Equal("en", LanguageOf(new RoomRequest { requestStatus = RoomRequest.Analytics }));
    }

    /// <summary>
    /// The JSON is compared as text, so key order counts as well as names. Each text argument has a
    /// value of its own, which would expose two swapped ones. The multi-line raw literal adds no
    /// line break of its own, so the two halves join into a single line.
    /// </summary>
    [Fact]
    public void A_sign_up_has_its_eight_keys() => Assert.Equal(
        """{"email":"e","password1":"p1","password2":"p2","nickname":"n","is_email_receive":true,"""
        + """
        "know_from":"k","profileUrl":"u","id_token":"i"}
        """,
        Json.Write(new SignUpData("e", "n", "u", "i", "k", "p1", "p2", true)));

    /// <summary>The fields of a multipart body, written like a form; a file shows as its name and type.</summary>
    private static string Fields(string body) => string.Join('&',
        Regex.Matches(body, "; name=\"(\\w+)\"(?:; filename=\"(.+?)\"\r\nContent-Type: (\\S+))?\r\n\r\n([^\r]*)")
            .Select(field => field.Groups)
            .Select(field => $"{field[1]}=" + (field[2].Success ? $"<{field[2]} {field[3]}>" : field[4].Value)));

    /// <summary>
    /// Waits until Send has finished, so the record exists when it is read. If one Send made
    /// several calls, only the last would be seen.
    /// </summary>
    private SentRequest Sent(BaseRequest request)
    {
        client.Await(request.Send);
        return client.Network.Requests.Last();
    }

    /// <summary>
    /// Status and token are assigned here and override whatever the caller's initializer gave them.
    /// </summary>
    private void Sends(string expected, int status, BaseRequest request)
    {
        (request.requestStatus, request.jwtToken) = (status, Jwt);
        var sent = Sent(request);
        var type = sent.Headers.GetValueOrDefault("Content-Type", "");
        // Only the prefix is matched and shown as [multipart], which keeps the boundary out of the
        // expected text.
        var isMultipart = type.StartsWith("multipart/form-data; boundary=");
        // The order here is the order in the expected lines. A form type and a missing type both
        // show as nothing; other types appear in brackets.
        string[] pieces =
        [
            sent.Method,
            sent.Address.Host + sent.Target,
            sent.Headers.TryGetValue("Authorization", out var token) ? $"[{token}]" : "",
            isMultipart ? "[multipart]" : type is "" or "application/x-www-form-urlencoded" ? "" : $"[{type}]",
            isMultipart ? Fields(sent.Body) : sent.Body,
        ];
        // Empty pieces are dropped before joining, so a bare GET reads "GET back/" with no
        // trailing spaces.
        Assert.Equal(expected, string.Join(' ', pieces.Where(piece => piece != "")));
    }
}
