/*
 * Holds the guide's content as plain data: for each page a title key, a drawing routine and the
 * lines of what to press. GuideTemplate turns each entry of All into a page and calls Illustrate
 * for its picture. The drawing routine is stored as a delegate, so nothing is drawn until then.
 */
namespace Velm.Gallery.Guide;

/// <summary>One thing to do, and the keys that do it or the control to use.</summary>
public sealed record GuideLine(string Key, Glyph? Control, params string[] Caps);

/// <summary>What a page of the guide says and shows.</summary>
public sealed record GuidePage(string TitleKey, Action<GuideSketch> Sketch, params GuideLine[] Lines)
{
    /// <summary>
    /// The order here is the order of the pages, and GuideTemplate takes its indices, dots and last
    /// button from this list. A line with a null control shows only its key caps, one without caps
    /// shows only the icon, and one with both, such as "key_1218", shows the icon first and then
    /// the cap.
    /// </summary>
    public static readonly IReadOnlyList<GuidePage> All =
    [
        new("key_1201", GuideSketches.Walking,
            new("key_1210", null, "W", "A", "S", "D"),
            new("key_1230", null, "↑", "↓"),
            new("key_1211", null, "Shift"),
            new("key_1212", Icons.Move),
            new("key_1213", Icons.Run)),
        new("key_1202", GuideSketches.Looking,
            new("key_1214", Icons.Mouse),
            new("key_1215", null, "←", "→"),
            new("key_1216", null, "I", "J", "K", "L"),
            new("key_1217", Icons.Mouse, "O", "P"),
            new("key_1231", Icons.ZoomIn)),
        new("key_1203", GuideSketches.Flying,
            new("key_1218", Icons.Jump, "Space"),
            new("key_1219", Icons.ChevronUp, "E"),
            new("key_1220", Icons.ChevronDown, "Q"),
            new("key_1232", Icons.Jump),
            new("key_1221", Icons.Map)),
        new("key_1204", GuideSketches.Viewing,
            new("key_1222", Icons.Mouse),
            new("key_1233", Icons.Expand),
            new("key_1223", Icons.EyeOff),
            new("key_1224", Icons.Camera),
            new("key_1225", null, "Esc")),
        new("key_1205", GuideSketches.Meeting,
            new("key_1226", Icons.Chat),
            new("key_1227", Icons.Smile),
            new("key_1228", Icons.Book),
            new("key_1234", Icons.Share),
            new("key_1229", Icons.Person)),
    ];

    /// <summary>The page's illustration. The caller disposes it.</summary>
    public Texture Illustrate() => new(GuideSketch.Draw(Sketch));
}
