/*
 * Holds the sky recipes and turns each into a row of save data. The static members must stay in
 * this order, since initialisers run from top to bottom: ClearDay goes into Skies, and Skies is
 * read to build Rows. Rows keeps the order of Skies, and Under depends on that: it finds a sky by
 * comparing the lighting in the row with the same index, and falls back to ClearDay when none
 * matches.
 */
using static Velm.Platform.Maths.Color;

namespace Velm.Content.Skies;

/// <summary>The ten skies. The sky picker leaves out the first and the sixth row, so the two special ones stand there.</summary>
public static class SkyCatalogue
{
    /// <summary>
    /// Has a field of its own because it is used twice: as the second row, and as the answer of
    /// Under when no lighting matches.
    /// </summary>
    private static readonly Sky ClearDay = new(SkyBoxEnum.SkyBox_0, "맑은 날", "key_1910")
    {
        Zenith = Rgb(0x3B78CF), Middle = Rgb(0x7DB2EA), Horizon = Rgb(0xDCEAF4), Cover = 0.24f, Streak = 3,
    };

    /// <summary>
    /// The order here sets the row numbers, so a sky added before the sixth would push a special
    /// one out of its place. Each sky also needs its own pair of SkyLight and SunLight:
    /// MakeLighting takes nothing else from the recipe, and Under returns the first row whose
    /// lighting is equal.
    /// </summary>
    private static readonly Sky[] Skies =
    [
        new(SkyBoxEnum.SkyBox_20, "오로라", "key_1918")
        {
            // The black SunLight makes SkyPainter leave out the disc, and Cover stays 0, so it
            // paints no clouds. Models still get some sun: MakeLighting goes only 0.4 of the way
            // to black, which leaves 0.6 of the indoor sun colour.
            Zenith = Rgb(0x050A1E), Middle = Rgb(0x0B1F38), Horizon = Rgb(0x1C4552), Sun = (-30, 0), Glow = Clear,
            Stars = 0.8f, HasAurora = true, SkyLight = Rgb(0x38605E), SunLight = Black, IsSpecial = true,
        },
        ClearDay,
        new(SkyBoxEnum.SkyBox_1, "뭉게구름", "key_1911")
        {
            Zenith = Rgb(0x4485D2), Middle = Rgb(0x86B9E8), Horizon = Rgb(0xE2ECF3), Cover = 0.48f, SkyLight = Rgb(0xF9FBFF),
        },
        new(SkyBoxEnum.SkyBox_2, "새벽", "key_1912")
        {
            Zenith = Rgb(0x5873B4), Middle = Rgb(0xB7B1D6), Horizon = Rgb(0xFAD5BE), Sun = (12, 75), Glow = Rgb(0xFFE9BC, 0.8f),
            Cover = 0.44f, Streak = 4, CloudLight = Rgb(0xFFDDD0), CloudShade = Rgb(0xA79BC0),
            SkyLight = Rgb(0xDDD3E6), SunLight = Rgb(0xA88474),
        },
        new(SkyBoxEnum.SkyBox_3, "노을", "key_1913")
        {
            Zenith = Rgb(0x343A7C), Middle = Rgb(0xB8698A), Horizon = Rgb(0xFCA264), Sun = (13, 112), Glow = Rgb(0xFFCF78, 0.95f),
            Cover = 0.5f, Streak = 2, CloudLight = Rgb(0xFFB183), CloudShade = Rgb(0x6F4A78),
            SkyLight = Rgb(0xCFABAB), SunLight = Rgb(0xC9834E),
        },
        new(SkyBoxEnum.SkyBox_30, "파스텔 꿈", "key_1919")
        {
            Zenith = Rgb(0x9C9BE8), Middle = Rgb(0xF3BFDF), Horizon = Rgb(0xCFF3EA), Glow = Rgb(0xFFF6D8, 0.5f), Cover = 0.5f,
            CloudLight = Rgb(0xFFF6F4), CloudShade = Rgb(0xD5B6EA),
            SkyLight = Rgb(0xFFF0FF), SunLight = Rgb(0xE8D6D2), IsSpecial = true,
        },
        new(SkyBoxEnum.SkyBox_4, "별이 빛나는 밤", "key_1914")
        {
            Zenith = Rgb(0x060920), Middle = Rgb(0x101A42), Horizon = Rgb(0x2C3B6A), Sun = (27, 112), Glow = Rgb(0x8196CC, 0.3f),
            Stars = 1, SkyLight = Rgb(0x3C4874), SunLight = Rgb(0x2E3852),
        },
        new(SkyBoxEnum.SkyBox_5, "흐린 날", "key_1915")
        {
            Zenith = Rgb(0xAAB4C0), Middle = Rgb(0xC3CAD2), Horizon = Rgb(0xE2E4E4), Glow = Rgb(0xFFFFFF, 0.25f), Cover = 0.9f,
            CloudLight = Rgb(0xE9EBED), CloudShade = Rgb(0x9BA5B3), SkyLight = new(1.08f, 1.09f, 1.11f), SunLight = Black,
        },
        new(SkyBoxEnum.SkyBox_6, "금빛 오후", "key_1916")
        {
            Zenith = Rgb(0x5A8CC6), Middle = Rgb(0xA9C5D8), Horizon = Rgb(0xFBE6BC), Sun = (32, 218), Glow = Rgb(0xFFE7AE, 0.75f),
            Cover = 0.38f, Streak = 2, CloudLight = Rgb(0xFFF1D6), CloudShade = Rgb(0xC7B6B0),
            SkyLight = Rgb(0xF6F2EC), SunLight = Rgb(0xFFE6BE),
        },
        new(SkyBoxEnum.SkyBox_7, "푸른 저녁", "key_1917")
        {
            Zenith = Rgb(0x14235C), Middle = Rgb(0x3A5AA0), Horizon = Rgb(0xB99BAE), Sun = (-5, 100), Glow = Rgb(0xFFB27C, 0.75f),
            Cover = 0.34f, Streak = 4, CloudLight = Rgb(0x9A86AC), CloudShade = Rgb(0x33407A),
            Stars = 0.3f, SkyLight = Rgb(0x7080B8), SunLight = Black,
        },
    ];

    /// <summary>
    /// The pictures are passed as functions, but the lighting is made here, once for each row, and
    /// is what Under later compares with.
    /// </summary>
    public static IReadOnlyList<SkyBoxSaveData> Rows { get; } =
    [
        .. Skies.Select(sky => new SkyBoxSaveData(sky.Id, sky.Name, sky.Key)
        {
            material = new(() => new(() => new SkyPainter(sky).Panorama()) { Mipmaps = false }),
            thumbnail = new(() => new(new SkyPainter(sky).Thumbnail())),
            prefabAsset = sky.MakeLighting(),
            fogColor = sky.Horizon,
            notUse = sky.IsSpecial,
        }),
    ];

    /// <summary>The sky that a row's lighting belongs to; a clear day for any other lighting.</summary>
    public static Sky Under(Lighting lighting) =>
        Skies.Where((_, row) => Rows[row].prefabAsset == lighting).FirstOrDefault(ClearDay);
}
