/*
 * Describes five room shells as fixed data, each built once and shared by all who read it. Curator
 * pairs a plan's sections with a show's sections by position, and fills the walls of a section in
 * the order listed, so reordering either moves works. The helpers at the end build wall groups
 * that repeat along a shell or on two floors. Terrace draws its own walls, and its hanging places
 * must be kept in step by hand: the wall at column 7 stands at x = -1, so its two faces are hung
 * at -1.2 and -0.8.
 */
using Velm.Service.Samples.Collection;

namespace Velm.Service.Samples.Rooms;

/// <summary>The plans of the client's room shells, in metres. Works are placed in the shells' own pools of light.</summary>
internal static class Plans
{
    /// <summary>
    /// Height of the upper floor. It is added under the hanging height, so a work centred at 1.9
    /// hangs at 10.9 there.
    /// </summary>
    private const float Upstairs = 9;

    /// <summary>The nave's two key walls, ten bays in the order a visitor meets them, then the walls near the doors.</summary>
    public static Plan Hall { get; } = new(LandType: 1, "scene", Environment: 0)
    {
        TitleWall = new(-2.2f, 3.3f, 270, 3.4f),
        Sections =
        [
            [new(21.75f, 0, 270, 9) { Enlargement = 1.9f, IsDark = true }, new(-2.2f, -3.3f, 270, 3.4f)],
            .. new float[] { -6, 2, 10, -14, 18 }.SelectMany(x => new[] { Bay(x, 1), Bay(x, -1) }),
            [new(-1.8f, 3.3f, 90, 3.4f), new(-1.8f, -3.3f, 90, 3.4f), new(-17.75f, 3.5f, 90, 3), new(-17.75f, -3.5f, 90, 3)],
        ],
        Plinths =
        [
            new(4, 0), new(12, 0), new(-6, 9.3f, 180), new(2, -9.3f, 0), new(10, 9.3f, 180), new(-14, -9.3f, 0),
            new(2, 9.3f, 180),
        ],
        Plants = [new(-16.8f, 4.8f), new(-16.8f, -4.8f), new(20.6f, 4.3f), new(20.6f, -4.3f)],
        Furniture = [(Objects.Bench, new(18, 8.6f, 0)), (Objects.Bench, new(18, -8.6f, 0))],
    };

    /// <summary>
    /// Four panels stand 4.5 m apart along z = 5.5. The title takes the one at x = -4.75, which is
    /// why the first section skips it. That section holds seven works, starting with the middle of
    /// the long wall at x = 2, and the second holds two.
    /// </summary>
    public static Plan Home { get; } = new(LandType: 2, "prefab", Environment: 1)
    {
        TitleWall = new(-4.75f, 5.5f, 180, 4),
        Sections =
        [
            [new(2, 0, 270, 10, 3), new(-0.25f, 5.5f, 180, 4), new(-9.25f, 5.5f, 180, 4), new(-13.75f, 5.5f, 180, 4),
                new(-13.75f, -5.5f, 0, 4)],
            [new(-16, 3.2f, 90, 3.6f), new(-16, -3.2f, 90, 3.6f)],
        ],
        Plinths = [new(-7, -3.9f, 0), new(-11.5f, 4.4f, 180)],
        Plants = [new(-2.5f, -4.2f), new(-15.1f, -4.6f)],
        Furniture =
        [
            (Objects.Sofa, new(-4.2f, -1.7f, 0)), (Objects.LowTable, new(-4.2f, -0.5f, 0)), (Objects.Stool, new(-2.9f, -0.5f)),
            (Objects.FloorLamp, new(-15.2f, 4.7f)), (Objects.Lantern, new(-2.7f, -1.8f)),
        ],
    };

    /// <summary>It has no wall near the start, so the title goes on a standing one.</summary>
    public static Plan Courtyard { get; } = new(LandType: 3, "prefab", Environment: 1)
    {
        TitleWall = new(-4.15f, 3.9f, 270, 3.4f),
        Sections =
        [
            [new(17.6f, 0, 270, 25.2f, 7)], [new(0, 14, 180, 25.2f, 7)], [new(0, -14, 0, 25.2f, 7)],
            [new(-17.6f, 7.2f, 90, 10.8f, 3), new(-17.6f, -7.2f, 90, 10.8f, 3)],
        ],
        Plinths = [new(-5.5f, -5), new(10.8f, 0), new(5, 0, Floor: -0.3f)],
        Plants = [new(16.6f, 13), new(16.6f, -13), new(-16.6f, 13), new(-16.6f, -13)],
        Furniture = [(Objects.StandingWall, new(-4, 3.9f)), (Objects.Easel, new(-4.2f, -3.2f, 290))],
    };

    /// <summary>
    /// Works fill both aisles on the ground floor, then both upstairs, before any end wall is used.
    /// The last section is the middle of the west end, which is hung only upstairs; it spans z from
    /// -4 to 4, between the two WestEnd walls.
    /// </summary>
    public static Plan Museum { get; } = new(LandType: 4, "scene", Environment: 0)
    {
        TitleWall = new(-1.2f, -5.5f, 270, 3.4f),
        Sections =
        [
            Aisle(1, 0), Aisle(-1, 0), Aisle(1, Upstairs), Aisle(-1, Upstairs), EastEnd(0), EastEnd(Upstairs),
            WestEnd(0), WestEnd(Upstairs), [new(-18, 0, 90, 8, 1, Upstairs) { Enlargement = 1.3f }],
        ],
        Plinths =
        [
            new(-6, 5), new(-6, -5), new(6, 5.5f), new(6, -5.5f),
            new(19, 6, Floor: Upstairs), new(19, -6, Floor: Upstairs), new(-15, -6, 90, Upstairs),
        ],
        Plants = [new(-17, 14), new(-17, -14), new(21, 14), new(21, -14)],
    };

    /// <summary>The open floor. Grid cell (column, row) is at x = 2 column - 15, z = 15 - 2 row; walls are 0.4 thick.</summary>
    public static Plan Terrace { get; } = new(LandType: 56, "scene", Environment: 2)
    {
        DrawnWalls =
        [
            new(5, 4, 7, 0, "f2eee6"), new(5, 11, 7, 0, "f2eee6"), new(14, 5, 0, 5, "35506b"), new(7, 6, 0, 3, "ead9bf"),
            new(3, 2, 2, 2, "c9785a"), new(3, 13, 2, -2, "8fa691"),
        ],
        TitleWall = new(-1.2f, 0, 270, 4.4f),
        Sections =
        [
            [new(12.8f, 0, 270, 10, 3) { IsDark = true }, new(2, 6.8f, 180, 14, 4)],
            [new(-0.8f, 0, 90, 6) { Enlargement = 1.3f }, new(2, -6.8f, 0, 14, 4)],
        ],
        Plinths = [new(8.5f, 3.5f), new(8.5f, -3.5f)],
        Plants = [new(-2, 3.2f), new(-2, -3.2f), new(11, 7), new(11, -7)],
        Furniture = [(Objects.Bench, new(5.5f, 0))],
    };

    /// <summary>
    /// A bay takes five works: one on the end wall, then two on each side wall. Side is 1 or -1 and
    /// mirrors the bay across z = 0, turning the end wall to face the middle. The side walls stand
    /// 7.5 m apart and face each other, which fits bays set 8 m apart.
    /// </summary>
    private static Wall[] Bay(float x, int side) =>
    [
        new(x, 13 * side, side > 0 ? 180 : 0, 7.2f) { Enlargement = 1.3f },
        new(x + 3.75f, 9.7f * side, 270, 6, 2), new(x - 3.75f, 9.7f * side, 90, 6, 2),
    ];

    /// <summary>
    /// Seven works on five panels, listed from near the middle outwards so that the first works
    /// land there. Panels are 8 m apart and 6.8 m long; one shared by two works gives each a pitch
    /// of 3.4, so a work there is at most 2.7 m wide.
    /// </summary>
    private static Wall[] Aisle(int side, float floor) =>
        [.. new (float X, int Places)[] { (2, 1), (-6, 2), (10, 2), (-14, 1), (18, 1) }
        .Select(panel => new Wall(panel.X, 15 * side, side > 0 ? 180 : 0, 6.8f, panel.Places, floor) { Enlargement = 1.2f })];

    /// <summary>
    /// The middle wall comes first, so the section's first work gets the place with the greatest
    /// enlargement; the two walls beside it take two works each.
    /// </summary>
    private static Wall[] EastEnd(float floor) =>
        [new(22, 0, 270, 8, 1, floor) { Enlargement = 1.7f }, new(22, 9.5f, 270, 9, 2, floor), new(22, -9.5f, 270, 9, 2, floor)];

    /// <summary>
    /// Leaves z from -5 to 5 free between its walls.
    /// </summary>
    private static Wall[] WestEnd(float floor) => [new(-18, 9.5f, 90, 9, 2, floor), new(-18, -9.5f, 90, 9, 2, floor)];
}
