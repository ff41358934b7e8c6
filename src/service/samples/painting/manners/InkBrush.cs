using System.Numerics;

namespace Velm.Service.Samples.Painting.Manners;

/// <summary>The marks of a soft brush on mulberry paper. Palette: paper, ink, one colour.</summary>
internal static class InkBrush
{
    private static readonly Vector3 Cinnabar = Palette.Parse("b5372a");

    /// <summary>A loaded stroke that bleeds a little into the paper.</summary>
    public static void Wet(Sheet sheet, Vector2[] outline, float tone)
    {
        sheet.Fill(outline, sheet.Colours[1], tone * 0.3f, 3.5f);
        sheet.Fill(outline, sheet.Colours[1], tone * 0.88f, 0.7f);
    }

    /// <summary>A stroke drawn hair by hair, each running dry in its own time.</summary>
    public static void Dry(Sheet sheet, Vector2[] spine, Func<float, float> halfWidth, float tone, float dryness)
    {
        var hairs = (int)Math.Clamp(halfWidth(0.3f) * 2, 5, 110);
        var seed = sheet.Between(0, 99);
        for (var hair = 0; hair < hairs; hair++)
        {
            var side = hair * 2f / (hairs - 1) - 1;
            var run = new List<Vector2>();
            for (var i = 0; i < spine.Length; i++)
            {
                var t = i / (spine.Length - 1f);
                var touches = Noise.Cloud(seed + hair * 0.09f, t * 1.7f) + 0.75f > dryness * t;
                if (touches) run.Add(spine[i] + Shapes.Heading(Shapes.AngleAt(spine, i) + Shapes.Up) * side * halfWidth(t));
                if (touches && i < spine.Length - 1) continue;
                if (run.Count > 1)
                {
                    sheet.Line(run, 2.4f, sheet.Colours[1], tone * (0.42f + 0.3f * side * side + sheet.Between(0, 0.15f)));
                }

                run.Clear();
            }
        }
    }

    /// <summary>A pale wash laid round a disc of bare paper; with light ink on dark paper the disc is filled.</summary>
    public static void Moon(Sheet sheet, Vector2 centre, float radius) => sheet.Shade((x, y, paper) =>
    {
        var away = Vector2.Distance(new Vector2(x, y), centre) / radius;
        var wash = Noise.Step(0.99f, 1.01f, away) * Noise.Step(3.4f, 0.6f, away + Noise.Cloud(x / 330f, y / 130f));
        var moonlight = sheet.Colours[1].X > paper.X ? 0.72f * Noise.Step(1.01f, 0.99f, away) : 0;
        return Vector3.Lerp(paper, sheet.Colours[1], wash * 0.17f + moonlight);
    });

    /// <summary>Adds the inscription and the painter's seal, then lets the paper's fibres show.</summary>
    public static void Sign(Sheet sheet, string inscription, Vector2 top)
    {
        const float letterSize = 30, sealSize = 44;
        sheet.WriteDown(inscription, top, Lettering.Serif, letterSize, sheet.Colours[1]);
        var seal = top + new Vector2(-sealSize / 2, inscription.Sum(letter => letter == ' ' ? 0.4f : 1.08f) * letterSize + 26);
        sheet.Box(seal.X, seal.Y, sealSize, sealSize, Cinnabar, 0.92f, 0.8f);
        sheet.Write("묵", seal + new Vector2(5, 35), Lettering.Serif, 35, sheet.Colours[0]);
        Grain.Print(sheet, 0.55f);
        Grain.Paper(sheet);
    }
}
