using Velm.Builder;

namespace Velm.Gallery.Hud;

/// <summary>The HUD's buttons, made here and placed by <see cref="MobileHudTemplate"/>.</summary>
public sealed class HudButtons
{
    public const float Size = 72, GlassSize = Size + 2 * Theme.Tight;

    private static readonly Surface Pill = Theme.Glass with { Padding = (28, 0) };

    public Button Leave { get; } = Ui.GlassButton(Icons.ArrowLeft).Named("Leave").WithHint("key_1160");
    public Button Details { get; } = Labelled("Details", "key_1161");
    public Button Users { get; } = Labelled("Users", "key_1162");
    public Button Avatar { get; } = Labelled("Avatar", "key_1163");
    public Button Hide { get; } = Ui.GlassButton(Icons.EyeOff).Named("Hide").WithHint("key_1164");

    public Button Notices { get; } = Tool(Icons.Bell, "Notices", "key_1165");
    public Button Map { get; } = Tool(Icons.Map, "Map", "key_1166");
    public Button Zoom { get; } = Tool(Icons.ZoomIn, "Zoom", "key_1167");
    public Button Screenshot { get; } = Tool(Icons.Camera, "Screenshot", "key_264@hud");
    public Button Share { get; } = Tool(Icons.Share, "Share", "key_265@hud");
    public Button Guide { get; } = Tool(Icons.Help, "Guide", "key_1200");
    public Button Settings { get; } = Tool(Icons.Settings, "Settings", "key_208");

    public Button Chat { get; } = Tool(Icons.Chat, "Chat", "key_1168");
    public Button Gestures { get; } = Tool(Icons.Smile, "Gestures", "key_17");
    public Button GuestBook { get; } = Tool(Icons.Book, "Guest book", "key_209");

    public Button Thumbnail { get; } = Tool(Icons.Picture, "Thumbnail", "key_1169");
    public Button Music { get; } = Tool(Icons.Music, "Music", "key_1170");
    public Button Sky { get; } = Tool(Icons.Sky, "Sky", "key_1171");

    /// <summary>The owner's way into the builder, in every layout.</summary>
    public static Button Builder()
    {
        var builder = Ui.PrimaryButton("key_1172", Icons.Edit).Small().Named("Builder").With(new GoBuilderButton());
        builder.Sized(height: Size).Rect.Get<Box>()!.Radius = Corners.Round;
        return builder.In(Palette.Dark);
    }

    private static Button Tool(Glyph icon, string name, string hint) => Ui.IconButton(icon, Size).Named(name).WithHint(hint);

    private static Button Labelled(string name, string hint) =>
        Ui.Clickable(Ui.Row(Pill, 12)).Sized(height: GlassSize).Named(name).WithHint(hint);
}

/// <summary>Where panels hang in the HUD.</summary>
/// <param name="FreeArea">The part of the window that the HUD's own controls leave clear; hidden with them.</param>
/// <param name="Panels">The whole window, in front of the controls; hidden with them.</param>
/// <param name="Popups">The whole window, in front of everything; only for popups that are destroyed when they close.</param>
public sealed record HudPlaces(Rect FreeArea, Rect Panels, Rect Popups);
