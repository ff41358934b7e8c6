using Velm.Lobby.Lists;
using Velm.Platform.Device;

namespace Velm.Lobby.Frame;

/// <summary>The pieces that the lobby's pages have in common.</summary>
internal static class LobbyUi
{
    /// <summary>The shape of the pictures of spaces, exhibitions and lands.</summary>
    public const float CoverAspect = 1.6f;

    private const int PopupSortOrder = 100;
    private const float PicturePopupWidth = 920;

    /// <summary>Makes a button a shortcut of the lobby that it ends up in.</summary>
    public static Button InLobby(this Button button, Action<SearchMainController> action) =>
        button.OnClick(() => action(button.Node.GetAbove<SearchMainController>()!));

    /// <summary>A page's content within its margins, scrolling where it is longer than the page.</summary>
    public static ScrollView Sheet(float gap, params IEnumerable<Rect> children) =>
        Ui.Scroll(Ui.Column(gap, children).Padded(new(Theme.Margin, Theme.Space, Theme.Margin, Theme.Section))).Growing();

    /// <summary>A page that covers the one it was opened from, until its back button or the back key.</summary>
    public static Column SubPage(string key, out Button back, params IEnumerable<Rect> children) =>
        Ui.Column(0, [Ui.TopBar(key, out back).Shrinking(false), .. children])
            .With(new Box { Color = Theme.Paper }, new BackKeyHandler(back.WithHint("key_1366").Click))
            .Stretched()
            .Hidden();

    /// <summary>A hidden dialog over the whole window. Its buttons, a click beside it and the back key hide it again.</summary>
    public static Rect Popup(Rect card, params IEnumerable<Button> closers)
    {
        var layer = Ui.Canvas(Ui.Modal(card).As(out var mask));
        layer.SortOrder = PopupSortOrder;
        mask.ClickedOutside += Hide;
        foreach (var closer in closers) closer.Clicked += Hide;
        return layer.With(new BackKeyHandler(Hide)).Hidden();

        void Hide() => layer.Rect.Active = false;
    }

    /// <summary>A <see cref="Popup"/> with a title, a close button and a form under them.</summary>
    public static Rect Dialog(string key, params IEnumerable<Rect> children) => Popup(
        Ui.Column(Theme.Dialog, Theme.Space, [Ui.Header(key, out var close), .. children]).Sized(width: Theme.DialogWidth),
        close.WithHint("key_5"));

    /// <summary>A <see cref="Popup"/> that a picture leads: it scrolls with the text, and the buttons stay in view.</summary>
    public static Rect PicturePopup(Rect picture, out ScrollView scroll, Column text, Row? buttons = null)
    {
        var close = Ui.GlassButton(Icons.Close, Theme.SmallControlHeight).Named("Close").WithHint("key_5");
        var card = Ui.Column(Theme.Dialog with { Padding = 0 }, 0,
            Ui.Scroll(Ui.Column(0, picture, text.Padded(Theme.Margin))).As(out scroll),
            close.At(Anchor.TopRight, -Theme.Space, -Theme.Space));
        if (buttons is not null) card.Containing(buttons.Padded(new(Theme.Margin, Theme.Tight, Theme.Margin, Theme.Margin)));
        return Popup(card.With(new Mask()).Sized(width: PicturePopupWidth), close);
    }

    /// <summary>A work shown whole on a tinted mount, whatever its proportions.</summary>
    public static Box Mounted(out CardPicture picture, float margin) =>
        new Box { Radius = Theme.ControlRadius }.Toned(Tone.Fill)
            .Containing(CardPicture.On(new Image { Fit = ImageFit.Contain }).Stretched(margin).As(out picture));

    /// <summary>Shows a page in the browser, or says that it could not.</summary>
    public static void OpenPage(string? address)
    {
        if (!WebAddress.Open(address)) PopupManager.Instance.FailureToast();
    }

    public static CardPicture Cover() => CardPicture.On(Ui.Picture(Theme.ControlRadius)).WithAspect(CoverAspect);

    public static Button Arrow(Glyph glyph, string hintKey) =>
        Ui.IconButton(glyph, Theme.SmallControlHeight).Named(hintKey).WithHint(hintKey);

    /// <summary>An icon on a tinted disc.</summary>
    public static Stack Badge(Glyph glyph, float size = Theme.ControlHeight) =>
        Ui.Stack(Ui.Icon(glyph, size / 2, Tone.Accent)).On(new(Tone.Fill, Corners.Round)).Sized(size, size);

    /// <summary>One point of an explanation.</summary>
    public static Row Point(Glyph glyph, string key) => Ui.Row(Theme.Space, Badge(glyph), Ui.Label(key).Growing());

    /// <summary>A tab of a page, which carries the <see cref="SMToggle"/> that says whether it is chosen.</summary>
    public static Button SubTab(string key) => Ui.Tab(key).With(new SMToggle());

    /// <summary>Marks one of a row of <see cref="SubTab"/>s as chosen, and shows only its panel.</summary>
    public static void Choose(int chosen, IReadOnlyList<Button> tabs, IReadOnlyList<Rect> panels)
    {
        tabs.ShowChosen(chosen);
        ShowOnly(chosen, panels);
    }

    public static void ShowOnly(int chosen, IReadOnlyList<Rect> panels)
    {
        foreach (var (index, panel) in panels.Index()) panel.Active = index == chosen;
    }

    /// <summary>Tells a guest what an account would bring, and leads to the sign-in screen.</summary>
    public static Column Invitation(Glyph glyph, string titleKey, string textKey) => Ui.Column(Theme.Card, Theme.Space,
            Badge(glyph, 128),
            Ui.Label(titleKey, Theme.Title).Centered(),
            Ui.Label(textKey, Theme.Quiet).Centered(),
            Ui.PrimaryButton("key_1365").InLobby(lobby => lobby.SignInBtnClick()))
        .Placing(across: Align.Center)
        .Padded(Theme.Section)
        .Hidden();
}
