/*
 * Holds the grid for one tab and three notes that can take its place: loading, failure and empty.
 * The loader calls ShowLoading first, then either AddContents or ShowFailure. ShowOnly keeps at
 * most one note visible, while the grid itself is never hidden, only emptied.
 */
using Velm.Builder.Placement;

namespace Velm.Builder.Sidebar;

/// <summary>The library's grid of one kind of item, or in its place the reason why there is none.</summary>
public sealed class ContentsContainer : Component
{
    private const float SmallestCell = 230;

    public required RowPool<Content> cells { get; init; }
    public required Rect notUploadText { get; init; }
    public required Rect loading { get; init; }
    public required Rect failure { get; init; }

    public static ContentsContainer Create(Glyph icon, ArtworkPlacer placer, Action retry) => Ui.Column(0,
            new Grid { MinCellWidth = SmallestCell, Gap = Theme.Gap }.As(out var grid),
            Ui.LoadingState().As(out var loading),
            Ui.EmptyState(icon, "key_1667").Hidden().As(out var empty),
            Ui.EmptyState(Icons.Warning, "key_1668")
                .Containing(Ui.LinkButton("key_1669").OnClick(retry)).Hidden().As(out var failure))
        .Rect.Add(new ContentsContainer
        {
            cells = new(grid.Rect, () => Content.Create(placer)),
            notUploadText = empty,
            loading = loading,
            failure = failure,
        });

    public void ShowLoading()
    {
        // AddContents appends to what is there, so without this a reload would list the items
        // twice. ShowFailure also relies on it, since it leaves the cells alone.
        cells.Clear();
        ShowOnly(loading);
    }

    public void ShowFailure() => ShowOnly(failure);

    /// <param name="notUploadTextSetOn">Whether a grid that stays empty says so.</param>
    public void AddContents(IEnumerable<ArtWorkData> items, bool notUploadTextSetOn)
    {
        foreach (var item in items) AddContent(item);
        // Counts the cells after adding, so the empty note needs a grid with nothing in it. The
        // text tab passes false and then shows no note at all.
        ShowOnly(notUploadTextSetOn && cells.Count == 0 ? notUploadText : null);
    }

    public void AddContent(ArtWorkData item) => cells.Add().Data = item;

    /// <summary>
    /// Null equals none of the three notes, so passing it switches them all off.
    /// </summary>
    private void ShowOnly(Rect? note) =>
        (loading.Active, failure.Active, notUploadText.Active) = (note == loading, note == failure, note == notUploadText);
}
