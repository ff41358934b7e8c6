/*
 * Builds each hair style as a chain of calls on a Barber, starting from a cap and adding puffs,
 * locks, a curtain or a tail. Puffs and locks are placed by bearing and elevation as Head defines
 * them, so a negative bearing lies to an onlooker's left. The two styles that hang a curtain, Bob
 * and Ruffled, are the ones marked HangsFree in All; keep the mark in step with the cut.
 */
namespace Velm.Content.Avatar;

/// <summary>The hair styles, in the order of their stored indices.</summary>
internal static class Hairs
{
    /// <summary>Only hair that hangs free is ever seen from the inside.</summary>
    public static readonly (string Name, Action<Barber> Cut, bool HangsFree)[] All =
    [
        ("fluffy", Fluffy, false), ("dandy", Dandy, false), ("bob", Bob, true),
        ("ponytail", Ponytail, false), ("comma", Comma, false), ("ruffled", Ruffled, true),
    ];

    private static void Fluffy(Barber barber)
    {
        barber.Cap().Puff(0, 90, 0.1f);
        // Whole-number division lowers the outer puffs of the fringe: 21 gives 38 - 4 = 34, and 60
        // gives 38 - 12 = 26.
        foreach (var bearing in (int[])[-60, -21, 21, 60]) barber.Puff(bearing, 38 - Math.Abs(bearing) / 5, 0.082f);
        foreach (var bearing in (int[])[0, 72, 144, 216, 288]) barber.Puff(bearing, 56, 0.105f);
        // This row and the next cover only the back and sides, leaving the face free between
        // bearings -100 and 100.
        foreach (var bearing in (int[])[100, 152, 208, 260]) barber.Puff(bearing, 18, 0.105f);
        foreach (var bearing in (int[])[132, 180, 228]) barber.Puff(bearing, -18, 0.095f);
    }

    /// <summary>
    /// The locks share a parting at bearings 45 to 60 and end in order from -72 to 76, those at the
    /// sides falling lowest.
    /// </summary>
    private static void Dandy(Barber barber) => barber.Cap().Nape()
        .Lock(new(60, 76), new(-62, 52), new(-72, -10), 0.15f)
        .Lock(new(50, 72), new(-22, 52), new(-46, 10), 0.16f, 0.052f)
        .Lock(new(45, 70), new(10, 46), new(-16, 14), 0.16f, 0.056f)
        .Lock(new(45, 70), new(34, 44), new(14, 15), 0.13f, 0.05f)
        .Lock(new(45, 70), new(66, 40), new(56, 2), 0.13f)
        .Lock(new(60, 76), new(96, 40), new(76, -14), 0.13f);

    private static void Bob(Barber barber)
    {
        barber.Cap().Curtain(0, new(0.1f, -0.17f), new(0.2f, -0.215f), new(0.26f, -0.175f), new(0.278f, -0.07f),
            new(0.266f, 0.05f), new(0.218f, 0.155f), new(0.07f, 0.21f));
        foreach (var bearing in (int[])[-46, -16, 16, 46])
        {
            // Bows each lock outward and then in again: bearing 46 passes 50.6 halfway and ends at
            // 41.4.
            barber.Lock(new(bearing, 84), new(bearing * 1.1f, 46), new(bearing * 0.9f, 13), 0.17f);
        }
    }

    /// <summary>
    /// The puff at the back lies about 0.11 above the head's centre, the same height as the tail's
    /// first point, so move the two together.
    /// </summary>
    private static void Ponytail(Barber barber) => barber.Cap()
        .Lock(new(0, 78), new(-12, 44), new(-30, 13), 0.15f)
        .Lock(new(0, 78), new(16, 44), new(32, 14), 0.15f)
        .Lock(new(0, 72), new(-78, 40), new(-62, -36), 0.11f)
        .Lock(new(0, 72), new(78, 40), new(62, -36), 0.11f)
        .Puff(180, 30, 0.055f)
        .Tail(0.088f, new(0.11f, 0.2f), new(0.155f, 0.275f), new(0.135f, 0.345f), new(0.05f, 0.375f),
            new(-0.06f, 0.36f), new(-0.16f, 0.325f), new(-0.24f, 0.315f), new(-0.29f, 0.34f));

    /// <summary>
    /// The third lock swings out to bearing -52 and doubles back to 14, which makes the curl on the
    /// brow.
    /// </summary>
    private static void Comma(Barber barber) => barber.Cap().Nape()
        .Lock(new(25, 70), new(-75, 50), new(-72, -12), 0.16f, 0.05f)
        .Lock(new(22, 62), new(-30, 62), new(-54, 8), 0.15f, 0.058f)
        .Lock(new(26, 62), new(-52, 26), new(14, 13), 0.11f, 0.072f)
        .Lock(new(24, 60), new(68, 48), new(56, 10), 0.12f, 0.06f)
        .Lock(new(25, 72), new(96, 44), new(74, -12), 0.15f, 0.05f);

    private static void Ruffled(Barber barber) => barber.Cap()
        .Curtain(0.016f, new(0.18f, -0.08f), new(0.235f, -0.33f), new(0.29f, -0.3f), new(0.262f, -0.225f), new(0.29f, -0.14f),
            new(0.266f, -0.055f), new(0.272f, 0.045f), new(0.218f, 0.155f), new(0.07f, 0.21f))
        .Lock(new(-15, 70), new(5, 30), new(44, 14), 0.15f, 0.054f)
        .Lock(new(-15, 74), new(50, 52), new(68, -6), 0.16f)
        .Lock(new(-15, 70), new(-36, 30), new(-66, 0), 0.15f, 0.054f);
}
