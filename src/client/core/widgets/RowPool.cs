namespace Velm.Core.Widgets;

/// <summary>The rows or cards of a list. Each fill reuses them, makes only those that are missing and hides the rest.</summary>
/// <param name="template">Makes a row that hangs nowhere yet, and gives the component on its root.</param>
public sealed class RowPool<TRow>(Node container, Func<TRow> template) where TRow : Component
{
    private readonly List<TRow> rows = [];

    /// <summary>Every row made so far, the hidden ones last.</summary>
    public IReadOnlyList<TRow> All => rows;

    public IEnumerable<TRow> Shown => rows.Take(Count);

    /// <summary>How many rows are shown.</summary>
    public int Count { get; private set; }

    /// <summary>Shows exactly one row for each record, in their order.</summary>
    public void Fill<TRecord>(IEnumerable<TRecord> records, Action<TRow, TRecord> show)
    {
        Count = 0;
        foreach (var record in records) show(Add(), record);
        HideRest();
    }

    /// <summary>Shows one more row after the others.</summary>
    public TRow Add()
    {
        if (Count == rows.Count)
        {
            rows.Add(template());
            container.AddChild(rows[^1].Node);
        }

        var row = rows[Count++];
        row.Node.Active = true;
        return row;
    }

    public void Clear()
    {
        Count = 0;
        HideRest();
    }

    private void HideRest()
    {
        foreach (var row in rows.Skip(Count)) row.Node.Active = false;
    }
}
