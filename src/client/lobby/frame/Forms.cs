namespace Velm.Lobby.Frame;

/// <summary>What the forms of the sign-in screen and the lobby have in common.</summary>
public static class Forms
{
    private const float SideMargin = 88, EyeRoom = 96;

    /// <summary>Keeps a form from being sent again while its request, or one that follows from it, is under way.</summary>
    public static void Disable(this Component owner, Rect form, Sequence during) => owner.Run(async () =>
    {
        do
        {
            form.Interactable = false;
            await Wait.EndOfFrame();
        }
        while (during.IsRunning);

        form.Interactable = true;
    });

    /// <summary>The body of a page, which scrolls in a low window.</summary>
    public static ScrollView Body(float gap, params IEnumerable<Rect> children) =>
        Ui.Scroll(Ui.Column(gap, children).Padded((SideMargin, Theme.Margin)));

    /// <summary>A page that covers the sign-in form. It starts hidden, and hides at its back button and the back key.</summary>
    public static Rect Sheet(string titleKey, params IEnumerable<Rect> content)
    {
        var sheet = Cover([Ui.TopBar(titleKey, out var back), .. content]);
        back.Clicked += Close;
        return sheet.With(new BackKeyHandler(Close));

        void Close() => sheet.Active = false;
    }

    /// <summary>Paper over the whole page, hidden at first.</summary>
    public static Rect Cover(params IEnumerable<Rect> content) =>
        Ui.Column(0, content).With(new Box { Color = Theme.Paper }, new Modal()).Stretched().Hidden().Rect;

    public static Column Lead(string titleKey, string textKey) =>
        Ui.Column(Theme.Tight, Ui.Label(titleKey, Theme.Title), Ui.Label(textKey, Theme.Quiet));

    /// <summary>Puts the button that shows a password into its field; it is named "ShowPassword".</summary>
    public static Rect WithEye(TextField field, out Button eye, out Rect whileMasked, out Rect whileShown)
    {
        field.Padding = field.Padding with { Right = EyeRoom };
        eye = Ui.IconButton(Icons.Eye, tone: Tone.Muted).Named("ShowPassword").WithHint("key_1262")
            .At(Anchor.Right, -Theme.Tight);
        (eye.IsTabStop, whileMasked) = (false, eye.Rect.GetBelow<Icon>()!.Rect);
        whileShown = Ui.Icon(Icons.EyeOff, tone: Tone.Muted).Hidden();
        return Ui.Column(0, field, eye.Containing(whileShown));
    }

    /// <summary>Return moves on from each field to the next, and sends the form from the last.</summary>
    public static void Chain(IReadOnlyList<TextField> fields, Action send)
    {
        foreach (var (field, next) in fields.Zip(fields.Skip(1))) field.Submitted += _ => next.Select();
        fields[^1].Submitted += _ => send();
    }
}
