using Velm.Platform.Media;
using Velm.Platform.Net;

namespace Velm.Gallery.Videos.Diagnostics;

/// <summary>Tries the video player on an address that is typed in.</summary>
public sealed class TestMp4 : Component
{
    private const string FetchedKey = "key_1967";

    public required VideoPlayer videoPlayer { get; init; }
    public required TextField inputField { get; init; }

    /// <summary>Shows where the files that come with the application are.</summary>
    public required Text text { get; init; }
    public bool autoPlay { get; init; }

    public void VideoPlay()
    {
        Log.Warning($"url = {inputField.Value}");
        videoPlayer.Url = inputField.Value;
        videoPlayer.Play();
    }

    /// <summary>Downloads an address, which tells a file that cannot be had from one that cannot be played.</summary>
    public void GetRequest(string uri) => Run(async () =>
    {
        var reply = await App.Get<Web>().Send(new(HttpMethod.Get, uri), Lifetime);
        if (reply.IsSuccess)
        {
            PopupManager.Instance.WarningPopupCreate(LocalizeManager.Instance.Format(FetchedKey, $"{reply.Body.Length:N0}"));
            return;
        }

        Log.Warning(reply.Error);
        PopupManager.Instance.FailureToast();
    });

    protected override void OnStart()
    {
        text.Value = AppContext.BaseDirectory;
        if (autoPlay) VideoPlay();
    }
}
