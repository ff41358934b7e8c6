using System.Buffers.Binary;
using System.Text.Json;
using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>The chunks of a glTF binary file, and checked access to the numbers and images in them.</summary>
internal sealed class GlbFile
{
    private const int HeaderBytes = 12, ChunkHeaderBytes = 8, MaxJsonBytes = 16 << 20;
    private const uint JsonChunk = 0x4E4F534A, BinaryChunk = 0x004E4942;

    // Many accessors may name the same bytes, so the size of the file does not bound what they unpack to.
    private const long MaxElementsRead = 12_000_000;

    private readonly ReadOnlyMemory<byte> binary;
    private readonly Dictionary<object, byte[]> inlineData = new(ReferenceEqualityComparer.Instance);
    private long elementsRead;

    public GlbFile(ReadOnlyMemory<byte> file)
    {
        var span = file.Span;
        if (!span.StartsWith("glTF\u0002\0\0\0"u8)) throw new InvalidDataException("The file is not a glTF 2 binary model.");

        // What follows the length that the header gives is no part of the model.
        var length = span.Length >= HeaderBytes ? BinaryPrimitives.ReadUInt32LittleEndian(span[8..]) : uint.MaxValue;
        if (length > file.Length) throw Refusal("ends early");
        var chunks = file[HeaderBytes..(int)length];
        var json = Chunk(ref chunks, out var type);
        if (type != JsonChunk) throw Refusal("does not begin with its description");
        if (json.Length > MaxJsonBytes) throw Refusal("has a description that is too large");

        // The binary chunk comes second if at all; chunks of other kinds are for other readers.
        while (!chunks.IsEmpty)
        {
            var chunk = Chunk(ref chunks, out type);
            if (type == BinaryChunk && binary.IsEmpty) binary = chunk;
        }

        GltfCensus.Check(json.Span);
        Document = JsonSerializer.Deserialize<GltfDocument>(json.Span, Reading) ?? new();
    }

    public GltfDocument Document { get; }

    /// <summary>What tells one picture from another: the bytes that hold it, or the address that spells it out.</summary>
    public object PictureKey(GltfImage image)
    {
        if (image.BufferView is not { } index) return image.Uri ?? "";
        var view = At(Document.BufferViews, index);
        return (view.Buffer, view.ByteOffset, view.ByteLength);
    }

    public ReadOnlyMemory<byte> ImageBytes(GltfImage image) =>
        image.BufferView is { } view ? Bytes(At(Document.BufferViews, view)) : Inline(image, image.Uri);

    /// <summary>An accessor's elements; what an element lacks of four numbers is taken from (0, 0, 0, 1).</summary>
    public T[] Read<T>(int accessorIndex, Func<Vector4, T> convert)
    {
        var accessor = At(Document.Accessors, accessorIndex);
        var width = WidthOf(accessor.Type);
        if (width > 4) throw Refusal("has vertices of an unknown kind");
        var elements = new T[Count(accessor)];
        var (dense, sparse) = Sources(accessor, width);
        if (dense is { } source)
        {
            var bytes = source.View.Span;
            for (var i = 0; i < elements.Length; i++) elements[i] = convert(Element(source, bytes, i, width));
        }
        else
        {
            Array.Fill(elements, convert(Vector4.UnitW with { W = width == 4 ? 0 : 1 }));
        }

        foreach (var (index, entry) in sparse) elements[index] = convert(Element(entry, entry.View.Span, 0, width));
        return elements;

        static Vector4 Element(Source source, ReadOnlySpan<byte> bytes, int index, int width)
        {
            var element = Vector4.UnitW;
            for (var lane = 0; lane < width; lane++) element[lane] = source.Number(bytes, index, lane);
            return element;
        }
    }

    /// <summary>An accessor of 4 x 4 matrices, as the format writes them: a column at a time.</summary>
    public Matrix4x4[] ReadMatrices(int accessorIndex)
    {
        var accessor = At(Document.Accessors, accessorIndex);
        if (accessor.Type != "MAT4") throw Refusal("has matrices of an unknown kind");
        var matrices = new Matrix4x4[Count(accessor)];
        var (dense, sparse) = Sources(accessor, 16);
        for (var i = 0; i < matrices.Length; i++) matrices[i] = Matrix(dense, i);
        foreach (var (index, entry) in sparse) matrices[index] = Matrix(entry, 0);
        return matrices;

        static Matrix4x4 Matrix(Source? source, int index)
        {
            Span<float> numbers = stackalloc float[16];
            if (source is not { } given) return default;
            var bytes = given.View.Span;
            for (var lane = 0; lane < 16; lane++) numbers[lane] = given.Number(bytes, index, lane);
            return GlbFile.Matrix(numbers);
        }
    }

    /// <summary>Our matrix for the format's sixteen numbers, whose columns are our rows.</summary>
    public static Matrix4x4 Matrix(ReadOnlySpan<float> numbers) =>
        Matrix4x4.Create(new(numbers[..4]), new(numbers[4..8]), new(numbers[8..12]), new(numbers[12..]));

    private static ReadOnlyMemory<byte> Chunk(ref ReadOnlyMemory<byte> chunks, out uint type)
    {
        if (chunks.Length < ChunkHeaderBytes) throw Refusal("ends early");
        var length = BinaryPrimitives.ReadUInt32LittleEndian(chunks.Span);
        type = BinaryPrimitives.ReadUInt32LittleEndian(chunks.Span[4..]);
        if (length > chunks.Length - ChunkHeaderBytes) throw Refusal("ends early");
        var chunk = chunks.Slice(ChunkHeaderBytes, (int)length);
        chunks = chunks[(ChunkHeaderBytes + (int)length)..];
        return chunk;
    }

    private static int WidthOf(string? type) => type switch
    {
        "SCALAR" => 1,
        "VEC2" => 2,
        "VEC3" => 3,
        "VEC4" or "MAT2" => 4,
        "MAT3" => 9,
        "MAT4" => 16,
        _ => throw Refusal("has vertices of an unknown kind"),
    };

    private static int SizeOf(GltfNumber type) => type switch
    {
        GltfNumber.SByte or GltfNumber.Byte => 1,
        GltfNumber.Short or GltfNumber.UShort => 2,
        GltfNumber.UInt or GltfNumber.Float => 4,
        _ => throw Refusal("has numbers of an unknown kind"),
    };

    private long Count(GltfAccessor accessor) => accessor.Count < 0 || (elementsRead += accessor.Count) > MaxElementsRead
        ? throw Refusal("is too large")
        : accessor.Count;

    /// <summary>
    /// Where an accessor's elements lie: none where it names no bytes, for then they are zeros; and the elements that its
    /// sparse part puts in their place.
    /// </summary>
    private (Source? Dense, List<(int Index, Source Value)> Sparse) Sources(GltfAccessor accessor, int width)
    {
        var size = SizeOf(accessor.ComponentType);
        Source? dense = null;
        if (accessor.BufferView is { } viewIndex)
        {
            var view = At(Document.BufferViews, viewIndex);
            var stride = view.ByteStride > 0 ? view.ByteStride : width * size;
            if (stride < width * size) throw Refusal("has a byte stride too short for its elements");
            var (type, normalized) = (accessor.ComponentType, accessor.Normalized);
            dense = new(Bytes(view), accessor.ByteOffset, stride, size, type, normalized, accessor.Count, width);
        }

        if (accessor.Sparse is not { } sparse) return (dense, []);
        if (sparse is not { Indices: { } where, Values: { } values } || sparse.Count < 0 || sparse.Count > accessor.Count
            || where.ComponentType is not (GltfNumber.Byte or GltfNumber.UShort or GltfNumber.UInt))
        {
            throw Refusal("has a sparse accessor that is damaged");
        }

        var indexSize = SizeOf(where.ComponentType);
        var indices = new Source(Bytes(At(Document.BufferViews, where.BufferView)), where.ByteOffset, indexSize, indexSize,
            where.ComponentType, false, sparse.Count, 1);
        var replacements = new Source(Bytes(At(Document.BufferViews, values.BufferView)), values.ByteOffset, width * size, size,
            accessor.ComponentType, accessor.Normalized, sparse.Count, width);
        var entries = new List<(int, Source)>(sparse.Count);
        for (var i = 0; i < sparse.Count; i++)
        {
            var index = indices.Number(indices.View.Span, i, 0);
            if (index >= accessor.Count) throw Refusal("has a sparse accessor that is damaged");
            entries.Add(((int)index, replacements.From(i)));
        }

        return (dense, entries);
    }

    /// <summary>A view's bytes, which must lie within what its buffer claims to hold; and the buffer must hold that.</summary>
    private ReadOnlyMemory<byte> Bytes(GltfBufferView view)
    {
        var buffer = At(Document.Buffers, view.Buffer);
        var bytes = buffer.Uri is null ? binary : Inline(buffer, buffer.Uri);
        if (buffer.ByteLength < 0 || buffer.ByteLength > bytes.Length)
        {
            throw Refusal("has a buffer that is shorter than it claims");
        }

        if (view.ByteOffset < 0 || view.ByteLength < 0 || view.ByteOffset > buffer.ByteLength - (long)view.ByteLength)
        {
            throw Refusal("names bytes that its buffer lacks");
        }

        return bytes.Slice(view.ByteOffset, view.ByteLength);
    }

    /// <summary>The bytes that an address spells out itself. Any other address is refused, never followed.</summary>
    private byte[] Inline(object owner, string? uri)
    {
        if (inlineData.TryGetValue(owner, out var bytes)) return bytes;
        if (uri?.StartsWith("data:", StringComparison.Ordinal) != true || !uri.Contains(";base64,", StringComparison.Ordinal))
        {
            throw Refusal("needs other files");
        }

        return inlineData[owner] = Convert.FromBase64String(uri[(uri.IndexOf(',', StringComparison.Ordinal) + 1)..]);
    }

    /// <summary>Elements in a buffer view, checked once to lie within it.</summary>
    private readonly record struct Source(ReadOnlyMemory<byte> View, int Offset, int Stride, int Size, GltfNumber Type,
        bool Normalized, int Count, int Width)
    {
        public ReadOnlyMemory<byte> View { get; init; } =
            Offset < 0 || Offset > View.Length || (Count > 0 && (Count - 1L) * Stride + Width * Size > View.Length - Offset)
            ? throw Refusal("ends early")
            : View[Offset..];

        /// <summary>The same, from its element <paramref name="index"/> on.</summary>
        public Source From(int index) => this with { View = View[(index * Stride)..], Offset = 0, Count = 1 };

        // A float holds every index exactly, since no model within our limits has 2^24 vertices.
        /// <param name="view">This source's <see cref="View"/>, fetched once for many numbers.</param>
        public float Number(ReadOnlySpan<byte> view, int index, int lane)
        {
            var bytes = view[(index * Stride + lane * Size)..];
            (float value, float full) = Type switch
            {
                GltfNumber.SByte => ((sbyte)bytes[0], sbyte.MaxValue),
                GltfNumber.Byte => (bytes[0], byte.MaxValue),
                GltfNumber.Short => (BinaryPrimitives.ReadInt16LittleEndian(bytes), short.MaxValue),
                GltfNumber.UShort => (BinaryPrimitives.ReadUInt16LittleEndian(bytes), ushort.MaxValue),
                GltfNumber.UInt => (BinaryPrimitives.ReadUInt32LittleEndian(bytes), 1f),
                _ => (BinaryPrimitives.ReadSingleLittleEndian(bytes), 1f),
            };
            if (!float.IsFinite(value)) throw Refusal("has a number that is not finite");
            return Normalized ? Math.Max(value / full, -1) : value;
        }
    }
}
