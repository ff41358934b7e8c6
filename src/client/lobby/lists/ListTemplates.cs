using Velm.Lobby.Frame;

namespace Velm.Lobby.Lists;

/// <summary>The two shapes of a list of cards, and what stands in for the cards.</summary>
internal static class ListTemplates
{
    private const float StatusHeight = 360;

    /// <summary>Cards in columns, as wide as the page's margins allow.</summary>
    public static Column Grid<TRecord, TCard>(int columns, ItemCreaterBase<TRecord, TCard> list) where TCard : Component =>
        Ui.Column(0, new Grid { Columns = columns, Gap = Theme.Space, RowGap = Theme.Margin }.With(list), list.status);

    /// <summary>Cards side by side that run off the edge of the page.</summary>
    public static ScrollView Strip<TRecord, TCard>(ItemCreaterBase<TRecord, TCard> list, float margin) where TCard : Component =>
        Ui.Strip(Ui.Row(Theme.Space).Placing(across: Align.Start).Padded((margin, Theme.Tight)).With(list));

    /// <summary>A strip under its title, with arrows for the mouse and a way to the whole list.</summary>
    public static Column Shelf<TRecord, TCard>(string key, ItemCreaterBase<TRecord, TCard> list, out Button seeAll)
        where TCard : Component
    {
        var strip = Strip(list, Theme.Margin);
        var heading = Ui.Row(0,
            Ui.Label(key, Theme.Title).Lines(1).Growing(),
            Ui.LinkButton("key_1357").Named("All " + key).As(out seeAll),
            LobbyUi.Arrow(Icons.ChevronLeft, "key_1358").As(out var back),
            LobbyUi.Arrow(Icons.ChevronRight, "key_1359").As(out var forward));
        return Ui.Column(Theme.Tight, heading.Padded(new(Theme.Margin, 0, Theme.Space, 0)), strip, list.status)
            .With(new StripArrows { Strip = strip, Back = back, Forward = forward });
    }

    public static ListStatus Status(Glyph? emptyIcon = null, string emptyKey = "key_1362")
    {
        var panels = Ui.Stack(
            Ui.LoadingState().As(out var loading),
            Ui.EmptyState(emptyIcon ?? Icons.Frame, emptyKey).Hidden().As(out var empty),
            Ui.EmptyState(Icons.Warning, "key_1360").Hidden().As(out var failed)
                .Containing(Ui.SecondaryButton("key_1361", Icons.Reset).Small().As(out var retry)));
        var status = new ListStatus { loadingPanel = loading, notDataPanel = empty, failedPanel = failed };
        retry.Clicked += status.Retry;
        return panels.AtLeast(height: StatusHeight).Rect.Add(status);
    }
}
