/*
 * Holds one hung or standing thing as plain data for serialising. LayoutWriter derives the JSON
 * keys from the member names, so renaming one, even ThumnailUrl, changes the output.
 */
using System.Numerics;

namespace Velm.Service.Samples.Rooms;

/// <summary>One entry of a layout's "artworks"; the members, camel-cased, are its keys.</summary>
internal sealed record LayoutItem
{
    /// <summary>
    /// Unset members are still written, as empty text or zero, so an item need only set what
    /// applies to its kind.
    /// </summary>
    public string Url { get; init; } = "";
    public string ThumnailUrl { get; init; } = "";
    public string BannerUrl { get; init; } = "";
    public Vector3 Position { get; init; }
    public Vector3 EulerAngle { get; init; }
    /// <summary>
    /// Models and labels leave this at full size.
    /// </summary>
    public Vector3 Scale { get; init; } = Vector3.One;
    public int Artwork_pk { get; init; }
    public WorkKind Object_type_id { get; init; }
    public int FrameNum { get; init; }
    public int Unclickable { get; init; }
    public int VideoAutoStart { get; init; }
    public int VideoLoop { get; init; }
    public string Instruction { get; init; } = "";
    public Vector2 SizeDelta { get; init; }
    public int FontSize { get; init; }
    public string FontStyle { get; init; } = "";
    public string Text { get; init; } = "";
    public string Font { get; init; } = "";
    public int FontIndex { get; init; }
    public string Alignment { get; init; } = "";
    public string FontColor { get; init; } = "";
}
