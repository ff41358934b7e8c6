/*
 * Lists the outfits and paints the fronts and backs of their trunks. The entries of All set
 * colours and measures and hold painting delegates, which run only when they are given a Brush.
 * The drawing is in millimetres, with x 0 down the middle and y the height, on the same scale as
 * Hem. Later strokes cover earlier ones, so their order is part of the design. Mirrored takes one
 * half of a symmetrical motif and serves both sides.
 */
namespace Velm.Content.Avatar;

/// <summary>The outfits, in the order of their stored indices.</summary>
internal static class Outfits
{
    /// <summary>
    /// Static fields are initialised from top to bottom and All reads these colours while it is
    /// built, so they must stay above it or the outfits would get empty colours.
    /// </summary>
    private static readonly Color White = Color.Rgb(0xFBFAF7), Black = Color.Rgb(0x303037), Indigo = Color.Rgb(0x4B3BB5);
    private static readonly Color Denim = Color.Rgb(0x47709F), Brown = Color.Rgb(0x7B5236), Brass = Color.Rgb(0xE0B45A);
    private static readonly Color Beige = Color.Rgb(0xDFC8A4), Red = Color.Rgb(0xD2483F), Mustard = Color.Rgb(0xEDB73E);
    private static readonly Color Green = Color.Rgb(0x5E9B72), Pink = Color.Rgb(0xF2A7B5), Leather = Color.Rgb(0x52341F);
    /// <summary>
    /// Translucent black darkens whatever cloth lies beneath, so one value suits every outfit.
    /// </summary>
    private static readonly Color Seam = Color.Black.WithAlpha(0.2f);

    /// <summary>
    /// Where a band is painted at the waist it straddles the outfit's Hem, such as 714 to 748 for a
    /// hem of 720. Move both together, or the edge of the top will show.
    /// </summary>
    public static readonly Outfit[] All =
    [
        new("white_suit", White, Color.Rgb(0xECE9E2), Color.Rgb(0xA9713F))
        {
            // The hem is at 660 because the seams of Vent end there. The pocket square is added to
            // the brush that Jacket returns and outside Mirrored, so it appears on one side only.
            Hem = 660, Cuffs = Color.Rgb(0x9DBBDD), Collar = White, Soles = Leather, Back = Vent,
            Front = brush => Jacket(brush, shirt: Color.Rgb(0x9DBBDD), lapel: Color.Rgb(0xE9E5DC), buttons: Brass)
                .Fill(Indigo, "M82 1010 L94 1034 L106 1018 L116 1030 L122 1012 Z"),
        },
        new("black_suit", Black, Black.Shade(0.9f), Black.Shade(0.6f))
        {
            Hem = 660, Cuffs = White, Collar = White, Soles = Leather, Back = Vent,
            Front = brush => Jacket(brush, shirt: White, lapel: Color.Rgb(0x4A4A55), buttons: Color.Rgb(0xB9B9C2))
                .Fill(Color.Rgb(0x9C2F3F), "M-15 1165 H15 L8 1135 L19 1000 L0 950 L-19 1000 L-8 1135 Z"),
        },
        new("denim_workwear", Denim, Denim, Color.Rgb(0xC8913F))
        {
            Hem = 780, Flare = 0, Cuffs = Color.Rgb(0xA9C3DE), TurnUps = Color.Rgb(0xA9C3DE), Soles = Leather,
            Front = Workwear,
            Back = brush => brush.Band(Leather, 770, 806).Line(Brass, 3, "M-170 1070 L0 1040 L170 1070")
                .Mirrored(half => half.Line(Brass, 3, "M35 745 H115 V685 L75 665 L35 685 Z")),
        },
        new("painters_smock", Color.Rgb(0x8FB3AE), Color.Rgb(0x4D4A57), Brown)
        {
            Hem = 530, Flare = 0.04f, Collar = Red, Cuffs = White, Front = Smock,
            Back = brush => brush.Line(White, 16, "M-220 850 H220 M0 850 L-30 750 M0 850 L34 760")
                .Mirrored(half => half.Line(White, 13, "M0 850 C70 920 80 820 0 850")),
        },
        new("beige_sweatshirt", Beige, Color.Rgb(0x5B7AA3), White)
        {
            Flare = 0.018f, TurnUps = Color.Rgb(0x9DB4D0), Back = Ribbing,
            Front = brush => Ribbing(brush.Line(Seam, 4, "M-26 1160 L0 1122 L26 1160")
                .Dot(White, 0, 990, 58).Dot(Color.Rgb(0xE58A55), 16, 1008, 16)
                .Fill(Green, "M-50 961 L-18 1004 L6 972 L22 988 L48 958 Q0 904 -50 961 Z")),
        },
        new("velm_sweatshirt", Black, Black.Shade(1.25f), White)
        {
            Flare = 0.018f, Cuffs = Indigo, Collar = Indigo, Soles = Indigo,
            Front = brush => Wordmark(brush), Back = brush => Wordmark(brush),
        },
        new("blooming_jacket", Pink, Color.Rgb(0xF4EDDD), Green)
        {
            Hem = 720, Flare = 0.02f, Cuffs = Green, Collar = Green, Back = brush => Blossoms(brush),
            Front = brush => Blossoms(brush).Fill(White, "M-40 1220 H40 L30 716 H-30 Z")
                .Mirrored(half => half.Line(Green, 12, "M44 1220 L34 724")),
        },
        new("brown_braces", Color.Rgb(0xF7F0E1), Brown, Leather)
        {
            Hem = 810, Flare = 0, TurnUps = Brown.Shade(1.25f), Collar = White, Soles = Beige, Front = Braces,
            Back = brush => brush.Band(Brown.Shade(0.8f), 780, 816).Mirrored(half => half.Line(Brown, 30, "M-55 815 L105 1200")),
        },
    ];

    /// <summary>
    /// Goes from the shirt outwards: the shadow where the fronts part below 750, the seam, the
    /// lapels over the shirt's edges, then the buttons on the seam. It returns the brush so that a
    /// suit can add its own detail on top, as the black one does with its tie.
    /// </summary>
    private static Brush Jacket(Brush brush, Color shirt, Color lapel, Color buttons) => brush
        .Fill(shirt, "M-66 1220 H66 L54 1080 L0 900 L-54 1080 Z")
        .Fill(Color.Black.WithAlpha(0.3f), "M0 750 L26 654 H-26 Z")
        .Line(Seam, 4, "M0 900 V750")
        .Mirrored(half =>
        {
            // Used for both the fill and the stitching, so that they cannot drift apart. Its tip
            // at 890 reaches 10 below the shirt's and hides that corner.
            const string outline = "M62 1190 L100 1115 L80 1098 L98 1075 L0 890 L48 1080 Z";
            half.Fill(lapel, outline).Line(Seam, 4, outline).Line(lapel, 16, "M78 772 L132 778")
                .Line(Seam, 3, "M72 762 L138 768");
            half.Line(Seam, 3, "M0 1160 L26 1122 L50 1160");
        })
        .Dot(buttons, 0, 862, 10)
        .Dot(buttons, 0, 796, 10);

    private static void Vent(Brush brush) => brush.Line(Seam, 4, "M0 1170 V660");

    /// <summary>
    /// Runs from just under the default hem of 680. It returns nothing, so the sweatshirt's front
    /// passes it a brush whose picture is already painted.
    /// </summary>
    private static void Ribbing(Brush brush) => brush.Band(Seam.WithAlpha(0.1f), 674, 722);

    private static void Workwear(Brush brush)
    {
        // The belt is painted across the button strip and the buckle over the belt.
        brush.Line(Denim.Shade(0.82f), 30, "M0 1170 V660").Band(Leather, 770, 806).Line(Brass, 7, "M-20 770 H20 V806 H-20 Z");
        brush.Mirrored(half => half
            .Fill(Denim.Shade(1.25f), "M0 1150 L52 1100 L92 1165 L50 1200 Z")
            .Fill(Denim.Shade(0.85f), "M44 1050 H124 V975 L84 958 L44 975 Z")
            .Line(Brass, 3, "M44 1050 H124 V975 L84 958 L44 975 Z M44 1022 H124 M84 765 Q92 705 160 700")
            .Dot(Brass, 84, 1022, 7));
        // Puts buttons at 860, 935, 1010 and 1085, clear of the belt, which ends at 806.
        for (var height = 860; height < 1120; height += 75) brush.Dot(Brass, 0, height, 8);
    }

    private static void Smock(Brush brush)
    {
        brush.Fill(White, "M-82 1075 H82 Q88 900 160 860 L180 548 H-180 L-160 860 Q-88 900 -82 1075 Z");
        brush.Mirrored(half => half.Line(White, 16, "M72 1070 L84 1200").Fill(Red, "M0 1150 L58 1092 L22 1070 Z"))
            .Dot(Red, 0, 1146, 19);
        // The brushes come before the pocket, whose top at 790 then hides the handles' lower ends
        // at 760.
        brush.Line(Brown, 9, "M-30 760 L-46 870 M6 760 L14 880").Oval(Indigo, -48, 884, 10, 20).Oval(Red, 15, 894, 10, 20);
        brush.Fill(Beige, "M-78 790 H78 V720 Q78 680 40 680 H-40 Q-78 680 -78 720 Z");
        (Color, int, int)[] splashes =
            [(Mustard, 36, 990), (Denim, -34, 1010), (Green, 112, 770), (Red, -116, 650), (Denim, 84, 612), (Mustard, -20, 600)];
        // Comes last so that paint lands on apron and pocket alike. Each splash has two droplets:
        // the one at (36, 990) puts them at (60, 970) and (22, 1014).
        foreach (var (paint, x, y) in splashes)
        {
            brush.Oval(paint, x, y, 20, 16).Dot(paint, x + 24, y - 20, 7).Dot(paint, x - 14, y + 24, 5);
        }
    }

    private static Brush Wordmark(Brush brush) => brush
        .Band(Indigo, 674, 716)
        .Line(White, 13, "M-108 1046 L-82 972 L-56 1046 M-46 998 H-6 C-8 1030 -48 1028 -47 996 C-46 970 -20 968 -10 978")
        .Line(White, 13, "M16 1050 V972 M42 972 V1020")
        .Line(White, 13, "M42 1004 C48 1026 72 1026 72 1002 V972 M72 1002 C78 1026 102 1026 102 1002 V972")
        .Line(Color.Rgb(0x8B7CF0), 9, "M-104 938 H102");

    /// <summary>
    /// Returns the brush because the front goes on to paint a shirt over the flowers. For that
    /// reason it is wrapped in a lambda where an Action is needed, which a method with a result
    /// cannot stand in for.
    /// </summary>
    private static Brush Blossoms(Brush brush)
    {
        Color[] petals = [White, Mustard, Color.Rgb(0xD9577A)];
        for (var flower = 0; flower < 20; flower++)
        {
            // Makes five rows of four.
            var (row, column) = Math.DivRem(flower, 4);
            // Odd rows move 40 sideways and odd columns 18 up, to break the grid: flower 5 is row
            // 1, column 1, at (-22, 890). The lowest flowers, at 790, stay clear of the band that
            // ends at 748.
            var (x, y) = (column * 84 - 146 + row % 2 * 40, 790 + row * 82 + column % 2 * 18);
            brush.Oval(Green, x + 25, y - 22, 15, 8);
            for (var petal = 0; petal < 5; petal++)
            {
                // The angle is in half-turns, so 0.4 is 72 degrees and five petals close the ring.
                // Adding the flower's number turns every odd one upside down.
                var (sine, cosine) = float.SinCosPi(0.4f * petal + flower);
                brush.Dot(petals[flower % 3], x + 16 * cosine, y + 16 * sine, 12);
            }

            // Taking the next colour in the list keeps the middle different from its petals.
            brush.Dot(petals[(flower + 1) % 3], x, y, 8);
        }

        return brush.Band(Green, 714, 748);
    }

    private static void Braces(Brush brush)
    {
        // The seam is broken between 780 and 816 to leave the waistband plain.
        brush.Band(Brown.Shade(0.8f), 780, 816).Line(Seam, 3, "M0 1150 V816 M0 780 V660");
        // Puts buttons at 880, 950 and 1020; the next would be at 1090, too close to the bow tie.
        for (var height = 880; height < 1080; height += 70) brush.Dot(Beige, 0, height, 7);
        brush.Mirrored(half => half
            .Line(Brown, 30, "M78 815 L94 1200").Dot(Brass, 78, 800, 11).Line(Brass, 8, "M72 960 H96")
            .Fill(Green.Shade(0.75f), "M0 1134 L48 1160 V1104 Z"));
        // Painted last to cover the point at 1134 where the two halves of the bow meet.
        brush.Dot(Green.Shade(0.6f), 0, 1133, 12);
    }
}
