/*
 * Each write fills the front of the caller's buffer and moves past it, so the buffer must have
 * room for every field; a short one throws.
 */
using System.Buffers.Binary;

namespace Velm.Presence.Connection;

/// <summary>Writes big-endian fields one after another.</summary>
internal ref struct BinaryWriter2(Span<byte> buffer)
{
    private Span<byte> rest = buffer;

    public void Write(float value)
    {
        BinaryPrimitives.WriteSingleBigEndian(rest, value);
        rest = rest[sizeof(float)..];
    }

    public void Write(Vector3 value)
    {
        Write(value.X);
        Write(value.Y);
        Write(value.Z);
    }
}
