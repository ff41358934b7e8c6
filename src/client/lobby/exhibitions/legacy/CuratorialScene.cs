/*
 * Builds a page with a carousel above a sheet that holds a search bar and a two-column grid.
 * Submitting the field and clicking the button both run Show, which reads the field and refills
 * the grid from CuratorialDataManager. The carousel has its own controller and is not affected by
 * the search.
 */
using Velm.Lobby.Frame;
using Velm.Lobby.Lists;

namespace Velm.Lobby.Exhibitions.Legacy;

/// <summary>The first exhibition page: the colour carousel over the built-in exhibitions and their title search.</summary>
public static class CuratorialScene
{
    public const string Name = "Curatorial";

    private const float CarouselHeight = 360, DotSize = 16;

    public static Node Create()
    {
        var list = new CuratorialItemCreater { itemPrefab = ExhibitionTemplates.Card };
        var bar = Ui.Row(Theme.Gap, Ui.Field("key_1392").As(out var query), Ui.IconButton(Icons.Search).As(out var search));
        var carousel = Carousel();
        // The added value takes off the sheet's margin on both sides and the gap between field and
        // button: a margin of 16 and a gap of 8 would give -40.
        query.With(new AutoLayout
        {
            targetRect = carousel,
            flexibleWidthList = [search],
            targetAddValue = -2 * Theme.Margin - Theme.Gap,
        }).Shrinking();
        query.Submitted += _ => Show();
        search.WithHint("key_1351").Clicked += Show;

        var page = Ui.Page(carousel, LobbyUi.Sheet(Theme.Margin, bar, ListTemplates.Grid(2, list)));
        // Fills the grid before the page is returned; otherwise it would get no records until the
        // first search.
        Show();
        return page;

        void Show() => list.Init(CuratorialDataManager.Insatnce.GetListData(query.Value, CuratorialDataManager.NoLimit));
    }

    private static Rect Carousel()
    {
        var carousel = new QuratoralController
        {
            imagePanel = Ui.Row(0).At(Anchor.Left),
            imagePrefab = () => new Box().Sized(Theme.ColumnWidth, CarouselHeight),
            dotPanel = Ui.Row(Theme.Gap).At(Anchor.Bottom, y: Theme.Space),
            dotPrefab = () => Dot(Color.White.WithAlpha(0.4f)),
            selectOnDot = Dot(Color.White),
        };
        // The controller only refers to its panels and the marker, so they must also be placed
        // inside the mask here.
        return new Mask().With(carousel)
            .Sized(height: CarouselHeight)
            .Containing(carousel.imagePanel, carousel.dotPanel, carousel.selectOnDot);
    }

    /// <summary>
    /// Shared by the plain dots and the marker, so that the opaque marker has exactly the size of
    /// the translucent dot it stands for.
    /// </summary>
    private static Box Dot(Color color) => new Box { Radius = Corners.Round, Color = color }.Sized(DotSize, DotSize);
}
