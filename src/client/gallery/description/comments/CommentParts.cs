namespace Velm.Gallery.Description.Comments;

/// <summary>The texts and buttons of one comment, which each layout arranges in its own way.</summary>
public sealed class CommentParts
{
    private const float ActionSize = 56;

    public Text Name { get; } = Ui.Text(style: Theme.Strong).Lines(1);
    public Text Date { get; } = Ui.Text(style: Theme.Caption).Shrinking(false);
    public Text Words { get; } = Ui.Text();
    public Button Delete { get; } = Action(Icons.Trash, "Delete", "key_1136");
    public Button Hide { get; } = Action(Icons.EyeOff, "Hide", "key_1135");
    public Button Report { get; } = Action(Icons.Flag, "Report", "key_1103");

    /// <summary>The writer, the date and the buttons on one line.</summary>
    public Row Head() => Ui.Row(0, Ui.Row(Theme.Gap, Name, Date).Growing(), Delete, Hide, Report);

    private static Button Action(Glyph icon, string name, string hint) =>
        Ui.IconButton(icon, ActionSize, Tone.Muted).Named(name).WithHint(hint);
}
