/*
 * Keeps an artist's line drawings as data for two uses. Picture.Paint makes a sheet from an
 * entry's size and colours and hands it to the FlowLines motif, while Inventory takes the size,
 * the label and the artist's id for a work. The motifs are method references, so they do their
 * work when a sheet is painted and not when this list is built.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Ryu Jian's drawings of wind and water.</summary>
internal static class Currents
{
    /// <summary>
    /// Artist 8 is the eighth entry of People.Accounts. When painted, the longer side becomes 1400
    /// and the other is scaled in whole numbers: 220 by 150 gives 1400 * 150 / 220 = 954, the
    /// fraction dropped.
    /// </summary>
    public static Series Series { get; } = new(141, 8, "류지안", "선,흐름,드로잉", Frame.White,
    [
        new(280, 180, FlowLines.Ribbons, "efe6d6 d4492f e9a93a 1e3f5c 6fa6a0 e8b7a4 2b2826 faf5ea",
            new("계절풍", "Monsoon"),
            new("서로 닿지 않는다는 규칙 하나만 주고 선들을 바람에 풀어 놓았다.",
                "The lines were let go in the wind with a single rule: never touch.")),
        new(220, 150, FlowLines.Eddies, "0e1838 16306b 2c62a6 79b4cf f3dc8a fff6d8",
            new("소용돌이치는 밤", "Whirling Night"),
            new("칠천 번의 붓질이 세 개의 불빛 둘레를 돈다.",
                "Seven thousand strokes go round three lights.")),
        new(260, 160, FlowLines.Silk, "0d1220 2a7fb8 62d0c4 f0e2b0 e8875a",
            new("해류", "Ocean Current"),
            new("따뜻한 물과 찬 물이 만나는 자리를 가는 실로 따라갔다.",
                "Fine threads trace the place where warm water meets cold.")),
        new(160, 210, FlowLines.Dunes, "f3e9d8 d9622f c2483c 7a3352 27264d",
            new("모래의 기억", "What the Sand Remembers"),
            new("아흔여섯 줄의 선. 어젯밤 바람이 지나간 모양 그대로다.",
                "Ninety-six lines, lying just as last night's wind left them.")),
        new(150, 210, FlowLines.Ribbons, "14262b 2f6b62 7fb09a e7dcc0 d9a441 1f4a4d",
            new("물풀", "Water Weed"),
            new("개울 바닥의 풀은 물의 모양을 대신 보여 준다.",
                "The weed on a stream bed shows the shape of the water.")),
        new(180, 180, FlowLines.Silk, "f4eee2 1f3566 4a5fa8 c2476a e58a4a",
            new("머리카락을 스친 바람", "A Breeze through Hair"),
            new("지나간 뒤에야 알아차리는 것들에 대하여.",
                "On things noticed only once they have passed.")),
        new(250, 150, FlowLines.Dunes, "10182e f0d9a0 7fc4c9 3f7fc0 5a4fb0",
            new("밤의 파형", "Night Waveform"),
            new("새벽 두 시의 파도 소리를 녹음해 선으로 옮겼다.",
                "Surf recorded at two in the morning and written out as lines.")),
    ]);
}
