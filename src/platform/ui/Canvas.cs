namespace Velm.Platform.UI;

/// <summary>
/// The root of an interface: its rectangle fills the window. One that hangs inside another canvas is a layer of its own.
/// </summary>
public sealed class Canvas : Widget
{
    internal const float SmallestScale = 0.01f;

    /// <summary>Higher is in front; of two equals, the one enabled later.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size in units that the window stands for. With none, a unit is a pixel of ordinary density.</summary>
    public Vector2? ReferenceSize { get; set; }

    /// <summary>0 keeps the reference width and 1 its height. With none, the whole reference size fits.</summary>
    public float? Match { get; set; }

    /// <summary>Gives the scale for a window size in pixels, in place of the reference size.</summary>
    public Func<Vector2, float>? ScaleFor { get; set; }

    /// <summary>Cameras rest while an opaque box fills the window, unless its canvas asks for this.</summary>
    public bool KeepsCamerasDrawing { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => MathF.Max(ScaleFor?.Invoke(App.ScreenSize) ?? ReferenceScale, SmallestScale);

    private float ReferenceScale
    {
        get
        {
            if (App.ScreenSize / ReferenceSize is not { } ratio) return App.Host.PixelDensity;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : MathF.Min(ratio.X, ratio.Y);
        }
    }

    internal Vector2 Fit() => App.ScreenSize / Scale;

    protected override void OnEnable()
    {
        App.Get<Canvases>().Add(this);
        App.Get<PointerRouter>();
        App.Get<Focus>();
    }

    protected override void OnDisable() => App.Get<Canvases>().Remove(this);
}
