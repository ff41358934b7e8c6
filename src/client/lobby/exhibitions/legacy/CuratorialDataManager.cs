/*
 * Holds a fixed list of exhibitions and searches it by title. The list is built once, with the
 * singleton, and its order, from the highest id down, is also the order of the results.
 */
namespace Velm.Lobby.Exhibitions.Legacy;

/// <summary>The exhibitions that were built in before the back end listed them.</summary>
public sealed class CuratorialDataManager : NormalSingleton<CuratorialDataManager>
{
    /// <summary>
    /// GetListData turns this into int.MaxValue, since Take(-1) would return nothing.
    /// </summary>
    public const int NoLimit = -1;

    private const string Opening = "2021-12-01T03:00:00.000Z", Series = "벨름 미술사 산책";

    public List<CuratorialData> curatorialDataList { get; } =
    [
        Record(8, 1651, "한여울 개인전: 물의 기억", "강가에서 보낸 열두 달을 그린 연작을 소개합니다."),
        Record(7, 663, "어느 수집가의 방", "한 사람이 서른 해 동안 모은 그림을 처음 공개합니다."),
        Record(5, 847, $"{Series} 5장: 신고전주의", "자크루이 다비드, 앵그르, 앙겔리카 카우프만"),
        Record(4, 846, $"{Series} 4장: 로코코", "와토, 부셰, 프라고나르"),
        Record(3, 845, $"{Series} 3장: 낭만주의", "들라크루아, 터너, 프리드리히"),
        Record(2, 839, $"{Series} 2장: 바로크", "카라바조, 렘브란트, 루벤스"),
        Record(1, 819, $"{Series} 1장: 르네상스", "보티첼리, 레오나르도 다 빈치, 라파엘로"),
    ];

    /// <summary>
    /// The match is case-sensitive and looks at titles only: "바로크" finds room 839, while "렘브란트",
    /// which stands in that record's content, finds nothing. An empty query matches every title.
    /// </summary>
    public List<CuratorialData> GetListData(string query, int card_per_page) =>
    [
        .. curatorialDataList
            .Where(data => data.title.Contains(query))
            .Take(card_per_page == NoLimit ? int.MaxValue : card_per_page),
    ];

    /// <summary>
    /// The id also names the picture, so record 8 shows samples/exhibitions/8.jpg.
    /// </summary>
    private static CuratorialData Record(int id, int room, string title, string content) =>
        new(id, room, title, Opening, "", $"{ClientSettings.Current.BackEndRoot}samples/exhibitions/{id}.jpg", content);
}
