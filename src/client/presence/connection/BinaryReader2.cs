using System.Buffers.Binary;

namespace Velm.Presence.Connection;

/// <summary>
/// Reads big-endian fields from the front of a payload, and throws when it is cut short or a number is not finite.
/// </summary>
internal struct BinaryReader2(ReadOnlyMemory<byte> payload)
{
    /// <summary>What has not been read yet.</summary>
    public ReadOnlyMemory<byte> Rest { get; private set; } = payload;

    public byte ReadByte() => Take(1)[0];

    public bool ReadFlag() => ReadByte() != 0;

    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    public float ReadSingle() =>
        BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float))) is var value && float.IsFinite(value)
            ? value
            : throw new NotFiniteNumberException();

    public Vector3 ReadVector3() => new(ReadSingle(), ReadSingle(), ReadSingle());

    private ReadOnlySpan<byte> Take(int count)
    {
        if (Rest.Length < count) throw new EndOfStreamException();
        var taken = Rest.Span[..count];
        Rest = Rest[count..];
        return taken;
    }
}
