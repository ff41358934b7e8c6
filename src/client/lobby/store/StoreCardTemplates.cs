/*
 * Builds the store's cards: each method lays out the nodes, catches the ones to be filled through
 * out variables, and attaches a StoreItem or SpaceItem that holds them. StoreTemplate passes the
 * methods to the lists as itemPrefab, and a card shows its record once DataInit is called on it.
 * The shelf versions leave out the optional texts, which DataInit then skips.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Store;

/// <summary>How the goods look: small on the shelves of the main page, and with their figures on the detail page.</summary>
internal static class StoreCardTemplates
{
    /// <summary>
    /// LandWidth follows from the shelf's height, so a land's cover at LobbyUi.CoverAspect comes
    /// out as tall as the works beside it.
    /// </summary>
    private const float ShelfHeight = 300, NarrowestWork = 220, WidestWork = 560, LandWidth = ShelfHeight * LobbyUi.CoverAspect;

    /// <summary>Works on a shelf are all one height, and each as wide as its own proportions make it.</summary>
    public static StoreItem ShelfWork()
    {
        // The card starts as wide as it is high, 300, and keeps that width until its picture is
        // shown.
        var card = Ui.Column(Theme.Gap,
            CardPicture.On(Ui.Picture(Theme.Tight)).Sized(height: ShelfHeight).As(out var picture),
            Ui.Column(0,
                Ui.Text(style: Theme.Strong).Lines(1).As(out var title),
                Ui.Text(style: Theme.Caption).Lines(1).As(out var author))).Sized(width: ShelfHeight);
        // Fits the width to the picture at a height of 300: 1600 by 900 gives 533, while 400 by
        // 1000 gives 120 and is widened to 220, and 3000 by 1000 gives 900 and is cut to 560.
        picture.Shown += shown =>
            card.Rect.Width = Math.Clamp(ShelfHeight * shown.Width / shown.Height, NarrowestWork, WidestWork);
        return card.Rect.Add(new StoreItem { mainImage = picture, titleText = title, authorText = author });
    }

    public static StoreItem Work()
    {
        var card = Ui.Column(Theme.Gap,
            LobbyUi.Mounted(out var picture, Theme.Margin).WithAspect(1),
            Ui.Column(2,
                Ui.Text(style: Theme.CardTitle).Lines(1).As(out var title),
                Ui.Row(12, Ui.Text().Lines(1).As(out var author), Ui.Text(style: Theme.Quiet).Shrinking(false).As(out var year)),
                Ui.Row(Theme.Tight,
                    Ui.Icon(Icons.Heart, 28, Tone.Muted),
                    Ui.Text(style: Theme.Caption).As(out var likes),
                    Ui.Text("·", Theme.Caption),
                    Ui.Text(style: Theme.Caption).As(out var bought))));
        return card.Rect.Add(new StoreItem
        {
            mainImage = picture,
            titleText = title,
            authorText = author,
            yearText = year,
            likeCntText = likes,
            buyCntText = bought,
        });
    }

    public static SpaceItem ShelfLand() =>
        Ui.Column(Theme.Gap, LobbyUi.Cover().As(out var picture), Names(out var number, out var name))
            .Sized(width: LandWidth)
            .Rect.Add(new SpaceItem { mainImage = picture, numberText = number, nameText = name });

    public static SpaceItem Land()
    {
        var card = Ui.Column(Theme.Gap,
            LobbyUi.Cover().As(out var picture),
            Ui.Row(Theme.Gap,
                Names(out var number, out var name).Growing().Containing(Ui.Text(style: Theme.Caption).As(out var bought)),
                Ui.SecondaryButton("key_1408", Icons.Doorway).As(out var visit)));
        var land = new SpaceItem { mainImage = picture, numberText = number, nameText = name, buyCntText = bought };
        // The handler reads spaceItemData at the time of the click, so it can be attached before
        // the card has a record.
        visit.Clicked += land.GoExpGelleryBtnClick;
        return card.Rect.Add(land);
    }

    private static Column Names(out Text number, out Text name) =>
        Ui.Column(0, Ui.Text(style: Theme.Eyebrow).As(out number), Ui.Text(style: Theme.CardTitle).Lines(1).As(out name));
}
