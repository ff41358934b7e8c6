namespace Velm.Gallery.Guide.Legacy;

/// <summary>The earlier guide: one picture after another in the same place.</summary>
public sealed class TutorialModal : Component
{
    private int _currentPage;

    public required IReadOnlyList<Texture> tutorialPages { get; init; }
    public required Image page { get; init; }

    /// <summary>Names what the picture shows.</summary>
    public required LocalizeScript caption { get; init; }

    public required Button nextButton { get; init; }
    public required Button prevButton { get; init; }
    public required Button closeButton { get; init; }

    public void NextPage() => TurnTo(_currentPage + 1);

    public void PrevPage() => TurnTo(_currentPage - 1);

    public void Close() => Node.Active = false;

    public void Show()
    {
        if (Node.Active) return;
        TurnTo(0);
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        nextButton.Clicked += NextPage;
        prevButton.Clicked += PrevPage;
        closeButton.Clicked += Close;
        TurnTo(0);
    }

    private void TurnTo(int index)
    {
        _currentPage = Math.Clamp(index, 0, tutorialPages.Count - 1);
        page.Texture = tutorialPages[_currentPage];
        caption.LocalizeTextChange(GuidePage.All[_currentPage].TitleKey);
        (prevButton.Node.Active, nextButton.Node.Active) = (_currentPage > 0, _currentPage < tutorialPages.Count - 1);
    }
}

/// <summary>Beside a button of the earlier scenes that holds the guide's place; its click does nothing.</summary>
public sealed class TutorialButton : Component
{
    public void ButtonAction() { }

    protected override void OnCreate() => Node.Get<Button>()?.Clicked += ButtonAction;
}
