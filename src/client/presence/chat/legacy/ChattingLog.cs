namespace Velm.Presence.Chat.Legacy;

/// <summary>One line of the older chats: a nickname, and the words beside it.</summary>
public sealed class ChattingLog : Widget
{
    private const float WidestName = 200;

    public required Text nickname { get; init; }
    public required NsbpText content { get; init; }

    /// <param name="nameTone">Tells the user's own lines from the others'.</param>
    public static ChattingLog Create(Tone nameTone)
    {
        var words = new NsbpText();
        var name = Ui.Text(style: new(Theme.Body.Text with { Bold = true }, nameTone)).Lines(1).AtMost(width: WidestName);
        return Ui.Row(Theme.Gap, name, Ui.Text().With(words).Growing())
            .Placing(across: Align.Start)
            .Rect.Add(new ChattingLog { nickname = name, content = words });
    }

    public ChattingLog SetData(string sender, string message)
    {
        (nickname.Value, content.text) = (sender, message);
        return this;
    }
}

/// <summary>Beside a text: its blanks do not break, so that it wraps only where a line is full.</summary>
public sealed class NsbpText : Component
{
    private const char NoBreakSpace = '\u00A0';

    public string text
    {
        get => Node.Get<Text>()!.Value;
        set => Node.Get<Text>()!.Value = value.Replace(' ', NoBreakSpace);
    }
}
