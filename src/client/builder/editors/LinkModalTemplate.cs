namespace Velm.Builder.Editors;

/// <summary>The link editor: a small panel in the corner, which leaves the work in view.</summary>
public static class LinkModalTemplate
{
    public static LinkModal Create()
    {
        var panel = Ui.Column(Workbench.Panel, Theme.Gap,
                Ui.Header("key_1630", out var close, Ui.Switch().Named("Link on").As(out var linkOn)),
                Ui.Label("key_1631", Theme.Caption),
                Ui.Field("https://").As(out var address))
            .Sized(width: Theme.DialogWidth)
            .At(Anchor.TopRight);
        var editor = new LinkModal { urlInputField = address, checkObject = linkOn };
        close.Clicked += editor.Close;
        return panel.With(new BackKeyHandler(editor.Close)).Hidden().Rect.Add(editor);
    }
}
