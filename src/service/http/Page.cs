namespace Velm.Service.Http;

/// <summary>The part of a list that a call asks for; pages count from 1.</summary>
internal readonly record struct Page(int Number, int Size)
{
    private const int Largest = 10_000;

    /// <summary>A size that is absent or not positive stands for the usual one.</summary>
    public static Page Of(Call call, string sizeField, int usualSize)
    {
        var size = call.Int(sizeField, whenAbsent: 0);
        return new Page(call.IntBetween("page", 1, Largest, whenAbsent: 1), size > 0 ? Math.Min(size, Largest) : usualSize);
    }

    public bool IsLastOf(int count) => Number * Size >= count;

    public List<T> Cut<T>(IEnumerable<T> all) => [.. all.Skip((Number - 1) * Size).Take(Size)];
}
