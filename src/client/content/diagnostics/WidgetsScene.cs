/*
 * Builds a scrolling page that shows the theme's controls side by side on a card and a panel, with
 * a grid of icons below. Register gives the scene list a name and the Create function; Create
 * calls Sampler once for each surface, and AllIcons fills the grid.
 */
using System.Reflection;

namespace Velm.Content.Diagnostics;

/// <summary>Every piece of the theme on both kinds of surface, to judge a change at a glance. What is used is logged.</summary>
public static class WidgetsScene
{
    /// <summary>
    /// The key that the scene is registered under, public so that other code can ask for it.
    /// </summary>
    public const string Name = "Widgets";

    public static void Register(Application app) => app.Scenes.Register(Name, Create);

    private static Node Create() => Ui.Canvas(
        new Box { Color = Palette.Light.Fill }.Stretched(),
        Ui.Scroll(Ui.Column(Theme.Space,
            Ui.Row(Theme.Space, Sampler(Theme.Card).Growing(), Sampler(Theme.Panel).Growing()),
            new Grid { MinCellWidth = 64, Gap = Theme.Gap }.On(Theme.Card).Containing(AllIcons()))
            .Padded(Theme.Margin)).Stretched());

    /// <summary>
    /// Reads the icons by reflection, so a new public static field in Icons appears here without an
    /// edit. Each such field must hold a Glyph, or the cast throws; the null argument is there
    /// because static fields have no instance.
    /// </summary>
    private static IEnumerable<Rect> AllIcons() => typeof(Icons).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => Ui.Icon((Glyph)field.GetValue(null)!).Rect);

    /// <summary>
    /// Makes a fresh set of controls at each call, for a node tree of its own.
    /// </summary>
    private static Column Sampler(Surface surface)
    {
        // Groups are made per sampler, so that a choice on the card leaves the panel's alone, and
        // tabs are kept apart from radio buttons.
        var (tabs, choices) = (new ToggleGroup(), new ToggleGroup());
        var sampler = Ui.Column(surface, Theme.Space,
            Ui.Row(Theme.Gap, Ui.Wordmark(), Ui.Spacer(), Ui.ProfilePicture(64), Ui.IconButton(Icons.Close).WithHint("Close")),
            Ui.Text("빛이 머무는 자리 Where Light Stays", Theme.Title),
            Ui.Text("그림이 앞에 서고 나머지는 조용합니다. <b>Bold</b>, <i>italic</i> and <color=#C2714E>colour</color> wrap "
                + "at the edge of the card, in both languages.", Theme.Body with { Text = Theme.Body.Text with { Rich = true } }),
            Ui.Row(Theme.Gap,
                Ui.Chip("그림", tabs, Icons.Picture).As(out var tab), Ui.Chip("영상", tabs, Icons.Video), Ui.Chip("3D", tabs),
                Ui.Spacer(), Ui.Spinner(40), Ui.Switch().As(out var on), Ui.Switch()),
            Ui.Row(Theme.Gap,
                Ui.Field("Message").Growing().As(out var message),
                Ui.PasswordField("Password").Growing().As(out var secret)),
            Ui.Row(Theme.Margin,
                Ui.Column(Theme.Gap,
                    Ui.Field("방명록을 남겨 주세요", lines: 2),
                    Ui.Dropdown("Noto Sans", "Noto Serif"),
                    Ui.Slider().As(out var slider),
                    Ui.Row(Theme.Space, Ui.CheckBox("동의").As(out var check), Ui.Radio("공개", choices).As(out var radio),
                        Ui.Radio("비공개", choices))).Growing(),
                Ui.ColorPicker().Growing().As(out var picker)),
            Ui.Row(Theme.Gap,
                Ui.PrimaryButton("Enter").OnClick(() => Log.Info($"Entered with '{message.Value}'")),
                Ui.SecondaryButton("공유", Icons.Share),
                Ui.PrimaryButton("Disabled").Set(rect => rect.Interactable = false),
                Ui.LinkButton("더 보기")));

        // Puts some controls in their chosen or filled state, next to others left as they start,
        // so that both looks can be compared. This has to follow the building, which hands the
        // controls out through As.
        tab.IsOn = on.IsOn = check.IsOn = radio.IsOn = true;
        (slider.Value, secret.Value, picker.Value) = (0.6f, "password", Color.Rgb(0x5546CB));
        return sampler;
    }
}
