/*
 * Builds the earlier guide's card and wires it to a TutorialModal, which then turns the pages
 * itself. Create makes the pieces, hands them over and returns the modal; the registered scene
 * calls it and adds a button that shows the modal again after it is closed.
 */
namespace Velm.Gallery.Guide.Legacy;

/// <summary>How the earlier guide looks, and the scene that shows it.</summary>
public static class TutorialModalTemplate
{
    public static void Register(Application app) => app.Scenes.Register(nameof(TutorialModal), Scene);

    public static TutorialModal Create()
    {
        var card = Ui.Column(Theme.Panel, Theme.Space,
            Ui.Header("key_1200", out var close),
            Ui.Picture(Theme.ControlRadius).WithAspect(GuideSketch.Aspect).As(out var picture),
            Ui.Row(Theme.Gap,
                Ui.Label("", Theme.Strong).Growing().As(out var caption),
                Ui.SecondaryButton("key_1206").As(out var back),
                Ui.PrimaryButton("key_1207").As(out var next)));

        // The pages keep the order of GuidePage.All, because TurnTo reads the caption from that
        // list by the same index. Spreading them into a list draws each once, so the loop below
        // meets the same textures.
        var modal = new TutorialModal
        {
            tutorialPages = [.. GuidePage.All.Select(page => page.Illustrate())],
            page = picture,
            caption = caption.Node.Get<LocalizeScript>()!,
            nextButton = next,
            prevButton = back,
            closeButton = close,
        };
        foreach (var texture in modal.tutorialPages) modal.Own(texture);
        // The back key runs the same Close as the header's button.
        Ui.Modal(card.Sized(width: GuideTemplate.PageWidth)).With(modal, new BackKeyHandler(modal.Close));
        return modal;
    }

    private static Node Scene()
    {
        var modal = Create();
        var open = Ui.PrimaryButton("key_1200", Icons.Help).With(new TutorialButton()).OnClick(modal.Show);
        return Ui.Page(Ui.Stack(open).Growing()).Rect.WithChildren(modal.Node);
    }
}
