/*
 * Builds binary glTF files in memory for tests that load models. Glb wraps a JSON text and a block
 * of bytes in the container format; the other builders compose the JSON and pass it on with the
 * triangle's bytes, and for the shared picture also with a PNG made by FlatPng. The byte lengths
 * and offsets written in the JSON have to agree with the order in which those bytes are joined.
 * The two costly files are built on first use and then kept, so their callers share one array and
 * must not write to it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text;

namespace Velm.Tests.Faults;

/// <summary>Model files that are valid, or nearly, and that each cost a careless reader far more than their size.</summary>
public static class HostileModels
{
    /// <summary>
    /// At four bytes a pixel the picture unpacks to 5600 x 5600 x 4 = 125,440,000 bytes. Unpacked
    /// once for each of the 64 materials, that makes about 8 GB.
    /// </summary>
    public const int PictureSide = 5600, Materials = 64, EmptyNodes = 5_000_000;

    private static readonly Lazy<byte[]> SharedPictureFile = new(() => SharedPictureModel(PictureSide, Materials));
    private static readonly Lazy<byte[]> EmptyNodesFile = new(() => NodesModel(EmptyNodes));

    // One triangle about a metre across, standing on the floor.
    private static readonly float[] Triangle = [-0.5f, 0, 0, 0.5f, 0, 0, 0, 1, 0];

    /// <summary>About 100 KB: one flat picture of 5600 x 5600 pixels, which every one of 64 materials shows.</summary>
    public static byte[] SharedPicture => SharedPictureFile.Value;

    /// <summary>About 15 MB: a triangle and five million nodes that hold nothing.</summary>
    public static byte[] ManyNodes => EmptyNodesFile.Value;

    /// <summary>A triangle whose node makes it 10^30 times as large.</summary>
    public static byte[] Enormous { get; } = Glb(
        """{"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0,"scale":[1e30,1e30,1e30]}],MESH}""".Replace("MESH", Mesh(1)),
        TriangleBytes);

    /// <summary>A small model that loads: the same triangle at its own size.</summary>
    public static byte[] Sound { get; } =
        Glb("""{"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0}],MESH}""".Replace("MESH", Mesh(1)), TriangleBytes);

    /// <summary>
    /// Nine floats of four bytes give the 36 bytes that the JSON declares. Enormous and Sound use
    /// this in their initializers, which run in the order of the text, so Triangle has to stay
    /// above them; below, it would still be null and the span silently empty.
    /// </summary>
    private static byte[] TriangleBytes => MemoryMarshal.AsBytes(Triangle.AsSpan()).ToArray();

    public static byte[] SharedPictureModel(int side, int materials)
    {
        var picture = FlatPng(side);
        // Repeats a piece of JSON with its index in place of the #: {"source":#} becomes
        // {"source":0},{"source":1} and so on.
        var many = (string each) => string.Join(',', Enumerable.Range(0, materials).Select(i => each.Replace("#", $"{i}")));
        // Primitive i uses material i, which uses texture i, which uses image i, and each image
        // points to buffer view 1. The picture's bytes are therefore stored once, right after the
        // 36 bytes of the triangle.
        var json = $$"""
            {"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0}],
             "meshes":[{"primitives":[{{many("""{"attributes":{"POSITION":0},"material":#}""")}}]}],
             "materials":[{{many("""{"pbrMetallicRoughness":{"baseColorTexture":{"index":#}}}""")}}],
             "textures":[{{many("""{"source":#}""")}}],
             "images":[{{many("""{"bufferView":1,"mimeType":"image/png"}""")}}],
             "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"}],
             "bufferViews":[{"buffer":0,"byteLength":36},{"buffer":0,"byteOffset":36,"byteLength":{{picture.Length}}}],
             "buffers":[{"byteLength":{{36 + picture.Length}}}]}
            """;
        return Glb(json, [.. TriangleBytes, .. picture]);
    }

    public static byte[] NodesModel(int count)
    {
        // Each further node adds the three characters ,{} and the 512 cover the rest, so the
        // builder need not grow on the way to 15 million characters. Only node 0 is in the scene.
        var json = new StringBuilder("""{"scenes":[{"nodes":[0]}],"nodes":[{"mesh":0}""", 3 * count + 512);
        for (var i = 1; i < count; i++) json.Append(",{}");
        return Glb(json.Append("],").Append(Mesh(1)).Append('}').ToString(), TriangleBytes);
    }

    /// <summary>A binary glTF file of the JSON and the binary chunk given.</summary>
    public static byte[] Glb(string json, byte[] binary)
    {
        var text = Encoding.UTF8.GetBytes(json);
        var (textLength, binaryLength) = (Padded(text.Length), Padded(binary.Length));
        // A header of 12 bytes, then two chunks, each led by 8 bytes for its length and type.
        var file = new byte[12 + 8 + textLength + 8 + binaryLength];
        "glTF"u8.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(4), 2);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), file.Length);
        var chunk = file.AsSpan(12);
        BinaryPrimitives.WriteInt32LittleEndian(chunk, textLength);
        "JSON"u8.CopyTo(chunk[4..]);
        // Spaces go in first and the text over them, so that the padding is blank JSON. The binary
        // chunk's padding stays zero, as the array was created.
        chunk.Slice(8, textLength).Fill((byte)' ');
        text.CopyTo(chunk[8..]);
        chunk = chunk[(8 + textLength)..];
        BinaryPrimitives.WriteInt32LittleEndian(chunk, binaryLength);
        "BIN\0"u8.CopyTo(chunk[4..]);
        binary.CopyTo(chunk[8..]);
        return file;

        // Rounds up to a multiple of four, as chunks must end on one: 5 gives 8, and 8 stays 8.
        static int Padded(int length) => (length + 3) & ~3;
    }

    /// <summary>
    /// Yields members without the braces around them, for the caller to splice into an object.
    /// </summary>
    private static string Mesh(int primitives) => $$"""
        "meshes":[{"primitives":[{{string.Join(',', Enumerable.Repeat("""{"attributes":{"POSITION":0}}""", primitives))}}]}],
        "accessors":[{"bufferView":0,"componentType":5126,"count":3,"type":"VEC3"}],
        "bufferViews":[{"buffer":0,"byteLength":36}],"buffers":[{"byteLength":36}]
        """;

    /// <summary>A picture of one colour, as small as the format allows: each row repeats the one above it.</summary>
    private static byte[] FlatPng(int side)
    {
        const byte sub = 1, up = 2;
        using var file = new MemoryStream();
        // The first byte is given as a number because a UTF-8 literal would encode it as two.
        file.Write([0x89, .. "PNG\r\n\u001a\n"u8]);
        // Width and height take the first eight bytes; then come 8 bits a channel and colour type
        // 2, which is RGB. The last three bytes stay zero.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, side);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), side);
        (header[8], header[9]) = (8, 2);
        Chunk("IHDR", header);

        using var pixels = new MemoryStream();
        using (var packed = new ZLibStream(pixels, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            // A filter byte, then three bytes a pixel. The sub filter adds the pixel to the left,
            // so one colour followed by zeros fills the whole first row; under the up filter, a
            // row of zeros copies it.
            var row = new byte[1 + 3 * side];
            (row[0], row[1], row[2], row[3]) = (sub, 0xC9, 0x78, 0x5A);
            packed.Write(row);
            Array.Clear(row);
            row[0] = up;
            for (var y = 1; y < side; y++) packed.Write(row);
        }

        // The ZLibStream has to be disposed by now, since it writes the end of its data only then.
        Chunk("IDAT", pixels.ToArray());
        Chunk("IEND", []);
        return file.ToArray();

        void Chunk(string type, byte[] data)
        {
            var typed = (byte[])[.. Encoding.ASCII.GetBytes(type), .. data];
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
            file.Write(number);
            file.Write(typed);
            // The checksum covers the type and the data, but not the length before them.
            BinaryPrimitives.WriteUInt32BigEndian(number, Crc(typed));
            file.Write(number);
        }
    }

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var value in bytes)
        {
            crc ^= value;
            // The negation turns the low bit into a mask of all ones or all zeros, so the
            // polynomial is applied only when that bit is set. The letters IEND alone come to
            // 0xAE426082.
            for (var bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320u & (uint)-(int)(crc & 1));
        }

        return ~crc;
    }
}
