using Velm.Platform.Animation;

namespace Velm.Gallery.Zones;

/// <summary>The veil that covers the screen while a portal moves the avatar.</summary>
public sealed class TeleportingEffect : Component
{
    private const float LeadSeconds = 0.5f, CoverSeconds = 1, UncoverSeconds = 0.5f;
    private const int ArrivalMusic = 38;
    private const string StartAnimationName = "startpoint-fin-ani";

    public required Box effectImage { get; init; }

    /// <summary>Ends when the screen is covered; the veil then lifts by itself.</summary>
    public Sequence TeleportEffectOn() => Run(async () =>
    {
        ZorvekRoomAnimStopCheck();
        await Wait.Seconds(LeadSeconds);
        (effectImage.Alpha, effectImage.CatchesPointer) = (0, true);
        effectImage.Rect.BringToFront();
        await effectImage.TweenAlpha(1, CoverSeconds);
        _ = effectImage.TweenAlpha(0, UncoverSeconds).Eased(Ease.InQuad);
        effectImage.CatchesPointer = false;
    });

    /// <summary>Stops the animation at the room's start point, and starts the sound and the music of the passage.</summary>
    public void ZorvekRoomAnimStopCheck()
    {
        App.Scenes.FindNode(StartAnimationName)?.Get<Animator>()?.Enabled = false;
        SoundManager.Instance.PlaySe(Se.Teleport);
        SoundManager.Instance.PlayBGM(ArrivalMusic);
    }
}
