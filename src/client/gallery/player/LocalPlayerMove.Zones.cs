/*
 * Reacts to the trigger volumes that the avatar enters and leaves: portals teleport it, walkways
 * set a drift that Stride adds to the walk, and music zones swap the track and may lower the
 * volume. The zone entered last is the current one, and volumeOutsideZones stays null until a zone
 * changes the volume.
 */
using Velm.Gallery.Zones;

namespace Velm.Gallery.Player;

// What the room's trigger volumes do to the avatar.
public sealed partial class LocalPlayerMove : ITriggerListener
{
    private Vector3 _autoMoveVector;
    private float? volumeOutsideZones;

    /// <summary>The music zone that the avatar is in.</summary>
    public AreaBGMPlayer? currentAreaBGMPlayer { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        var zone = other.Node;
        if (zone.Tag == Tags.Portal && zone.Get<Teleporting>() is { } portal)
        {
            _autoMoveVector = default;
            animation.SetVerticalSpeed(0);
            portal.TelepotingOn(this);
        }
        else if (zone.Tag == Tags.AutoMove && zone.Get<AutoMove>() is { } walkway)
        {
            _autoMoveVector = walkway.autoMoveVector;
        }
        else if (zone.Get<AreaBGMPlayer>() is { } music)
        {
            EnterMusic(music);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Tags.AutoMove) _autoMoveVector = default;
        // Where zones overlap, entering B before leaving A makes B current, so the exit from A
        // must not end B's music.
        if (currentAreaBGMPlayer?.Node != other.Node) return;
        currentAreaBGMPlayer = null;
        RestoreVolume();
        SoundManager.Instance.PlayBGMCoroutineOn(SoundManager.Instance.bgmSaveData);
    }

    protected override void OnDestroy() => RestoreVolume();

    // A zone may quieten the music, but never overrules a visitor who has turned it down further.
    private void EnterMusic(AreaBGMPlayer zone)
    {
        var sound = SoundManager.Instance;
        currentAreaBGMPlayer = zone;
        sound.PlayNoneBGMCoroutineOn(zone.clip);
        // The outside volume is stored once and reused: from 0.8, a zone of 0.3 gives 0.3, and
        // passing straight into one of 0.5 gives 0.5.
        if (zone.bgmValueReset) sound.bgmValue = MathF.Min(zone.bgmValueResetValue, volumeOutsideZones ??= sound.bgmValue);
    }

    private void RestoreVolume()
    {
        if (volumeOutsideZones is { } volume) SoundManager.Existing?.bgmValue = volume;
        volumeOutsideZones = null;
    }
}
