namespace Velm.Presence.Avatars;

/// <summary>Keeps its node facing the same way as the main camera, so that a label is always read square on.</summary>
public sealed class BillBoard : Component
{
    private Camera? camera;

    protected override void OnLateFrame()
    {
        if (camera is not { IsLive: true }) camera = Camera.Main;
        if (camera is not null) Node.Rotation = Quaternion.Look(camera.Node.Forward, camera.Node.Up);
    }
}
