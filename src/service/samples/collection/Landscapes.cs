/*
 * Defines an artist's misty landscapes, from which both the painted images and the listed works
 * are made. For the image, Picture.Paint scales the size to a sheet, adds the colours and calls
 * the MistyLandscape motif. For the work, Inventory combines a row's size and label with the
 * artist, tags and first id held by the Series. The list is created once and shared by its
 * readers.
 */
using Velm.Service.Samples.Painting.Manners;

namespace Velm.Service.Samples.Collection;

/// <summary>Han Seoyun's mountains and lakes in mist.</summary>
internal static class Landscapes
{
    /// <summary>
    /// This series has the lowest picture ids, 101 to 107, and belongs to account 4. Ridges and
    /// Forest are given seven colours and Lake six, so a palette cannot simply be moved from one
    /// motif to another. The lake at sunset, 280 by 140, is painted at 1400 by 700; its area of
    /// 39200 gives 19 after whole division, and a price of 190.
    /// </summary>
    public static Series Series { get; } = new(101, 4, "한서윤", "풍경,산,안개", Frame.Oak,
    [
        new(300, 180, MistyLandscape.Ridges, "8fa6c4 e9c3bb fde6c4 b9aec4 7d83ab 46557f 1c2745",
            new("새벽 능선", "Ridges at Dawn"),
            new("해가 뜨기 직전 십 분, 산은 가까운 것부터 차례로 제 색을 되찾는다.",
                "In the ten minutes before sunrise the mountains take their colours back, nearest first.")),
        new(240, 150, MistyLandscape.Lake, "1c2a52 4c5f96 e3b5a8 7c7fa8 454f80 161d3c",
            new("푸른 시간", "The Blue Hour"),
            new("낮도 밤도 아닌 시간. 호수는 하늘보다 조금 늦게 어두워진다.",
                "Neither day nor night. The lake darkens a little later than the sky.")),
        new(150, 210, MistyLandscape.Forest, "b9cbc4 dfe5d6 f5f1de a9bfb2 6d968a 35625c 122e30",
            new("비 갠 숲", "Forest after Rain"),
            new("비가 그치자 숲이 숨을 내쉰다. 골짜기마다 그 숨이 고여 있다.",
                "The rain stops and the forest breathes out. Its breath lies in every valley.")),
        new(280, 140, MistyLandscape.Lake, "d98f6c f3bd87 fde9b8 dba383 a5665d 4a2b38",
            new("노을을 건너는 배", "Crossing the Sunset"),
            new("마지막 배는 서두르지 않는다. 물 위의 빛이 다할 때까지 노를 쉰다.",
                "The last boat is in no hurry. Its oar rests until the light has left the water.")),
        new(200, 200, MistyLandscape.Forest, "0e1730 22365c 7f9bb5 4d6a8e 2d4668 16263f 080f1f",
            new("달이 지키는 밤", "The Moon Keeps Watch"),
            new("산장에서 잠이 오지 않던 밤, 창밖은 생각보다 훨씬 밝았다.",
                "A sleepless night in a mountain hut, and far more light outside than expected.")),
        new(220, 160, MistyLandscape.Ridges, "d8c9a8 f0dbb0 fbf0d2 d9b98a c08a52 8a4d2e 3d2219",
            new("늦가을의 고개", "The Pass in Late Autumn"),
            new("잎이 다 지기 전에 넘은 고개. 공기에서 마른 풀 냄새가 났다.",
                "A pass crossed before the last leaves fell. The air smelled of dry grass.")),
        new(160, 220, MistyLandscape.Lake, "a9b9d0 e6d9e2 fbf1ea c3c3da 8c97bb 3f4d73",
            new("첫서리", "First Frost"),
            new("밤새 소리가 모두 얼어붙었다. 물결만 아직 깨어 있다.",
                "Every sound froze overnight. Only the ripples are still awake.")),
    ]);
}
