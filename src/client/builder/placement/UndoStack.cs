using Velm.Gallery.Artworks;
using Velm.Gallery.Layout;

namespace Velm.Builder.Placement;

/// <summary>The builder's steps, newest on top. It has no bound and no redo.</summary>
public sealed class UndoStack
{
    private readonly Stack<CancleData> stackData = [];
    private readonly Dictionary<Node, PlacedItem> onShow = [];

    public int Count => stackData.Count;

    private static ArtworkManager Artworks => ArtworkManager.Instance;

    /// <summary>Remembers the items as they are now: before a change or a deletion, or after a creation.</summary>
    public void Push(CancleEum kind, params IEnumerable<Node> items) => stackData.Push(new(kind, [.. items.Select(StateOf)]));

    /// <summary>Gives an item's object back to its pool, from which it may come out as any other item.</summary>
    public void TakeDown(ArtworkInfo item)
    {
        onShow.Remove(item.Node);
        Artworks.PoolReturn(item);
    }

    /// <summary>Whether the next undo takes this item away.</summary>
    public bool WouldRemove(Node? item) =>
        stackData.TryPeek(out var step) && step.cancleEum == CancleEum.Create && step.objList[0].obj.Node == item;

    /// <summary>Undoes the newest step, if there is one.</summary>
    public bool TryUndo()
    {
        if (!stackData.TryPop(out var step)) return false;
        foreach (var state in step.objList)
        {
            if (step.cancleEum is CancleEum.Create) TakeDown(state.obj.Node.Get<ArtworkInfo>()!);
            else if (step.cancleEum is CancleEum.Delete or CancleEum.AllDelete) BringBack(state);
            else PutBack(state.obj.Node, state.artworkData);
        }

        return true;
    }

    public void Clear()
    {
        stackData.Clear();
        onShow.Clear();
    }

    /// <summary>Only pose and size go back: words, styles and frames are not steps, and stay as they were chosen.</summary>
    private static void PutBack(Node node, in ArtworkData before)
    {
        (node.LocalPosition, node.LocalEulerAngles, node.LocalScale) = (before.position, before.eulerAngle, before.scale);
        if (node.Get<ArtworkInfo>() is not { paintText: not null } text) return;
        text.SetTextData(text.textClass with { sizeDelta = before.sizeDelta });
    }

    private void BringBack(ItemState state)
    {
        var item = Artworks.CreateAndUpdateArtworkInfo([state.artworkData])[0];
        item.Origin = state.origin;
        PutBack(item.Node, state.artworkData);
        Artworks.Reorder(item, state.order);
        onShow[state.obj.Node = item.Node] = state.obj;
    }

    private ItemState StateOf(Node node)
    {
        if (!onShow.TryGetValue(node, out var item)) onShow[node] = item = new(node);
        var work = node.Get<ArtworkInfo>();
        var record = work?.GetArtworkData()
            ?? new() { position = node.LocalPosition, eulerAngle = node.LocalEulerAngles, scale = node.LocalScale };
        return new(item, record, node.SiblingIndex, work?.Origin);
    }
}
