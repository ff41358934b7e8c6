/*
 * Tabulates the sample models, joining a work id and a path in the client's model table to the
 * code that builds the shape and to a label. Inventory reads id, path and label to make a work,
 * and asks SculptureIds which author, tags, price and owner to give it. The shape is a delegate
 * that draws into a Model when it is invoked, so loading the table builds no geometry. Labels
 * shared by several pieces are kept in fields above the table.
 */
using Velm.Service.Samples.Models;

namespace Velm.Service.Samples.Collection;

/// <summary>A sample model: its place in the client's model table, its shape and its label.</summary>
internal sealed record Piece(int Id, string Path, Action<Model> Shape, Wording Title, Wording Text);

/// <summary>The sample models. Those that the rooms are furnished with have named ids.</summary>
internal static class Objects
{
    /// <summary>
    /// The sculptures take 201 to 207. The plum branch is among them although its shape comes from
    /// Plants, so it is priced as a sculpture and not as greenery.
    /// </summary>
    public const int MoonJar = 201, Knot = 202, Ring = 203, Flame = 204, Cairn = 205, Duck = 206, PlumBranch = 207;
    /// <summary>
    /// The gaps are not free: 212, 214, 215, 216, 218 and 219 are used as plain numbers in All, for
    /// variants in another colour or size.
    /// </summary>
    public const int Pedestal = 211, Column = 213, StandingWall = 217, Easel = 220, Stanchions = 221;
    /// <summary>
    /// Here too the missing numbers, 234, 235, 237 and 239, are taken in All.
    /// </summary>
    public const int Bench = 231, Sofa = 232, Stool = 233, LowTable = 236, FloorLamp = 238, Lantern = 240;
    public const int Banana = 251, Fern = 252, Cactus = 253, OrangeTree = 254, Pine = 255;

    /// <summary>
    /// Membership decides how Inventory lists a piece: 300 and the sculptor's name if it is here,
    /// 50 and the workshop's if not. A new sculpture must therefore be added both here and in All.
    /// The order differs from that of the ids, which makes no difference to that test.
    /// </summary>
    public static IReadOnlyList<int> SculptureIds { get; } = [MoonJar, Knot, Ring, PlumBranch, Flame, Cairn, Duck];

    /// <summary>
    /// This and the other shared labels must stay above All. Static initialisers run in text order,
    /// so a label declared below the table would still be null when the table copies the reference.
    /// </summary>
    private static readonly Wording ForSculpture = new("조각과 도자를 눈높이로 올려 주는 좌대.", "Lifts a sculpture or a pot to eye level.");
    /// <summary>
    /// Used by the three standing walls, whatever their colour or width.
    /// </summary>
    private static readonly Wording ForHanging = new("양면에 작품을 걸 수 있는 가벽.",
        "A free-standing wall that takes works on both sides.");
    /// <summary>
    /// Shared by the bench, the sofa and both stools.
    /// </summary>
    private static readonly Wording ForSitting = new("오래 보고 싶은 그림 앞에 놓으세요.", "For the picture you want to stay with.");
    private static readonly Wording ForResting = new("잠시 쉬어 가는 자리를 만듭니다.", "Makes a place to pause.");
    private static readonly Wording ForLight = new("구석을 따뜻하게 밝힙니다.", "Warms a corner.");
    /// <summary>
    /// Shared by the five plants from 251 to 255. The plum branch has a text of its own.
    /// </summary>
    private static readonly Wording ForGreen = new("물을 주지 않아도 늘 푸릅니다.", "Stays green without watering.");

    /// <summary>
    /// Shapes come in two forms. Easel or Sofa is itself the drawing method and is passed uncalled;
    /// SquarePedestal(...) or Stool(...) is called at once and returns a drawing method that
    /// remembers its paint and size. So one factory serves several rows: the low plinth is the
    /// square pedestal at 1.3 wide and 0.4 high in place of 0.7 and 0.9. Ids must be unique, or
    /// Inventory fails to build its index. The path also gives the file: Knot's becomes
    /// gltf/393/Qarn_1.glb.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [
        new(MoonJar, "59_1_4/MoonJar", Sculptures.MoonJar, new("달항아리", "Moon Jar"),
            new("두 개의 사발을 맞붙여 하나의 달을 빚었다.", "Two bowls, joined at the rim to make one moon.")),
        new(Knot, "393/Qarn_1", Sculptures.Knot, new("인연", "Ties"),
            new("시작도 끝도 없는 한 가닥이 세 번 자신을 만난다.", "One strand with no beginning or end meets itself three times.")),
        new(Ring, "393/Qarn_2", Sculptures.Ring, new("바람의 문", "Gate of the Wind"),
            new("돌을 깎은 것이 아니라 구멍을 깎았다.", "It was the hole that was carved, not the stone.")),
        new(Flame, "393/Qarn_3", Sculptures.Flame, new("불씨", "Ember"),
            new("둘레를 걸으면 불꽃이 함께 돈다.", "Walk round it and the flame turns with you.")),
        new(Cairn, "59_3_1/Stone_4", Sculptures.Cairn, new("소원 돌탑", "Wishing Stones"),
            new("산길에서 누군가 하나씩 얹고 간 마음.", "Left one at a time by people on a mountain path.")),
        new(Duck, "596/traditional_duck", Sculptures.Duck, new("나무 원앙", "Wedding Duck"),
            new("혼례상에 올리던 나무 새. 짝은 다른 집에 있다.", "A wooden bird from a wedding table. Its mate lives in another house.")),
        new(PlumBranch, "59_1_4/PlantBranch", Plants.PlumBranch, new("청자 매병", "Celadon Plum Vase"),
            new("매화 한 가지를 위해 만든 어깨 넓은 병.", "A broad-shouldered vase made for a spray of plum blossom.")),
        new(Pedestal, "59_0_1/pedestal_a_w", Fittings.SquarePedestal(Material.WhitePaint), new("흰 좌대", "White Pedestal"),
            ForSculpture),
        new(212, "59_0_1/pedestal_a_b", Fittings.SquarePedestal(Material.BlackPaint), new("검은 좌대", "Black Pedestal"),
            ForSculpture),
        new(Column, "59_0_1/pedestal_b_w", Fittings.FlutedPedestal(Material.Marble), new("대리석 기둥", "Marble Column"),
            ForSculpture),
        new(214, "59_0_1/pedestal_b_b", Fittings.FlutedPedestal(Material.Basalt), new("현무암 기둥", "Basalt Column"), ForSculpture),
        new(215, "59_0_1/pedestal_c_w", Fittings.SquarePedestal(Material.WhitePaint, 1.3f, 0.4f),
            new("낮은 좌대", "Low Plinth"), ForSculpture),
        new(216, "59_0_2/pedestal_a_Red", Fittings.SquarePedestal(Material.RedPaint), new("붉은 좌대", "Red Pedestal"), ForSculpture),
        new(StandingWall, "59_0_1/StandingWall_a_w", Fittings.StandingWall(Material.WhitePaint, 3.4f),
            new("흰 가벽", "White Wall"), ForHanging),
        new(218, "59_0_1/StandingWall_a_b", Fittings.StandingWall(Material.BlackPaint, 3.4f), new("검은 가벽", "Black Wall"),
            ForHanging),
        new(219, "59_0_2/StandingWall_4_Green", Fittings.StandingWall(Material.GreenPaint, 4), new("쑥색 가벽", "Sage Wall"),
            ForHanging),
        new(Easel, "59_0_1/Easel", Fittings.Easel, new("이젤", "Easel"),
            new("아직 마르지 않은 그림과 함께.", "With a picture that is not yet dry.")),
        new(Stanchions, "59_0_1/stanchions", Fittings.Stanchions, new("차단봉", "Stanchions"),
            new("한 걸음 물러서서 보아 주세요.", "Please look from one step back.")),
        new(Bench, "59_1_2/WoodSofa_L_B", Furniture.Bench, new("가죽 벤치", "Leather Bench"), ForSitting),
        new(Sofa, "59_1_2/sofa_1", Furniture.Sofa, new("쪽빛 소파", "Indigo Sofa"), ForSitting),
        new(Stool, "59_1_2/Stool_Circle", Furniture.Stool(Material.Linen), new("리넨 스툴", "Linen Stool"), ForSitting),
        new(234, "59_1_2/Stool_Circle_Red", Furniture.Stool(Material.Velvet), new("벨벳 스툴", "Velvet Stool"), ForSitting),
        new(235, "59_1_2/CafeTable_Circle", Furniture.CafeTable, new("카페 테이블", "Café Table"), ForResting),
        new(LowTable, "59_1_2/LowTable_Rectangle", Furniture.LowTable, new("낮은 탁자", "Low Table"), ForResting),
        new(237, "59_1_3/carpet_Circle1", Furniture.Rug, new("둥근 러그", "Round Rug"), ForResting),
        new(FloorLamp, "59_1_1/light_floor", Furniture.FloorLamp, new("세 다리 스탠드", "Tripod Lamp"), ForLight),
        new(239, "59_1_1/TableGlowLamp", Furniture.GlobeLamp, new("보름달 램프", "Full Moon Lamp"), ForLight),
        new(Lantern, "596/traditional_light", Furniture.Lantern, new("한지 등", "Paper Lantern"), ForLight),
        new(Banana, "59_3_1/Banana_1", Plants.Banana, new("파초", "Banana Plant"), ForGreen),
        new(Fern, "59_3_1/bend_Fern", Plants.Fern, new("고사리 화분", "Potted Fern"), ForGreen),
        new(Cactus, "59_1_4/Cactus", Plants.Cactus, new("선인장", "Cactus"), ForGreen),
        new(OrangeTree, "2252/54_TreePot_Orange", Plants.OrangeTree, new("귤나무", "Tangerine Tree"), ForGreen),
        new(Pine, "550/pinetree_vosk", Plants.Pine, new("소나무 분재", "Potted Pine"), ForGreen),
    ];
}
