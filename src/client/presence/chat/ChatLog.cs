namespace Velm.Presence.Chat;

/// <summary>The lines of a chat, the newest at the bottom and in view. Old ones go, so a busy room stays cheap.</summary>
public sealed class ChatLog : Widget
{
    public const int Capacity = 100;

    private bool hasNewLines;

    public required ScrollView View { get; init; }

    /// <summary>Hidden by the first line.</summary>
    public Rect? EmptyState { get; set; }

    public IReadOnlyList<Node> Lines => View.Content.Children;

    public static ChatLog Create(float gap) => Ui.Scroll(Ui.Column(gap).Placing(along: Align.End)).As(out var view)
        .Rect.Add(new ChatLog { View = view });

    public void Append(Rect line)
    {
        if (Lines.Count == Capacity) Lines[0].Destroy();
        View.Content.AddChild(line);
        EmptyState?.Active = false;
        hasNewLines = true;
    }

    /// <summary>Scrolls to the newest line at the end of the frame: one layout, however many lines arrive in it.</summary>
    public void ShowNewest() => hasNewLines = true;

    protected override void OnLateFrame()
    {
        if (hasNewLines && !View.IsDragging) (View.VerticalPosition, hasNewLines) = (0, false);
    }
}
