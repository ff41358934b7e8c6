/*
 * Checks how a room's layout is read from JSON and written back, and how a text work's style is
 * taken from its record and returned to it. Layouts must survive the round trip unchanged, while
 * values that are absent or unusable turn into defaults, so one bad number doesn't spoil the rest.
 */
using Velm.Gallery.Layout;

namespace Velm.Tests.Gallery;

public sealed class LayoutFormatTests
{
    private const string Stored = """
        {"artworks":[{"url":"u","thumnailUrl":"t","bannerUrl":"b","position":{"x":0.1,"y":-2,"z":1.0000001},
        "eulerAngle":{"x":90,"y":270,"z":0},"scale":{"x":1.5,"y":0.5,"z":2},"artwork_pk":9,"object_type_id":3,"frameNum":2,
        "unclickable":1,"videoAutoStart":1,"videoLoop":1,"instruction":"i","sizeDelta":{"x":300,"y":120},"fontSize":24,
        "fontStyle":"Bold","text":"밤\n\"sea\"","font":"NotoSerifKR-Regular","fontIndex":0,"alignment":"UpperLeft",
        "fontColor":"#102030"}],"lands":{"x":0,"y":0,"type":56},"walls":[{"position":{"x":0.15,"y":3,"z":0},
        "eulerAngle":{"x":0,"y":0,"z":0},"scale":{"x":-0.3,"y":6,"z":0.02},"color":{"r":1,"g":0.5,"b":0.25,"a":1}}]}
        """;

    [Fact]
    public void A_stored_layout_is_written_back_as_it_was()
    {
        var layout = Json.Read<RoomData>(Stored)!;

        // Only the line breaks of the literal are removed, so the order of fields, the number
        // format and the escapes must all match.
        Assert.Equal(Stored.ReplaceLineEndings(""), Json.Write(layout));
        Assert.Equal((new(0.1f, -2, 1.0000001f), new(1, 0.5f, 0.25f)), (layout.artworks[0].position, layout.walls[0].color));
        // Type 3 isn't one that gets built, but asking for its pool still gives an answer, Paint.
        Assert.Equal((false, ArtWorkObjEnum.Paint), (layout.artworks[0].Type.IsBuilt(), layout.artworks[0].Type.PoolKind()));
    }

    [Fact]
    public void What_is_absent_or_not_finite_becomes_a_default()
    {
        var layout = Json.Read<RoomData>("""{"artworks":[{"url":null,"position":{"x":"NaN","y":3e38,"z":2}}],"walls":null}""")!;

        // 3e38 fits in a float and still becomes 0, as "NaN" does, while the valid z of 2 is kept.
        Assert.Equal(new ArtworkData { position = new(0, 0, 2) }, layout.artworks.Single());
        Assert.False(new RoomInfoData { roomData = layout }.IsWallOn());
        // A NaN must not get into the written JSON either, so the scale comes back as the default.
        Assert.Equal(new ArtworkData(),
            Json.Read<RoomData>(Json.Write(new RoomData { artworks = [new() { scale = new(float.NaN) }] }))!.artworks[0]);
    }

    /// <summary>
    /// A font name outranks the index: the known name gives 1 despite index 0, "Other" gives 0
    /// despite index 1, and only an empty name lets the index decide. "UpperLeft" isn't kept as an
    /// anchor and becomes the centre.
    /// </summary>
    [Theory]
    [InlineData("NotoSerifKR-Regular", 0, "Left", 1, TextAnchor.MiddleLeft)]
    [InlineData("Other", 1, "MiddleRight", 0, TextAnchor.MiddleRight)]
    [InlineData("", 1, "UpperLeft", 1, TextAnchor.MiddleCenter)]
    public void A_text_keeps_its_font_until_it_is_changed(string font, int index, string alignment, int shown, TextAnchor anchor)
    {
        var item = new ArtworkData
        {
            font = font, fontIndex = index, alignment = alignment, fontStyle = "BoldAndItalic", text = "t",
        };
        var style = TextClass.Of(item);
        Assert.Equal((shown, anchor, FontStyle.BoldAndItalic), (style.fontIndex, style.fontAliement, style.fontStyle));
        // Writing an unchanged style returns the stored name, even one like "Other" that is shown
        // in a different font.
        Assert.Equal(font, style.WrittenInto(item).font);

        // Switches between fonts 0 and 1, after which the new choice must win over the name stored
        // before.
        style.fontIndex = 1 - shown;
        Assert.Equal(style, TextClass.Of(style.WrittenInto(item)));
    }
}
