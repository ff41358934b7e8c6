/*
 * Covers the lobby's inventory tab: searching and showing items, picture resolution, a failed
 * fetch, buying capacity and uploads that fail. The tests act through InventoryTapController,
 * whose item list, cards and popups they read directly. Failures are set on the visitor's network,
 * as a rule within a `using`, so that the following step runs with the server answering again.
 */
using Velm.Lobby.Inventory;
using Velm.Platform.Device;

namespace Velm.Tests.Lobby;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// Part of the request's address, used both to make uploads fail and to count those sent.
    /// </summary>
    private const string Upload = "artwork/upload";

    private readonly World world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Items_are_filtered_by_title_and_shown_in_full()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<InventoryTapController>();
        // These are the tab's own objects, so the changes made to items below are what the search
        // and the popup read.
        var (items, cards, popup) = (tab.allArtWorkDataList, tab.invenItemPanel.Cards, tab.invenItemDetaliPopup);
        Assert.Equal(items.Count, cards.Count);
        visitor.SaveLobbyScreens("lobby-inventory");
        visitor.Click(cards.All[0].Rect);
        visitor.SaveLobbyScreens("lobby-item");
        visitor.Press(Key.Escape);

        (items[1].title, items[2].title, items[3].title) = ("seaside", "Sea", "Deep sea");
        (items[3].tags, items[3].size_w, items[3].size_h, items[3].is_violent) = ("oil, canvas,,portrait", 0.5f, 0.3f, true);
        visitor.Fill(tab.searchInput, "sea");
        visitor.Press(Key.Return);
        // The search respects case: "Sea" does not contain "sea" and drops out, while the counter
        // keeps showing the whole inventory.
        Assert.Equal(["seaside", "Deep sea"], cards.Shown.Select(card => card.titleText!.Value));
        Assert.Equal($"{items.Count}", tab.currentInvenCntText.Value);

        visitor.Click(cards.All[1].Rect);
        // Tags are split at commas, keeping the space before "canvas" and dropping the empty
        // entry. Sizes are multiplied by 100, so 0.5 by 0.3 reads 50 x 30 cm.
        Assert.Equal(("#oil  # canvas  #portrait", "50 x 30 cm"), (popup.tagsText.Value, popup.sizeText.Value));
        // Just the mark that is set turns to the danger colour; the other keeps the ink.
        Assert.Equal((Palette.Light.Danger, Theme.Ink), (popup.is_violentText.Color, popup.is_sexualText.Color));
    }

    [Fact]
    public void A_picture_follows_the_size_at_which_it_is_shown_without_going_blank()
    {
        var visitor = world.NewVisitor();
        var picture = visitor.OpenTab<InventoryTapController>().invenItemPanel.Cards.All[0].image;
        visitor.Until(() => picture.Image.Texture is not null);

        // The window first grows and then shrinks, so the picture has to be replaced by a larger
        // and by a smaller one.
        foreach (var window in new Vector2[] { new(2560, 1600), new(560, 900) })
        {
            visitor.ScreenSize = window;
            visitor.Step();
            // One step after the change the old texture must still be there while its replacement
            // is on the way.
            Assert.NotNull(picture.Image.Texture);
            visitor.Settle();
            // The width in layout units times ScreenScale gives screen pixels. The texture's
            // longer side must be at least that, so it is not blurred, and at most twice that, so
            // memory is not wasted.
            var (kept, shown) = (picture.Image.Texture!.Size, picture.Rect.Size.X * picture.Rect.ScreenScale);
            Assert.InRange(MathF.Max(kept.X, kept.Y) / shown, 1, 2);
        }
    }

    [Fact]
    public void Items_that_could_not_be_fetched_are_not_shown_as_an_empty_inventory()
    {
        var visitor = world.NewVisitor();
        var down = visitor.Network.Fail("userItem-list");
        var tab = visitor.OpenTab<InventoryTapController>();
        // A failed fetch leaves the list empty as well, but the message for an empty inventory
        // would be untrue here.
        Assert.False(visitor.Shows(visitor.Text("key_1429")));

        down.Dispose();
        visitor.ClickNamed("key_1361");
        visitor.Until(() => tab.invenItemPanel.Cards.Count > 0);
    }

    [Fact]
    public void Capacity_is_bought_in_packs_that_the_balance_covers()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<InventoryTapController>();
        var popup = tab.inventoryCntBuyPopup;
        visitor.ClickNamed("key_1425");

        for (var press = 0; press < 6; press++) visitor.ClickNamed("More key_1440");
        // Six presses end as one pack of 10 and one of 60, together 70 places for 600.
        Assert.Equal((1, 1, "600"), (popup.buy_10_Ctn, popup.buy_60_Ctn, popup.needPodoCntText.Value));
        visitor.SaveLobbyScreens("lobby-capacity");
        // Three more large packs cost more than the balance of 2000, so buying is disabled. Taking
        // them off again restores the order of 600 that is bought below.
        for (var press = 0; press < 3; press++) visitor.ClickNamed("More key_1441");
        Assert.False(popup.buyBtn.Interactable);
        for (var press = 0; press < 3; press++) visitor.ClickNamed("Fewer key_1441");

        using (visitor.Network.Fail("updateInventoryMaxCount"))
        {
            visitor.ClickNamed("key_1445");
            Assert.Equal(visitor.Text(PopupManager.FailedKey), visitor.WaitForToast());
            // A failed purchase keeps the popup and the order, so the same button can be pressed
            // again, and the capacity stays at 80.
            Assert.Equal((true, "80"), (popup.Node.Active, tab.maxInvenCntText.Value));
        }

        visitor.ClickNamed("key_1445");
        visitor.Until(() => !popup.Node.Active);
        // 80 and 70 make 150 places, and 2000 less 600 leaves 1400.
        Assert.Equal(("150", 1400), (tab.maxInvenCntText.Value, visitor.User.cash));
        visitor.ClickNamed("key_1425");
        // The popup starts from an empty order each time it opens, with the new balance.
        Assert.Equal(("0", "1400"), (popup.needPodoCntText.Value, popup.myPodoCtnText.Value));
    }

    [Fact]
    public void An_upload_that_cannot_be_made_is_answered_and_changes_nothing()
    {
        var visitor = world.NewVisitor();
        var tab = visitor.OpenTab<InventoryTapController>();
        var count = tab.allArtWorkDataList.Count;
        var (letter, picture) = (world.PathOf("letter.png"), world.PathOf("dusk.png"));
        // The name promises a picture but the content is text, so the file has to be turned down
        // for what it holds.
        File.WriteAllText(letter, "Dear curator");
        File.WriteAllBytes(picture, Picture.Filled(40, 30, Color.White).EncodePng());

        Assert.Equal(visitor.Text("key_1433"), AnswerTo(PickResult.Cancelled));
        Assert.Equal(visitor.Text("key_1093"), AnswerTo(new(letter)));
        // Neither a cancelled choice nor an unreadable file may reach the server.
        Assert.Empty(visitor.Network.SentTo(Upload));
        using (visitor.Network.Fail(Upload, Fault.Refused)) Assert.Equal(FaultyNetwork.RefusalMessage, AnswerTo(new(picture)));

        // Setting the limit to the number of items makes the inventory full, without the need to
        // upload up to it.
        visitor.User.max_inventory = count;
        Assert.Equal(visitor.Text("key_1432"), AnswerTo(new(picture)));
        Assert.True(tab.inventoryCntBuyPopup.Node.Active);
        // The one request is the refused upload; the attempt with a full inventory was stopped
        // before sending, and the popup for more capacity opened instead.
        Assert.Equal((1, count), (visitor.Network.SentTo(Upload).Count, tab.invenItemPanel.Cards.Count));

        string? AnswerTo(PickResult choice)
        {
            // The device hands out this choice when the picker opens, so it must be set before the
            // click. Successive attempts expect different messages, so a toast left from the one
            // before would not pass.
            visitor.Device.NextFile = choice;
            visitor.ClickNamed("key_1426");
            visitor.Settle();
            return visitor.Toast;
        }
    }
}
