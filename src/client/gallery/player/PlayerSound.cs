/*
 * Plays the avatar's footstep and jump sounds. Animation clips raise named events on the animator,
 * AnimEventHandler maps the names it knows to methods of PlayerSound, and those play a one-shot
 * with random pitch and volume.
 */
using Velm.Platform.Animation;
using Velm.Platform.Media;

namespace Velm.Gallery.Player;

/// <summary>The avatar's steps and jumps, each a little different from the last.</summary>
public sealed class PlayerSound : Component
{
    private const float LowestPitch = 0.7f, HighestPitch = 1.2f, SoftestShare = 0.7f;

    public required AudioSource _audio { get; init; }

    public void StepSound() => Play(Se.Footstep);

    public void JumpStartSound() => Play(Se.JumpStart);

    public void JumpEndSound() => Play(Se.JumpEnd);

    private void Play(string effect)
    {
        _audio.Pitch = float.Lerp(LowestPitch, HighestPitch, App.Random.NextSingle());
        // A random 0.5 gives 0.85 of the effect volume, which is read anew for each sound.
        _audio.Volume = float.Lerp(SoftestShare, 1, App.Random.NextSingle()) * SoundManager.Instance.seValue;
        _audio.PlayOneShot(App.Assets.Load<AudioClip>(Se.Path(effect)));
    }
}

/// <summary>Beside the avatar's animator: turns the events of its clips into sounds.</summary>
public sealed class AnimEventHandler : Component
{
    private PlayerSound? playerSound;

    public void SoundOn(string? name)
    {
        if (name == "Walk") playerSound?.StepSound();
        else if (name == "JumpStart") playerSound?.JumpStartSound();
        else if (name == "JumpEnd") playerSound?.JumpEndSound();
    }

    protected override void OnCreate()
    {
        // Found by searching upwards, so the figure must hang below the node with PlayerSound;
        // without one, the events make no sound.
        playerSound = Node.GetAbove<PlayerSound>();
        Node.Get<Animator>()?.EventRaised += SoundOn;
    }
}
