using System.Buffers.Binary;
using System.Text.Json;
using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>The two chunks of a glTF binary file, and checked access to the numbers and images in them.</summary>
internal sealed class GlbFile
{
    private const int HeaderBytes = 12, ChunkHeaderBytes = 8, MaxJsonBytes = 16 << 20;

    // Many accessors may name the same bytes, so the size of the file does not bound what they unpack to.
    private const long MaxElementsRead = 12_000_000;

    private readonly ReadOnlyMemory<byte> binary;
    private readonly Dictionary<object, byte[]> inlineData = new(ReferenceEqualityComparer.Instance);
    private long elementsRead;

    public GlbFile(ReadOnlyMemory<byte> file)
    {
        if (!file.Span.StartsWith("glTF\u0002\0\0\0"u8)) throw new InvalidDataException("The file is not a glTF 2 binary model.");
        var json = Chunk(file[HeaderBytes..]);
        if (json.Length > MaxJsonBytes) throw Refusal("is too large");
        var rest = file[(HeaderBytes + ChunkHeaderBytes + json.Length)..];
        binary = rest.IsEmpty ? default : Chunk(rest);
        Document = JsonSerializer.Deserialize<GltfDocument>(json.Span, JsonSerializerOptions.Web) ?? new();
    }

    public GltfDocument Document { get; }

    public ReadOnlyMemory<byte> ImageBytes(GltfImage image) =>
        image.BufferView is { } view ? Bytes(At(Document.BufferViews, view)) : Inline(image, image.Uri);

    /// <summary>An accessor's elements; what an element lacks of four numbers is taken from (0, 0, 0, 1).</summary>
    public T[] Read<T>(int accessorIndex, Func<Vector4, T> convert)
    {
        var accessor = At(Document.Accessors, accessorIndex);
        if (accessor is not { BufferView: { } viewIndex, Sparse: null }) throw Refusal("has sparse data");
        if (accessor.Count < 0 || (elementsRead += accessor.Count) > MaxElementsRead) throw Refusal("is too large");

        var view = At(Document.BufferViews, viewIndex);
        var bytes = Bytes(view).Span[accessor.ByteOffset..];
        var (width, size) = (WidthOf(accessor.Type), SizeOf(accessor.ComponentType));
        var stride = view.ByteStride > 0 ? view.ByteStride : width * size;
        if ((accessor.Count - 1L) * stride + width * size > bytes.Length) throw Refusal("ends early");

        var elements = new T[accessor.Count];
        for (var i = 0; i < elements.Length; i++)
        {
            var element = Vector4.UnitW;
            for (var lane = 0; lane < width; lane++) element[lane] = Number(bytes[(i * stride + lane * size)..], accessor);
            elements[i] = convert(element);
        }

        return elements;
    }

    private static ReadOnlyMemory<byte> Chunk(ReadOnlyMemory<byte> bytes) =>
        bytes.Slice(ChunkHeaderBytes, BinaryPrimitives.ReadInt32LittleEndian(bytes.Span));

    private static int WidthOf(string? type) => type switch
    {
        "SCALAR" => 1,
        "VEC2" => 2,
        "VEC3" => 3,
        "VEC4" => 4,
        _ => throw Refusal("has vertices of an unknown kind"),
    };

    private static int SizeOf(GltfNumber type) => type switch
    {
        GltfNumber.SByte or GltfNumber.Byte => 1,
        GltfNumber.Short or GltfNumber.UShort => 2,
        GltfNumber.UInt or GltfNumber.Float => 4,
        _ => throw Refusal("has numbers of an unknown kind"),
    };

    // A float holds every index exactly, since no model within our limits has 2^24 vertices.
    private static float Number(ReadOnlySpan<byte> bytes, GltfAccessor accessor)
    {
        (float value, float full) = accessor.ComponentType switch
        {
            GltfNumber.SByte => ((sbyte)bytes[0], sbyte.MaxValue),
            GltfNumber.Byte => (bytes[0], byte.MaxValue),
            GltfNumber.Short => (BinaryPrimitives.ReadInt16LittleEndian(bytes), short.MaxValue),
            GltfNumber.UShort => (BinaryPrimitives.ReadUInt16LittleEndian(bytes), ushort.MaxValue),
            GltfNumber.UInt => (BinaryPrimitives.ReadUInt32LittleEndian(bytes), 1f),
            _ => (BinaryPrimitives.ReadSingleLittleEndian(bytes), 1f),
        };
        if (!float.IsFinite(value)) throw Refusal("has a number that is not finite");
        return accessor.Normalized ? value / full : value;
    }

    private ReadOnlyMemory<byte> Bytes(GltfBufferView view)
    {
        var buffer = At(Document.Buffers, view.Buffer);
        return (buffer.Uri is null ? binary : Inline(buffer, buffer.Uri)).Slice(view.ByteOffset, view.ByteLength);
    }

    /// <summary>The bytes that an address spells out itself. Any other address is refused, never followed.</summary>
    private byte[] Inline(object owner, string? uri)
    {
        if (inlineData.TryGetValue(owner, out var bytes)) return bytes;
        if (uri?.StartsWith("data:", StringComparison.Ordinal) != true) throw Refusal("needs other files");
        return inlineData[owner] = Convert.FromBase64String(uri[(uri.IndexOf(',') + 1)..]);
    }
}
