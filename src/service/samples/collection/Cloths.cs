/*
 * Supplies an artist's wrapping cloths as a Series that is built once, when the class is
 * initialised. An entry joins a size in centimetres and a motif to the colours the motif works
 * with, then a title and a text, Korean first. Nothing is painted while the list is built: the
 * motif is passed uncalled, and Picture.Paint later runs it on a new sheet. Inventory reads the
 * same entries for ids, owners, prices and labels.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Bae Sunim's pieced wrapping cloths.</summary>
internal static class Cloths
{
    /// <summary>
    /// Ids follow position, so the seven entries take 151 to 157. Inserting one in the middle
    /// renumbers those behind it, and an eleventh entry would reach 161, where Gardens begins.
    /// Summer Ramie and the persimmon fields stand at indexes 1 and 5, which Inventory gives to the
    /// sample owner.
    /// </summary>
    public static Series Series { get; } = new(151, 9, "배순임", "조각보,모시,바느질", Frame.White,
    [
        new(200, 200, Patchwork.Scraps, "27335c f0e6d0 e3d2ae 9dbdb0 e5b24a d98a8a 3f6f9c b8352f",
            new("오방 조각보", "Cloth of Five Colours"),
            new("삼대의 옷을 짓고 남은 조각을 이었다. 버릴 것은 하나도 없었다.",
                "Pieced from what was left of three generations' clothes. Nothing was thrown away.")),
        new(150, 200, Patchwork.Scraps, "d9cfba f3ecdc e8dfc9 dcd0b4 c9bc9c a9b8b0 c98f6b",
            new("여름 모시", "Summer Ramie"),
            new("창에 걸면 솔기가 먼저 보인다. 빛이 바느질을 읽어 준다.",
                "Hung in a window, the seams show first. The light reads the sewing aloud.")),
        new(180, 180, Patchwork.Pinwheels, "8c2f33 f1e7d2 d9a13b 3f7a6d c8504a 2f4a7a e2a3a0",
            new("바람개비 보", "Pinwheel Cloth"),
            new("첫돌을 맞은 손녀의 상을 덮으려고 지었다.",
                "Made to cover the table at a granddaughter's first birthday.")),
        new(190, 190, Patchwork.Courtyard, "161f3d 1f3163 35589a 7fa3c9 d5e0e2 f3ecd8 e0a030",
            new("쪽빛 마당", "Indigo Courtyard"),
            new("쪽물에 담근 횟수만큼 색이 깊어진다. 바깥은 열두 번, 안쪽은 한 번.",
                "Each dip in the indigo deepens the blue: twelve for the outside, one for the middle.")),
        new(180, 180, Patchwork.Rings, "2f5148 efe5cf c8453c e3ad3c 3f6c9e 6f9c78 d98c9c 6b4a86",
            new("여의주문 보", "Cloth of Wishing Jewels"),
            new("원이 겹치는 곳마다 꽃이 핀다. 꽃잎 하나에 소원 하나.",
                "A flower opens wherever the rings overlap, one wish to a petal.")),
        new(240, 150, Patchwork.Scraps, "5a3524 d9a066 c47f45 e8c99a a85a32 7a4228 f2e6cc 3d4f4a",
            new("감물 든 들판", "Fields Dyed with Persimmon"),
            new("풋감으로 물들여 볕에 말렸다. 비행기에서 본 가을 논을 닮았다.",
                "Dyed with green persimmon and dried in the sun, it came out like autumn paddies from the air.")),
        new(150, 200, Patchwork.Courtyard, "5c2238 8c2f4a c8586a e8a09a f5d9c4 f6eedc 4f8a6f",
            new("봉숭아 물", "Balsam Red"),
            new("첫눈 올 때까지 손톱에 남기고 싶던 색.",
                "The colour we hoped would stay on our nails until the first snow.")),
    ]);
}
