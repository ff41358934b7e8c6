namespace Velm.Gallery.Videos.Diagnostics;

/// <summary>Tries the video-sharing player: counts down, and then plays a link without sound.</summary>
public sealed class MP4Test_youtube : Component
{
    private Sequence? countdown;

    public required SharedVideoPlayer player { get; init; }
    public required Text loadingText { get; init; }

    /// <summary>The length of the countdown in seconds.</summary>
    public required TextField inputField { get; init; }
    public bool autoPlay { get; init; }
    public string url { get; set; } = "";

    /// <summary>Starts the countdown, in place of one that is running.</summary>
    public void PlayBtnClick()
    {
        countdown?.Stop();
        countdown = Run(async () =>
        {
            var seconds = int.TryParse(inputField.Value, out var typed) ? typed : 0;
            for (var left = seconds; seconds > 0 && left >= 0; left--)
            {
                loadingText.Value = $"Loading .. {left}";
                await Wait.Seconds(1);
            }

            loadingText.Value = "";
            player.Play(url);
            player.Video.Mute = true;
        });
    }

    protected override void OnStart()
    {
        player.Video.PlayWhenEnabled = false;
        if (autoPlay) PlayBtnClick();
    }
}
