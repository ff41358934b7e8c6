/*
 * Runs the two tabs and the delete question for the layouts that derive from it. OnCreate wires
 * the buttons once, and Describe then serves each work, ending on the description tab. A deletion
 * goes from ShowDeleteModal, which remembers the row, to AcceptDelete or CloseModal, which both
 * forget it.
 */
using Velm.Gallery.Description.Comments;

namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>A description whose label and comments are two tabs, and which asks before it deletes a comment.</summary>
public abstract class TabbedDescription(TabbedParts parts) : Component
{
    public const int DescriptionTab = 0, CommentsTab = 1;

    public TabbedParts Parts => parts;
    public ArtWorkData? _artworkInfo { get; protected set; }
    public int tabState { get; private set; }

    /// <summary>The row that waits for the visitor's answer.</summary>
    public CommentRow? _deletingComment { get; private set; }

    public void TabBtnClick(int index)
    {
        // Set first, because both calls below read it.
        tabState = index;
        SetTabBtnActive();
        SetTab();
    }

    public void LoadComments() => parts.comments.LoadComments();

    public void ShowDeleteModal(CommentRow row) => (_deletingComment, parts.deleteModal.Active) = (row, true);

    public void AcceptDelete()
    {
        // With no row waiting nothing is deleted. CloseModal must follow, since it clears the row.
        if (_deletingComment is { } row) Delete(row);
        CloseModal();
        SoundManager.Instance.PlaySe(Se.Delete);
    }

    public void CloseModal() => (_deletingComment, parts.deleteModal.Active) = (null, false);

    protected virtual void Delete(CommentRow row) => row.Delete();

    /// <summary>Fills the label for a work, and turns to it.</summary>
    protected void Describe(ArtWorkData work, bool inEnglish)
    {
        (_artworkInfo, parts.comments.artworkId) = (work, work.id);
        parts.label.Show(ArtworkTexts.Of(work, inEnglish));
        // Drops a question left from the previous work, so its answer cannot delete that work's
        // comment.
        CloseModal();
        TabBtnClick(DescriptionTab);
    }

    protected override void OnCreate()
    {
        foreach (var (index, button) in parts.tabBtnList.Index()) button.Clicked += () => TabBtnClick(index);
        parts.acceptBtn.Clicked += AcceptDelete;
        parts.cancelBtn.Clicked += CloseModal;
        parts.deleteModal.Add(new BackKeyHandler(CloseModal));
        parts.deleteModal.Get<Modal>()!.ClickedOutside += CloseModal;
        // Leaves just one page active before any work is described.
        TabBtnClick(DescriptionTab);
    }

    private void SetTabBtnActive() => parts.tabBtnList.ShowChosen(tabState);

    private void SetTab()
    {
        parts.descriptionPanel.Rect.Active = tabState == DescriptionTab;
        parts.comments.Node.Active = tabState == CommentsTab;
        if (tabState == DescriptionTab)
        {
            // Back to the top, also when the tab was already chosen.
            parts.descriptionPanel.Offset = Vector2.Zero;
            return;
        }

        // Loads at each click on the tab, even a repeated one, and empties the input field.
        LoadComments();
        parts.comments.inputField.Value = "";
    }
}
