/*
 * Lists an artist's cut-paper plants, with four CutPaper motifs shared among seven pictures. A
 * motif used twice gets its different look from the size and colours beside it, which
 * Picture.Paint puts into the sheet before calling the motif. Inventory turns the same rows into
 * works and takes author and tags from the Series, so these are written once.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Mun Saebom's cut-paper plants.</summary>
internal static class Gardens
{
    /// <summary>
    /// The colours are one string, split by spaces and handed whole to Palette. Their number goes
    /// with the motif: eight for Vase, seven for Ginkgo, six for Fern, and nine or eight for
    /// Meadow. When giving a picture another motif, choose its colours anew as well. The ids run
    /// from 161 to 167.
    /// </summary>
    public static Series Series { get; } = new(161, 10, "문새봄", "식물,종이,콜라주", Frame.Oak,
    [
        new(160, 210, CutPaper.Vase, "f0dcc8 e8b48c 3f6f55 6f9668 24473f d9452f f6efe0 f0b63a",
            new("식탁 위의 여름", "Summer on the Table"),
            new("밑그림 없이 가위로 바로 그렸다. 시들지 않는 꽃 한 다발.",
                "Drawn straight with the scissors: a bunch of flowers that will not fade.")),
        new(250, 150, CutPaper.Meadow, "f4ecd9 f3cf7a 4f7f5f 8aa878 2c5548 e0573c eea0a0 fbf7ec 5f7fc0",
            new("오월의 둑길", "The Embankment in May"),
            new("이름을 아는 풀보다 모르는 풀이 더 많았다.",
                "There were more plants without names than with.")),
        new(140, 200, CutPaper.Fern, "f1e9da e5bfa6 1f4a42 3f7258 2c5c55 d4552f",
            new("고사리의 방", "A Room for Ferns"),
            new("그늘에서 자라는 것들은 천천히, 그러나 빠짐없이 잎을 편다.",
                "What grows in shade unfolds slowly, and leaves nothing out.")),
        new(210, 160, CutPaper.Ginkgo, "1f3350 f0bd3a e6a52e f5d672 d9c85a f4e9c8 c9832b",
            new("은행잎 편지", "Ginkgo Letters"),
            new("책갈피에서 나온 잎들. 어느 해 가을이었는지는 잊었다.",
                "Leaves found between pages, from some autumn now forgotten.")),
        new(280, 160, CutPaper.Meadow, "16233a e9e0c4 2f5f5c 4f8578 23454d f3ead8 e9a6b4 f0c05a",
            new("밤의 정원", "Night Garden"),
            new("모두 잠든 뒤에 피는 꽃들을 위해 달을 하나 오려 붙였다.",
                "A moon was cut out for the flowers that open when everyone is asleep.")),
        new(150, 190, CutPaper.Vase, "2c4f8f 4a72b3 7fae8f a9c79a 1d3557 f6efe0 f2b8a8 f2c14a",
            new("파란 방의 꽃", "Flowers in a Blue Room"),
            new("벽을 파랗게 칠한 날, 흰 항아리가 처음으로 눈에 들어왔다.",
                "The day the wall was painted blue, the white jar was noticed for the first time.")),
        new(170, 170, CutPaper.Ginkgo, "f2eadb 3f6f55 87a56a d9b43c c96f3b 2c5048 b9c48a",
            new("초록에서 노랑까지", "From Green to Yellow"),
            new("한 나무 아래에서 같은 날 주운 잎들이다.",
                "All picked up under one tree on one day.")),
    ]);
}
