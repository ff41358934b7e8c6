using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velm.Platform.UI;

/// <summary>The application's live canvases: draws them over the world and finds what lies under a pixel.</summary>
public sealed class Canvases : IOverlay, IDisposable
{
    private readonly Application app = Application.Current;
    private readonly List<Canvas> canvases = [];
    private readonly Painter painter = new();

    public Canvases() => app.Provide<IOverlay>(this);

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<Canvas> InOrder
    {
        get
        {
            // An insertion sort keeps equals in order, and costs nothing while no sort order changes.
            for (var i = 1; i < canvases.Count; i++)
            {
                for (var j = i; j > 0 && canvases[j - 1].SortOrder > canvases[j].SortOrder; j--) canvases.Reverse(j - 1, 2);
            }

            return CollectionsMarshal.AsSpan(canvases);
        }
    }

    public bool HidesCameras
    {
        get
        {
            foreach (var each in canvases)
            {
                each.Rect.UpdateLayout();
                if (!each.KeepsCamerasDrawing && each.Rect.PaintsOver(new(Vector2.Zero, app.ScreenSize))) return true;
            }

            return false;
        }
    }

    /// <summary>The frontmost rectangle that catches the pointer at a pixel.</summary>
    public Rect? HitTest(Vector2 position)
    {
        var all = InOrder;
        for (var i = all.Length - 1; i >= 0; i--)
        {
            all[i].Rect.UpdateLayout();
            if (all[i].Rect.HitTest(position) is { } hit) return hit;
        }

        return null;
    }

    public void Draw(SKCanvas canvas)
    {
        foreach (var each in InOrder) painter.Paint(canvas, each.Rect, app.ScreenSize);
    }

    public void Dispose() => painter.Dispose();

    internal void Add(Canvas canvas) => canvases.Add(canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
