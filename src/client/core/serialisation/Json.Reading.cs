using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Velm.Core.Serialisation;

public static partial class Json
{
    /// <summary>Beyond this a length is nonsense, and sums and products of it would no longer be finite.</summary>
    private const float LargestFloat = 1e9f;

    /// <summary>The value as the type asks for it, or null to leave the default.</summary>
    private static object? ReadValue(JsonElement json, Type type)
    {
        if (type == typeof(string)) return ReadText(json);
        if (type == typeof(bool)) return ReadNumber(json) is { } flag ? flag != 0 : null;
        if (type == typeof(int)) return ReadNumber(json) is >= int.MinValue and <= int.MaxValue and var whole ? (int)whole : null;
        if (type == typeof(float)) return ReadFloat(json);
        if (type == typeof(Color)) return ReadValue(json, typeof(Channels)) is Channels c ? new Color(c.r, c.g, c.b, c.a) : null;

        var isList = type.IsAssignableTo(typeof(IList));
        if (json.ValueKind == (isList ? JsonValueKind.Array : JsonValueKind.Object))
        {
            return isList ? ReadList(json, type) : ReadRecord(json, type);
        }

        // An empty record in place of one that was there but unreadable could replace good data.
        return MeansNothing(json) ? null : throw new JsonException($"{json.ValueKind} is no {type.Name}.");
    }

    private static object ReadRecord(JsonElement json, Type type)
    {
        var record = Activator.CreateInstance(type)!;
        foreach (var (key, field) in FieldsOf(type))
        {
            if (json.TryGetProperty(key, out var member) && ReadValue(member, field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }

        return record;
    }

    private static object ReadList(JsonElement json, Type type)
    {
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = new ArrayList();
        foreach (var item in json.EnumerateArray())
        {
            // Texts keep their places, which may number slots; a missing record is left out.
            if ((ReadValue(item, itemType) ?? (itemType == typeof(string) ? "" : null)) is { } value) items.Add(value);
        }

        var array = items.ToArray(itemType);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private static string? ReadText(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.String => json.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => json.GetRawText(),
        _ => null,
    };

    private static double? ReadNumber(JsonElement json)
    {
        var text = ReadText(json);
        if (bool.TryParse(text, out var flag)) return flag ? 1 : 0;
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;
    }

    // Not by way of a double: rounding twice could change the last digit of a stored position.
    private static float? ReadFloat(JsonElement json) =>
        float.TryParse(ReadText(json), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && MathF.Abs(number) <= LargestFloat
            ? number
            : null;

    private static bool MeansNothing(JsonElement json) => json.GetRawText() is "null" or "false" or "\"\"" or "[]" or "{}";
}
