/*
 * Checks the sample rooms at two levels. Some tests parse the layout JSON a room writes and
 * compare its members, while others have a Curator hang the show and inspect the LayoutItem list
 * before it is written. Both routes start from the static SampleCatalogue and use the same Origin.
 */
using System.Text.Json.Nodes;
using Velm.Service.Samples;
using Velm.Service.Samples.Rooms;

namespace Velm.Service.Tests.Samples;

public sealed class SampleRoomTests
{
    /// <summary>
    /// Prefixes the picture addresses, so the expected JSON below repeats it and must change along
    /// with it.
    /// </summary>
    private const string Origin = "http://127.0.0.1:5080";

    /// <summary>
    /// Compares the sorted distinct kinds with the whole list, so a missing kind and an unexpected
    /// sixth one both fail.
    /// </summary>
    [Theory]
    [InlineData(SampleCatalogue.ExhibitionRoomId)]
    [InlineData(SampleCatalogue.OwnerRoomId)]
    public void The_exhibition_and_the_owners_room_show_all_five_kinds(int roomId) =>
        Assert.Equal([0, 1, 2, 6, 7],
            Layout(roomId)["artworks"]!.AsArray().Select(item => (int)item!["object_type_id"]!).Distinct().Order());

    /// <summary>
    /// Compares text, not parsed values, so member order, number format and the spelling
    /// "thumnailUrl" all count. The line breaks only fold the literal and are removed before
    /// comparing.
    /// </summary>
    [Fact]
    public void A_hung_picture_is_written_in_the_stored_form() => Assert.Equal(
        """
        {"url":"http://127.0.0.1:5080/samples/pictures/102.jpg","thumnailUrl":"http://127.0.0.1:5080/samples/thumbnails/102.jpg",
        "bannerUrl":"","position":{"x":1.97,"y":1.9,"z":0},"eulerAngle":{"x":90,"y":270,"z":0},"scale":{"x":2.4,"y":0.5,"z":1.5},
        "artwork_pk":102,"object_type_id":0,"frameNum":2,"unclickable":0,"videoAutoStart":0,"videoLoop":0,"instruction":"",
        "sizeDelta":{"x":0,"y":0},"fontSize":0,"fontStyle":"","text":"","font":"","fontIndex":0,"alignment":"","fontColor":""}
        """.ReplaceLineEndings(""),
        Layout(SampleCatalogue.OwnerRoomId)["artworks"]!.AsArray()
            .First(item => (int)item!["artwork_pk"]! == 102)!.ToJsonString());

    [Fact]
    public void The_owner_hangs_only_their_own_works_and_has_more_in_store()
    {
        var hung = Hang(SampleCatalogue.Rooms.Single(room => room.Id == SampleCatalogue.OwnerRoomId))
            .Select(item => item.Artwork_pk);
        var owned = SampleCatalogue.Works.Where(work => work.OwnerId == SampleCatalogue.OwnerId).ToList();

        Assert.Empty(hung.Except(owned.Select(work => work.Id)));
        // At least one owned picture must stay off the walls, otherwise the owner would have
        // nothing left to hang.
        Assert.Contains(owned, work => work.Kind == WorkKind.Picture && !hung.Contains(work.Id));
    }

    [Fact]
    public void No_work_hangs_twice_in_a_room_and_nothing_on_a_wall_overlaps() => Assert.All(SampleCatalogue.Rooms, room =>
    {
        var flat = Hang(room).Where(item => item.Object_type_id != WorkKind.Model).ToList();
        // Texts are left out here, but still take part in the overlap check.
        Assert.Distinct(flat.Where(item => item.Object_type_id != WorkKind.Text).Select(item => item.Artwork_pk));
        // Two items facing the same way collide when their centres are closer than half their
        // summed sizes, both in height and along the floor. Two pictures 2.4 wide and 1.5 high
        // collide at 2 apart on one level, but not at 2.4. The 0.03 lets neighbours above one
        // another touch or overlap slightly.
        Assert.Empty(
            from first in flat
            from second in flat
            let apart = first.Position - second.Position
            let reach = (Size(first) + Size(second)) / 2
            where first != second && first.EulerAngle == second.EulerAngle
                && MathF.Abs(apart.Y) < reach.Y - 0.03f && (apart with { Y = 0 }).Length() < reach.X
            select (room.Id, first.Position, second.Position));
    });

    [Fact]
    public void Drawn_walls_are_stored_as_the_wall_builder_stores_them()
    {
        var terrace = SampleCatalogue.Rooms.Single(room => room.Id == 56).Show;
        // The with expressions copy the show and its plan, so the catalogue shared with the other
        // tests keeps its own walls.
        var show = terrace with { Plan = terrace.Plan with { DrawnWalls = [new(2, 0, -2, 2, "ffffff")] } };

        Assert.Equal(
            """
            [{"position":{"x":0.1,"y":3,"z":-0.1},"eulerAngle":{"x":0,"y":135,"z":0},"scale":{"x":-0.28,"y":6,"z":0.02},
            "color":{"r":1,"g":1,"b":1,"a":1}}]
            """.ReplaceLineEndings(""),
            JsonNode.Parse(LayoutWriter.Write(show, Origin))!["walls"]!.ToJsonString());
    }

    private static JsonNode Layout(int roomId) =>
        JsonNode.Parse(SampleCatalogue.Rooms.Single(room => room.Id == roomId).LayoutJson(Origin))!;

    private static List<LayoutItem> Hang(SampleRoom room) => new Curator(room.Show, Origin).Hang();

    /// <summary>
    /// A text's size is in SizeDelta, a hundred to one unit of room, so 240 by 150 gives 2.4 by
    /// 1.5. Other items take width from Scale.X and height from Scale.Z, as Scale.Y is their depth.
    /// </summary>
    private static Vector2 Size(LayoutItem item) =>
        item.Object_type_id == WorkKind.Text ? item.SizeDelta / 100 : new Vector2(item.Scale.X, item.Scale.Z);
}
