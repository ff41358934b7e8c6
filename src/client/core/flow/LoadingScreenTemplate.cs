using SkiaSharp;

namespace Velm.Core.Flow;

/// <summary>The loading screen: a walk through one arched doorway after another, over the splash line and the bar.</summary>
public static class LoadingScreenTemplate
{
    /// <summary>Over the interface of the scene that is being loaded, and under the popups.</summary>
    private const int SortOrder = PopupManager.SortOrder - 1;

    private const float BarWidth = 520, BarHeight = 4, DoorwayWidth = 300, DoorwayHeight = 420;
    private const int Doorways = 7;
    private const float SecondsPerDoorway = 1.6f, Recession = 0.76f, EyeLevel = 0.36f;

    public static Rect Create()
    {
        var clock = Application.Current.Time;
        var walk = new Drawing((painter, ink) => DrawWalk(painter, ink, (float)(clock.Now / SecondsPerDoorway % 1)));
        var filling = new Box().Stretched().Set(rect => rect.Pivot = Anchor.Left.Point);
        var canvas = Ui.Canvas(
            new Box().Stretched().As(out var background),
            Ui.Column(Theme.Section,
                walk.Sized(DoorwayWidth, DoorwayHeight),
                Ui.Column(Theme.Tight,
                    Ui.Text(style: Theme.Title).Centered().As(out var splash),
                    Ui.Stack().As(out var image),
                    Ui.Text().Centered().Lines(2).As(out var title)),
                Ui.Column(Theme.Gap,
                    new Box().Sized(BarWidth, BarHeight).Containing(filling).As(out var track),
                    Ui.Text(style: Theme.Caption).Centered().As(out var percent)))
                .Placing(Align.Center, Align.Center)
                .Stretched(Theme.Section));

        // The room's first frames, which are slow, are drawn behind it.
        (canvas.SortOrder, canvas.KeepsCamerasDrawing) = (SortOrder, true);
        return canvas.Rect.With(new WexLoadingController
        {
            bgImg = background,
            animImg = walk,
            textWexSplash = splash,
            imageSplash = image,
            roomTitle = title,
            progressTrack = track,
            progressImg = filling,
            progressText = percent,
        });
    }

    /// <summary>The lettered splash for a dark screen.</summary>
    public static Node SplashImage() => Ui.Column(Theme.Tight, Ui.Wordmark(88), Ui.Text("ONLINE EXHIBITION", Theme.Eyebrow))
        .Placing(across: Align.Center)
        .Padded((0, Theme.Gap))
        .In(Palette.Dark)
        .Rect;

    // Each doorway grows into the place of the one before it; they fade in from afar and out as they reach the outermost.
    private static void DrawWalk(Painter painter, Color ink, float stride)
    {
        DrawDoorway(painter, 1, ink, wash: 0);
        for (var doorway = 1; doorway <= Doorways; doorway++)
        {
            var depth = doorway - stride;
            var presence = MathF.Min(depth, 1) * (1 - depth / Doorways);
            DrawDoorway(painter, MathF.Pow(Recession, depth), ink.WithAlpha(0.6f * presence), wash: 0.075f * presence);
        }

        var (area, floor) = (painter.Bounds, painter.Stroke(ink, 3));
        painter.Canvas.DrawLine(area.Left - area.Width / 4, area.Bottom, area.Right + area.Width / 4, area.Bottom, floor);
    }

    private static void DrawDoorway(Painter painter, float scale, Color ink, float wash)
    {
        var whole = painter.Bounds;
        var bottom = whole.Bottom - whole.Height * EyeLevel * (1 - scale);
        var radius = whole.Width / 2 * scale;
        var area = new SKRect(whole.MidX - radius, bottom - whole.Height * scale, whole.MidX + radius, bottom);
        var arch = painter.Shape(area, new Corners(radius, radius, 0, 0));
        painter.Canvas.DrawRoundRect(arch, painter.Fill(ink.WithAlpha(wash)));
        painter.Canvas.DrawRoundRect(arch, painter.Stroke(ink, 1 + 2 * scale));
    }
}
