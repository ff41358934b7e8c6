/*
 * Sets out an artist's ink paintings as rows of size, InkWash motif, colours and bilingual label.
 * The rows hold no ids of their own: Series counts them up from its first id, and Inventory does
 * the same when it makes the works. Picture.Paint calls the motif later, with a sheet cut to the
 * row's proportions.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>O Mukheon's ink on mulberry paper.</summary>
internal static class Inks
{
    /// <summary>
    /// These palettes have three colours apiece, fewer than in the other series. Order decides ids,
    /// 121 to 127, and with them the image paths: the plum blossom at index 2 is
    /// samples/pictures/123.jpg. The bamboo and the orchid, at indexes 1 and 5, belong to the
    /// sample owner but keep this artist as author.
    /// </summary>
    public static Series Series { get; } = new(121, 6, "오묵헌", "수묵,한지,사군자", Frame.Walnut,
    [
        new(290, 160, InkWash.Peaks, "efe7d4 1b1d20 c4553a",
            new("강산무진", "Rivers and Hills without End"),
            new("산은 먹으로 그리고 물은 그리지 않았다. 빈 곳이 강이 된다.",
                "The hills are ink and the water is not painted at all. What is left bare becomes the river.")),
        new(130, 220, InkWash.Bamboo, "eee8d8 161b19 55705a",
            new("바람 든 대숲", "Wind in the Bamboo"),
            new("바람은 그릴 수 없어 잎이 기우는 쪽을 그렸다.",
                "Wind cannot be painted, so this is the way the leaves leaned.")),
        new(260, 160, InkWash.Plum, "f0e8d8 1f1a19 c8354a",
            new("월매", "Plum Blossom and Moon"),
            new("가장 늙은 가지에서 가장 먼저 꽃이 핀다.",
                "The oldest branch is the first to flower.")),
        new(180, 180, InkWash.Circle, "f1ebdd 141416 b5372a",
            new("한 숨", "One Breath"),
            new("숨을 한 번 내쉬는 동안 그은 원. 고치지 않았고 닫지 않았다.",
                "A circle drawn in one breath, neither corrected nor closed.")),
        new(140, 230, InkWash.Peaks, "e6e6dc 1a2530 d0a24a",
            new("구름 위의 봉우리", "Peaks above the Cloud"),
            new("사흘을 올라 구름을 발아래 두고서야 붓을 꺼냈다.",
                "The brush came out only after three days' climb, with the cloud underfoot.")),
        new(190, 160, InkWash.Orchid, "f0e9d6 191b1a 8a5f93",
            new("골짜기의 난초", "Orchid in a Valley"),
            new("보는 이가 없어도 난초는 향기를 아끼지 않는다.",
                "The orchid does not save its scent for when someone is there.")),
        new(200, 150, InkWash.Plum, "1b2236 e6d9b0 f2a9b8",
            new("밤 매화", "Plum Blossom by Night"),
            new("쪽물 들인 종이에 금빛 먹으로 그렸다. 어둠 속에서 향이 더 짙다.",
                "Pale gold on indigo paper. The scent is stronger in the dark.")),
    ]);
}
