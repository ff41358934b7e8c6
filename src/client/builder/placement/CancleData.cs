using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Builder.Placement;

/// <summary>The kinds of step that can be undone. Straightening counts as <see cref="Rotation"/>.</summary>
public enum CancleEum { Create, Move, Rotation, Scale, rotateHorizontal, Delete, AllDelete }

/// <summary>One item through all its deletions and returns, whichever pooled object shows it now.</summary>
public sealed class PlacedItem(Node node)
{
    public Node Node { get; set; } = node;
}

/// <summary>An item as it was before a step.</summary>
/// <param name="artworkData">Its layout record, with its pose; for the start point, only the pose.</param>
/// <param name="order">Its place among the items of its kind.</param>
/// <param name="origin">The stored work that it showed, which it shows again when it comes back.</param>
public sealed record ItemState(PlacedItem obj, ArtworkData artworkData, int order, KnownWork? origin = null);

/// <summary>One step that can be undone, and the items that it touched.</summary>
public sealed record CancleData(CancleEum cancleEum, IReadOnlyList<ItemState> objList);
