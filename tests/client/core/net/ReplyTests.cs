/*
 * Feeds chosen bodies, status codes and faults to the request classes and checks the record, the
 * Accepted flag and the log that result. Most tests go through client.Reply, which answers the
 * next request with the given body and returns what its callback receives. A null reply can mean
 * either a failure or an endpoint that returns no record, and Accepted tells the two apart. The
 * last tests cover replies that come too late, callbacks that throw, and the conversion of HTML.
 */
using Velm.Platform.Net;

namespace Velm.Tests.Core.Net;

/// <summary>How replies are read, and what a caller is told when a request goes wrong.</summary>
public sealed class ReplyTests : IDisposable
{
    private readonly OfflineClient client = new();

    /// <summary>
    /// Takes its values from the enum, so a new fault is tested against every request below without
    /// a change here.
    /// </summary>
    public static TheoryData<Fault> Faults => [.. Enum.GetValues<Fault>()];

    public void Dispose() => client.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_failed_fetch_answers_once_and_is_never_taken_for_data(Fault fault)
    {
        // The empty name matches any address, so one rule covers all the requests.
        client.Network.Fail("", fault);
        BaseRequest[] requests =
        [
            new RoomRequest(), new RoomRequest { requestStatus = RoomRequest.Land }, new UserInfoRequest(),
            new UserInfoRequest { requestStatus = UserInfoRequest.SignIn },
            new UserInfoRequest { requestStatus = UserInfoRequest.Terms },
            new UserInfoRequest { requestStatus = UserInfoRequest.ResetPassword },
            new UserInfoRequest { requestStatus = UserInfoRequest.GuestIdentity },
            new ArtWorkRequest(), new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems }, new GuestBooksRequest(),
            new GestureRequest(), new VelmListRequest(), new CuratorialRequest(), new ShopRequest(), new SplashRequest(),
            new AppVersionRequest(), new AdvertisingRequest(), new ScreenShotRequest(),
        ];

        Assert.All(requests, request =>
        {
            var answers = 0;
            // The callback runs on failure too, with nothing to give. A caller that waits for it
            // must hear exactly once, neither zero times nor twice.
            request.successOn = _ => answers++;
            Assert.Null(client.Await(request.Send<BaseRespons>));
            Assert.Equal(1, answers);
        });
    }

    /// <summary>
    /// A report returns no record, so the reply is null in every row. An empty 204 counts as
    /// accepted, while a body that is cut off does not, even with status 200.
    /// </summary>
    [Theory]
    [InlineData(200, """{"success":true}""", true)]
    [InlineData(204, "", true)]
    [InlineData(200, """{"success":false}""", false)]
    [InlineData(200, """{"succ""", false)]
    [InlineData(409, "", false)]
    public void An_endpoint_that_gives_nothing_still_tells_whether_it_was_accepted(int status, string body, bool accepted)
    {
        var request = new GuestBooksRequest { requestStatus = GuestBooksRequest.Report };

        Assert.Null(client.Reply(request, body, status));
        Assert.Equal(accepted, request.Accepted);
    }

    /// <summary>
    /// Of several errors the first is used, and a bare JSON string is itself the message. An empty
    /// body gives an error with an empty message, but an empty error list, an array or a cut-off
    /// body gives null.
    /// </summary>
    [Theory]
    [InlineData("""{"success":true,"token":"s3cret","user":{"pk":4}}""", "token s3cret")]
    [InlineData("""{"errors":[{"msg":"first"},{"msg":"second"}]}""", "error first")]
    [InlineData("""{"errors":[]}""", null)]
    [InlineData("[]", null)]
    [InlineData("\"no such user\"", "error no such user")]
    [InlineData("", "error ")]
    [InlineData("""{"success":true,"jwt":"s3cret""", null)]
    [InlineData("""{"token":"s3cret""", null)]
    public void A_sign_in_gives_a_token_an_error_or_nothing_and_logs_no_secret(string body, string? expected)
    {
        var reply = client.Reply(new UserInfoRequest { requestStatus = UserInfoRequest.SignIn }, body);
        // Sends the same body through the sign-up path so that its logging is checked as well,
        // cut-off tokens included.
        client.Reply(new UserInfoRequest { requestStatus = UserInfoRequest.SignUpByForm }, body);

        Assert.Equal(expected,
            reply switch { LoginData login => "token " + login.token, SingUpErrorData error => "error " + error.msg, _ => null });
        Assert.DoesNotContain(client.Logs, line => line.Contains("s3cret"));
    }

    /// <summary>
    /// For FindEmail the message decides: the second row says success but has another message, and
    /// counts as not found. ResetPassword succeeds unless the body denies it or is not JSON; in
    /// that case the text itself becomes the error.
    /// </summary>
    [Theory]
    [InlineData(UserInfoRequest.FindEmail, """{"message":"USER_EMAIL_FOUND!","result":["a@b"]}""", true, 1, "")]
    [InlineData(UserInfoRequest.FindEmail, """{"success":true,"message":"other","result":["a@b"]}""", false, 1, "")]
    [InlineData(UserInfoRequest.ResetPassword, """{"message":"sent"}""", true, 0, "")]
    [InlineData(UserInfoRequest.ResetPassword, """{"success":false}""", false, 0, "")]
    [InlineData(UserInfoRequest.ResetPassword, "unknown address", false, 0, "unknown address")]
    public void An_email_look_up_always_gives_a_record(int status, string body, bool success, int found, string error)
    {
        var reply = Assert.IsType<UserMailFindData>(client.Reply(new UserInfoRequest { requestStatus = status }, body));

        Assert.Equal((success, found, error), (reply.success, reply.result.Count, reply.errorMessage));
    }

    [Fact]
    public void Nulls_and_values_of_the_wrong_type_leave_defaults_or_are_converted()
    {
        const string body = """
            [null, {"id":"12","title":null,"author":5,"size_w":150,"size_h":1e99,"year":1e30,"price":{},"tags":[],
                    "is_clickable":null,"loop":1,"ccl":true,"unknown":{"a":1}}]
            """;
        var reply = (ArtWorkRespons)client.Reply(new ArtWorkRequest { requestStatus = ArtWorkRequest.RoomItems }, body)!;
        var item = Assert.Single(reply.result);

        // The null entry in the list is dropped, which leaves one item. Null and an empty array
        // become an empty string, and the number 5 becomes text.
        Assert.Equal((12, "", "5", ""), (item.id, item.title, item.author, item.tags));
        // 150 is divided by 100 to give 1.5. Numbers too large for their type, such as 1e99 for a
        // float or 1e30 for an int, become 0, as does an object in place of a number.
        Assert.Equal((1.5f, 0f, 0, 0), (item.size_w, item.size_h, item.year, item.price));
        Assert.Equal((false, true, 1), (item.is_clickable, item.loop, item.ccl));
        Assert.Equal("", Json.Read<GuestBooksData>("""{"owner":null,"replies":null}""")!.owner.nickname);
        // The raw string passes the escape on to the JSON reader. Half a surrogate pair is not
        // valid text, so the whole read gives null instead of throwing.
        Assert.Null(Json.Read<UserData>("""{"nickname":"\ud800"}"""));
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on()
    {
        client.App.Get<Web>().Patience = TimeSpan.FromMilliseconds(100);
        // Lets the request go on to its address; the blanket empty reply would otherwise answer it
        // at once.
        client.Network.Rewrite("splash", unchanged => unchanged);
        using var silent = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        // Listening without accepting lets a connection open on which no answer comes. Port 0 has
        // the system choose one, which can be read only after the start.
        silent.Start();
        client.App.Provide(client.App.Find<ClientSettings>()! with { BackEndRoot = $"http://{silent.LocalEndpoint}/" });

        Assert.Null(client.Await(new SplashRequest().Send));
        Assert.Contains(client.Logs, line => line.Contains("in time"));
    }

    [Fact]
    public void A_reply_to_a_closed_screen_is_dropped_and_a_throwing_callback_is_logged()
    {
        var screen = client.App.Scenes.Add(new Node()).Add(new SMToggle());
        var (answered, heard) = (false, false);
        // The callback passed with the screen is tied to that screen's life; successOn is not, and
        // so shows when the reply has come.
        new SplashRequest { successOn = _ => answered = true }.Send<SplashTextRespos>(screen, _ => heard = true);
        screen.Destroy();
        client.Until(() => answered);
        // Gives the dropped callback a few more steps in which it could wrongly run.
        client.Step(3);
        Assert.False(heard);

        new SplashRequest { successOn = _ => throw new InvalidOperationException("careless") }.RequestOn();
        client.Until(() => client.Exceptions.Count > 0);
        Assert.Contains("careless", Assert.Single(client.Exceptions));
        // The exception was expected, so it is taken off the list before the client is disposed.
        client.Exceptions.Clear();
    }

    /// <summary>
    /// The end of a paragraph and a br each become a line break, but a paragraph that holds just a
    /// br gives one break, not two. The escaped c survives in angle brackets, so tags are removed
    /// before entities are decoded.
    /// </summary>
    [Fact]
    public void Simple_html_becomes_plain_text() =>
        Assert.Equal("a b\n\n<c>\nd", BaseRequest.HtmlTextChange("<p>a&nbsp;b</p><p><br></p>&lt;c&gt;<br>d"));
}
