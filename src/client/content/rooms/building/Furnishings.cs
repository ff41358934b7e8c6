/*
 * Builds fittings out of the structure's basic shapes, adding the pieces to the structure each
 * method is called on. Bench, Planter and Shrub take foot, the middle of the base, and stack their
 * heights up from there. Pendant and Spotlights also add to Lamps, so the light in a bake follows
 * the fittings.
 */
namespace Velm.Content.Rooms.Building;

/// <summary>Seats, plants and light fittings.</summary>
public static class Furnishings
{
    private const float PoolHeight = 2.05f, PoolBrightness = 0.72f;

    extension(Structure structure)
    {
        /// <summary>A backless bench that lies along x.</summary>
        public void Bench(Finish seat, Finish frame, Vector3 foot)
        {
            // The layers meet exactly: legs up to 0.31, frame to 0.38, seat to 0.48. Change one
            // height and its neighbours must follow.
            structure.Box(seat, foot + new Vector3(-1.17f, 0.38f, -0.28f), foot + new Vector3(1.17f, 0.48f, 0.28f), Vector3.Down);
            structure.Box(frame, foot + new Vector3(-1.2f, 0.31f, -0.3f), foot + new Vector3(1.2f, 0.38f, 0.3f));
            structure.Block(frame, foot - Vector3.Right * 0.95f, 0.1f, 0.31f, 0.54f);
            structure.Block(frame, foot + Vector3.Right * 0.95f, 0.1f, 0.31f, 0.54f);
        }

        /// <summary>A stone trough filled with earth.</summary>
        public void Planter(Vector3 foot, float sizeX, float sizeZ)
        {
            structure.Block(Finish.Masonry, foot, sizeX, 0.42f, sizeZ);
            structure.Block(Finish.DressedStone, foot + Vector3.Up * 0.42f, sizeX + 0.1f, 0.08f, sizeZ + 0.1f);
            // Sits on the rim's top at 0.42 + 0.08 = 0.5. Both sizes must exceed 0.2, or no earth
            // is left.
            structure.Trim(() => structure.Block(Finish.Earth, foot + Vector3.Up * 0.5f, sizeX - 0.2f, 0.03f, sizeZ - 0.2f));
        }

        /// <summary>A clipped bush or, when tall, a cypress.</summary>
        public void Shrub(Finish finish, Vector3 foot, float radius, float height)
        {
            const int ringCount = 7, sideCount = 10;
            var taper = height > radius * 3 ? 0.6f : 1;
            var rings = Enumerable.Range(0, ringCount + 1).Select(ring =>
            {
                // Cosine steps crowd the rings near bottom and top, where the outline turns
                // fastest: ring 1 of 7 lies at 0.05 of the height, ring 3 at 0.39.
                var share = (1 - MathF.Cos(MathF.PI * ring / ringCount)) / 2;
                // A taper of 0.6 puts the widest point near 0.32 of the height, not halfway. Abs
                // is needed because the sine of a rounded pi can fall just below zero, and a
                // fractional power of that is NaN.
                var girth = radius * MathF.Pow(MathF.Abs(MathF.Sin(MathF.PI * MathF.Pow(share, taper))), taper < 1 ? 0.8f : 0.5f);
                return Curves.Arc(Vector2.Zero, new(girth), 0, 360, sideCount).Select((spoke, side) =>
                {
                    // The remainder gives spoke 10 the same hash as spoke 0, so the seam can
                    // close.
                    var tuft = spoke * (0.9f + 0.2f * Noise.Hash(side % sideCount, ring, (int)(foot.X * 7 + foot.Z * 13)));
                    return foot + new Vector3(tuft.X, share * height, tuft.Y);
                }).ToArray();
            });
            structure.Trim(() => structure.Loft(finish, new(1, -1, 0), [.. rings]));
        }

        /// <summary>A glowing globe on a rod from the ceiling.</summary>
        public void Pendant(Vector3 centre, float radius, float ceiling, float power) => structure.Trim(() =>
        {
            structure.Turned(Finish.Lantern, centre, 12, Curves.Arc(Vector2.Zero, new(radius), -90, 90, 7));
            structure.Turned(Finish.Iron, centre, 3, new(0.015f, radius), new(0.015f, ceiling - centre.Y));
            // Hung 0.1 below the globe, whose own shell would otherwise lie between the lamp and
            // the surfaces DirectLight tests.
            structure.Lamps.Add(new(centre + Vector3.Down * (radius + 0.1f), Lamp.Warm, power, 9));
        });

        /// <summary>A track of spotlights that lays evenly spaced pools of light on a wall.</summary>
        public void Spotlights(
            WallLine wall, int count, float height, float standOff, float radius, float overrun = 0) => structure.Trim(() =>
        {
            var track = wall.Extended(overrun).Forward(standOff);
            structure.Beam(Finish.Iron, track.At(track.From, height), track.At(track.To, height), 0.04f, 0.04f);
            foreach (var along in wall.Centres(count))
            {
                var (mount, target) = (wall.At(along, height - 0.1f, standOff), wall.At(along, PoolHeight));
                var aim = (target - mount).Normalized;
                structure.Beam(Finish.Iron, mount - aim * 0.1f, mount + aim * 0.12f, 0.1f, 0.1f);
                // The head ends 0.12 along the aim, so a lamp at 0.2 is clear of it.
                structure.Lamps.Add(Lamp.Spot(mount + aim * 0.2f, target, radius, PoolBrightness));
            }
        });
    }
}
