using System.Globalization;
using Velm.Gallery.Layout;

namespace Velm.Gallery.Description;

/// <summary>What a work's label says.</summary>
/// <param name="Byline">The artist and the year, as far as they are known.</param>
/// <param name="Particulars">The kind of work and, for a flat one, its size.</param>
public sealed record ArtworkTexts(string Title, string Description, string Byline, string Particulars)
{
    private const string Separator = "  ·  ";

    /// <summary>In the current language. The Korean stands in for an English text that is missing.</summary>
    public static ArtworkTexts Of(ArtWorkData work) => Of(work, LocalizeManager.Instance.IsEnglish);

    public static ArtworkTexts Of(ArtWorkData work, bool inEnglish) => new(
        inEnglish && work.title_en != "" ? work.title_en : work.title,
        inEnglish && work.instruction_en != "" ? work.instruction_en : work.instruction,
        Join(work.author, work.year > 0 ? $"{work.year}" : ""),
        (ArtWorkObjectTypeEnum)work.object_type_id switch
        {
            ArtWorkObjectTypeEnum.Object3D => Kind("key_1111"),
            ArtWorkObjectTypeEnum.Video => Kind("key_1112"),
            ArtWorkObjectTypeEnum.Poster => Join(Kind("key_1113"), SizeOf(work)),
            _ => Join(Kind("key_1110"), SizeOf(work)),
        });

    private static string Kind(string key) => LocalizeManager.Instance.GetStrData(key);

    // Height before width, as museums give it.
    private static string SizeOf(ArtWorkData work) => work is { size_h: > 0, size_w: > 0 }
        ? string.Create(CultureInfo.InvariantCulture, $"{work.size_h * 100:0.#} × {work.size_w * 100:0.#} cm")
        : "";

    private static string Join(params string[] parts) => string.Join(Separator, parts.Where(part => part != ""));
}
