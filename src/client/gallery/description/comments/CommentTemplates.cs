namespace Velm.Gallery.Description.Comments;

/// <summary>How comments look: the thread with its entry bar, a row, and the drawer that holds them.</summary>
public static class CommentTemplates
{
    private const float HeadHeight = 124;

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

    /// <summary>A row under a rule: the writer, the date and the buttons, and the words below them.</summary>
    public static Rect Ruled(CommentParts parts) => Ui.Column(0,
        Ui.Divider(),
        Ui.Column(0, parts.Head(), parts.Words).Padded(new(0, Theme.Gap, 0, Theme.Space)));

    private static ArtworkDescriptionComment_App Row()
    {
        var parts = new CommentParts();
        return Ruled(parts).Add(new ArtworkDescriptionComment_App(parts));
    }
}
