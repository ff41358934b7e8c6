/*
 * Composes the guide's scenes from the shapes of GuideSketch; GuidePage refers to them as
 * delegates. Each scene starts on a wall and floor that are already painted, and its order of
 * calls decides what lies in front. Coordinates are the sketch's units, with y growing downwards.
 */
using static Velm.Gallery.Guide.GuideSketch;

namespace Velm.Gallery.Guide;

/// <summary>What each illustration of the guide shows.</summary>
internal static class GuideSketches
{
    private const uint Pencil = 0xCFC9C0;

    public static void Walking(GuideSketch sketch)
    {
        HangThree(sketch);
        sketch.Visitor(125, 136, Indigo);
        sketch.Line("M152 134c30 2 62 0 88-12m-10-1l10 1-6 8");
        sketch.Line("M100 134H76m7-5l-7 5 7 5");
    }

    public static void Looking(GuideSketch sketch)
    {
        HangThree(sketch);
        // Two curved arrows that mirror each other about x 180, where the visitor stands: one runs
        // from 150 to 110, the other from 210 to 250.
        sketch.Line("M150 136c-40-4-52-12-40-20m-9 0h9v8M210 136c40-4 52-12 40-20m9 0h-9v8");
        sketch.Visitor(180, 138, Indigo);
        sketch.Badge(300, 126, Icons.Mouse);
    }

    public static void Flying(GuideSketch sketch)
    {
        sketch.Painting(80, 62, 52, 1);
        sketch.Painting(268, 44, 70, 2);
        // The feet rise from 134 to 80 while the shadow stays at 134, and the strokes below fill
        // the gap between them.
        sketch.Visitor(170, 134, Indigo, lift: 54);
        sketch.Line("M161 92v12M170 94v22M179 92v12");
    }

    public static void Viewing(GuideSketch sketch)
    {
        sketch.Painting(140, 52, 96, 0);
        sketch.Block(218, 18, 96, 70, White, 6);
        sketch.Line("M230 32h44", 0x2B2826, 4);
        sketch.Line("M230 47h72M230 56h72M230 65h72M230 74h40", Pencil);
        sketch.Badge(180, 80, Icons.Mouse);
        sketch.Visitor(62, 136, Indigo);
    }

    public static void Meeting(GuideSketch sketch)
    {
        sketch.Painting(58, 52, 52, 2);
        sketch.Painting(302, 52, 52, 1);
        sketch.Visitor(148, 136, Indigo, waves: true);
        sketch.Visitor(212, 132, Coral);
        sketch.Badge(144, 54, Icons.Smile);
        sketch.Badge(216, 50, Icons.Chat, Coral);
    }

    private static void HangThree(GuideSketch sketch)
    {
        sketch.Painting(66, 48, 52, 1);
        sketch.Painting(180, 42, 68, 0);
        sketch.Painting(294, 48, 52, 2);
    }
}
