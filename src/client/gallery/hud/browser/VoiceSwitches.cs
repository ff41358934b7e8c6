namespace Velm.Gallery.Hud.Browser;

/// <summary>What the page was last told: its voice chat goes on while one HUD gives way to the next.</summary>
public sealed class VoiceSwitches
{
    public bool IsMicOn { get; set; }
    public bool IsMuted { get; set; }
}
