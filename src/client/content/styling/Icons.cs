/*
 * Holds ready-made drawings that buttons, menu rows and other pieces pass to the icon widget,
 * which chooses size and tone, so a path carries shape only. Each field is built once from
 * literals and depends on no other field, so one can be changed or moved alone. In the path text
 * capitals are absolute positions and small letters are steps from the last point, with y growing
 * downwards. Several drawings share an outline or mirror one another by copied numbers, and such
 * sets have to be edited together.
 */
namespace Velm.Content.Styling;

/// <summary>The one set of line icons, as SVG paths on a grid of 24 units.</summary>
public static class Icons
{
    // Ways and marks
    public static readonly Glyph Doorway = new(fill: "M3.5 22V10.5a8.5 8.5 0 0 1 17 0V22zM9 22h7.5V12a3.75 3.75 0 0 0-7.5 0z");
    /// <summary>
    /// Three quarters of a circle of radius 9 about (12, 12): it runs clockwise from the top (12,
    /// 3) to the left (3, 12) and leaves the upper left quarter open.
    /// </summary>
    public static readonly Glyph Arc = new("M12 3a9 9 0 1 1-9 9");
    public static readonly Glyph Close = new("M6 6l12 12M18 6L6 18");
    public static readonly Glyph Check = new("M5 12.5l4.5 4.5L19 7.5");
    public static readonly Glyph Plus = new("M12 5v14M5 12h14");
    public static readonly Glyph Minus = new("M5 12h14");
    /// <summary>
    /// Mirrors ChevronRight about x = 12, where x becomes 24 - x: 15, 8, 15 here and 9, 16, 9
    /// there. Both thus sit equally far from the middle, and changing one alone would make a pair
    /// of them look uneven.
    /// </summary>
    public static readonly Glyph ChevronLeft = new("M15 5l-7 7 7 7");
    public static readonly Glyph ChevronRight = new("M9 5l7 7-7 7");
    public static readonly Glyph ChevronUp = new("M5 15l7-7 7 7");
    public static readonly Glyph ChevronDown = new("M5 9l7 7 7-7");
    public static readonly Glyph ArrowLeft = new("M20 12H4M10.5 5.5L4 12l6.5 6.5");
    public static readonly Glyph ArrowRight = new("M4 12h16M13.5 5.5L20 12l-6.5 6.5");
    public static readonly Glyph Menu = new("M4 7h16M4 12h16M4 17h16");
    /// <summary>
    /// Three rings of radius 0.7, centred at x = 5.5, 12 and 18.5. Each takes two half arcs,
    /// because SVG drops an arc that ends where it starts; the circles in the other icons are split
    /// for the same reason.
    /// </summary>
    public static readonly Glyph More = new(
        "M4.8 12a0.7 0.7 0 1 0 1.4 0a0.7 0.7 0 1 0 -1.4 0zM11.3 12a0.7 0.7 0 1 0 1.4 0a0.7 0.7 0 1 0 -1.4 0z"
        + "M17.8 12a0.7 0.7 0 1 0 1.4 0a0.7 0.7 0 1 0 -1.4 0z");
    /// <summary>
    /// The final v.1 is the dot of the letter: a move alone draws nothing, so the dot needs a
    /// stroke of some length, here a tenth of a unit.
    /// </summary>
    public static readonly Glyph Info = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM12 11v5.5M12 7.7v.1");
    public static readonly Glyph Help = new(
        "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM9.5 9.7a2.5 2.5 0 1 1 3.7 2.2c-.8.5-1.2 1-1.2 1.8M12 16.7v.1");
    public static readonly Glyph Warning = new("M12 4l9 15.5H3zM12 10v4M12 16.8v.1");

    // The lobby
    public static readonly Glyph Home = new("M4 10.5L12 4l8 6.5V20h-5.5v-6h-5v6H4z");
    /// <summary>
    /// The lens is centred at (11, 11) with radius 6.5, so its rim crosses the diagonal near 15.6,
    /// and the handle starts just outside it at 16. ZoomIn repeats both parts.
    /// </summary>
    public static readonly Glyph Search = new("M4.5 11a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM16 16l4.5 4.5");
    public static readonly Glyph Store = new("M5.5 8h13l1 12h-15zM9 11V7a3 3 0 0 1 6 0v4");
    public static readonly Glyph Inventory = new(
        "M4.5 4.5h15q1 0 1 1v2.5q0 1 -1 1h-15q-1 0 -1 -1v-2.5q0 -1 1 -1zM5 9v10.5h14V9M10 13h4");
    /// <summary>
    /// Four rounded squares, each starting after its top left corner. The first starts at x = 5.5
    /// with corners of 1.5, so it spans 5.5 - 1.5 = 4 to 5.5 + 3.5 + 1.5 = 10.5; the next spans
    /// 13.5 to 20, which leaves a gap of 3. To resize one, change its straight runs and keep
    /// opposite runs equal, or the outline no longer meets itself.
    /// </summary>
    public static readonly Glyph Grid = new(
        "M5.5 4h3.5q1.5 0 1.5 1.5v3.5q0 1.5 -1.5 1.5h-3.5q-1.5 0 -1.5 -1.5v-3.5q0 -1.5 1.5 -1.5z"
        + "M15 4h3.5q1.5 0 1.5 1.5v3.5q0 1.5 -1.5 1.5h-3.5q-1.5 0 -1.5 -1.5v-3.5q0 -1.5 1.5 -1.5z"
        + "M5.5 13.5h3.5q1.5 0 1.5 1.5v3.5q0 1.5 -1.5 1.5h-3.5q-1.5 0 -1.5 -1.5v-3.5q0 -1.5 1.5 -1.5z"
        + "M15 13.5h3.5q1.5 0 1.5 1.5v3.5q0 1.5 -1.5 1.5h-3.5q-1.5 0 -1.5 -1.5v-3.5q0 -1.5 1.5 -1.5z");
    public static readonly Glyph Person = new(
        "M8.2 8a3.8 3.8 0 1 0 7.6 0a3.8 3.8 0 1 0 -7.6 0zM4.5 20c.8-3.8 3.6-5.5 7.5-5.5s6.7 1.7 7.5 5.5");
    /// <summary>
    /// The person behind is only hinted at by an open arc and one shoulder line, so that nothing
    /// crosses the figure in front.
    /// </summary>
    public static readonly Glyph People = new(
        "M5.8 8.5a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0 -6.4 0zM3 19c.6-3.2 2.9-4.7 6-4.7s5.4 1.5 6 4.7"
        + "M15.5 5.5a3.2 3.2 0 0 1 0 6M18 14.8c1.6.7 2.6 2 3 4.2");
    public static readonly Glyph Museum = new("M3.5 9L12 4l8.5 5zM6.5 12v5M12 12v5M17.5 12v5M3.5 20h17");
    public static readonly Glyph Mail = new("M5 5.5h14q2 0 2 2v9q0 2 -2 2h-14q-2 0 -2 -2v-9q0 -2 2 -2zM4 8l8 5.5L20 8");
    public static readonly Glyph Lock = new(
        "M7 10.5h10q2 0 2 2v5.5q0 2 -2 2h-10q-2 0 -2 -2v-5.5q0 -2 2 -2zM8.5 10.5V7.5a3.5 3.5 0 0 1 7 0v3");
    public static readonly Glyph Globe = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM3 12h18M12 3c-5 5-5 13 0 18c5-5 5-13 0-18z");
    public static readonly Glyph Coin = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM8.8 8.5L12 16l3.2-7.5");
    /// <summary>
    /// The two upper arcs meet in the notch at (12, 7.7), and the curves at the sides run down to
    /// the point at (12, 19.5). The last curve must end there for the halves to match.
    /// </summary>
    public static readonly Glyph Heart = new(
        "M12 19.5C6 15.5 3.5 12.5 3.5 9.3a4.4 4.4 0 0 1 8.5-1.6a4.4 4.4 0 0 1 8.5 1.6c0 3.2-2.5 6.2-8.5 10.2z");
    public static readonly Glyph Document = new("M6 3.5h8l4.5 4.5v12.5H6zM13.5 3.5v5h5M9.5 13h5.5M9.5 16.5h5.5");
    public static readonly Glyph Upload = new("M12 15V4M7.5 8.5L12 4l4.5 4.5M4.5 15v5h15v-5");
    /// <summary>
    /// The two hooks are the same shape turned by half a circle about (12, 12): a point (11, 7) in
    /// one is (13, 17) in the other. The short diagonal passes through that centre.
    /// </summary>
    public static readonly Glyph Link = new(
        "M9.5 14.5l5-5M11 7l1.8-1.8a4.2 4.2 0 0 1 6 6L17 13M13 17l-1.8 1.8a4.2 4.2 0 0 1-6-6L7 11");
    /// <summary>
    /// The circles are centred at (6, 12), (17.5, 5.5) and (17.5, 18.5). The joining lines start
    /// and end at about their rims, so that none shows inside a circle.
    /// </summary>
    public static readonly Glyph Share = new(
        "M3.5 12a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM15 5.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0z"
        + "M15 18.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM8.3 10.7l7-4M8.3 13.3l7 4");
    public static readonly Glyph Leave = new("M10 4H5v16h5M9.5 12H20M16 8l4 4-4 4");
    public static readonly Glyph Edit = new("M4 20l1-4.5L16 4.5a2.4 2.4 0 0 1 3.5 3.5L8.5 19zM14 6.5l3.5 3.5");

    // In a room
    public static readonly Glyph Settings = new(
        "M4 7h8M17 7h3M4 17h3M12 17h8M12 7a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM7 17a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0z");
    public static readonly Glyph Chat = new("M6.5 4.5h11q3 0 3 3v6q0 3-3 3H11l-4.5 3.8v-3.8q-3 0-3-3v-6q0-3 3-3z");
    public static readonly Glyph Send = new("M20.5 3.5L3.5 10.5l7 3 3 7zM10.5 13.5l10-10");
    public static readonly Glyph Reply = new("M9.5 6L4.5 11l5 5M4.5 11h9q6 0 6 7");
    /// <summary>
    /// After z the pen is back at the start of the outline, (12, 6.5), so the closing V20 draws the
    /// spine from there without a move. Another starting point would shift the spine.
    /// </summary>
    public static readonly Glyph Book = new(
        "M12 6.5C9.5 4.8 6.5 4.5 3.5 5v13.5c3-.5 6-.2 8.5 1.5c2.5-1.7 5.5-2 8.5-1.5V5c-3-.5-6-.2-8.5 1.5zV20");
    public static readonly Glyph Smile = new(
        "M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM8.3 14.2a4.5 4.5 0 0 0 7.4 0M9 9.2v1M15 9.2v1");
    public static readonly Glyph Shirt = new("M9 4L3.5 7l1.8 4L7.5 10v10h9V10l2.2 1 1.8-4L15 4a3 2.6 0 0 1-6 0z");
    public static readonly Glyph Camera = new(
        "M5 7.5h2.8L9.3 5h5.4l1.5 2.5H19q2 0 2 2V17q0 2-2 2H5q-2 0-2-2V9.5q0-2 2-2z"
        + "M8.8 13a3.2 3.2 0 1 0 6.4 0a3.2 3.2 0 1 0 -6.4 0z");
    public static readonly Glyph Eye = new(
        "M2.5 12C5 7.5 8.2 5.5 12 5.5s7 2 9.5 6.5c-2.5 4.5-5.7 6.5-9.5 6.5S5 16.5 2.5 12z"
        + "M9.2 12a2.8 2.8 0 1 0 5.6 0a2.8 2.8 0 1 0 -5.6 0z");
    /// <summary>
    /// Eye with a stroke across it. The first two paths repeat that icon exactly, so that swapping
    /// the two adds or removes only the stroke.
    /// </summary>
    public static readonly Glyph EyeOff = new(
        "M2.5 12C5 7.5 8.2 5.5 12 5.5s7 2 9.5 6.5c-2.5 4.5-5.7 6.5-9.5 6.5S5 16.5 2.5 12z"
        + "M9.2 12a2.8 2.8 0 1 0 5.6 0a2.8 2.8 0 1 0 -5.6 0zM4.5 4l15 16");
    public static readonly Glyph Map = new("M3.5 6.5L9 4.5l6 2 5.5-2v13l-5.5 2-6-2-5.5 2zM9 4.5v13M15 6.5v13");
    public static readonly Glyph Pin = new(
        "M12 21c-4.5-4.5-6.5-7.7-6.5-11a6.5 6.5 0 0 1 13 0c0 3.3-2 6.5-6.5 11z"
        + "M9.8 10a2.2 2.2 0 1 0 4.4 0a2.2 2.2 0 1 0 -4.4 0z");
    /// <summary>
    /// Each stem ends at the right edge of its note head: the heads are centred at x = 6.5 and 16.5
    /// with radius 2.5, which gives 9 and 19.
    /// </summary>
    public static readonly Glyph Music = new(
        "M9 17.5V6l10-2v11.5M4 17.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM14 15.5a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0z");
    /// <summary>
    /// A sun with eight rays. The slanted ones step 1.4 both ways, a length of about 1.98, to match
    /// the straight ones of 2.
    /// </summary>
    public static readonly Glyph Sky = new(
        "M8 12a4 4 0 1 0 8 0a4 4 0 1 0 -8 0zM12 3v2M12 19v2M3 12h2M19 12h2M5.6 5.6L7 7M17 17l1.4 1.4M18.4 5.6L17 7"
        + "M7 17l-1.4 1.4");
    public static readonly Glyph Bell = new(
        "M4.5 17.5c1.3-1.5 1.8-3.2 1.8-7.5a5.7 5.7 0 0 1 11.4 0c0 4.3.5 6 1.8 7.5zM10 20.5h4");
    public static readonly Glyph Flag = new("M5.5 21V4h13l-2.8 4.5 2.8 4.5h-13");
    /// <summary>
    /// The bar reaches 6.3 units both ways from the centre, about 8.9 along the diagonal, and so
    /// ends just within the ring of radius 9.
    /// </summary>
    public static readonly Glyph Block = new("M3 12a9 9 0 1 0 18 0a9 9 0 1 0 -18 0zM5.7 5.7l12.6 12.6");
    public static readonly Glyph Walk = new(
        "M11.3 4.5a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0zM12.3 8.5L11.3 14l3 3 .7 4M11.3 14L8.5 21"
        + "M8 13l.8-3 3.5-1.5 1.7 3.5 2.5 1");
    public static readonly Glyph Run = new(
        "M14.3 4.8a1.7 1.7 0 1 0 3.4 0a1.7 1.7 0 1 0 -3.4 0zM14 8.5l-3 5.5 4 2.5-1.5 4.5M11 14l-2 3H4.5"
        + "M7 10.5L9.5 8l4.5.5 2 3.5h3.5");
    public static readonly Glyph Jump = new("M12 16V4.5M7 9.5l5-5 5 5M6 20h12");
    public static readonly Glyph ZoomIn = new("M4.5 11a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0 -13 0zM16 16l4.5 4.5M8.5 11h5M11 8.5v5");
    /// <summary>
    /// The h0 stands for a straight run of no length: the corners of 3 on either side already make
    /// up the whole width, from 9 to 15, which rounds the ends into a capsule.
    /// </summary>
    public static readonly Glyph Microphone = new(
        "M12 3h0q3 0 3 3v5q0 3 -3 3h0q-3 0 -3 -3v-5q0 -3 3 -3zM6 11.5a6 6 0 0 0 12 0M12 17.5V21");
    /// <summary>
    /// Repeats Microphone and adds the stroke that EyeOff has, so a change to the capsule or its
    /// stand belongs in both.
    /// </summary>
    public static readonly Glyph MicrophoneOff = new(
        "M12 3h0q3 0 3 3v5q0 3 -3 3h0q-3 0 -3 -3v-5q0 -3 3 -3zM6 11.5a6 6 0 0 0 12 0M12 17.5V21M4.5 4l15 16");
    public static readonly Glyph Keyboard = new(
        "M4.5 6h15q2 0 2 2v8q0 2 -2 2h-15q-2 0 -2 -2v-8q0 -2 2 -2zM8 14.5h8M7 10v.1M10.3 10v.1M13.7 10v.1M17 10v.1");
    public static readonly Glyph Mouse = new(
        "M12 3h0q5.5 0 5.5 5.5v7q0 5.5 -5.5 5.5h-0q-5.5 0 -5.5 -5.5v-7q0 -5.5 5.5 -5.5zM12 7v3.5");
    public static readonly Glyph QrCode = new(
        "M5 4h4q1 0 1 1v4q0 1 -1 1h-4q-1 0 -1 -1v-4q0 -1 1 -1zM15 4h4q1 0 1 1v4q0 1 -1 1h-4q-1 0 -1 -1v-4q0 -1 1 -1z"
        + "M5 14h4q1 0 1 1v4q0 1 -1 1h-4q-1 0 -1 -1v-4q0 -1 1 -1zM14 14h2.5v2.5M20 14v.1M14 20h.1M20 17.5V20h-2.5");
    /// <summary>
    /// Drawn as a die that shows five, not as crossing arrows. The dots are centred at 8.7 and 15.3
    /// both ways, with one in the middle at 12.
    /// </summary>
    public static readonly Glyph Shuffle = new(
        "M7 4h10q3 0 3 3v10q0 3 -3 3h-10q-3 0 -3 -3v-10q0 -3 3 -3zM8.3 8.7a0.4 0.4 0 1 0 0.8 0a0.4 0.4 0 1 0 -0.8 0z"
        + "M14.9 8.7a0.4 0.4 0 1 0 0.8 0a0.4 0.4 0 1 0 -0.8 0zM11.6 12a0.4 0.4 0 1 0 0.8 0a0.4 0.4 0 1 0 -0.8 0z"
        + "M8.3 15.3a0.4 0.4 0 1 0 0.8 0a0.4 0.4 0 1 0 -0.8 0zM14.9 15.3a0.4 0.4 0 1 0 0.8 0a0.4 0.4 0 1 0 -0.8 0z");

    // Works and their players
    public static readonly Glyph Picture = new(
        "M5.5 4.5h13q2 0 2 2v11q0 2 -2 2h-13q-2 0 -2 -2v-11q0 -2 2 -2zM4 17l5-5.5 4 4 2.5-2.5 4.5 4.5"
        + "M14.4 9a1.1 1.1 0 1 0 2.2 0a1.1 1.1 0 1 0 -2.2 0z");
    public static readonly Glyph Model = new("M12 3l8 4.5v9L12 21l-8-4.5v-9zM4 7.5l8 4.5 8-4.5M12 12v9");
    public static readonly Glyph Video = new(
        "M5.5 5h13q2.5 0 2.5 2.5v9q0 2.5 -2.5 2.5h-13q-2.5 0 -2.5 -2.5v-9q0 -2.5 2.5 -2.5zM10.2 9.2v5.6L15 12z");
    public static readonly Glyph Text = new("M5.5 7.5V5h13v2.5M12 5v14M9 19h6");
    public static readonly Glyph Poster = new(
        "M7 3h10q1.5 0 1.5 1.5v15q0 1.5 -1.5 1.5h-10q-1.5 0 -1.5 -1.5v-15q0 -1.5 1.5 -1.5z"
        + "M9.5 9a2.5 2.5 0 1 0 5 0a2.5 2.5 0 1 0 -5 0zM9 15h6M9 17.8h3.5");
    /// <summary>
    /// The same triangle serves as line and as fill, which makes it solid; the two texts must stay
    /// equal, or the edge parts from its filling.
    /// </summary>
    public static readonly Glyph Play = new("M8 5.5v13l10.5-6.5z", fill: "M8 5.5v13l10.5-6.5z");
    public static readonly Glyph Pause = new("M8.5 5.5v13M15.5 5.5v13");
    public static readonly Glyph Stop = new("M8 6.5h8q1.5 0 1.5 1.5v8q0 1.5 -1.5 1.5h-8q-1.5 0 -1.5 -1.5v-8q0 -1.5 1.5 -1.5z");
    public static readonly Glyph Rewind = new("M11 6l-6 6 6 6M19 6l-6 6 6 6");
    public static readonly Glyph Forward = new("M5 6l6 6-6 6M13 6l6 6-6 6");
    public static readonly Glyph Volume = new("M4 9.5h3.5L12 5.5v13l-4.5-4H4zM15.5 9.2a4 4 0 0 1 0 5.6M18 6.5a8 8 0 0 1 0 11");
    /// <summary>
    /// Shares the loudspeaker with Volume and puts a cross in place of the waves, so the body stays
    /// still when one replaces the other.
    /// </summary>
    public static readonly Glyph Muted = new("M4 9.5h3.5L12 5.5v13l-4.5-4H4zM16 9.5l5 5M21 9.5l-5 5");
    public static readonly Glyph Expand = new("M4 9V4h5M15 4h5v5M20 15v5h-5M9 20H4v-5");
    public static readonly Glyph Shrink = new("M9 4v5H4M20 9h-5V4M15 20v-5h5M4 15h5v5");

    // The builders
    public static readonly Glyph Move = new(
        "M12 3v18M3 12h18M9.5 5.5L12 3l2.5 2.5M9.5 18.5L12 21l2.5-2.5M5.5 9.5L3 12l2.5 2.5M18.5 9.5L21 12l-2.5 2.5");
    /// <summary>
    /// Runs clockwise, and Reset is its mirror image. Mirroring an arc also flips its sweep flag,
    /// the second of the two: 1 1 here, 1 0 there. The arrowhead's corner lies at (19.5, 9.5),
    /// where the short tail of the arc ends.
    /// </summary>
    public static readonly Glyph Rotate = new("M19.5 13.5A7.6 7.6 0 1 1 18 7.5l1.5 2M19.5 4.5v5h-5");
    public static readonly Glyph Reset = new("M4.5 13.5A7.6 7.6 0 1 0 6 7.5l-1.5 2M4.5 4.5v5h5");
    public static readonly Glyph Scale = new("M5 19L19 5M13 5h6v6M11 19H5v-6");
    public static readonly Glyph Straighten = new("M7.5 5h9q1 0 1 1v8q0 1 -1 1h-9q-1 0 -1 -1v-8q0 -1 1 -1zM3 19h18");
    public static readonly Glyph Undo = new("M8.5 4.5L4 9l4.5 4.5M4 9h10.5a5.2 5.2 0 0 1 0 10.5H9");
    public static readonly Glyph Trash = new("M4.5 7h15M9.5 7V4h5v3M6.5 7l.8 13h9.4l.8-13M10.3 11v5M13.7 11v5");
    public static readonly Glyph Save = new("M4.5 4.5h12l3 3v12h-15zM8.5 4.5v4h6v-4M8 19.5v-6h8v6");
    public static readonly Glyph Frame = new(
        "M4.5 3.5h15q1 0 1 1v15q0 1 -1 1h-15q-1 0 -1 -1v-15q0 -1 1 -1z"
        + "M8.5 8h7q0.5 0 0.5 0.5v7q0 0.5 -0.5 0.5h-7q-0.5 0 -0.5 -0.5v-7q0 -0.5 0.5 -0.5z");
    /// <summary>
    /// The upright joints are staggered as in brickwork: at x = 12 in the upper and lower rows, at
    /// 8 and 16 in the middle one.
    /// </summary>
    public static readonly Glyph Wall = new(
        "M3.5 5.5h17v13h-17zM3.5 9.8h17M3.5 14.2h17M12 5.5v4.3M8 9.8v4.4M16 9.8v4.4M12 14.2v4.3");
    public static readonly Glyph Colour = new("M12 3.5c4.3 4.6 6.3 7.8 6.3 10.7a6.3 6.3 0 0 1-12.6 0c0-2.9 2-6.1 6.3-10.7z");
    public static readonly Glyph AlignLeft = new("M4 6h16M4 12h10M4 18h13");
    /// <summary>
    /// The three alignment icons share lines of 16, 10 and 13 units and differ only in where these
    /// start. Here half of what is left over goes before each: (16 - 10) / 2 = 3 puts the second at
    /// x = 7.
    /// </summary>
    public static readonly Glyph AlignCenter = new("M4 6h16M7 12h10M5.5 18h13");
    public static readonly Glyph AlignRight = new("M4 6h16M10 12h10M7 18h13");
}
