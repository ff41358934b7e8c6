namespace Velm.Gallery.Editor;

/// <summary>The name of one piece. The lobby's editor and the editor scene look it up under different keys.</summary>
/// <param name="BuiltIn">Stands in where the table has no text.</param>
public sealed record ItemName(string LobbyKey, string SceneKey, string BuiltIn);

/// <summary>The names of all pieces, in the order of their indices.</summary>
public static class ItemNames
{
    private static readonly ItemName[] Hairs =
    [
        Row(130, 123, "몽실 헤어"), Row(131, 124, "댄디 헤어"), Row(132, 125, "보닐 헤어"),
        Row(133, 126, "포니 헤어"), Row(134, 127, "쉼표 헤어"), Row(135, 128, "러플 헤어"),
    ];

    private static readonly ItemName[] Masks =
    [
        Row(136, 130, "없음"), Row(137, 131, "동그란 안경"), Row(138, 132, "뿔테 안경"), Row(139, 133, "멋쟁이 선글라스"),
        Row(140, 134, "한쪽 안대"), Row(141, 135, "머리 위 선글라스"), Row(142, 136, "흑립"), Row(143, 137, "학사모"),
        Row(144, 138, "흰색 마스크"), Row(145, 139, "검정 마스크"),
    ];

    private static readonly ItemName[] Dresses =
    [
        Row(146, 148, "화이트 세미정장"), Row(147, 141, "블랙 세미정장"), Row(148, 142, "데님 작업복"), Row(149, 143, "화가 복장"),
        Row(150, 144, "베이지 맨투맨"), Row(151, 145, "블랙 벨름투벨름"), Row(152, 146, "블루밍 자켓"), Row(153, 147, "브라운 멜빵"),
    ];

    public static IReadOnlyList<ItemName> Of(LookKind kind) => kind switch
    {
        LookKind.Hair => Hairs,
        LookKind.Mask => Masks,
        _ => Dresses,
    };

    private static ItemName Row(int lobbyKey, int sceneKey, string builtIn) =>
        new($"key_{lobbyKey}", $"key_{sceneKey}@editor", builtIn);
}
