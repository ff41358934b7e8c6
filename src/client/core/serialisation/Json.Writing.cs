/*
 * Writes a value as JSON according to its runtime type. WriteValue and WriteRecord call each other
 * to descend through nested lists and records. Keys and their order come from FieldsOf, which
 * reading uses too, so both directions agree on the names.
 */
using System.Collections;
using System.Text.Json;

namespace Velm.Core.Serialisation;

public static partial class Json
{
    private static void WriteValue(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null:
                writer.WriteNullValue();
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case float number:
                // JSON has no NaN or infinity and the writer would throw on them, so they become
                // 0, as does negative zero.
                writer.WriteNumberValue(float.IsFinite(number) && number != 0 ? number : 0);
                break;
            case Color color:
                WriteRecord(writer, new Channels { r = color.R, g = color.G, b = color.B, a = color.A });
                break;
            case IList items:
                writer.WriteStartArray();
                foreach (var item in items) WriteValue(writer, item);
                writer.WriteEndArray();
                break;
            default:
                WriteRecord(writer, value);
                break;
        }
    }

    private static void WriteRecord(Utf8JsonWriter writer, object record)
    {
        writer.WriteStartObject();
        foreach (var (key, field) in FieldsOf(record.GetType()))
        {
            writer.WritePropertyName(key);
            // A null text field is written as "", while a null text inside a list stays null and
            // is read back as "".
            WriteValue(writer, field.GetValue(record) ?? (field.FieldType == typeof(string) ? "" : null));
        }

        writer.WriteEndObject();
    }
}
