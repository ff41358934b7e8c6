namespace Velm.Gallery.Guide;

/// <summary>The guide to the controls: a row of pages that slides, and closes when either end is passed.</summary>
public sealed class TutorialPopup : BasePopup
{
    private const float EntranceX = 1080, SlideSeconds = 0.2f;

    private Tween? tween;
    private float indexRange;

    public required IReadOnlyList<TutorialItem> tutorialItemList { get; init; }
    public required Row tutorialItemPanel { get; init; }

    public void BeforeBtnClickOn(int index) => TurnTo(index - 1);

    public void NextBtnClickOn(int index) => TurnTo(index + 1);

    public void MoveItemPanel(int targetIndex, float moveTime)
    {
        tween?.Kill();
        tween = tutorialItemPanel.Rect.TweenX(-indexRange * targetIndex, moveTime).Eased(Ease.Linear);

        // The pages out of sight must be out of the Tab key's reach as well.
        foreach (var page in tutorialItemList) page.Rect.BlocksPointer = page.index == targetIndex;
    }

    public void IndexRangeSet() => indexRange = tutorialItemPanel.Gap + tutorialItemList[0].Rect.Size.X;

    protected override void EventSet()
    {
        foreach (var page in tutorialItemList)
        {
            page.beforeBtnClickOn += BeforeBtnClickOn;
            page.nextBtnClickOn += NextBtnClickOn;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        tutorialItemPanel.Rect.X = EntranceX;
        MoveItemPanel(0, SlideSeconds);
    }

    private void TurnTo(int index)
    {
        IndexRangeSet();
        if (index < 0 || index >= tutorialItemList.Count) CloseOn();
        else MoveItemPanel(index, SlideSeconds);
    }
}

/// <summary>One page of the guide.</summary>
public sealed class TutorialItem : Widget
{
    public event Action<int>? beforeBtnClickOn, nextBtnClickOn;

    public required int index { get; init; }

    public void BeforeBtnClickOn() => beforeBtnClickOn?.Invoke(index);

    public void NextBtnClickOn() => nextBtnClickOn?.Invoke(index);
}
