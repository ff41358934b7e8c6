/*
 * Lists an artist's screen prints, built from four GeometricPrint motifs. Tiles serves three of
 * them and Arches two, told apart by the size and colours that Picture.Paint puts into the sheet
 * before it calls the motif. Artist, tags and the black frame are stated once for the whole
 * Series, and Inventory copies artist and tags to each work it makes.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Do Yujin's screen prints.</summary>
internal static class Prints
{
    /// <summary>
    /// Ids run from 131 to 137 in the order below, so append new prints to keep the existing image
    /// paths. The palette of Balance names 24384f twice, third and seventh; keep both, since
    /// removing one shortens the list and shifts what follows. City Rhythm, 240 by 168, is painted
    /// at 1400 by 980 and priced at 40320 / 2000 * 10 = 200.
    /// </summary>
    public static Series Series { get; } = new(131, 7, "도유진", "판화,기하,도형", Frame.Black,
    [
        new(240, 168, GeometricPrint.Tiles, "f2ead9 d9532c 1f3a5f e8b23a 22262b",
            new("도시의 리듬", "City Rhythm"),
            new("컴퍼스 하나와 잉크 네 통. 출근길에 본 모퉁이들을 한 판에 모았다.",
                "One compass and four tins of ink: the corners of a morning's commute on a single plate.")),
        new(140, 190, GeometricPrint.Arches, "f6ecdc e39a7c b45a44 bcd9d8 2c6a86 f2b33d",
            new("바다로 가는 계단", "Stairs to the Sea"),
            new("가 본 적 없는 남쪽 집. 계단 끝에 무엇이 있는지는 정하지 않았다.",
                "A southern house never visited. What is at the top of the stairs has not been decided.")),
        new(140, 200, GeometricPrint.Balance, "f4eddf e9b44c 24384f cf5636 2f7468 e59a8c 24384f",
            new("균형", "Balance"),
            new("넘어지기 직전이 가장 조용하다.",
                "Things are never so still as just before they fall.")),
        new(250, 170, GeometricPrint.Fans, "f3ebda d8482e 8fb9bd 3f7f9c 1f4571 14254a",
            new("해돋이 물결", "Waves at Sunrise"),
            new("옛 그릇의 물결무늬를 빌려 동해의 아침을 찍었다.",
                "Morning on the East Sea, printed with a wave pattern borrowed from an old bowl.")),
        new(180, 180, GeometricPrint.Tiles, "f1ece0 2e5d50 a9bfa0 e6b9a6 c9784a",
            new("정원의 문법", "Grammar of a Garden"),
            new("잎과 씨앗과 화분을 가장 짧은 말로 줄였다.",
                "Leaf, seed and pot, each in the fewest possible words.")),
        new(270, 160, GeometricPrint.Arches, "f3ead8 2f4570 1d2a4a f0c3a4 c9695a fbf1d4",
            new("세 번의 저녁", "Three Evenings"),
            new("회랑을 지나는 동안 해가 진다. 기둥 하나에 십 분씩.",
                "The sun sets as you walk the arcade, ten minutes to a pillar.")),
        new(150, 210, GeometricPrint.Tiles, "efeae0 1d3f9c 16181f b9c8e6",
            new("청화", "Cobalt"),
            new("청화백자의 파랑만으로 어디까지 갈 수 있을까.",
                "How far can one go with only the blue of porcelain?")),
    ]);
}
