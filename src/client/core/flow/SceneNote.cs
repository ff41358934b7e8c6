/*
 * Puts a card with a scene's name and its note near the bottom of the screen, in a canvas of its
 * own, then waits for a click or key, fades the card and destroys its parent.
 */
namespace Velm.Core.Flow;

/// <summary>Says what a directly opened bench or earlier layout is for, until the first click or key. It takes neither.</summary>
public sealed class SceneNote : Component
{
    private const float Lift = 240, FadeSeconds = 0.3f;
    private const int SortOrder = 900;

    public static void ShowFor(string scene)
    {
        // The pattern fails on null, so a scene without a note gets no card.
        if (ScenePurposes.NoteOn(scene) is not var (english, korean)) return;
        var card = Ui.Column(Theme.Panel with { IsOutlined = true, Padding = (Theme.Margin, Theme.Space) }, 4,
            Ui.Text(scene, Theme.Eyebrow),
            Ui.Text(LocalizeManager.Instance.Pick(korean, english)));
        // The component sits on the card itself, so the fade acts on the card.
        var canvas = Ui.Canvas(card.AtMost(width: Theme.DialogWidth).At(Anchor.Bottom, y: Lift).With(new SceneNote()));
        (canvas.SortOrder, canvas.Rect.BlocksPointer) = (SortOrder, false);
        Application.Current.Scenes.Add(canvas.Rect);
    }

    protected override void OnStart() => Run(async () =>
    {
        await Wait.Until(() => Input.WasPressed(MouseButton.Left) || !Input.Keystrokes.IsEmpty);
        await ((Rect)Node).TweenOpacity(0, FadeSeconds);
        Node.Parent!.Destroy();
    });
}
