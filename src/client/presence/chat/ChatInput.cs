using Velm.Presence.Connection;

namespace Velm.Presence.Chat;

/// <summary>The field of a chat. Leaving it hands over what was typed, as Return does; Escape throws the draft away.</summary>
public sealed class ChatInput : Widget
{
    private const string TooLongKey = "key_1560";

    public event Action<string>? Entered;
    public event Action? Cancelled;

    public required TextField Field { get; init; }

    /// <summary>The chat's panel, which a toast about the field keeps clear of; the field alone when there is none.</summary>
    public Rect? Window { get; set; }

    public static ChatInput Create(string placeholder) => Ui.Field(placeholder).As(out var field)
        .Rect.Add(new ChatInput { Field = field });

    /// <summary>
    /// Empties the field and hands over its text, if it has any. A line that nobody could hear stays, and the writer is
    /// told why: the room is cut off, or the line is too long for the room server to pass on.
    /// </summary>
    public void Submit()
    {
        var text = Field.Value;
        if (text == "") return;
        if (WebSocketManager.Instance.IsCutOff)
        {
            WebSocketManager.WarnOfCutOff().KeepClearOf(Window ?? Rect);
            return;
        }

        if (!WebSocketManager.CanCarry(text))
        {
            PopupManager.Instance.Toast(TooLongKey).KeepClearOf(Window ?? Rect);
            return;
        }

        Field.Value = "";
        Entered?.Invoke(text);
    }

    protected override void OnCreate()
    {
        Field.Submitted += _ => Submit();
        Field.EditEnded += _ => OnEndEdit();
    }

    private void OnEndEdit()
    {
        if (Input.IsHeld(Key.Escape))
        {
            Field.Value = "";
            Cancelled?.Invoke();
        }

        // A panel that is hidden under the writer's hands keeps the half-written line.
        if (Node.ActiveInScene) Submit();
    }
}
