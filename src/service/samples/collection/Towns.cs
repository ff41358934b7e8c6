/*
 * Describes an artist's hillside towns as rows that are painted and listed elsewhere. The three
 * HillTown motifs return with other colours and proportions, which is how one motif yields both a
 * moonlit and a sunny hill. Picture.Paint calls the motif with a prepared sheet, and Inventory
 * derives id, owner and price from a row's place and size.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Kang Dohyeon's hillside neighbourhoods.</summary>
internal static class Towns
{
    /// <summary>
    /// Seven rows take 171 to 177, and posters begin at 181, so there is room for three more before
    /// the ids collide. The palettes have eight colours, except the sunny hill's nine. The snowy
    /// lanes, 170 by 210, are higher than wide, so the height becomes 1400 and the width 1400 * 170
    /// / 210 = 1133.
    /// </summary>
    public static Series Series { get; } = new(171, 11, "강도현", "마을,밤,과슈", Frame.Gilt,
    [
        new(260, 170, HillTown.Hill, "111a3d 4a4a86 ffd27a 1d2140 3f4a7c 5a5a8f 6f5f8c 35557a",
            new("달동네", "The Village under the Moon"),
            new("가장 높은 동네가 달과 가장 가깝다. 창 하나에 저녁 하나.",
                "The highest streets are nearest the moon. One supper to each window.")),
        new(170, 210, HillTown.Snow, "2c3a5c 8f9ab8 ffcf7a eef1f7 56608a 8a6f7c 6f8599 a08a80",
            new("눈 오는 골목", "Snow in the Lanes"),
            new("눈이 오면 지붕들이 모두 한집 식구가 된다.",
                "When it snows, all the roofs belong to one family.")),
        new(280, 160, HillTown.Harbour, "35407c f0a487 ffe2a0 3a2f4f 7a5f86 c98585 e0a88f 5f6f9c",
            new("항구의 저녁", "Harbour Evening"),
            new("배가 들어올 시간이면 언덕의 불이 하나씩 켜진다.",
                "As the boats come in, the hill lights up one window at a time.")),
        new(200, 200, HillTown.Hill, "8fc0d4 f6ecd4 fff3c9 c4573c 8fb8a8 f3e6cc f0c27a eaa48c f7f1e4",
            new("볕 좋은 날", "A Good Day for Washing"),
            new("계단은 백팔 개, 그래도 이사 갈 생각은 없다.",
                "A hundred and eight steps up, and no thought of moving.")),
        new(220, 150, HillTown.Harbour, "08142b 1f4a63 ffc866 0e1c2e 24455c 35607a 3f5070 2c5a60",
            new("밤바다의 불빛", "Lights on the Night Sea"),
            new("마을은 밤마다 물속에 제 모습을 하나 더 짓는다.",
                "Every night the town builds itself again in the water.")),
        new(150, 200, HillTown.Hill, "6f5f9c f7b98f fff0b8 4a3556 9c6f8f e09a8f f0c4a0 b97f8c",
            new("저녁밥 냄새", "Suppertime"),
            new("누군가 이름을 부르면 골목의 놀이가 끝난다.",
                "Someone calls a name, and the game in the lane is over.")),
        new(240, 150, HillTown.Snow, "b9c4d4 f1e9e2 ffd98a fbfbfd 7f8fa6 b9796a d9b48a 8fa69c",
            new("설날 아침", "New Year's Morning"),
            new("아직 아무도 밟지 않은 하루.",
                "A day that nobody has walked on yet.")),
    ]);
}
