namespace Velm.Gallery.Description;

/// <summary>Where a work is shown, what stands there until then, and the button that enlarges it.</summary>
public sealed record StageParts(Rect Rect, Image image, Rect loadingMark, Rect failedMark, Button? detailBtn)
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Puts the marks on a ground that holds the image, and the button too if the work can be enlarged.</summary>
    public static StageParts Around(Rect ground, Image image, Action? enlarge = null)
    {
        ground.Containing(
            Ui.LoadingState().Stretched().As(out var loading),
            Ui.EmptyState(Icons.Warning, "key_1118").Stretched().Hidden().As(out var failed));
        if (enlarge is null) return new(ground, image, loading, failed, null);
        var button = Stages.CornerButton(Icons.Expand, Anchor.TopLeft).Named("Full size").WithHint("key_1114").Hidden();
        return new(ground.Containing(button), image, loading, failed, button.OnClick(enlarge));
    }

    /// <summary>Ends the wait for the work: with it, or with none when it could not be had.</summary>
    public void Show(Texture? texture)
    {
        (image.Texture, image.Alpha) = (texture, 0);
        image.TweenAlpha(1, FadeSeconds);
        (loadingMark.Active, failedMark.Active) = (false, texture is null);
        detailBtn?.Rect.Active = texture is not null;
    }

    /// <summary>Starts the wait for another work.</summary>
    public void Clear()
    {
        (image.Texture, loadingMark.Active, failedMark.Active) = (null, true, false);
        detailBtn?.Rect.Active = false;
    }
}
