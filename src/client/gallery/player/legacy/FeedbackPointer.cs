namespace Velm.Gallery.Player.Legacy;

/// <summary>The one marker that shows where a click leads. It is made when first needed, and lasts for the run.</summary>
public sealed class FeedbackPointer
{
    public Node? _moveToIndicatorInstance { get; private set; }

    public void PreparePointer(Func<Node>? template, float scale)
    {
        if (template is null || _moveToIndicatorInstance is not null) return;
        _moveToIndicatorInstance = template().Hidden();
        _moveToIndicatorInstance.LocalScale = new(scale);
        _moveToIndicatorInstance.KeepAcrossScenes();
    }

    /// <summary>Shows the marker afresh, so that its appearance starts again.</summary>
    public void ShowPointer(Vector3 position)
    {
        if (_moveToIndicatorInstance is not { } marker) return;
        HidePointer();
        (marker.Position, marker.Active) = (position, true);
    }

    public void HidePointer() => _moveToIndicatorInstance?.Active = false;
}
