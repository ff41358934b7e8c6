namespace Velm.Gallery.Player.Diagnostics;

/// <summary>Keeps a box stretched from the camera to its pivot, and lists what stands in the line of sight.</summary>
public sealed class CameraColliderChecker : Component, ICollisionListener
{
    private const float Setback = 0.5f, TestStep = 0.1f;
    private const int MostTestSteps = 100;

    public required Node cameraPivot { get; init; }
    public required BoxCollider boxCol { get; init; }

    public bool isColliderOn { get; private set; }
    public List<Node> objList { get; } = [];

    public void OnCollisionEnter(Collider other) => OnCollisionStay(other);

    public void OnCollisionStay(Collider other)
    {
        if (other.Node.Layer == Layers.LocalPlayer) return;
        isColliderOn = true;
        if (!objList.Contains(other.Node)) objList.Add(other.Node);
    }

    public void OnCollisionExit(Collider other)
    {
        if (objList.Remove(other.Node)) isColliderOn = false;
    }

    /// <summary>Shortens a box that touches something, until the next frame stretches it again.</summary>
    public void Test()
    {
        for (var step = 0; step < MostTestSteps && isColliderOn && boxCol.Size.Z > TestStep; step++)
        {
            boxCol.Size -= Vector3.Forward * TestStep;
        }
    }

    protected override void OnFrame()
    {
        var distance = Vector3.Distance(cameraPivot.Position, Node.Position);
        boxCol.Size = boxCol.Size with { Z = distance };
        boxCol.Center = boxCol.Center with { Z = distance / 2 - Setback };
    }
}
