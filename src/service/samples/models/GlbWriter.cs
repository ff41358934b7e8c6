/*
 * Turns a finished Model into the bytes of one GLB file. Pack first copies the vertices and
 * indices of each part into a shared binary buffer, while views and accessors that describe them
 * pile up in two lists. Only then can it write the JSON, which quotes those lists and the buffer's
 * length, and join both chunks behind the header. References between the lists are plain
 * positions, so entries must never be reordered or removed.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Velm.Service.Samples.Models;

/// <summary>Writes a model as binary glTF 2.0: one mesh, with a primitive for each material.</summary>
internal sealed class GlbWriter
{
    private const int Float = 5126, UnsignedShort = 5123, VertexBuffer = 34962, IndexBuffer = 34963;

    // The scene is the one node, which holds the mesh.
    private static readonly int[] SceneNodes = [0];

    /// <summary>
    /// Filled while the primitives are made and never emptied, which is why Write takes a new
    /// writer for each model.
    /// </summary>
    private readonly List<byte> buffer = [];
    private readonly List<object> bufferViews = [], accessors = [];

    public static byte[] Write(Model model, string name) => new GlbWriter().Pack(model, name);

    private static float[] Numbers(Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>
    /// Fills up to a multiple of four, as GLB chunks require: 5 bytes give -5 &amp; 3 = 3 fillers,
    /// 8 bytes give none.
    /// </summary>
    private static void Pad(List<byte> bytes, byte filler) => bytes.AddRange(Enumerable.Repeat(filler, -bytes.Count & 3));

    private byte[] Pack(Model model, string name)
    {
        // ToList matters: it runs Vectors and Indices now, before buffer.Count is read below. The
        // material number is the part's position, which fits the materials list because a
        // dictionary yields Keys and Values in the same order.
        var primitives = model.Parts.Values.Select((part, material) => new
        {
            attributes = new
            {
                POSITION = Vectors(part.Positions),
                NORMAL = Vectors(part.Normals),
                COLOR_0 = Vectors(part.Shades),
            },
            indices = Indices(part.Indices),
            material,
        }).ToList();
        var materials = model.Parts.Keys.Select(material => new
        {
            name = material.Name,
            pbrMetallicRoughness = new
            {
                baseColorFactor = Numbers(material.Linear).Append(1),
                metallicFactor = material.Metallic,
                roughnessFactor = material.Roughness,
            },
            emissiveFactor = Numbers(material.Glows ? material.Linear * 0.8f : Vector3.Zero),
        });
        List<byte> json = [.. JsonSerializer.SerializeToUtf8Bytes(new
        {
            asset = new { version = "2.0", generator = "Velm" },
            scene = 0,
            scenes = new[] { new { nodes = SceneNodes } },
            nodes = new[] { new { name, mesh = 0 } },
            meshes = new[] { new { name, primitives } },
            materials,
            accessors,
            bufferViews,
            buffers = new[] { new { byteLength = buffer.Count } },
        })];
        // JSON may only be padded with spaces. The 28 below is the 12-byte file header plus 8
        // bytes of length and type for each of the two chunks.
        Pad(json, (byte)' ');
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + json.Count + buffer.Count),
            .. BitConverter.GetBytes(json.Count), .. "JSON"u8, .. json,
            .. BitConverter.GetBytes(buffer.Count), .. "BIN\0"u8, .. buffer,
        ];
    }

    private int Vectors(List<Vector3> values)
    {
        // glTF demands min and max for positions. Aggregate throws on an empty list, so a part
        // needs at least one vertex.
        accessors.Add(new
        {
            bufferView = View(values, VertexBuffer),
            componentType = Float,
            count = values.Count,
            type = "VEC3",
            min = Numbers(values.Aggregate(Vector3.Min)),
            max = Numbers(values.Aggregate(Vector3.Max)),
        });
        return accessors.Count - 1;
    }

    private int Indices(List<ushort> values)
    {
        var bufferView = View(values, IndexBuffer);
        accessors.Add(new { bufferView, componentType = UnsignedShort, count = values.Count, type = "SCALAR" });
        return accessors.Count - 1;
    }

    private int View<T>(List<T> values, int target) where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(values));
        // The length leaves out the padding added afterwards: three indices are listed as 6 bytes
        // but take up 8, so the next view again starts on a multiple of four.
        bufferViews.Add(new { buffer = 0, byteOffset = buffer.Count, byteLength = bytes.Length, target });
        buffer.AddRange(bytes);
        Pad(buffer, 0);
        return bufferViews.Count - 1;
    }
}
