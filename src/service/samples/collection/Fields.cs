/*
 * Describes an artist's colour-field pictures, which share one frame, one set of tags and one
 * account id through the enclosing Series. A row gives the size, the ColourField motif, the
 * colours and the label. The size counts twice: Picture.Paint takes the sheet's proportions from
 * it, and Inventory the price, so resizing a picture changes both.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Jeong Haram's fields of colour.</summary>
internal static class Fields
{
    /// <summary>
    /// Inventory divides the area by 2000 in whole numbers before multiplying by 10, so prices move
    /// in steps of ten. The first picture has 180 * 230 = 41400, which gives 20 and a price of 200;
    /// the horizon has 51000, which gives 25 and 250.
    /// </summary>
    public static Series Series { get; } = new(111, 5, "정하람", "추상,색면,빛", Frame.Floating,
    [
        new(180, 230, ColourField.Slabs, "b5402a f0a232 f6d9a0 d9532b",
            new("한낮의 온기", "Noon Warmth"),
            new("묽은 물감을 열두 번 올렸다. 가까이 서면 색이 먼저 다가온다.",
                "Twelve thin coats of paint. Stand close and the colour comes to meet you.")),
        new(180, 180, ColourField.Halo, "171a45 2f2f86 7a4fa8 e2779a fbb58c fff0d0",
            new("안쪽의 빛", "Inner Light"),
            new("눈을 감은 뒤에도 남아 있는 빛을 그렸다.",
                "The light that stays after you close your eyes.")),
        new(300, 170, ColourField.Horizon, "27386b 6f77ad e5a3a0 fdd9a6 2f5078 101f3c",
            new("수평선 연습", "Study of a Horizon"),
            new("같은 바다를 백 일 동안 보았다. 남은 것은 선 하나였다.",
                "A hundred days of looking at the same sea left a single line.")),
        new(170, 220, ColourField.Slabs, "14213f 1f4f8f 9cc3c9 16665f",
            new("깊은 물", "Deep Water"),
            new("바닥이 보이지 않는 물 앞에서 느끼는 고요와 두려움.",
                "The calm, and the fear, of water whose bottom cannot be seen.")),
        new(270, 170, ColourField.Doors, "e9dcc6 e7a08a c8553d f0c36a 7f9c8b 35506b",
            new("다섯 개의 문", "Five Doors"),
            new("어느 문으로 들어가도 좋다. 모두 같은 오후로 이어진다.",
                "Go in by any of them. They all open on the same afternoon.")),
        new(150, 200, ColourField.Slabs, "d9b8b4 f4e6d8 c9687a e9927c",
            new("살구꽃 필 무렵", "When the Apricot Flowers"),
            new("할머니 댁 마당의 사월을 세 가지 색으로 기억한다.",
                "April in a grandmother's yard, remembered in three colours.")),
        new(200, 200, ColourField.Halo, "efe8da c9dcd2 7fb8b4 2f7f94 174a73 0c1f42",
            new("우물", "The Well"),
            new("오래 들여다보면 가장 어두운 곳이 가장 넓어진다.",
                "Look for long enough and the darkest part becomes the widest.")),
    ]);
}
