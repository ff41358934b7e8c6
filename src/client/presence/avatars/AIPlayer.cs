/*
 * Counts a delay down each frame and plays the nod when it runs out, at once on the first frame
 * and then about every five seconds.
 */
using Velm.Presence.Connection;

namespace Velm.Presence.Avatars;

/// <summary>Makes an avatar that no visitor steers nod now and then.</summary>
public sealed class AIPlayer : Component
{
    private const float NodSeconds = 5;

    private RemotePlayerController? remotePlayer;
    private float randomAnimDelay;

    public void PlayerSet(RemotePlayerController player) => remotePlayer = player;

    protected override void OnFrame()
    {
        randomAnimDelay -= Time.Delta;
        if (randomAnimDelay > 0) return;
        randomAnimDelay = NodSeconds;
        // Before PlayerSet has been called, the turn passes without a nod.
        remotePlayer?.AnimGesture(nameof(AnimGestureEnum.Gesture_nod));
    }
}
