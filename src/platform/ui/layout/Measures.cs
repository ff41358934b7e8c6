using System.Diagnostics.CodeAnalysis;

namespace Velm.Platform.UI;

/// <summary>The two directions of the screen.</summary>
public enum Axis { X, Y }

/// <summary>Where something goes in more room than it needs. The start is the left or the top.</summary>
public enum Align { Start, Center, End, Stretch }

/// <summary>The nine places of a rectangle.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

/// <summary>How long something would like to be, and how short it can be made.</summary>
public readonly record struct Extent(float Least, float Preferred)
{
    public Extent(float exactly) : this(exactly, exactly) { }

    public static Extent Max(Extent a, Extent b) => new(MathF.Max(a.Least, b.Least), MathF.Max(a.Preferred, b.Preferred));

    public static Extent operator +(Extent a, Extent b) => new(a.Least + b.Least, a.Preferred + b.Preferred);

    public static Extent operator +(Extent a, float length) => a + new Extent(length);

    /// <summary>The preferred length, cut down as far as need be and can be.</summary>
    public float Within(float room) => MathF.Max(MathF.Min(Preferred, room), Least);
}

/// <summary>Distances from the four edges. A number stands for all four, a pair for (horizontal, vertical).</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) pair) => new(pair.Horizontal, pair.Vertical);
}

/// <summary>The arithmetic of <see cref="Anchor"/>.</summary>
[SuppressMessage("Naming", "CA1708", Justification = "The analyzer takes the compiler's names of the extension blocks.")]
public static class Alignments
{
    extension(Anchor anchor)
    {
        /// <summary>The place as shares of a rectangle, from its bottom left.</summary>
        public Vector2 Point => new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
    }

    extension(Align align)
    {
        /// <summary>The share of the spare room that comes first.</summary>
        internal float Share => align == Align.Stretch ? 0 : (int)align / 2f;
    }
}
