/*
 * Feeds small glTF files, made in memory, to Model.Parse and checks the bounds, renderers and
 * rendered pictures that come out, or the reason given for a refusal. Sign and Figure are
 * templates: a test alters one with Replace, then Glb fills in the sizes and packs it with the
 * vertices, indices, picture and, if asked, skin data. The offsets in the templates and the order
 * of bytes in Glb must change together. Replace leaves the text as it is when it finds no match,
 * so respacing a template can quietly disarm a test.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Velm.Platform.Rendering.Gltf;
using static Velm.Platform.Tests.Rendering.Studio;

namespace Velm.Platform.Tests.Rendering;

public sealed class ModelTests
{
    // A sign that faces +z, hung one to the right of a post that is turned a quarter about y. All in the file's own terms.
    private const string Sign = """
        {
          "scenes": [{ "nodes": [0] }],
          "nodes": [
            { "name": "post", "rotation": [0, 0.70710678, 0, 0.70710678], "children": [1] },
            { "name": "sign", "translation": [1, 0, 0], "mesh": 0 }],
          "meshes": [{ "primitives": [{ "attributes": { "POSITION": 0, "TEXCOORD_0": 1 }, "indices": 2, "material": 0 }] }],
          "materials": [
            { "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } }, "extensions": { "KHR_materials_unlit": {} } }],
          "textures": [{ "source": 0 }],
          "images": [{ "bufferView": 1 }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 4, "type": "VEC3" },
            { "bufferView": 0, "byteOffset": 48, "componentType": 5126, "count": 4, "type": "VEC2" },
            { "bufferView": 0, "byteOffset": 80, "componentType": 5123, "count": 6, "type": "SCALAR" }],
          "bufferViews": [{ "buffer": 0, "byteLength": 92 }, { "buffer": 0, "byteOffset": 92, "byteLength": IMAGE_BYTES }],
          "buffers": [{ "byteLength": BUFFER_BYTES }]
        }
        """;

    // The sign on the one bone of an armature that doubles its size; the node that holds the mesh is tiny and far off.
    private const string Figure = """
        {
          "scenes": [{ "nodes": [0, 2] }],
          "nodes": [
            { "name": "armature", "scale": [2, 2, 2], "children": [1] },
            { "name": "bone", "translation": [0, 1, 0] },
            { "name": "body", "mesh": 0, "skin": 0, "scale": [0.01, 0.01, 0.01], "translation": [50, 0, 0] }],
          "skins": [{ "joints": [1] }],
          "meshes": [{ "primitives": [{
            "attributes": { "POSITION": 0, "TEXCOORD_0": 1, "JOINTS_0": 3, "WEIGHTS_0": 4 }, "indices": 2, "material": 0 }] }],
          "materials": [
            { "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } }, "extensions": { "KHR_materials_unlit": {} } }],
          "textures": [{ "source": 0 }],
          "images": [{ "bufferView": 1 }],
          "accessors": [
            { "bufferView": 0, "componentType": 5126, "count": 4, "type": "VEC3" },
            { "bufferView": 0, "byteOffset": 48, "componentType": 5126, "count": 4, "type": "VEC2" },
            { "bufferView": 0, "byteOffset": 80, "componentType": 5123, "count": 6, "type": "SCALAR" },
            { "bufferView": 2, "componentType": 5121, "count": 4, "type": "VEC4" },
            { "bufferView": 2, "byteOffset": 16, "componentType": 5126, "count": 4, "type": "VEC4" }],
          "bufferViews": [
            { "buffer": 0, "byteLength": 92 }, { "buffer": 0, "byteOffset": 92, "byteLength": IMAGE_BYTES },
            { "buffer": 0, "byteOffset": SKIN_OFFSET, "byteLength": 80 }],
          "buffers": [{ "byteLength": BUFFER_BYTES }]
        }
        """;

    [Fact]
    public void A_model_is_mirrored_in_x_and_its_texture_still_reads_properly()
    {
        using var studio = new Studio();
        var model = Model.Parse(Glb(Sign));
        var root = studio.Add(model.Instantiate());

        // In the file the sign stands at (0, 0, -1) and faces +x.
        Assert.True(root.Find("post/sign")!.Position.IsNear(new(0, 0, -1)));
        // The sign is a unit square without depth, and the post's quarter turn lays its width
        // along z, which leaves nothing in x.
        Assert.True(model.Bounds.Size.IsNear(new(0, 1, 1)));
        // These normals are in the mesh's own space, before the post turns it, and a mirror in x
        // leaves +z as it was.
        Assert.All(model.Meshes[0].Normals!, normal => Assert.Equal(Vector3.Forward, normal));
        // Mirrored, the sign faces -x instead of +x, so the camera stands at x = -1 and looks
        // along +x to see its front.
        studio.Camera.Node.Position = new(-1, 0, -1);
        studio.Camera.Node.EulerAngles = new(0, 90, 0);
        AssertQuarters(studio.Picture());

        // Another picture is drawn after the root is gone, so that the statistics describe a frame
        // without the sign.
        root.Destroy();
        studio.Picture();
        Assert.Equal(new DrawStatistics(0, 0, 0, 0), studio.Renderer.Statistics);
    }

    /// <summary>
    /// Each case swaps one sound piece of Sign for a bad one and names words that the refusal must
    /// contain. For example, nine indices of two bytes from offset 80 would end at 98, past the
    /// view's 92 bytes; 1e39 is more than a float can hold; and a stride of 8 is less than the 12
    /// bytes of a position.
    /// </summary>
    [Theory]
    [InlineData("""{ "bufferView": 1 }]""", """{ "uri": "file:///etc/passwd" }]""", "other files")]
    [InlineData("""{ "byteLength": BUFFER_BYTES }""", """{ "uri": "../secret.bin", "byteLength": 9 }""", "other files")]
    [InlineData("\"children\": [1]", "\"children\": [0]", "too large")]
    [InlineData("\"count\": 6", "\"count\": 2000000000", "too large")]
    [InlineData("\"count\": 6", "\"count\": 9", "ends early")]
    [InlineData("\"count\": 4, \"type\": \"VEC3\"", "\"count\": 3, \"type\": \"VEC3\"", "vertices")]
    [InlineData("\"mesh\": 0", "\"mesh\": 7", "lacks")]
    [InlineData("\"mesh\": 0", "\"camera\": 0", "nothing to show")]
    [InlineData("[1, 0, 0]", "[1e39, 0, 0]", "finite")]
    [InlineData("\"scenes\"", "\"extensionsRequired\": [\"KHR_draco_mesh_compression\"], \"scenes\"", "compressed")]
    [InlineData("\"scenes\"", "\"extensionsRequired\": [\"EXT_meshopt_compression\"], \"scenes\"", "meshopt, which is not read")]
    [InlineData("\"scenes\"", "\"extensionsRequired\": [\"KHR_texture_basisu\"], \"scenes\"", "KTX2 textures")]
    [InlineData("\"scenes\"", "\"extensionsRequired\": [\"EXT_texture_avif\"], \"scenes\"", "AVIF textures")]
    [InlineData("\"byteLength\": 92 }", "\"byteLength\": 92, \"byteStride\": 8 }", "byte stride")]
    [InlineData("\"material\": 0 }", "\"material\": 0, \"mode\": 9 }", "unknown kind")]
    [InlineData("{ \"byteLength\": BUFFER_BYTES }", "{ \"byteLength\": 99999999 }", "shorter than it claims")]
    [InlineData("\"scenes\"", "\"extras\": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]], \"scenes\"", "depth")]
    public void A_bad_model_is_refused_with_its_reason(string sound, string bad, string reason)
    {
        // The swap comes before Glb puts in the sizes, so a case can still match the word
        // BUFFER_BYTES.
        var file = Glb(Sign.Replace(sound, bad));
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Model.Parse(file)).Message);
    }

    /// <summary>
    /// JSON has one kind of number, so 6.0 and 5.123e3 are as whole as 6 and 5123.
    /// </summary>
    [Theory]
    [InlineData("\"count\": 6", "\"count\": 6.0")]
    [InlineData("\"componentType\": 5123", "\"componentType\": 5.123e3")]
    [InlineData("\"textures\": [{ \"source\": 0 }]", "\"textures\": [{ \"source\": 0.0, \"sampler\": 0 }], \"samplers\": [{ \"wrapS\": 10497.0 }]")]
    public void A_whole_number_may_be_written_with_a_point(string plain, string pointed)
    {
        var model = Model.Parse(Glb(Sign.Replace(plain, pointed)));
        Assert.True(model.Bounds.Size.IsNear(new(0, 1, 1)));
    }

    [Fact]
    public void Bytes_after_the_file_and_chunks_of_other_kinds_are_passed_over_but_the_description_must_come_first()
    {
        var file = Glb(Sign);
        // The header's length does not count these three bytes, unlike the chunk that WithChunk
        // adds below.
        Assert.NotNull(Model.Parse(file.Concat(new byte[3]).ToArray()));
        Assert.NotNull(Model.Parse(Glb(Sign, embedded: true).Concat(new byte[3]).ToArray()));
        Assert.NotNull(Model.Parse(WithChunk(file, "XTRA"u8, [1, 2, 3, 4])));
        // One byte short, the file ends before the length in its header, and is refused even
        // though the missing byte belongs to a chunk that would be passed over.
        Assert.Throws<InvalidDataException>(() => Model.Parse(WithChunk(file, "XTRA"u8, [1, 2, 3, 4]).AsMemory(..^1)));

        // The file header takes 12 bytes and the first chunk's length 4, so byte 16 is where that
        // chunk's type, JSON, begins.
        var unmarked = file.ToArray();
        "JSOX"u8.CopyTo(unmarked.AsSpan(16));
        Assert.Contains("description", Assert.Throws<InvalidDataException>(() => Model.Parse(unmarked)).Message);
    }

    [Fact]
    public void An_accessor_without_bytes_is_zeros_and_a_sparse_one_replaces_some()
    {
        // The sparse ones replace elements 0 and 1, the first two corners, with the third vertex's x and y: 0.5 and 0.5.
        const string sparse = """
            "sparse": { "count": 2, "indices": { "bufferView": 0, "byteOffset": 80, "componentType": 5123 },
                "values": { "bufferView": 0, "byteOffset": 24 } }
            """;
        // The new accessors follow the three that Sign has, and so become numbers 3, 4 and 5: no
        // bytes at all, sparse over zeros, and sparse over a view.
        var file = new GlbFile(Glb(Sign.Replace("\"count\": 6, \"type\": \"SCALAR\" }]", $$"""
            "count": 6, "type": "SCALAR" },
            { "componentType": 5126, "count": 3, "type": "SCALAR" },
            { "componentType": 5126, "count": 3, "type": "SCALAR", {{sparse}} },
            { "bufferView": 0, "byteOffset": 4, "componentType": 5126, "count": 3, "type": "SCALAR", {{sparse}} }]
            """)));
        // The last one starts at the second float of the vertices and reads -0.5, 0, 0.5.
        // Replacing its first two elements gives 0.5 three times, and the third shows that the
        // view was read.
        float[][] expected = [[0, 0, 0], [0.5f, 0.5f, 0], [0.5f, 0.5f, 0.5f]];
        Assert.Equal(expected, [.. Enumerable.Range(3, 3).Select(accessor => file.Read(accessor, value => value.X))]);
    }

    [Fact]
    public void A_skinned_mesh_stands_where_its_joints_put_it_whatever_node_holds_it()
    {
        using var studio = new Studio();
        var model = Model.Parse(Glb(Figure, withSkin: true));
        var root = studio.Add(model.Instantiate());

        Assert.IsType<SkinnedMeshRenderer>(root.GetAllBelow<MeshRenderer>().Single());
        // The bone stands at (0, 1, 0) under a scale of 2, so the sign's middle lands at (0, 2, 0)
        // and its half side of 0.5 becomes 1. Had the body's own node counted, the bounds would be
        // near x = 50.
        Assert.True(model.Bounds.Min.IsNear(new(-1, 1, 0)) && model.Bounds.Max.IsNear(new(1, 3, 0)), $"{model.Bounds}");
        studio.Camera.Node.Position = new(0, 2, 2);
        studio.Camera.Node.EulerAngles = new(0, 180, 0);
        AssertQuarters(studio.Picture());
    }

    [Fact]
    public void Every_copy_that_instancing_asks_for_is_shown()
    {
        // Four copies of the sign, one at each of its own corners.
        var json = Sign.Replace("\"mesh\": 0 }", "\"mesh\": 0, \"extensions\": { \"EXT_mesh_gpu_instancing\": { \"attributes\": { \"TRANSLATION\": 0 } } } }");
        var model = Model.Parse(Glb(json));
        Assert.Equal(4, model.Instantiate(ownsModel: false).GetAllBelow<MeshRenderer>().Count);
        // The copies stand at ±0.5 and each reaches another 0.5, so together they span -1 to 1 on
        // both sides of the square.
        Assert.True(model.Bounds.Size.IsNear(new(0, 2, 2)), $"{model.Bounds}");
    }

    /// <summary>
    /// Each case gives the sampler's text and then the wrap across, the wrap down, sharpness and
    /// mipmaps expected from it. An empty sampler repeats both ways and is smooth, with mipmaps.
    /// </summary>
    [Theory]
    [InlineData("", TextureWrap.Repeat, TextureWrap.Repeat, false, true)]
    [InlineData("\"wrapS\": 33071, \"wrapT\": 33648", TextureWrap.Clamp, TextureWrap.Mirror, false, true)]
    [InlineData("\"magFilter\": 9728, \"minFilter\": 9984", TextureWrap.Repeat, TextureWrap.Repeat, true, true)]
    [InlineData("\"magFilter\": 9729, \"minFilter\": 9729", TextureWrap.Repeat, TextureWrap.Repeat, false, false)]
    public void A_texture_repeats_and_blends_as_its_sampler_says(string sampler, TextureWrap across, TextureWrap down, bool sharp,
        bool mipmaps)
    {
        var json = Sign.Replace("\"textures\": [{ \"source\": 0 }]", $"\"textures\": [{{ \"source\": 0, \"sampler\": 0 }}], \"samplers\": [{{ {sampler} }}]");
        var texture = Model.Parse(Glb(json)).Instantiate(ownsModel: false).GetAllBelow<MeshRenderer>().Single().Material.Texture!;
        Assert.Equal((across, down, sharp, mipmaps), (texture.Wrap, texture.VerticalWrap, texture.Sharp, texture.Mipmaps));
    }

    [Fact]
    public void A_texture_is_turned_and_read_from_the_coordinates_that_its_transform_names_and_may_glow()
    {
        // A quarter turn, read from a second set of coordinates that are the first, and the picture glows as well.
        using var studio = new Studio();
        // Set 0 now points at the positions, so a reader that ignores the transform's texCoord
        // gets the wrong picture. The second replacement ends inside emissiveTexture on purpose:
        // the brace left over from the template closes it.
        var json = Sign
            .Replace("\"TEXCOORD_0\": 1 }", "\"TEXCOORD_0\": 0, \"TEXCOORD_1\": 1 }")
            .Replace("\"baseColorTexture\": { \"index\": 0 }", """
                "baseColorTexture": { "index": 0, "extensions": { "KHR_texture_transform": { "rotation": 1.5707963, "offset": [1, 1], "texCoord": 1 } } } },
                "emissiveFactor": [1, 1, 1], "emissiveTexture": { "index": 0
                """);
        var root = studio.Add(Model.Parse(Glb(json)).Instantiate());
        var material = root.GetAllBelow<MeshRenderer>().Single().Material;
        // Both uses name texture 0 and must share one object.
        Assert.Same(material.Texture, material.EmissionMap);
        studio.Camera.Node.Position = new(-1, 0, -1);
        studio.Camera.Node.EulerAngles = new(0, 90, 0);
        // The transform sends (u, v) to (1 + v, 1 - u). A point in the top left, (0.25, 0.25),
        // reads (1.25, 0.75), which repeats to (0.25, 0.75), the blue quarter. The picture so
        // appears turned clockwise.
        AssertQuarters(studio.Picture(), Blue, Red, Yellow, Green);
    }

    [Fact]
    public void A_picture_that_many_textures_share_is_decoded_once()
    {
        // Sixty-four materials, each with a texture and an image of its own, and all of the images in the same bytes.
        const int count = 64;
        // Every # becomes the entry's own number, so primitive 5 uses material 5, texture 5 and
        // image 5. List writes 64 entries by itself, and count has to agree with it.
        var json = Sign
            .Replace("""[{ "attributes": { "POSITION": 0, "TEXCOORD_0": 1 }, "indices": 2, "material": 0 }]""",
                $$"""[{{List("""{ "attributes": { "POSITION": 0, "TEXCOORD_0": 1 }, "indices": 2, "material": # }""")}}]""")
            .Replace("""{ "pbrMetallicRoughness": { "baseColorTexture": { "index": 0 } }, "extensions": { "KHR_materials_unlit": {} } }""",
                List("""{ "pbrMetallicRoughness": { "baseColorTexture": { "index": # } } }"""))
            .Replace("""[{ "source": 0 }]""", $$"""[{{List("""{ "source": # }""")}}]""")
            .Replace("""[{ "bufferView": 1 }]""", $$"""[{{List("""{ "bufferView": 1 }""")}}]""");
        var model = Model.Parse(Glb(json));
        var textures = model.Instantiate(ownsModel: false).GetAllBelow<MeshRenderer>().Select(part => part.Material.Texture).ToList();
        // Counted before the duplicates are dropped, so that a model with a single part cannot
        // pass.
        Assert.Equal(count, textures.Count);
        Assert.Single(textures.Distinct());
    }

    [Theory]
    [InlineData("nodes", 5_000, "too many nodes")]
    [InlineData("accessors", 40_000, "too many accessors")]
    [InlineData("images", 300, "too many images")]
    [InlineData("extras", 70_000, "too long")]
    public void A_model_that_lists_too_much_is_refused_before_it_is_read(string list, int count, string reason)
    {
        // The crowded list goes in front of the rest. For nodes, accessors and images the sound
        // list of the same name still follows, and must not save the file.
        var json = Sign.Replace("\"scenes\"", $"\"{list}\": [{string.Join(",", Enumerable.Repeat("{}", count))}], \"scenes\"");
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Model.Parse(Glb(json))).Message);
    }

    [Fact]
    public void A_million_empty_nodes_cost_next_to_nothing_to_refuse()
    {
        var file = Glb(Sign.Replace("\"scenes\"", $"\"nodes\": [{string.Join(",", Enumerable.Repeat("{}", 1_000_000))}], \"scenes\""));
        // Taken after the file is built, so that only the parse is measured, and on this thread,
        // so that other tests do not add to it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Contains("too many nodes", Assert.Throws<InvalidDataException>(() => Model.Parse(file)).Message);
        // The list alone is about 3 MB of text, so the limit of 1 MiB rules out even one copy of
        // it, let alone an object for each node.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void Whatever_the_damage_a_model_loads_or_is_refused()
    {
        // The fixed seed repeats the same damage on each run, so a byte named in a failure can be
        // looked into.
        var (sound, random) = (Glb(Sign), new Random(1));
        for (var place = 0; place < sound.Length; place++)
        {
            // Every shorter length, from nothing to one byte less than the whole, must be refused.
            Assert.Throws<InvalidDataException>(() => Model.Parse(sound.AsMemory(0, place)));
            var damaged = sound.ToArray();
            // Half of the damage is any byte and half is a digit, which can leave the JSON well
            // formed but change a count, an offset or an index.
            damaged[place] = random.Next(2) == 0 ? (byte)random.Next(256) : (byte)random.Next('0', '9' + 1);
            var error = Record.Exception(() => Model.Parse(damaged));
            // Loading is allowed too, as the new byte may be harmless or equal to the old one.
            Assert.True(error is null or InvalidDataException, $"Byte {place}: {error}");
        }
    }

    /// <summary>Sixty-four copies of an entry, numbered in place of its #.</summary>
    private static string List(string entry) =>
        string.Join(", ", Enumerable.Range(0, 64).Select(i => entry.Replace("#", i.ToString(CultureInfo.InvariantCulture))));

    /// <param name="withSkin">Puts the joints and weights of a skin after the picture: every vertex on the first joint.</param>
    /// <param name="embedded">Spells the buffer out in the description, and leaves the binary chunk out.</param>
    private static byte[] Glb(string json, bool withSkin = false, bool embedded = false)
    {
        var image = Quarters().EncodePng();
        // Four positions take 48 bytes and four texture coordinates 32, so the indices start at 80
        // and the picture at 92, as the templates say. The lower corners have v = 1 because glTF
        // counts v from the top.
        float[] vertices = [-0.5f, -0.5f, 0, 0.5f, -0.5f, 0, 0.5f, 0.5f, 0, -0.5f, 0.5f, 0, 0, 1, 1, 1, 1, 0, 0, 0];
        var corners = MemoryMarshal.AsBytes<ushort>([0, 1, 2, 0, 2, 3]);
        float[] weights = [1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0, 1, 0, 0, 0];
        // Sixteen zero bytes name joint 0 four times for each vertex, and 64 bytes of weights give
        // the first of them everything: the 80 bytes of Figure's third view.
        byte[] skin = withSkin ? [.. new byte[16], .. MemoryMarshal.AsBytes(weights.AsSpan())] : [];
        byte[] binary = [.. MemoryMarshal.AsBytes(vertices.AsSpan()), .. corners, .. image, .. skin];
        // The sizes can be put in only now that the binary part is complete.
        var text = Encoding.UTF8.GetBytes(json.Replace("IMAGE_BYTES", $"{image.Length}").Replace("BUFFER_BYTES", $"{binary.Length}")
            .Replace("SKIN_OFFSET", $"{92 + image.Length}")
            .Replace("\"buffers\": [{", embedded ? $"\"buffers\": [{{ \"uri\": \"data:;base64,{Convert.ToBase64String(binary)}\"," : "\"buffers\": [{"));
        byte[] chunks =
            [.. BitConverter.GetBytes(text.Length), .. "JSON"u8, .. text,
                .. embedded ? (byte[])[] : [.. BitConverter.GetBytes(binary.Length), .. "BIN\0"u8, .. binary]];
        // The length in the header counts the header's own 12 bytes.
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(chunks.Length + 12), .. chunks];
    }

    /// <summary>The same file with another chunk at its end, counted in its length.</summary>
    private static byte[] WithChunk(byte[] file, ReadOnlySpan<byte> type, byte[] data)
    {
        byte[] longer = [.. file, .. BitConverter.GetBytes(data.Length), .. type, .. data];
        // The total length is at byte 8, after the mark and the version. Left as it was, the new
        // chunk would count as bytes after the file, not as a chunk.
        BitConverter.GetBytes(longer.Length).CopyTo(longer, 8);
        return longer;
    }
}
