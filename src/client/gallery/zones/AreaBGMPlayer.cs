using Velm.Platform.Media;

namespace Velm.Gallery.Zones;

/// <summary>A trigger volume in which music of its own replaces the room's.</summary>
public sealed class AreaBGMPlayer : Component
{
    public required AudioClip clip { get; init; }

    /// <summary>Whether the music volume becomes <see cref="bgmValueResetValue"/> on entering.</summary>
    public bool bgmValueReset { get; init; } = true;

    public float bgmValueResetValue { get; init; } = 0.2f;
}
