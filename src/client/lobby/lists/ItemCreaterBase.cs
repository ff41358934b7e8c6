namespace Velm.Lobby.Lists;

/// <summary>Sits on a list's container and shows one pooled card for each record.</summary>
public abstract class ItemCreaterBase<TRecord, TCard> : Component where TCard : Component
{
    private bool reportsClicks;

    public required Func<TCard> itemPrefab { get; init; }

    /// <summary>What is shown in place of the cards while there are none.</summary>
    public ListStatus status { get; init; } = ListTemplates.Status();

    public List<TRecord> dataList { get; set; } = [];

    /// <summary>Receives the card that was clicked, in a list that was filled as a row.</summary>
    public Action<TCard>? clickOn { get; set; }

    public RowPool<TCard> Cards => field ??= new(Node, MakeCard);

    /// <param name="multiScrollOn">Whether the list is a row on a page, whose clicks go to <see cref="clickOn"/>.</param>
    public void Init(List<TRecord> list, bool multiScrollOn = false)
    {
        dataList = list;
        DataSet(multiScrollOn);
    }

    public void DataSet(bool multiScrollOn = false)
    {
        reportsClicks = multiScrollOn;
        Cards.Fill(dataList.Take(Limit).Index(), (card, entry) => Show(card, entry.Item, entry.Index));
        status.ShowCount(Cards.Count);
    }

    /// <summary>Reports a card's clicks. A drag is no click: the row or the page takes it, by its direction.</summary>
    public void EventAddObj(TCard card) => MakeClickable(card, () => clickOn?.Invoke(card));

    protected virtual int Limit => int.MaxValue;

    protected abstract void Show(TCard card, TRecord record, int index);

    /// <summary>What a click does on a card outside a row; with none, the card is no button.</summary>
    protected virtual Action? OwnClick(TCard card) => null;

    private static void MakeClickable(TCard card, Action clicked) =>
        Ui.Clickable((Rect)card.Node).OnClick(clicked).Face = card.Node.GetBelow<Box>();

    private TCard MakeCard()
    {
        var card = itemPrefab();
        if (reportsClicks) EventAddObj(card);
        else if (OwnClick(card) is { } clicked) MakeClickable(card, clicked);
        return card;
    }
}
