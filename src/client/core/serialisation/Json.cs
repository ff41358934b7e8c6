using System.Buffers;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velm.Core.Serialisation;

/// <summary>
/// Maps records to JSON and back by the names of their public fields. Reading forgives what a back end may get wrong:
/// a null or a value that makes no sense leaves the field's default, and numbers, flags and texts stand in for each other.
/// </summary>
public static partial class Json
{
    private static readonly ConcurrentDictionary<Type, Field[]> FieldsByType = new();
    private static readonly JsonWriterOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>
    /// The record or list in a text; none when the text is empty, is not JSON or holds something of another shape.
    /// </summary>
    public static T? Read<T>(string? text) where T : class
    {
        if (string.IsNullOrWhiteSpace(text)) return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return (T?)ReadValue(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two are how the reader reports half of a surrogate pair.
            return null;
        }
    }

    /// <summary>Writes compactly, with the keys in the order of the fields.</summary>
    public static string Write(object value)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Compact)) WriteValue(writer, value);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    private static Field[] FieldsOf(Type type) => FieldsByType.GetOrAdd(type, static type =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.IsDefined(typeof(JsonIgnoreAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new Field(IsVector(type) ? field.Name.ToLowerInvariant() : field.Name, field)),
    ]);

    private static bool IsVector(Type type) => type == typeof(Vector2) || type == typeof(Vector3);

    private readonly record struct Field(string Key, FieldInfo Info);

    /// <summary>A colour as it is stored.</summary>
    private sealed class Channels
    {
        public float r, g, b, a;
    }
}
