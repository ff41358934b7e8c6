namespace Velm.Platform.Rendering;

/// <summary>
/// The memory of pictures. Only a full collection frees a large block, so a room's works would pile up a hundred
/// megabytes on their way to the device if each did not hand its block on to the next.
/// </summary>
internal static class PixelBlocks
{
    private const int MostSpares = 5, SmallestSpare = 64 << 10, LargestSpare = 2 << 20;

    private static readonly Lock Gate = new();
    private static readonly List<byte[]> Spares = [];

    /// <summary>A block whose first <paramref name="length"/> bytes are zero.</summary>
    public static byte[] Take(int length)
    {
        lock (Gate)
        {
            if (Spares.Find(block => block.Length >= length && block.Length / 2 <= length) is { } spare)
            {
                Spares.Remove(spare);
                Array.Clear(spare, 0, length);
                return spare;
            }
        }

        return new byte[length];
    }

    public static void Return(byte[] block)
    {
        if (block.Length is < SmallestSpare or > LargestSpare) return;
        lock (Gate)
        {
            if (Spares.Count == MostSpares) Spares.RemoveAt(0);
            Spares.Add(block);
        }
    }
}
