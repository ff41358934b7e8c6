using System.Runtime.InteropServices;
using System.Text;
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
          "buffers": [{ "byteLength": 0 }]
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
        Assert.True(model.Bounds.Size.IsNear(new(0, 1, 1)));
        Assert.All(model.Meshes[0].Normals!, normal => Assert.Equal(Vector3.Forward, normal));
        studio.Camera.Node.Position = new(-1, 0, -1);
        studio.Camera.Node.EulerAngles = new(0, 90, 0);
        AssertQuarters(studio.Picture());

        root.Destroy();
        studio.Picture();
        Assert.Equal(new DrawStatistics(0, 0, 0, 0), studio.Renderer.Statistics);
    }

    [Theory]
    [InlineData("""{ "bufferView": 1 }]""", """{ "uri": "file:///etc/passwd" }]""", "other files")]
    [InlineData("""{ "byteLength": 0 }""", """{ "uri": "../secret.bin" }""", "other files")]
    [InlineData("\"children\": [1]", "\"children\": [0]", "too large")]
    [InlineData("\"count\": 6", "\"count\": 2000000000", "too large")]
    [InlineData("\"count\": 6", "\"count\": 9", "ends early")]
    [InlineData("\"count\": 4, \"type\": \"VEC3\"", "\"count\": 3, \"type\": \"VEC3\"", "vertices")]
    [InlineData("\"mesh\": 0", "\"mesh\": 7", "lacks")]
    [InlineData("\"mesh\": 0", "\"camera\": 0", "nothing to show")]
    [InlineData("[1, 0, 0]", "[1e39, 0, 0]", "finite")]
    [InlineData("\"scenes\"", "\"extensionsRequired\": [\"KHR_draco_mesh_compression\"], \"scenes\"", "compressed")]
    public void A_bad_model_is_refused_with_its_reason(string sound, string bad, string reason)
    {
        var file = Glb(Sign.Replace(sound, bad));
        Assert.Contains(reason, Assert.Throws<InvalidDataException>(() => Model.Parse(file)).Message);
    }

    [Fact]
    public void Whatever_the_damage_a_model_loads_or_is_refused()
    {
        var (sound, random) = (Glb(Sign), new Random(1));
        for (var place = 0; place < sound.Length; place++)
        {
            Assert.Throws<InvalidDataException>(() => Model.Parse(sound.AsMemory(0, place)));
            var damaged = sound.ToArray();
            damaged[place] = random.Next(2) == 0 ? (byte)random.Next(256) : (byte)random.Next('0', '9' + 1);
            var error = Record.Exception(() => Model.Parse(damaged));
            Assert.True(error is null or InvalidDataException, $"Byte {place}: {error}");
        }
    }

    private static byte[] Glb(string json)
    {
        var image = Quarters().EncodePng();
        float[] vertices = [-0.5f, -0.5f, 0, 0.5f, -0.5f, 0, 0.5f, 0.5f, 0, -0.5f, 0.5f, 0, 0, 1, 1, 1, 1, 0, 0, 0];
        var corners = MemoryMarshal.AsBytes<ushort>([0, 1, 2, 0, 2, 3]);
        byte[] binary = [.. MemoryMarshal.AsBytes(vertices.AsSpan()), .. corners, .. image];
        var text = Encoding.UTF8.GetBytes(json.Replace("IMAGE_BYTES", $"{image.Length}"));
        byte[] chunks =
            [.. BitConverter.GetBytes(text.Length), .. "JSON"u8, .. text,
                .. BitConverter.GetBytes(binary.Length), .. "BIN\0"u8, .. binary];
        return [.. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(chunks.Length + 12), .. chunks];
    }
}
