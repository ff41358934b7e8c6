/*
 * Covers how spaces and exhibitions are listed, searched and restored in the tab of
 * SearchTapController, and how the earlier exhibition page turns and filters. The Search helper
 * submits a query and lets the client settle, after which a test looks at the cards on show or at
 * the latest listing request. Cards are pooled: Count and Shown follow what is visible, while All
 * also holds the hidden ones. Leaving a search has to bring the unfiltered list back.
 */
using Velm.Lobby.Exhibitions.Legacy;
using Velm.Lobby.Search;

namespace Velm.Tests.Lobby;

public sealed class SearchTabTests : IDisposable
{
    private const string Spaces = "room/list";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Spaces_are_listed_twenty_at_a_time_and_found_by_their_creator()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<SearchTapController>();
        var cards = tab.mainUserVelmObjData.Cards;
        visitor.SaveLobbyScreens("lobby-search-exhibitions");

        visitor.ClickNamed("key_1391");
        visitor.ClickNamed("Open search");
        visitor.SaveLobbyScreens("lobby-search");
        Assert.Equal(20, cards.Count);

        // Loading more must not move the page under the reader, so the scroll offset is noted
        // before the reply and compared after it, when the button itself has gone.
        visitor.Click(tab.moreBtn.Rect);
        var place = tab.mainScroll.Offset;
        visitor.Until(() => cards.Count > 20);
        Assert.Equal((false, place), (tab.moreBtn.Rect.Active, tab.mainScroll.Offset));
        // Remembers how many cards exist in total, to show at the end that a shorter list hides
        // the surplus and does not create or destroy any.
        var made = cards.All.Count;

        visitor.ClickNamed("Condition");
        visitor.ClickNamed("key_1394");
        Search(visitor, visitor.User.nickname);
        // The last request is the search. It asks for 40 per page because the listing had already
        // been enlarged from 20.
        var asked = visitor.Network.SentTo(Spaces)[^1];
        Assert.Equal(("creator", "40"), (asked["condition"], asked["card_per_page"]));
        Assert.Equal(Accounts.OwnerRoom, visitor.RoomAskedFor(() => visitor.Click(cards.Shown.Single().Rect)));

        Search(visitor, "nobody at all");
        Assert.True(visitor.Shows(visitor.Text("key_1395")));

        // Emptying the record makes the next check count only what going back causes: nothing is
        // requested, and the first twenty come back from memory.
        visitor.Network.Requests.Clear();
        visitor.ClickNamed("key_1391");
        visitor.Settle();
        Assert.Empty(visitor.Network.SentTo(Spaces));
        Assert.Equal((20, made, "", false), (cards.Count, cards.All.Count, tab.searchInput.Value, tab.searchPopup.Active));
    }

    [Fact]
    public void A_search_shows_only_what_matches_for_as_long_as_its_query_shows()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<SearchTapController>();
        var exhibitions = tab.curatorialItemCreater.Cards;
        // The title is taken from the data itself, so the test does not depend on a particular
        // exhibition, only on that title matching no other.
        var (all, title) = (exhibitions.Count, exhibitions.Shown.Last().data.title);

        visitor.ClickNamed("Open search");
        Search(visitor, title);
        Assert.Equal(title, exhibitions.Shown.Single().data.title);
        // Changing tabs ends the search as well: the popup closes and the full number of
        // exhibitions returns.
        visitor.ClickNamed("Tab key_1351");
        Assert.Equal((all, false), (exhibitions.Count, tab.searchPopup.Active));

        visitor.ClickNamed("key_1391");
        visitor.ClickNamed("Open search");
        Search(visitor, "e");
        // Asking for more has to repeat the query along with the larger page, or the extra results
        // would come from the unfiltered list.
        visitor.Click(tab.moreBtn.Rect);
        visitor.Settle();
        var asked = visitor.Network.SentTo(Spaces)[^1];
        Assert.Equal(("e", "40"), (asked["query"], asked["card_per_page"]));
    }

    [Fact]
    public void A_slow_reply_does_not_replace_a_later_listing()
    {
        var visitor = world.NewVisitor();
        visitor.OpenScene(SceneNames.Lobby);
        visitor.ClickNamed("Find");
        var tab = visitor.WaitFor<SearchTapController>();
        Assert.True(tab.searchInput.IsFocused);
        visitor.ClickNamed("key_1391");
        visitor.ClickNamed("Open search");

        // The reply to "slow" is held back until the block ends, by which time Escape has closed
        // the search. It then arrives late and must not overwrite the restored twenty.
        using (visitor.Network.Hold("query=slow"))
        {
            Search(visitor, "slow");
            visitor.Press(Key.Escape);
        }

        visitor.Settle();
        Assert.Equal((20, false), (tab.mainUserVelmObjData.Cards.Count, tab.searchPopup.Active));
    }

    [Fact]
    public void The_earlier_exhibition_page_turns_its_colours_and_filters_the_built_in_list()
    {
        var visitor = world.NewVisitor();
        visitor.OpenScene(CuratorialScene.Name);
        var (carousel, builtIn) = (visitor.WaitFor<QuratoralController>(), CuratorialDataManager.Insatnce);

        // The projection is lazy: time advances only when ToList runs below, and it must be
        // enumerated just once, as each pass would turn the page four more times.
        var shown = Enumerable.Range(0, 4).Select(_ =>
        {
            visitor.Advance(5.1f);
            return carousel.imageIndex;
        });

        // The index goes up by one per step and wraps from 3 to 0.
        Assert.Equal([1, 2, 3, 0], shown.ToList());
        // An empty text with -1 filters nothing and yields all seven entries; with a text and a
        // category the matches come back with the highest id first.
        Assert.Equal(7, builtIn.GetListData("", -1).Count);
        Assert.Equal([5, 4, 3], builtIn.GetListData("미술사", 3).Select(data => data.id));
    }

    private static void Search(Visitor visitor, string query)
    {
        visitor.Fill("key_1392", query);
        visitor.Press(Key.Return);
        visitor.Settle();
    }
}
