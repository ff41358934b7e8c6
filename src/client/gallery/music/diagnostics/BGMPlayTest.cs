using Velm.Gallery.Zones;

namespace Velm.Gallery.Music.Diagnostics;

/// <summary>A listener that the arrow keys move in and out of music zones, to hear the fades.</summary>
public sealed class BGMPlayTest : Component, ITriggerListener
{
    private const float Speed = 2;

    private BGMSaveData? defaultBGMData;

    public int defaultBGMIndex { get; init; } = 18;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<AreaBGMPlayer>() is { } zone) SoundManager.Instance.PlayNoneBGMCoroutineOn(zone.clip);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsLive && other.Node.Get<AreaBGMPlayer>() is not null) SoundManager.Instance.PlayBGMCoroutineOn(defaultBGMData);
    }

    protected override void OnStart()
    {
        defaultBGMData = VelmSaveData.Load().GetBGMData(defaultBGMIndex);
        SoundManager.Instance.PlayBGM(defaultBGMIndex);
        SoundManager.Instance.BgmValueReset(1);
    }

    protected override void OnFrame()
    {
        var direction = Input.IsHeld(Key.Right).ToInt() - Input.IsHeld(Key.Left).ToInt();
        Node.LocalPosition += Vector3.Right * direction * Speed * Time.Delta;
    }
}

/// <summary>Marks the object that carries the listener; it has no behaviour.</summary>
public sealed class BgmVolumeControl : Component;
