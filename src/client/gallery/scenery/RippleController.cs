namespace Velm.Gallery.Scenery;

/// <summary>Keeps a pool's ripple cameras on, although entering a room switches off every camera but the main one.</summary>
public sealed class RippleController : Component
{
    public required Node[] rippleCam { get; init; }

    protected override void OnFrame()
    {
        foreach (var camera in rippleCam) camera.Active = true;
    }
}
