/*
 * Gives accounts names in Arabic, Latin with an emoji, and heavily marked letters, then sends
 * lines in several scripts through the chat, the guest book, the comments and the search.
 * Assertions check that the texts arrive and are shown unchanged; how the glyphs look is kept in
 * the saved screens. Named does the renaming before a visitor enters, so the others meet the
 * avatar under its new name.
 */
using Velm.Gallery.Description.Comments;
using Velm.Lobby.Data;
using Velm.Lobby.Search;
using Velm.Presence.Chat;
using Velm.Presence.Guestbook;
using Velm.Presence.Users;

namespace Velm.Tests.Presence;

/// <summary>Visitors from everywhere, whose names and words must read as they wrote them wherever they are shown.</summary>
public sealed class EveryScriptTests : IDisposable
{
    private const string Arabic = "سارة Sara", Latin = "AVATAR Wave 🌊", Piled = "Z̴̡̢̛͚̗̞̈́͊a̸̧͖̓l̵̢̈́g̶̱̈́ǫ̷̈́";

    /// <summary>
    /// Positions matter: the tests pick the Arabic line as Lines[2], and the comments take the
    /// first four and the last. That last line piles 24 times 8, or 192, combining marks on one
    /// letter.
    /// </summary>
    private static readonly string[] Lines =
    [
        "สวัสดีครับ ยินดีต้อนรับสู่นิทรรศการ", "नमस्ते! यह प्रदर्शनी सुंदर है 🙏", "مرحبا بكم في المعرض 2026",
        "👨‍👩‍👧 가족과 함께 왔어요 👍🏽🇰🇷", "AVATAR Wave: To the gallery, Vivid LTA",
        "Z" + string.Concat(Enumerable.Repeat("\u0301\u0316\u0302\u0317\u0303\u0318\u0308\u0323", 24)) + "algo",
    ];

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Names_and_lines_in_every_script_read_in_the_room()
    {
        var (owner, visitor) = (Named(Accounts.Museum, Arabic), Named(Accounts.Owner, Latin));
        var guide = Named(Accounts.Guide, Piled);
        foreach (var someone in new[] { owner, visitor, guide }) someone.EnterHall(SceneNames.Gallery);
        visitor.StandAt(new(-10, 0.1f, 0), yaw: 90);
        // The owner and the guide stand equally far away and 0.8 to either side, so neither name
        // hides the other and both must be fully opaque.
        owner.StandAt(new(-7, 0.1f, -0.8f), yaw: 270);
        guide.StandAt(new(-7, 0.1f, 0.8f), yaw: 270);
        var (seenOwner, seenGuide) = (visitor.AvatarOf(owner), visitor.AvatarOf(guide));
        visitor.Until(() => Vector3.Distance(seenGuide.Node.Position, guide.Position) < 0.1f);
        visitor.Advance(0.5f);
        visitor.SaveScreen("names-every-script");
        Assert.Equal((Arabic, Piled), (seenOwner.Nickname, seenGuide.Nickname));
        Assert.Equal((1f, 1f), (seenOwner.nicknameField.Opacity, seenGuide.nicknameField.Opacity));

        visitor.ClickNamed("Chat");
        foreach (var line in Lines) owner.Say(line);
        visitor.Until(() => Lines.All(visitor.Shows));
        // The line mixes two directions and an emoji, and is pictured as a draft before Return
        // sends it.
        visitor.Type("안녕하세요, مرحبا 😀");
        visitor.Advance(1);
        visitor.SaveScreenBothWays("chat-every-script");
        visitor.Press(Key.Return);
        owner.Until(() => owner.Shows("안녕하세요, مرحبا 😀"));
        visitor.Press(Key.Escape);

        visitor.ClickNamed("Users");
        var ids = new[] { owner.User.user_id, guide.User.user_id };
        // The list may not be there yet, so the pattern skips the check until it is found, and
        // both others must then be on it.
        visitor.Until(() => visitor.Find<UserList>() is { } list && ids.All(list.HasUser));
        visitor.Advance(0.6f);
        visitor.SaveScreen("users-every-script");

        // The title is Korean with a right-to-left name at its head, and still reads from left to right.
        var title = visitor.Find<UserList>()!.ownerNameText;
        var last = title.Value.Length - 1;
        // The last character must end at the right edge of the text, within half a unit. If the
        // Arabic name turned the whole title right to left, that character would lie at the left.
        Assert.Equal(title.Layout.Size.X, title.Layout.Spans(last, last + 1)[0].Right, 0.5f);
        visitor.Press(Key.Escape);

        visitor.ClickNamed("Guest book");
        var book = visitor.WaitFor<MobileGuestBookPopup>();
        visitor.ClickNamed("key_201");
        visitor.Type(Lines[2]);
        visitor.ClickNamed("key_1524");
        visitor.Until(() => book.thread.Rows.Count > 0 && visitor.Shows(Lines[2]));
        visitor.Settle();
        visitor.SaveScreen("guest-book-every-script");
    }

    [Fact]
    public void Comments_and_searches_in_every_script_read_as_written()
    {
        var visitor = Named(Accounts.Owner, Arabic);
        visitor.EnterRoom(Accounts.OwnerRoom);
        var thread = visitor.OpenDescription(visitor.Work()).Parts.comments;
        visitor.ClickNamed("Comments");
        visitor.Until(() => thread.IsLoaded);
        foreach (var line in Lines[..4].Append(Lines[^1]))
        {
            visitor.Fill(thread.inputField, line);
            visitor.Press(Key.Return);
            // The emptied field shows that the comment was taken, so the next one can be filled in
            // without mixing the two.
            visitor.Until(() => thread.inputField.Value == "" && visitor.Shows(line));
        }

        visitor.Settle();
        visitor.SaveScreen("comments-every-script");

        // The account entered with the Arabic name; it is renamed here, so the lobby screens are
        // taken with the Latin one.
        visitor.Await(async () => await visitor.Manager<SearchDataManager>().NickNameChangeRequest(Latin));
        visitor.OpenTab<SearchTapController>();
        visitor.ClickNamed("key_1391");
        visitor.ClickNamed("Open search");
        visitor.Fill("key_1392", "नमस्ते مرحبا 😀 가나");
        // Home puts the caret at the start of a text of mixed direction, so its place there is in
        // the picture.
        visitor.Press(Key.Home);
        visitor.Advance(0.5f);
        visitor.SaveLobbyScreens("lobby-search-every-script");
    }

    /// <summary>
    /// Renames through the same request the client uses and checks the visitor's own user data, so
    /// a refused name fails here and not later in a test.
    /// </summary>
    private Visitor Named(string account, string nickname)
    {
        var visitor = world.NewVisitor(account);
        visitor.Await(async () => await visitor.Manager<SearchDataManager>().NickNameChangeRequest(nickname));
        Assert.Equal(nickname, visitor.User.nickname);
        return visitor;
    }
}
