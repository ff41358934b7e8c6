namespace Velm.Core.Net.Records;

/// <summary>What a video-sharing link stands for.</summary>
public sealed class VideoLinkData
{
    public string url = "";
}

/// <summary>The resolver's reply.</summary>
public sealed class VideoLinkRespons : ResultRespons<VideoLinkData>;
