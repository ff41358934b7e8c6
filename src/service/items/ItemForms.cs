using Velm.Service.Files;
using Velm.Service.Http;
using Velm.Service.Samples;

namespace Velm.Service.Items;

/// <summary>The wire form of an item: a table, because the store adds keys of its own to it.</summary>
internal static class ItemForms
{
    public static Dictionary<string, object> Form(this Item item, Call call) => new()
    {
        ["id"] = item.Id,
        ["created_at"] = item.CreatedAt,
        ["object_type_id"] = (int)item.Kind,
        ["price"] = item.Price,
        ["owner_id"] = item.OwnerId,
        ["title"] = item.Title,
        ["title_en"] = item.TitleEnglish == "" ? item.Title : item.TitleEnglish,
        ["instruction"] = item.Text,
        ["instruction_en"] = item.TextEnglish == "" ? item.Text : item.TextEnglish,
        ["author"] = item.Author,
        ["year"] = item.Year,
        ["tags"] = item.Tags,
        ["size_w"] = item.WidthCm,
        ["size_h"] = item.HeightCm,
        ["image_file"] = call.ToPublic(item.Kind == WorkKind.Model ? item.ThumbnailAddress : item.FileAddress),
        ["thumbnail"] = call.ToPublic(item.ThumbnailAddress),
        ["object_file"] = item.ModelPath,
        ["albedo_url"] = "",
        ["external_link"] = "",
        ["is_owner"] = item.IsOwnWork,
        ["is_sexual"] = item.IsSexual,
        ["is_violent"] = item.IsViolent,
        ["ccl"] = item.Licence,
        ["allow_type_id"] = item.Permission,
        ["is_delete"] = false,
        ["is_purchase"] = item.IsBought,

        // The builder copies these into "unclickable" and "videoAutoStart", where a set flag switches the thing off.
        ["is_clickable"] = false,
        ["autoplay"] = false,
        ["loop"] = item.Kind == WorkKind.Video,
    };
}
