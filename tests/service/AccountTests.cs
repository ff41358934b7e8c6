using System.Text;
using System.Text.Json.Nodes;
using Velm.Service.Tests.Support;
using static System.Net.HttpStatusCode;

namespace Velm.Service.Tests;

public sealed class AccountTests : ServiceTest
{
    [Fact]
    public async Task Only_the_right_password_signs_in_and_no_secret_reaches_the_disk()
    {
        var (uid, token, _) = await Newcomer();
        Assert.Equal(uid, (await SignIn("MINA@example.test", Password)).Json["user"]!.Number("pk"));
        Assert.Equal(Demo, (await SignIn("demo@velm.test", DemoPassword)).Json["user"]!.Number("pk"));
        (await SignIn("mina@example.test", DemoPassword)).Refusal(Unauthorized);
        (await SignIn("demo@velm.test", "")).Refusal(Unauthorized);
        (await Get("users/room/detail", token + "0")).Refusal(Unauthorized);
        (await Get("users/room/detail")).Refusal(Unauthorized);

        await Service.DisposeAsync();
        var stored = string.Concat(Directory.GetFiles(DataFolder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.Contains("Mina@example.test", stored);
        Assert.All([Password, DemoPassword, token], secret => Assert.DoesNotContain(secret, stored));
    }

    [Theory]
    [InlineData("success", "Jun", Password, Password, "input_email_value")]
    [InlineData("DEMO@velm.test", "Jun", Password, Password, "already registered")]
    [InlineData("success@example.test", "GUEST", Password, Password, "taken")]
    [InlineData("jun@example.test", "a/b", Password, Password, "cannot contain")]
    [InlineData("jun@example.test", " ", Password, Password, "enter a nickname")]
    [InlineData("jun@example.test", "Jun", "short", "short", "at least 8")]
    [InlineData("jun@example.test", "Jun", Password, "another one", "do not match")]
    public async Task A_refused_sign_up_says_why_and_cannot_be_taken_for_a_sign_in(
        string email, string nickname, string password, string again, string reason)
    {
        var answer = await Register(email, nickname, password, again);
        Assert.InRange((int)answer.Status, 400, 499);
        Assert.Contains(reason, FirstError(answer).Text("msg"));
        Assert.DoesNotContain("success", answer.Text);
    }

    [Fact]
    public async Task A_social_newcomer_is_told_to_sign_up_and_to_retry_a_taken_nickname()
    {
        var profile = """{"nickname":"ka-Min"}""";
        (await Post("user/register", new { email = "a@b.test", password1 = Password, password2 = Password, profile })).Accepted();
        var email = "min@kakao.test";
        Assert.Equal("존재하지 않는 유저 email입니다.", FirstError(await Post("user/login/social", new { email })).Text("message"));
        var taken = await PostJson("user/register/social", new { email, nickname = "ka-Min" });
        Assert.Equal("동일한 nickname이 이미 존재합니다.", FirstError(taken).Text("message"));

        var uid = (await PostJson("user/register/social", new { email, nickname = "ka-Min_1" })).Json["user"]!.Number("pk");
        (await Post("nodeApi/roomOwner", new { uid })).Accepted();
        Assert.Equal(uid, (await Post("user/login/social", new { email })).Json["user"]!.Number("pk"));
        (await Post("user/login/social", new { email = "demo@velm.test" })).Refusal(Forbidden);
    }

    [Fact]
    public async Task Apple_signs_in_by_a_token_that_the_provider_gave_out()
    {
        var person = new { name = "Jiho", email = "jiho@apple.test" };
        var id_token = (await Post("providers/apple/authorize", person)).Result.Text("id_token");
        (await Post("user/login/social", new { id_token })).Refusal(NotFound);
        (await PostJson("user/register/social", new { id_token, email = "", nickname = "" })).Accepted();

        id_token = (await Post("providers/apple/authorize", person)).Result.Text("id_token");
        Assert.Equal("ap-Jiho", (await Post("user/login/social", new { id_token })).Json["user"]!["profile"]!.Text("nickname"));
        (await Post("user/login/social", new { id_token = "made up", person.email })).Refusal(Unauthorized);
    }

    [Fact]
    public async Task Guests_get_ids_of_their_own_and_cannot_change_the_shared_account()
    {
        var (one, other) = ((await Post("uid/en")).Json, (await Post("uid")).Json);
        Assert.Equal(("Guest 1", "손님 2"), (one.Text("nickname"), other.Text("nickname")));
        Assert.NotEqual(one.Number("uid"), other.Number("uid"));

        foreach (var (uid, kept) in new[] { (Guest, 0), (one.Number("uid"), 4) })
        {
            var look = new { uid, hairIndex = 4, maskIndex = 1, dressIndex = 2, skinIndex = 1 };
            (await Post("nodeApi/updateChaData", look)).Accepted();
            Assert.Equal(kept, (await Post("nodeApi/user", new { uid })).Result.Number("hairIndex"));
        }
        (await Post("nodeApi/signOutUser", new { uid = Guest })).Refusal(Forbidden);
        (await Post("nodeApi/updateNickName", new { uid = Guest, newNickname = "Mine" })).Refusal(Forbidden);
    }

    [Fact]
    public async Task A_new_nickname_must_be_free_and_is_what_look_ups_then_find()
    {
        const string newNickname = "O'Neil\"; DROP TABLE Account; --";
        (await Post("nodeApi/updateNickName", new { uid = Demo, newNickname = "guest" })).Refusal(Conflict);
        (await Post("nodeApi/updateNickName", new { uid = Demo, newNickname })).Accepted();

        var found = Assert.Single((await Post("nodeApi/profileByNickname", new { nickname = newNickname })).Rows);
        Assert.Equal((Demo, ""), (found.Number("user_id"), found.Text("email")));
        var search = await Post("user/email/find", new { search_word = newNickname });
        Assert.Equal(("USER_EMAIL_FOUND!", "demo@velm.test"), (search.Json.Text("message"), $"{search.Rows[0]}"));
        Assert.Equal("No account has this nickname.", (await Post("user/email/find", new { search_word = "nobody" })).Text);
    }

    [Theory]
    [InlineData(" \u200B ")]
    [InlineData("\uFEFF")]
    [InlineData("\u202EaniM")]
    [InlineData("Mina\u2066")]
    [InlineData("Mina\u200D")]
    [InlineData("\u3164 \u3164")]
    [InlineData("\u0301\u0301")]
    public async Task A_nickname_that_shows_as_nothing_or_as_other_than_typed_is_refused_to_newcomers_and_to_a_change(
        string nickname)
    {
        Assert.Contains("visible", FirstError(await Register("jun@example.test", nickname)).Text("msg"));
        Assert.Contains("visible", (await Post("nodeApi/updateNickName", new { uid = Demo, newNickname = nickname }))
            .Refusal(BadRequest).Text("message"));
        Assert.Equal("벨름지기", (await Post("nodeApi/user", new { uid = Demo })).Result.Text("nickname"));
    }

    [Fact]
    public async Task Joined_emoji_and_combined_accents_stay_as_they_were_typed()
    {
        string[] nicknames = ["Jose\u0301", "\U0001F469\u200D\U0001F469\u200D\U0001F467 가족", "\U0001F3F3\uFE0F\u200D\U0001F308"];
        foreach (var (index, nickname) in nicknames.Index())
        {
            var user = (await Register($"jun{index}@example.test", nickname)).Json["user"]!;
            Assert.Equal(nickname, user["profile"]!.Text("nickname"));
            (await Post("nodeApi/updateNickName", new { uid = user.Number("pk"), newNickname = nickname + "!" })).Accepted();
        }
    }

    [Fact]
    public async Task Gesture_slots_start_as_one_empty_text_and_come_back_as_saved()
    {
        const string setting = "3,-1,0,-1,-1,-1,-1,-1,-1,9";
        Assert.Equal("""[""]""", (await Get($"user/emoji/{Demo}")).Json["data"]!.ToJsonString());
        (await Post("user/emoji/", new { uid = Demo, setting })).Accepted();
        (await Post("user/emoji/", new { uid = Demo, setting = "1,2" })).Refusal(BadRequest);
        Assert.Equal(setting, string.Join(',', (await Get($"user/emoji/{Demo}")).Json["data"]!.Rows()));
    }

    [Fact]
    public async Task Deleting_an_account_takes_its_space_uploads_and_words_and_frees_its_names()
    {
        var (uid, token, roomId) = await Newcomer();
        var item = (await Upload(token, Png())).Result;
        await Post(
            "nodeApi/insertGuestBookContents",
            new { room_id = Exhibition, stamp_type = 1, content = "Hi", writer_id = uid, writer_name = "Mina" });
        (await Post("nodeApi/signOutUser", new { uid })).Accepted();

        (await RoomById(roomId)).Refusal(NotFound);
        (await Get($"item/{item.Number("id")}")).Refusal(NotFound);
        (await Get(item.Text("image_file"))).Refusal(NotFound);
        (await Get("users/room/detail", token)).Refusal(Unauthorized);
        var entry = (await Post("nodeApi/getGuestBookContents", new { room_id = Exhibition })).Rows[0];
        Assert.Equal((true, "A former visitor"), (entry.Flag("is_deleted"), entry["owner"]!.Text("nickname")));
        Assert.NotEqual(uid, (await Newcomer()).Uid);
    }

    private Task<Answer> SignIn(string email, string password) => Post("user/login", new { email, password });

    private static JsonNode FirstError(Answer answer) => JsonNode.Parse(answer.Text)!["errors"]![0]!;
}
