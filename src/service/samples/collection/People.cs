/*
 * Builds the sample accounts from a list of mailboxes and nicknames, taking ids and looks from the
 * position in it, so new people belong at the end.
 */
namespace Velm.Service.Samples.Collection;

/// <summary>The sample accounts: the owner, the house's own, the eight artists, and collectors.</summary>
internal static class People
{
    /// <summary>
    /// Matches the second entry below; the series' artist ids, 4 to 11, rest on the order in the
    /// same way.
    /// </summary>
    public const int MuseumId = 2;
    private const int Hairs = 6, Masks = 10, Dresses = 8;

    /// <summary>
    /// The steps 3 and 5 share no factor with 10 and 8, so neighbours differ in mask and dress. The
    /// entry at index 3 gets id 4, hair 3, mask 9 and dress 15 % 8 = 7.
    /// </summary>
    public static IReadOnlyList<SampleAccount> Accounts { get; } = [.. new (string Mailbox, string Nickname)[]
    {
        ("demo", "벨름지기"), ("museum", "벨름미술관"), ("guide", "길잡이"),
        ("seoyun", "한서윤"), ("haram", "정하람"), ("mukheon", "오묵헌"), ("yujin", "도유진"),
        ("jian", "류지안"), ("sunim", "배순임"), ("saebom", "문새봄"), ("dohyeon", "강도현"),
        ("curator", "학예사은재"), ("builder", "벽짓는사람"), ("moonwalk", "달빛산책"), ("bluewhale", "푸른고래"),
        ("afternoon", "느린오후"), ("tangerine", "귤빛노을"), ("firstsnow", "첫눈"), ("greenhouse", "초록온실"),
        ("compass", "동그라미"), ("teatime", "차한잔"), ("ripple", "윤슬"), ("alley", "골목여행자"), ("bookmark", "책갈피"),
        ("milkyway", "미리내"),
    }.Select((person, index) => new SampleAccount(index + 1, $"{person.Mailbox}@velm.test", person.Nickname)
    {
        Hair = index % Hairs,
        Mask = index * 3 % Masks,
        Dress = index * 5 % Dresses,
    })];
}
