/*
 * Bakes the light of a small two-room structure and checks where sun, sky and lamp light end up,
 * then checks when a stored bake is read back instead of being made again. Both tests build on
 * TwoRooms, whose measurements decide which floor points are lit. The store writes to a temporary
 * folder that is deleted after each test.
 */
using Velm.Content.Rooms.Baking;
using Velm.Content.Rooms.Building;

namespace Velm.Tests.Content;

public sealed class LightBakerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velm-light");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Daylight_falls_through_a_skylight_bounces_and_stays_out_of_a_sealed_room()
    {
        var rooms = TwoRooms();
        var atlas = new Atlas(rooms);
        var baked = LightBaker.Bake(rooms, atlas);
        // Sun from (-1, 3, 0) moves 1 along x while falling the 3 from ceiling to floor. The
        // skylight over x 1.5 to 2.5 therefore lights the floor from 2.5 to 3.5, with (3, 2) in
        // the middle, while (1, 2) gets sun only by bounces.
        var (sunlit, shaded, corner, sealedOff) = (FloorAt(3, 2), FloorAt(1, 2), FloorAt(0.05f, 0.05f), FloorAt(9, 2));

        Assert.InRange(shaded.Sun.Y, 0.005f, sunlit.Sun.Y / 5);
        Assert.InRange(corner.Sky.Y, 0.001f, shaded.Sky.Y * 0.7f);
        Assert.InRange(sealedOff.Sun.Y + sealedOff.Sky.Y, 0, (shaded.Sun.Y + shaded.Sky.Y) / 20);
        Assert.True(sealedOff.Lamps.Y > 0.1f);
        Assert.InRange(shaded.Lamps.Y, 0, sealedOff.Lamps.Y / 50);

        Radiance FloorAt(float x, float z)
        {
            // Surface 0 is the floor because TwoRooms adds it first. Locate gives a fraction of
            // the atlas, which the multiplication turns into a texel.
            var texel = atlas.Locate(0, new(x, z)) * new Vector2(Atlas.Width, atlas.Height);
            return baked[(int)texel.X, (int)texel.Y];
        }
    }

    [Fact]
    public void A_stored_bake_is_reused_unless_it_is_cut_short_or_the_room_has_changed()
    {
        var (store, rooms) = (new BakeStore(folder.FullName), TwoRooms());
        var fresh = Load();
        var file = folder.GetFiles().Single().FullName;

        // Blank bytes of the right length cannot come from a bake of this lit room, so getting
        // them back proves that the file was read.
        File.WriteAllBytes(file, new byte[fresh.Length]);
        Assert.Equal(new byte[fresh.Length], Load());

        File.WriteAllBytes(file, fresh[..100]);
        Assert.Equal(fresh, Load());

        rooms.Lamps.Clear();
        Assert.NotEqual(fresh, Load());

        byte[] Load() => store.LoadOrBake(rooms, new(rooms)).Bytes.ToArray();
    }

    /// <summary>One floor under a room with a skylight and a sealed one with a lamp.</summary>
    private static Structure TwoRooms()
    {
        var rooms = new Structure { TowardsSun = new(-1, 3, 0) };
        rooms.Floor(Finish.Plaster, 0, 0, 11, 4);
        WallLine[] walls = [.. WallLine.Around(0, 0, 5, 4), .. WallLine.Around(5.5f, 0, 11, 4)];
        foreach (var wall in walls) rooms.Face(Finish.Plaster, wall, 0, 3);
        rooms.Pierced(Finish.Plaster, new(0, 0, 11, 4), new(1.5f, 1.5f, 1, 1), 3, Vector3.Down);
        rooms.Lamps.Add(new(new(9, 2, 2), Color.White, 2, 20));
        return rooms;
    }
}
