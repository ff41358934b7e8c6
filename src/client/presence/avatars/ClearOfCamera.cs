namespace Velm.Presence.Avatars;

/// <summary>Keeps a visitor right before the camera from filling the window: the name fades, then the figure goes.</summary>
public sealed class ClearOfCamera(RemotePlayerController remote) : Component
{
    private const float HeadHeight = 1.5f, NearestFigure = 1.1f, NearestName = 1.6f, NameFadeDepth = 0.8f;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera) return;
        var distance = Vector3.Distance(camera.Node.Position, Node.Position + Vector3.Up * HeadHeight);
        remote.nicknameField.Opacity = Math.Clamp((distance - NearestName) / NameFadeDepth, 0, 1);
        remote.playerChaChange.SkinnedMeshRendererActiveSet(distance > NearestFigure);
    }
}
