namespace Velm.Gallery.Player;

/// <summary>Beside a small collider at the avatar's feet: whether they touch anything, even an edge that a ray misses.</summary>
public sealed class GroundChecker : Component, ICollisionListener
{
    public bool isGround { get; private set; }

    public void OnCollisionEnter(Collider other) => isGround = true;

    public void OnCollisionStay(Collider other) => isGround = true;

    public void OnCollisionExit(Collider other) => isGround = false;
}
