using Velm.Gallery.Description.Comments;

namespace Velm.Gallery.Description.Legacy.Tabbed;

/// <summary>The two tabs with their pages, and the question before a deletion. Each layout finds them a place.</summary>
public sealed class TabbedParts
{
    /// <param name="row">Makes a row for a comment.</param>
    public TabbedParts(TypeStyle titleStyle, Func<CommentRow> row)
    {
        label = LabelParts.Create(titleStyle, Theme.Margin);
        descriptionPanel = Ui.Scroll(label.Rect).Growing();
        comments = CommentTemplates.Thread(row);
        comments.inputField.KeepsFocusOnSubmit = true;
        deleteModal = Ui.Modal(Ui.Column(Theme.Dialog, Theme.Margin,
                Ui.Label("key_1951", Theme.Heading).Centered(),
                Ui.Row(Theme.Gap, cancelBtn.Growing(), acceptBtn.Growing())).Sized(width: Theme.DialogWidth))
            .Named("Delete confirmation").Hidden();
    }

    public LabelParts label { get; }
    public ScrollView descriptionPanel { get; }
    public CommentThread comments { get; }
    public Button[] tabBtnList { get; } =
        [Ui.PillTab("key_1950", Icons.Document).Named("About"), Ui.PillTab("key_1130", Icons.Chat).Named("Comments")];

    /// <summary>Covers the window, so it hangs last.</summary>
    public Rect deleteModal { get; }
    public Button acceptBtn { get; } = Ui.PrimaryButton("key_1136", Icons.Trash).Named("Confirm delete");
    public Button cancelBtn { get; } = Ui.SecondaryButton("key_3").Named("Keep comment");

    /// <summary>The tabs in a row.</summary>
    public Row Tabs() => Ui.Row(Theme.Tight, tabBtnList.Select(button => button.Rect));

    public Column Pages() => Ui.Column(0, descriptionPanel, (Rect)comments.Node);
}
