namespace Velm.Platform.Rendering;

/// <summary>
/// Shrinks a picture as its rows arrive, top row first: each pixel of the result is the mean of the area that it covers.
/// It keeps two rows of sums, so a large picture is never held whole.
/// </summary>
internal sealed class AreaShrink
{
    private readonly Picture target;
    private readonly int sourceWidth, sourceHeight;
    private readonly float down;
    private readonly int[] firstColumn;
    private readonly float[] firstShare, columnWeight;
    private Vector4[] current, next;
    private float currentWeight, nextWeight;
    private int sourceRow;

    /// <summary>Fills <paramref name="target"/>, which is no larger than the source on either side.</summary>
    public AreaShrink(int sourceWidth, int sourceHeight, Picture target)
    {
        if (target.Width > sourceWidth || target.Height > sourceHeight) throw new ArgumentOutOfRangeException(nameof(target));
        (this.target, this.sourceWidth, this.sourceHeight) = (target, sourceWidth, sourceHeight);
        var across = (float)sourceWidth / target.Width;
        down = (float)sourceHeight / target.Height;
        (current, next) = (new Vector4[target.Width], new Vector4[target.Width]);

        // A source pixel is no larger than a target pixel, so it falls in one or two of them on each axis.
        (firstColumn, firstShare, columnWeight) = (new int[sourceWidth], new float[sourceWidth], new float[target.Width]);
        for (var x = 0; x < sourceWidth; x++)
        {
            var (column, share) = Split(x, across, target.Width);
            (firstColumn[x], firstShare[x]) = (column, share);
            columnWeight[column] += share;
            if (share < 1 && column + 1 < target.Width) columnWeight[column + 1] += 1 - share;
        }
    }

    public bool IsComplete => sourceRow == sourceHeight;

    /// <summary>Takes the next row: RGBA with colours multiplied by alpha, as a picture's bytes hold them.</summary>
    public void Add(ReadOnlySpan<byte> row)
    {
        if (IsComplete) throw new InvalidOperationException("Every row is in.");
        var y = sourceRow++;
        var (rowTarget, upper) = Split(y, down, target.Height);
        var (lower, straddles) = (1 - upper, upper < 1 && rowTarget + 1 < target.Height);
        for (var x = 0; x < sourceWidth; x++)
        {
            var pixel = new Vector4(row[4 * x], row[4 * x + 1], row[4 * x + 2], row[4 * x + 3]);
            var (column, share) = (firstColumn[x], firstShare[x]);
            current[column] += pixel * (share * upper);
            if (straddles) next[column] += pixel * (share * lower);
            if (share >= 1 || column + 1 == current.Length) continue;
            current[column + 1] += pixel * ((1 - share) * upper);
            if (straddles) next[column + 1] += pixel * ((1 - share) * lower);
        }

        currentWeight += upper;
        if (straddles) nextWeight += lower;
        if (straddles || IsComplete || Split(y + 1, down, target.Height).Index > rowTarget) Finish(rowTarget);
    }

    /// <summary>The target pixel that source pixel <paramref name="at"/> starts in, and the share of it there.</summary>
    private static (int Index, float Share) Split(int at, float ratio, int count)
    {
        var index = Math.Min((int)(at / ratio), count - 1);
        return (index, Math.Clamp((index + 1) * ratio - at, 0, 1));
    }

    private void Finish(int row)
    {
        var bytes = target.Bytes.Slice(row * target.Width * Picture.BytesPerPixel, target.Width * Picture.BytesPerPixel);
        for (var x = 0; x < current.Length; x++)
        {
            var mean = Vector4.Clamp(current[x] / (columnWeight[x] * currentWeight) + new Vector4(0.5f), Vector4.Zero, new(255));
            (bytes[4 * x], bytes[4 * x + 1], bytes[4 * x + 2], bytes[4 * x + 3]) =
                ((byte)mean.X, (byte)mean.Y, (byte)mean.Z, (byte)mean.W);
        }

        (current, next, currentWeight, nextWeight) = (next, current, nextWeight, 0);
        Array.Clear(next);
    }
}
