namespace Velm.Lobby.Tutorial;

/// <summary>The guide's dialog box. It shows one message at a time, and moves on at a tap or by itself.</summary>
public sealed class TutorialDialogController : Component
{
    private const float MessageSeconds = 7, SecondsAfterSkip = 2, ArrowDelay = 0.2f;

    private Sequence? message;
    private bool clearOn;
    private float delay;

    public required TypeWriterUI typeWriterUI { get; init; }

    /// <summary>Invites the tap that moves on.</summary>
    public required Rect arrowImage { get; init; }

    /// <summary>Shows a message in place of any other. It ends when the message has been left, which stays on show.</summary>
    public Sequence StrValueSet(string text, bool invitesTap = true)
    {
        message?.Stop();
        return message = Run(async () =>
        {
            arrowImage.Active = false;
            if (!typeWriterUI.clearOn) await typeWriterUI.ResetOn();
            (clearOn, delay) = (false, 0);
            await typeWriterUI.TypeWriterTMP(text);
            await Wait.Seconds(ArrowDelay);
            arrowImage.Active = invitesTap;
            await Wait.Until(() => clearOn || delay > MessageSeconds);
            arrowImage.Active = false;
        });
    }

    /// <summary>A tap: completes a message that is being typed, and leaves one that is complete.</summary>
    public void DialogTouchOn()
    {
        if (typeWriterUI.clearOn) clearOn |= arrowImage.Active;
        else (typeWriterUI.skipOn, delay) = (true, MathF.Max(delay, MessageSeconds - SecondsAfterSkip));
    }

    protected override void OnFrame() => delay += Time.Delta;
}
