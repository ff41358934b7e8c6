using Velm.Platform.Media;

namespace Velm.Lobby.Tutorial;

/// <summary>Types a text into its label letter by letter, to the sound of keys.</summary>
public sealed class TypeWriterUI : Component
{
    private Sequence? typing;
    private AudioSource? keySound;
    private AudioClip? keyClip;

    public required Text label { get; init; }
    public float delayBeforeStart { get; init; }
    public float timeBtwChars { get; init; } = 0.1f;

    /// <summary>Asks for the whole text at once.</summary>
    public bool skipOn { get; set; }

    /// <summary>Whether nothing is being typed.</summary>
    public bool clearOn => typing is not { IsRunning: true };

    public Sequence TypeWriterTMP(string text)
    {
        Clear();
        return typing = Run(async () =>
        {
            keySound = SoundManager.Instance.PlaySe(Se.Typing);
            keyClip = keySound.Clip;
            await Wait.Seconds(delayBeforeStart);
            for (var typed = 1; typed <= text.Length && !skipOn; typed++)
            {
                label.Value = text[..typed];
                await Wait.Seconds(timeBtwChars);
            }

            label.Value = text;
            Silence();
        });
    }

    /// <summary>Gives up what is being typed, and leaves the label empty for a moment.</summary>
    public async Task ResetOn()
    {
        Clear();
        await Wait.Seconds(delayBeforeStart + timeBtwChars);
    }

    protected override void OnDestroy() => Silence();

    private void Clear()
    {
        typing?.Stop();
        Silence();
        (label.Value, skipOn) = ("", false);
    }

    // The player is pooled: once the keys have run out, it may be playing another effect.
    private void Silence()
    {
        if (keySound is { IsDestroyed: false } && keySound.Clip == keyClip) keySound.Stop();
        keySound = null;
    }
}
