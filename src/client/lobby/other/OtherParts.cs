/*
 * Supplies the pieces of the last tab: section headers and bodies, foldable rows, a contact form
 * and two popups. Questions and groups both go through Item, which puts head and content in a
 * column and returns just the toggle on the head, so callers reach the whole through the toggle's
 * parent. The contact form comes back already wired to its own controller. The popups instead hand
 * out their inputs and save button, and the caller connects the saving.
 */
using Velm.Lobby.Frame;

namespace Velm.Lobby.Other;

/// <summary>The headers, forms and popups that the last tab is made of.</summary>
internal static class OtherParts
{
    private const float HeaderHeight = 112, RadioIndent = 56;
    private const int LongTextLines = 5;

    /// <summary>
    /// Paired by position with OtherTabController.OpenTypeKeys. Zip stops at the shorter list, so a
    /// type without a note here would get a radio in choices but no row in the popup.
    /// </summary>
    private static readonly string[] OpenTypeNotes = ["key_1475", "key_1476", "key_1477", "key_1478"];

    /// <summary>The header of a section, which is also its tab where the sections are shown one at a time.</summary>
    public static Button Header(Glyph glyph, string key)
    {
        var (icon, label) = (Ui.Icon(glyph, tone: Tone.Accent), Ui.Label(key, Theme.Strong));
        return Ui.Clickable(Fold(icon, label.Growing()).Padded((Theme.Space, 0)))
            .With(new Tab { Label = label, Icon = icon })
            .AtLeast(height: HeaderHeight)
            .Named(key);
    }

    /// <summary>Each header over its body, with lines between the sections.</summary>
    public static Column Sections(Button[] headers, Rect[] bodies) => Ui.Column(Theme.Card, 0,
            headers.SelectMany((header, index) => new[] { Ui.Divider(), header.Rect, bodies[index] }).Skip(1))
        .Padded(Theme.Gap);

    /// <summary>
    /// Begins hidden, so a section shows only its header until its body is made active.
    /// </summary>
    public static Column Body(params IEnumerable<Rect> children) =>
        Ui.Column(Theme.Gap, children).Padded(new(Theme.Space, 0, Theme.Space, Theme.Margin)).Hidden();

    /// <summary>The toggle of a question; its parent holds the answer too.</summary>
    public static Toggle Question(string questionKey, string answerKey) => Item(
        Fold(Ui.Label(questionKey).Growing()).Named(questionKey),
        Ui.Column(Theme.Well, 0, Ui.Label(answerKey)).Hidden());

    /// <summary>The toggle of a group of settings, which begins unfolded; its parent holds the settings too.</summary>
    public static Toggle Group(string key, params IEnumerable<Rect> children)
    {
        var head = Ui.Row(0,
            Ui.Label(key, Theme.Eyebrow).Growing(),
            Ui.Stack(
                Ui.Icon(Icons.Minus, 28, Tone.Muted).As(out var open),
                Ui.Icon(Icons.Plus, 28, Tone.Muted).As(out var closed)));
        // The content is created visible, unlike the answer in Question, so the toggle has to
        // start switched on to agree with it. The minus stands for open and the plus for closed.
        var toggle = Item(head.Named("Group " + key), Ui.Column(Theme.Tight, children));
        (toggle.OnMark, toggle.OffMark, toggle.IsOn) = (open, closed, true);
        return toggle;
    }

    /// <summary>A line that names a setting, shows its value and opens its popup.</summary>
    public static Button Setting(Glyph glyph, string key, out Text value) => Ui.MenuRow(glyph, key, Ui.Row(Theme.Tight,
        Ui.Text(style: Theme.Quiet).Lines(1).As(out value),
        Ui.Icon(Icons.ChevronRight, Theme.SmallIconSize, Tone.Muted)).AtMost(width: Theme.DialogWidth / 2));

    public static OtherTabInquiryController Inquiry()
    {
        var form = Ui.Column(Theme.Gap,
            Ui.Dropdown([.. OtherTabInquiryController.TopicKeys]).Named("Topic").As(out var topic),
            Ui.Field("key_1480").As(out var title),
            Ui.Field("key_1481").As(out var email),
            Ui.Field("key_1482", LongTextLines).As(out var contents),
            Ui.Row(Theme.Gap,
                Ui.CheckBox("key_1483").As(out var consent),
                Ui.Spacer(),
                Ui.LinkButton("key_1484").As(out var policy)),
            Ui.PrimaryButton("key_1485", Icons.Send).As(out var send));
        // The list of inputs carries no names, so its order matters: title, email, then the long
        // text.
        var inquiry = form.Rect.Add(new OtherTabInquiryController
        {
            inquiryTitleDropdown = topic,
            inquiryToggle = consent,
            inputFieldList = [title, email, contents],
        });
        Forms.Chain([title, email], contents.Select);
        policy.Clicked += inquiry.InquiryCheckDetailClickOn;
        send.Clicked += inquiry.InquirySendBtnClickOn;
        return inquiry;
    }

    public static Rect DetailsPopup(out TextField title, out TextField text, out Button save)
    {
        var popup = LobbyUi.Dialog("key_1464",
            Ui.Captioned("key_1465", Ui.Field("key_159").As(out title)),
            Ui.Captioned("key_1466", Ui.Field("key_1479", LongTextLines).As(out text)),
            Ui.PrimaryButton("key_1469").As(out var button));
        // Submitting the title takes the same path as a click on save. The lambda uses the local
        // button because C# does not let a lambda capture an out parameter; save receives the same
        // object.
        title.Submitted += _ => button.Click();
        save = button;
        return popup;
    }

    public static Rect OpenTypePopup(out Toggle[] choices, out Button save)
    {
        var group = new ToggleGroup();
        // Follows the order of OpenTypeKeys, so choices[2] is the radio for
        // OtherTabController.Protected. The array fixes the radios once: a lazy query would make a
        // second set when the rows are built, and the caller would hold toggles that are not on
        // screen.
        choices = [.. OtherTabController.OpenTypeKeys.Select(key => Ui.Radio(key, group, Theme.Strong))];
        // A lazy query that builds its columns as it is read. The spread below reads it once; a
        // second reading would build them again.
        var rows = choices.Zip(OpenTypeNotes, (choice, note) =>
            Ui.Column(0, choice, Ui.Column(0, Ui.Label(note, Theme.Caption)).Padded(new(RadioIndent, 0, 0, 0))).Rect);
        return LobbyUi.Dialog("key_1470", [.. rows, Ui.PrimaryButton("key_1469").As(out save)]);
    }

    private static Row Fold(params IEnumerable<Rect> children) => Ui.Row(Theme.Space,
        [.. children, Ui.Stack(Ui.Icon(Icons.ChevronDown, Theme.SmallIconSize, Tone.Muted).Named("ArrowImage")).Named("BG")]);

    private static Toggle Item(Row head, Rect content)
    {
        head.Padded((Theme.Gap, 0)).AtLeast(height: Theme.ControlHeight);
        // The column is not returned or kept here. It becomes the parent of head, and that is the
        // only way callers find it. The content is marked by a name instead of a reference, so the
        // name must stay the controller's constant.
        Ui.Column(Theme.Tight, head, content.Named(OtherTabController.ContentName));
        return head.Rect.Add(new Toggle { FocusColor = Theme.Indigo });
    }
}
