namespace Velm.Gallery.Screen;

/// <summary>Tells a template whether the window is in portrait: on entering a scene, and whenever its size changes.</summary>
public sealed class OrientationFollower(Action<bool> arrange) : Component
{
    protected override void OnCreate() => GalleryDataManager.Instance.Follow(this, screen => arrange(screen.IsPortrait));
}
