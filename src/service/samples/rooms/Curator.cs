/*
 * Turns a show and its room plan into the flat list of items that a layout stores. Hang writes the
 * title wall, pairs each section of works with a section of walls, then furnishes the floor, and
 * every step appends to the one items list. Wall pieces start from OnWall, which sets position and
 * angle, while floor pieces go through Stand. Use a new Curator for each layout, since a second
 * Hang would add everything again.
 */
using System.Numerics;
using Velm.Service.Samples.Collection;
using Velm.Service.Samples.Models;

namespace Velm.Service.Samples.Rooms;

/// <summary>Hangs a show: works on one centre line with a caption under each, a title wall, and things on the floor.</summary>
internal sealed class Curator(Show show, string origin)
{
    private const float CentreLine = 1.9f, LowestEdge = 0.85f, TallestWork = 2.1f, Gap = 0.7f, OffTheWall = 0.03f;
    private const float CaptionDrop = 0.36f, TextUnitsPerMetre = 100, FlatThickness = 0.5f;
    private const int CaptionSize = 8, LargestTitle = 36;
    private const string Ink = "#2B2826", SoftInk = "#3D3935", Chalk = "#F1EEE8";

    private static readonly int[] Greenery = [Objects.Banana, Objects.Pine, Objects.OrangeTree, Objects.Fern, Objects.Cactus];

    private readonly List<LayoutItem> items = [];

    public List<LayoutItem> Hang()
    {
        WriteTitle(show.Plan.TitleWall);
        // Both zips stop at the shorter side: works beyond the places are left out, and spare
        // places stay empty. The sort is stable, so a wall of four places fills in the order 1, 2,
        // 0, 3.
        foreach (var (walls, workIds) in show.Plan.Sections.Zip(show.Sections))
        {
            // The first work of a group takes the middle of its first wall, and the others spread out from there.
            var places = walls.SelectMany(wall => Enumerable.Range(0, wall.Places)
                .OrderBy(place => Math.Abs(2 * place + 1 - wall.Places)).Select(place => (Wall: wall, Foot: wall.Foot(place))));
            foreach (var (place, workId) in places.Zip(workIds)) HangWork(Inventory.Work(workId), place.Wall, place.Foot);
        }
        Furnish();
        return items;
    }

    private static LayoutItem OnWall(Wall wall, Vector3 foot, float height) => new()
    {
        Position = Vector3.Round((foot + wall.Facing * OffTheWall + Vector3.UnitY * height) * 1000) / 1000,
        EulerAngle = new Vector3(90, wall.Yaw, 0),
    };

    private void HangWork(SampleWork work, Wall wall, Vector3 foot)
    {
        var size = new Vector2(work.WidthCm, work.HeightCm) / 100;
        // Height is limited before the enlargement and width after it. A work 3 m wide and 2.8 m
        // high on a pitch of 3 shrinks by 0.75 to 2.25 by 2.1; with enlargement 1.3 the width
        // limit of 0.767 decides instead, and the height passes 2.1.
        size *= MathF.Min(wall.Enlargement * MathF.Min(1, TallestWork / size.Y), (wall.Pitch - Gap) / size.X);
        // Works up to 2.1 m high centre on 1.9; taller ones are raised so that their lower edge
        // stays at 0.85, which leaves room for the caption at 0.49.
        var centre = MathF.Max(CentreLine, LowestEdge + size.Y / 2);
        items.Add(OnWall(wall, foot, centre) with
        {
            Url = $"{origin}/{work.FilePath}",
            ThumnailUrl = $"{origin}/{work.ThumbnailPath}",
            Scale = new Vector3(size.X, FlatThickness, size.Y),
            Artwork_pk = work.Id,
            Object_type_id = work.Kind,
            FrameNum = (int)(Artists.SeriesOf(work.Id)?.Frame ?? Frame.Black),
            VideoLoop = work.Kind == WorkKind.Video ? 1 : 0,
        });
        if (work.Kind != WorkKind.Poster)
        {
            items.Add(Label(wall, foot, centre - size.Y / 2 - CaptionDrop, new(2.3f, 0.3f), CaptionSize,
                $"{work.Title.Korean}  {work.Title.English}\n{work.Author}, {work.Year}"));
        }
    }

    private void WriteTitle(Wall wall)
    {
        // Place 0 is the middle of the wall only when the wall has a single place, so a title wall
        // should keep the default.
        var (foot, width) = (wall.Foot(0), wall.Length - 0.5f);
        // Shrinks long titles to fit: a wall of 3.4 m leaves 290 units, so ten characters get size
        // 29.
        var size = Math.Min(LargestTitle, (int)(width * TextUnitsPerMetre / show.Title.Korean.Length));
        var heading = Label(wall, foot, 2.6f, new(width, 0.6f), size, show.Title.Korean);
        items.Add(heading with { FontIndex = 1, FontStyle = "Bold", FontColor = Ink });
        items.Add(Label(wall, foot, 2.17f, new(width, 0.3f), 16, show.Title.English) with { FontIndex = 1 });
        items.Add(Label(wall, foot, 1.4f, new(width, 1.15f), 10, $"{show.Text.Korean}\n\n{show.Text.English}"));
    }

    private static LayoutItem Label(Wall wall, Vector3 foot, float height, Vector2 size, int fontSize, string text) =>
        OnWall(wall, foot, height) with
        {
            Artwork_pk = Inventory.WallText,
            Object_type_id = WorkKind.Text,
            SizeDelta = Vector2.Round(size * TextUnitsPerMetre),
            FontSize = fontSize,
            FontStyle = "Normal",
            Text = text,
            Alignment = "MiddleCenter",
            FontColor = wall.IsDark ? Chalk : SoftInk,
        };

    /// <summary>The room's id turns the lists of sculptures and plants, so that rooms on one plan differ.</summary>
    private void Furnish()
    {
        // Ids other than the owner's must be 1 or more, or the remainders below could turn
        // negative and fail as indices.
        var turn = show.RoomId == SampleCatalogue.OwnerRoomId ? 0 : show.RoomId - 1;
        foreach (var (index, spot) in show.Plan.Plinths.Index())
        {
            Stand(turn % 2 == 0 ? Objects.Pedestal : Objects.Column, spot);
            Stand(Objects.SculptureIds[(turn + index) % Objects.SculptureIds.Count],
                spot with { Floor = spot.Floor + Fittings.PedestalHeight });
        }
        // Halving the index gives neighbours in the list the same plant, so plans list plants in
        // matching pairs.
        foreach (var (index, spot) in show.Plan.Plants.Index()) Stand(Greenery[(turn + index / 2) % Greenery.Length], spot);
        foreach (var (workId, spot) in show.Plan.Furniture) Stand(workId, spot);
    }

    /// <summary>
    /// Only sculptures can be clicked; plinths, plants and furniture are marked unclickable.
    /// </summary>
    private void Stand(int workId, Spot spot) => items.Add(new LayoutItem
    {
        Url = Inventory.Work(workId).ModelPath,
        ThumnailUrl = $"{origin}/{Inventory.Work(workId).ThumbnailPath}",
        Position = spot.Position,
        EulerAngle = new Vector3(0, spot.Yaw, 0),
        Artwork_pk = workId,
        Object_type_id = WorkKind.Model,
        Unclickable = Objects.SculptureIds.Contains(workId) ? 0 : 1,
    });
}
