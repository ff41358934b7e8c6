namespace Velm.Gallery.Artworks;

public sealed partial class ArtworkManager
{
    /// <summary>How long the failures of a moment are let gather, and the longest that they wait for the others to load.</summary>
    private const float GatherSeconds = 0.5f, LongestWaitSeconds = 2;

    private Sequence? givingBack;

    /// <summary>
    /// A work that could not be shown may have taken a great deal on its way to failing: its download, and all that its
    /// decoder made before it gave up. That memory goes back to the system once the failures of the moment are over, not
    /// only when the visitor leaves. A full collection holds up a frame, so a burst of failures shares one.
    /// </summary>
    public void GiveBackAfterFailure()
    {
        if (givingBack is { IsRunning: true }) return;
        givingBack = Run(async () =>
        {
            var since = Time.Now;
            await Wait.Seconds(GatherSeconds);
            await Wait.Until(() => Time.Now - since > LongestWaitSeconds || !GetAllArtworks().Exists(work => work.IsLoading));
            App.Host.GiveMemoryBack();
        });
    }
}
