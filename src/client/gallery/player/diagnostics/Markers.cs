using Velm.Gallery.Player.View;

namespace Velm.Gallery.Player.Diagnostics;

/// <summary>Marks a body that turns with a camera; the motor does the turning.</summary>
public sealed class LocalPlayerRotation : Component
{
    public required Node cameraPivot { get; init; }
    public required LocalPlayerCamera cameraController { get; init; }
}

/// <summary>Marks a panel that should keep input from the avatar; <see cref="DataManager"/> holds the lock itself.</summary>
public sealed class DisablePlayerInputOnEnabled : Component;
