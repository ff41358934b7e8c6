namespace Velm.Presence.Gestures;

/// <summary>The number keys of the browser layout: each plays its slot, unless the avatar is on the move.</summary>
public sealed class GestureController_Renewal : Component
{
    // The slots must have arrived by the first key.
    protected override void OnCreate() => _ = GestureManager.Instance;

    protected override void OnFrame() => GesturePlayer.PlayPressedKey(Input, GesturePlayer.NotMoving);
}
