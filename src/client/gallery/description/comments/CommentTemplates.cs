namespace Velm.Gallery.Description.Comments;

/// <summary>How comments look: the thread with its entry bar, a row, and the drawer that holds them.</summary>
public static class CommentTemplates
{
    private const float ActionSize = 56, HeadHeight = 124;

    /// <summary>A column that takes the room it is given. The entry bar is named "Entry".</summary>
    /// <param name="row">Another layout's row.</param>
    public static CommentThread Thread(Func<CommentRow>? row = null)
    {
        var column = Ui.Column(0,
            Ui.Scroll(Ui.Column(0,
                Ui.LoadingState().As(out var loading),
                Ui.EmptyState(Icons.Chat, "key_1133").Hidden().As(out var empty),
                Ui.EmptyState(Icons.Warning, "key_1134").Hidden().As(out var failed)).Padded((Theme.Margin, 0)).As(out var list))
                .Growing().As(out var scroll),
            Ui.Row(Theme.Gap,
                Ui.Field("key_1131").Growing().As(out var field),
                Ui.PrimaryButton("key_1132").Named("Post").As(out var post))
                .Padded(new(Theme.Margin, Theme.Space, Theme.Margin, Theme.Margin)).Named("Entry"));
        var thread = new CommentThread
        {
            rows = new(list, row ?? Row),
            inputField = field,
            scroll = scroll,
            loadingMark = loading,
            emptyMark = empty,
            failedMark = failed,
        };
        field.Submitted += _ => thread.PostComment();
        post.Clicked += thread.PostComment;
        return column.Growing().Rect.Add(thread);
    }

    public static CommentDrawer Drawer(CommentThread thread, Action close) => Ui.Column(0,
            Ui.TopBar("key_1130", out var back).Sized(height: HeadHeight),
            (Rect)thread.Node)
        .With(new Box { Color = Stages.LabelColor }, new BackKeyHandler(close))
        .Set(_ => back.Clicked += close)
        .Named("Comment drawer")
        .Hidden()
        .Rect.Add(new CommentDrawer());

    public static ArtworkDescriptionComment_App Row()
    {
        var column = Ui.Column(0,
            Ui.Divider(),
            Ui.Column(0,
                Ui.Row(0,
                    Ui.Row(Theme.Gap,
                        Ui.Text(style: Theme.Strong).Lines(1).As(out var name),
                        Ui.Text(style: Theme.Caption).Shrinking(false).As(out var date)).Growing(),
                    Action(Icons.Trash, "Delete", "key_1136").As(out var delete),
                    Action(Icons.EyeOff, "Hide", "key_1135").As(out var hide),
                    Action(Icons.Flag, "Report", "key_1103").As(out var report)),
                Ui.Text().As(out var words)).Padded(new(0, Theme.Gap, 0, Theme.Space)));
        var row = new ArtworkDescriptionComment_App
        {
            nameText = name,
            dateText = date,
            content = words,
            blindBtn = hide,
            reportBtn = report,
            deleteBtn = delete,
        };
        hide.Clicked += row.BlindBtnClick;
        report.Clicked += row.ReportBtnClick;
        delete.Clicked += row.Delete;
        return column.Rect.Add(row);
    }

    private static Button Action(Glyph icon, string name, string hint) =>
        Ui.IconButton(icon, ActionSize, Tone.Muted).Named(name).WithHint(hint);
}
