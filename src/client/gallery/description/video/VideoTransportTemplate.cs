namespace Velm.Gallery.Description.Video;

/// <summary>The video controls in one row: play, the time, the seek bar, the length and the sound.</summary>
public static class VideoTransportTemplate
{
    public static VideoTransport Create()
    {
        var parts = new TransportParts();
        return parts.WiredOn(Ui.Row(Theme.Tight, parts.Play, parts.Position, parts.Seek, parts.Length, parts.Mute, parts.Volume));
    }
}
