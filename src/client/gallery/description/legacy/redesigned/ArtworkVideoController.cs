using Velm.Gallery.Description.Video;

namespace Velm.Gallery.Description.Legacy.Redesigned;

/// <summary>A seek bar after whose use the video always plays, and whose knob rests a moment before it follows again.</summary>
public sealed class ArtworkVideoController(TransportParts parts) : ArtworkVideoTimeSlider(parts)
{
    private const float RestSeconds = 0.5f;

    private float restartDelay = RestSeconds;

    protected override void SliderAutoSet(float played)
    {
        if (restartDelay > 0) restartDelay -= Time.Delta;
        else base.SliderAutoSet(played);
    }

    protected override void LetGo()
    {
        video?.Play();
        restartDelay = RestSeconds;
    }
}
