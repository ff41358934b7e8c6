using System.Text.Json;
using static Velm.Platform.Rendering.Gltf.GltfDocument;

namespace Velm.Platform.Rendering.Gltf;

/// <summary>
/// Counts what a file's JSON lists, and how deep it nests, before any of it is read into objects. A few bytes of JSON make
/// an object of a hundred, so a file within the size limit could otherwise cost gigabytes; this pass costs nothing but time.
/// </summary>
internal static class GltfCensus
{
    /// <summary>The format nests a dozen deep at most (a texture transform within a material); extras get the rest.</summary>
    public const int MaxDepth = 32;

    /// <summary>As many nodes as a model may have parts; each node has one parent, so also as many children in all.</summary>
    public const int MaxNodes = 4096;

    /// <summary>Each primitive is drawn on its own, so they are bounded like the parts that hold them.</summary>
    public const int MaxPrimitives = 4096;

    /// <summary>A model's own lists that are not bounded by its parts: generous for what real models hold.</summary>
    public const int MaxMaterials = 1024, MaxImages = 256, MaxSkins = 256, MaxBuffers = 64, MaxScenes = 64;

    /// <summary>Every animated bone needs two accessors for each thing it changes, though we read only a few.</summary>
    public const int MaxAccessors = 32768;

    /// <summary>No other list of the format comes near this; a longer one is hostile.</summary>
    public const int MaxListLength = 65536;

    private static readonly Dictionary<string, (int Most, string Reason)> TopLists = new()
    {
        ["nodes"] = (MaxNodes, "has too many nodes"),
        ["meshes"] = (MaxPrimitives, "has too many meshes"),
        ["materials"] = (MaxMaterials, "has too many materials"),
        ["textures"] = (MaxMaterials, "has too many textures"),
        ["samplers"] = (MaxMaterials, "has too many samplers"),
        ["images"] = (MaxImages, "has too many images"),
        ["skins"] = (MaxSkins, "has too many skins"),
        ["accessors"] = (MaxAccessors, "has too many accessors"),
        ["bufferViews"] = (MaxAccessors, "has too many buffer views"),
        ["buffers"] = (MaxBuffers, "has too many buffers"),
        ["scenes"] = (MaxScenes, "has too many scenes"),
    };

    // Lists within entries that add up across the file, by the name of the top list and their own.
    private static readonly Dictionary<(string, string), (int Most, string Reason)> InnerLists = new()
    {
        [("meshes", "primitives")] = (MaxPrimitives, "has too many primitives"),
        [("nodes", "children")] = (MaxNodes, "has too many children"),
        [("skins", "joints")] = (MaxListLength, "has too many joints"),
        [("scenes", "nodes")] = (MaxNodes, "has too many nodes in its scenes"),
    };

    /// <exception cref="InvalidDataException">The file lists too much, nests too deep, or is no JSON.</exception>
    public static void Check(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxDepth });
        var totals = new Dictionary<string, int>();
        var open = new Stack<(bool IsList, string Counter, int Most, string Reason, int Length)>();
        var (top, name) = ("", "");
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType == JsonTokenType.PropertyName)
                {
                    name = reader.GetString() ?? "";
                    if (reader.CurrentDepth == 1) top = name;
                    continue;
                }

                if (reader.TokenType is JsonTokenType.EndArray or JsonTokenType.EndObject)
                {
                    open.Pop();
                    continue;
                }

                if (open.TryPeek(out var parent) && parent.IsList) Count(open, totals);
                if (reader.TokenType is not (JsonTokenType.StartArray or JsonTokenType.StartObject)) continue;

                var (counter, most, reason) = reader.TokenType == JsonTokenType.StartObject ? ("", 0, "")
                    : reader.CurrentDepth == 1 && TopLists.TryGetValue(name, out var list) ? (name, list.Most, list.Reason)
                    : reader.CurrentDepth == 3 && InnerLists.TryGetValue((top, name), out var inner)
                        ? ($"{top}/{name}", inner.Most, inner.Reason)
                        : ("", MaxListLength, "has a list that is too long");
                open.Push((reader.TokenType == JsonTokenType.StartArray, counter, most, reason, 0));
            }
        }
        catch (JsonException error)
        {
            throw Refusal($"is damaged: {error.Message}");
        }

        if (reader.BytesConsumed == 0) throw Refusal("has no description");
    }

    private static void Count(Stack<(bool IsList, string Counter, int Most, string Reason, int Length)> open,
        Dictionary<string, int> totals)
    {
        var list = open.Pop();
        open.Push(list with { Length = list.Length + 1 });
        var count = list.Counter == "" ? list.Length + 1 : totals[list.Counter] = totals.GetValueOrDefault(list.Counter) + 1;
        if (count > list.Most) throw Refusal(list.Reason);
    }
}
