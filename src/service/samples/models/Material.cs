/*
 * Describes surfaces by colour, roughness, metal and glow, and holds the shared set that the
 * shapes draw on. Being a record, a material equals any other with the same values, and Model uses
 * that to gather patches into one part per material. A change to any value, even the name,
 * therefore makes a separate part.
 */
using System.Numerics;
using Velm.Service.Samples.Painting;

namespace Velm.Service.Samples.Models;

/// <summary>What a model's part is made of. The colour is as seen on screen; <see cref="Linear"/> is as light adds up.</summary>
internal sealed record Material(string Name, string Colour, float Roughness = 0.8f, float Metallic = 0, bool Glows = false)
{
    public static readonly Material WhitePaint = new("White paint", "f1eee8"), BlackPaint = new("Charcoal paint", "38373a");
    public static readonly Material RedPaint = new("Red lacquer", "a83a2e", 0.4f), GreenPaint = new("Sage paint", "7f9784");
    public static readonly Material Oak = new("Oak", "c79c66", 0.6f), Walnut = new("Walnut", "654430", 0.5f);
    public static readonly Material Brass = new("Brass", "d6ac58", 0.3f, 0.6f), Bronze = new("Bronze", "b57a45", 0.3f, 0.6f);
    public static readonly Material Porcelain = new("Porcelain", "f4f2e9", 0.2f), Celadon = new("Celadon", "8fb8a4", 0.2f);
    public static readonly Material Marble = new("Marble", "ece7de", 0.35f), Basalt = new("Basalt", "55565a", 0.7f);
    public static readonly Material Terracotta = new("Terracotta", "bd7350"), Soil = new("Soil", "3b2d24", 1);
    public static readonly Material Leaf = new("Leaf", "5a9150", 0.5f), Needles = new("Needles", "42704c");
    public static readonly Material Linen = new("Linen", "e2d7c2", 1), Leather = new("Tan leather", "a9683c", 0.5f);
    public static readonly Material Indigo = new("Indigo wool", "44507f", 1), Velvet = new("Red velvet", "8f2532", 1);
    public static readonly Material Blossom = new("Blossom", "ee94a2"), Fruit = new("Orange peel", "f0942a", 0.45f);
    public static readonly Material LampShade = new("Lit paper", "ffe6b8", 1, Glows: true);

    /// <summary>
    /// Worked out afresh on each read. Raising to 2.2 approximates the screen's curve: 0 and 1 stay
    /// put while 0.5 falls to about 0.22. GlbWriter needs this form, since glTF colour factors are
    /// linear.
    /// </summary>
    public Vector3 Linear => ToLinear(Palette.Parse(Colour));

    private static Vector3 ToLinear(Vector3 seen) =>
        new(MathF.Pow(seen.X, 2.2f), MathF.Pow(seen.Y, 2.2f), MathF.Pow(seen.Z, 2.2f));
}
