/*
 * Lays out the avatar editor for both of its variants, which differ in the editor class and in
 * what the save button does. Create makes the stage, then the wardrobe that yields the parts, then
 * the editor built on them, and only then the controls that call the editor. Stage and panel are
 * placed by anchors, which the orientation follower sets.
 */
using Velm.Gallery.Screen;
using Velm.Platform.Hosting;

namespace Velm.Gallery.Editor;

/// <summary>The dressing room: the stage and, beside it or under it, the wardrobe.</summary>
public static class ChaEditorTemplate
{
    private const int SortOrder = 100;
    private const float StageShareOfWidth = 0.635f, StageShareOfHeight = 0.42f;

    /// <summary>
    /// Here the save button only opens the question; its OK button runs SaveBtnClick.
    /// </summary>
    public static Node ForLobby() => Create(parts => new AppEditChaController(parts), editor => editor.GoHomePopupOpen(true));

    /// <summary>
    /// Here the button saves at once, and SaveBtnClick asks about leaving after it has succeeded.
    /// </summary>
    public static Node ForScene() => Create(parts => new AnimTestContoller(parts), editor => editor.SaveBtnClick());

    /// <summary>
    /// The editor comes from a factory because its parts exist only once the wardrobe has been
    /// made.
    /// </summary>
    private static Rect Create(Func<ChaEditorParts, ChaEditor> newEditor, Action<ChaEditor> save)
    {
        var stage = new FittingStage();
        var wardrobe = new WardrobeTemplate(stage);
        var editor = newEditor(wardrobe.Parts);
        var turning = new PointerEvents { HoverCursor = CursorShape.Hand };
        turning.Dragged += editor.OnDrag;

        stage.Named("Stage").With(turning).Stretched().Containing(
            Ui.Row(Theme.Glass, 0,
                    Ui.IconButton(Icons.ArrowLeft).Named("Back").WithHint("key_249").OnClick(editor.BackBtnClick),
                    Ui.Row(0, Ui.Label("key_1700", Theme.Strong)).Padded(new(Theme.Tight, 0, Theme.Space, 0)).As(out var title))
                .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Ui.Row(Theme.Glass with { Padding = (Theme.Space, Theme.Tight), Opacity = 0.45f }, Theme.Tight,
                    Ui.Icon(Icons.Rotate, Theme.SmallIconSize), Ui.Label("key_1710", Theme.Caption with { Tone = Tone.Ink }))
                .At(Anchor.BottomLeft, Theme.Margin, Theme.Space));

        var actions = Ui.Row(Theme.Gap,
            Ui.SecondaryButton("key_1707", Icons.Shuffle).OnClick(editor.RandomSetBtnClick),
            Ui.SecondaryButton("key_1708", Icons.Undo).OnClick(editor.ReturnBtnClick),
            Ui.PrimaryButton("key_1709").OnClick(() => save(editor)).Growing());
        var sheet = Theme.Card with { Radius = 0, IsOutlined = false };
        var panel = Ui.Column(sheet, Theme.Space, wardrobe.Create(editor).Growing().Shrinking(), actions).Stretched();

        var canvas = Ui.Canvas(Ui.Layer(stage, panel).With(new Modal()));
        canvas.SortOrder = SortOrder;
        // In landscape the stage takes the left 0.635 of the width and the panel the rest. In
        // portrait the stage spans heights 0.58 to 1 and the panel 0 to 0.58. Each call sets all
        // four anchors, so nothing of the previous orientation remains.
        var shape = new OrientationFollower(isPortrait =>
        {
            stage.Rect.AnchorMin = isPortrait ? new(0, 1 - StageShareOfHeight) : Vector2.Zero;
            stage.Rect.AnchorMax = isPortrait ? Vector2.One : new(StageShareOfWidth, 1);
            panel.Rect.AnchorMin = isPortrait ? Vector2.Zero : new(StageShareOfWidth, 0);
            panel.Rect.AnchorMax = isPortrait ? new(1, 1 - StageShareOfHeight) : Vector2.One;
            title.Rect.Active = !isPortrait;
        });
        // The back key takes the same path as the back button, including the question about
        // unsaved changes.
        return canvas.Named("ChaEditor").With(editor, shape, new BackKeyHandler(editor.BackBtnClick)).Rect;
    }
}
